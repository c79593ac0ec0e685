namespace Marchfield.Content.Missions;

public enum Allegiance
{
    Player,
    Ally,
    Enemy,
    Neutral,
}

/// <summary>A country in a battle. Neutral pieces have the country and the camp -1.</summary>
public sealed record Army(int Country, int Camp, Allegiance Allegiance)
{
    public static readonly Army Neutral = new(-1, -1, Allegiance.Neutral);

    public bool IsFriendly => Allegiance is Allegiance.Player or Allegiance.Ally;
}
