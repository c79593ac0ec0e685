namespace Marchfield.Game;

/// <summary>The one place that forgets everything the game and the engine keep in statics.</summary>
public static class GameStatics
{
    public static void Reset() => Statics.Reset(typeof(GameStatics).Assembly);
}
