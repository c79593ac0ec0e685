namespace qel.Common;

/// <summary>Something that a seasonal event's currency buys.</summary>
public abstract class ExChangeConfig
{
    public int mId;

    /// <summary>The amount granted.</summary>
    public int mCount;

    public int mType;
    public int mItemId;
    public int mStock;

    /// <summary>The price in the event's currency.</summary>
    public int mExpendCount;

    public int mQulity;
    public int mCountry;
}

/// <summary>Something that eggs buy.</summary>
public sealed class EasterExChangeConfig : ExChangeConfig;

/// <summary>Something that oak leaves buy.</summary>
public sealed class AnniversaryExChangeConfig : ExChangeConfig;

/// <summary>A total of purchases during a seasonal event that earns some of its currency.</summary>
public abstract class PayStepConfig
{
    public int mId;
    public int mDollar;
    public int mYuan;
}

/// <summary>A pay step that earns eggs.</summary>
public sealed class EasterPayStepConfig : PayStepConfig
{
    public int mGainEggCount;
}

/// <summary>A pay step that earns oak leaves.</summary>
public sealed class AnniversaryPayRewardConfig : PayStepConfig
{
    public int mGainItemCount;
}
