namespace qel.Common;

/// <summary>A node of the type tree.</summary>
public sealed class PTypechian
{
    [Column("id")] public int type;

    /// <summary>The parent's id; -1 for a root.</summary>
    [Column("previous")] public int previous = -1;

    [Column("name")] public string mName = "";
    [Column("isGroup")] public bool mHasNext;

    /// <summary>The type's row and column in the suppression matrix; -1 when it takes no part.</summary>
    [Column("suppressIdx")] public int mSuppressIdx = -1;

    /// <summary>The children's ids in ascending order; null for a leaf.</summary>
    public List<int>? mNext;

    [Column("battleicon")] public string mbattleicon = "";

    /// <summary>The side length of the suppression matrix.</summary>
    public static int SpressIdCount { get; set; }

    internal static void ResetStatics() => SpressIdCount = 0;
}
