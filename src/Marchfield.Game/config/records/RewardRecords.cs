namespace qel.Common;

/// <summary>One day's reward.</summary>
public abstract class DayRewardData
{
    [Column("id")] public int m_id;
    [Column("name")] public string m_name = "";
    [Column("rewardType")] public RewardType m_rewardType;
    [Column("rewardId")] public string m_rewardId = "";
    [Column("rewardNum")] public int m_rewardNum;
    [Column("icon")] public string m_icon = "";
    [Column("quality")] public int m_quality;
}

/// <summary>One day of a sign-in cycle.</summary>
public sealed class DailyRewardItemData : DayRewardData;

/// <summary>One day of the gift card.</summary>
public sealed class GiftCardItemData : DayRewardData;

/// <summary>A sign-in cycle.</summary>
public sealed class DailyRewardGroupData
{
    [Column("groupId")] public int m_groupId;
    [Column("groupName")] public string m_groupName = "";
    public List<DailyRewardItemData> m_itemList = [];
}

/// <summary>A milestone that pays two rewards once the player holds enough stars.</summary>
public sealed class StarAwardItemData
{
    [Column("id")] public int m_id;
    [Column("name", Read = ColumnRead.ByHand)] public string[] name = ["", ""];
    [Column("rewardType", Read = ColumnRead.ByHand)] public RewardType[] m_rewardTypes = new RewardType[2];

    /// <summary>
    /// The first reward's id, then the second's; with a general or a troop, the second's for France and for the other side.
    /// </summary>
    [Column("rewardId", Read = ColumnRead.ByHand)] public string[] m_rewardIds = ["", ""];

    [Column("rewardNum", Read = ColumnRead.ByHand)] public int[] m_rewardNums = new int[2];
    [Column("starLimit")] public int m_starLimit;
}
