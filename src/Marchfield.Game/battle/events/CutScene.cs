namespace Marchfield.Game;

/// <summary>Dialogue as events and the tutorial play it.</summary>
internal static class CutScene
{
    /// <summary>Opens the viewer and calls <paramref name="next"/> at the scene's end, or at once when no viewer opens.</summary>
    public static void Play(int cinemaId, Action next)
    {
        if (CinemaView.showDialog(cinemaId, (int)View_Id.CinemaView).Live() is { } viewer)
        {
            viewer.mEndCallBack += _ => next();
        }
        else
        {
            next();
        }
    }
}
