namespace qel.Common;

/// <summary>Something that a seasonal event's currency buys.</summary>
public abstract class ExChangeConfig
{
    [Column("id")] public int mId;

    /// <summary>The amount granted.</summary>
    [Column("count")] public int mCount;

    [Column("type")] public int mType;
    [Column("itemId")] public int mItemId;
    [Column("stock")] public int mStock;

    /// <summary>The price in the event's currency.</summary>
    [Column("expendCount")] public int mExpendCount;

    [Column("qulity")] public int mQulity;
    [Column("country")] public int mCountry;
}

/// <summary>Something that eggs buy.</summary>
public sealed class EasterExChangeConfig : ExChangeConfig;

/// <summary>Something that oak leaves buy.</summary>
public sealed class AnniversaryExChangeConfig : ExChangeConfig;

/// <summary>A total of purchases during a seasonal event that earns some of its currency.</summary>
public abstract class PayStepConfig
{
    [Column("id")] public int mId;
    [Column("dollar", From = "dollars")] public int mDollar;
    [Column("yuan", From = "yuan")] public int mYuan;
}

/// <summary>A pay step that earns eggs.</summary>
public sealed class EasterPayStepConfig : PayStepConfig
{
    [Column("gainEggCount", From = "gain")] public int mGainEggCount;
}

/// <summary>A pay step that earns oak leaves.</summary>
public sealed class AnniversaryPayRewardConfig : PayStepConfig
{
    [Column("gainItemCount", From = "gain")] public int mGainItemCount;
}
