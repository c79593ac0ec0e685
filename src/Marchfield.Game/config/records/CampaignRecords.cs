namespace qel.Common;

/// <summary>A star goal of a level.</summary>
public struct levelStarTast
{
    public int mId;
    public string mDescrib;
    public level_task mType;
    public int[] mValue;
}

/// <summary>An experience level of the player's troops.</summary>
public sealed class LevelInfo
{
    public int m_id;

    /// <summary>The experience needed within this level.</summary>
    public int m_troopCurExp;

    /// <summary>The total experience at which this level ends.</summary>
    public int m_troopAllExp;

    /// <summary>The multiplier of hit points, attack and defence.</summary>
    public float m_troopAdd;
}

/// <summary>A country's name, flag and music.</summary>
public sealed class CountryConfg
{
    public int mId;
    public string mName = "";
    public string mFlagTexture = "";
    public string mBackoundMusic = "";

    public void ParserItem(TableRow item)
    {
        mId = item.Int("id");
        mName = item.Text("name");
        mFlagTexture = item.Text("flagtexture");
        mBackoundMusic = item.Text("bgmusic");
    }
}
