namespace qel.Common;

/// <summary>A star goal of a level.</summary>
public struct levelStarTast
{
    [Column("id")] public int mId;
    [Column("describ")] public string mDescrib;
    [Column("type")] public level_task mType;
    [Column("value")] public int[] mValue;
}

/// <summary>An experience level of the player's troops.</summary>
public sealed class LevelInfo
{
    [Column("id")] public int m_id;

    /// <summary>The experience needed within this level.</summary>
    [Column("troopCurExp")] public int m_troopCurExp;

    /// <summary>The total experience at which this level ends.</summary>
    [Column("troopAllExp")] public int m_troopAllExp;

    /// <summary>The multiplier of hit points, attack and defence.</summary>
    [Column("troopAdd")] public float m_troopAdd;
}

/// <summary>A country's name, flag and music.</summary>
public sealed class CountryConfg
{
    [Column("id")] public int mId;
    [Column("name")] public string mName = "";
    [Column("flagtexture")] public string mFlagTexture = "";
    [Column("bgmusic")] public string mBackoundMusic = "";

    public void ParserItem(TableRow item) => item.Read(this);
}
