namespace qel.Common;

/// <summary>Whose turn it is, and what the player has to spend.</summary>
public sealed class TurnData
{
    public int m_curRoundCountry;

    /// <summary>The side of the country whose turn it is.</summary>
    public int m_curRoundCounterCamp;

    public ResourceDataInGame m_playerData = new();
    public int m_firstRoundCountry;
    public int m_RoundCount;

    /// <summary>The computer is driving the player's own country.</summary>
    public bool mIsAiControl;
}

/// <summary>The player's side and resources in a battle.</summary>
public sealed class ResourceDataInGame
{
    public const int MaterialCount = 4;

    /// <summary>Indexed by <see cref="materials"/>.</summary>
    public int[] m_materials = new int[MaterialCount];

    public int m_myCountry;
    public int m_myCountryCamp;
}
