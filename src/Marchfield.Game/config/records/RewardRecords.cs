namespace qel.Common;

/// <summary>One day's reward.</summary>
public abstract class DayRewardData
{
    public int m_id;
    public string m_name = "";
    public RewardType m_rewardType;
    public string m_rewardId = "";
    public int m_rewardNum;
    public string m_icon = "";
    public int m_quality;
}

/// <summary>One day of a sign-in cycle.</summary>
public sealed class DailyRewardItemData : DayRewardData;

/// <summary>One day of the gift card.</summary>
public sealed class GiftCardItemData : DayRewardData;

/// <summary>A sign-in cycle.</summary>
public sealed class DailyRewardGroupData
{
    public int m_groupId;
    public string m_groupName = "";
    public List<DailyRewardItemData> m_itemList = [];
}

/// <summary>A milestone that pays two rewards once the player holds enough stars.</summary>
public sealed class StarAwardItemData
{
    public int m_id;
    public string[] name = ["", ""];
    public RewardType[] m_rewardTypes = new RewardType[2];

    /// <summary>
    /// The first reward's id, then the second's; with a general or a troop, the second's for France and for the other side.
    /// </summary>
    public string[] m_rewardIds = ["", ""];

    public int[] m_rewardNums = new int[2];
    public int m_starLimit;
}
