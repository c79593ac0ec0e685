namespace Marchfield.Game;

/// <summary>Six medal packs that pay twice, once each, in a player's first three days. Each then gives way to its ordinary twin.</summary>
public static class DoubleMedalOffer
{
    private const int FirstPack = 10;
    private const int Packs = 6;
    private const int AllWithdrawn = ~0;
    private static readonly TimeSpan Window = TimeSpan.FromDays(3);

    public static bool IsRunning => Remaining > TimeSpan.Zero;

    private static TimeSpan Remaining => Window - PlayerData.TimeSinceFirstLogin;

    public static bool IsDouble(int shopId) => shopId is >= FirstPack and < FirstPack + Packs;

    /// <summary>The double pack while it is on offer, and after that its twin.</summary>
    public static int OnSale(int doubleId) => IsWithdrawn(doubleId) ? TwinOf(doubleId) : doubleId;

    /// <summary>The double form of a medal pack for as long as that is on offer, or else the pack itself.</summary>
    public static int BestFormOf(int shopId) =>
        Enumerable.Range(FirstPack, Packs).FirstOrDefault(each => IsRunning && TwinOf(each) == shopId && !IsWithdrawn(each), shopId);

    /// <summary>The one of the pair that is not on sale.</summary>
    public static int OffSale(int doubleId) => IsWithdrawn(doubleId) ? doubleId : TwinOf(doubleId);

    /// <summary>Opens the offer to a new player, and ends it for an old one.</summary>
    public static void ApplySwitches()
    {
        if (PlayerData.isResetDOubleMedal == 1)
        {
            PlayerData.isResetDOubleMedal = 2;
            Store(AllWithdrawn);
        }

        if (PlayerData.mIsDoubleRewardMedalsNewPlayer)
        {
            PlayerData.mIsDoubleRewardMedalsNewPlayer = false;
            Store(0);
        }

        // Also for a new player who comes to the shop only after the three days.
        if (Remaining < TimeSpan.Zero)
        {
            Store(AllWithdrawn);
        }
    }

    /// <summary>Withdraws a pack that was bought, if it is a double one.</summary>
    public static void RecordPurchase(int shopId)
    {
        if (IsDouble(shopId))
        {
            // The map can sell a pack before any shop has opened, and opening the offer afterwards would forget the sale.
            ApplySwitches();
            PlayerData.mPayDoubleRewardMedals |= Bit(shopId);
        }
    }

    /// <summary>Writes the time left once a second, and hides the text when there is none.</summary>
    public static IEnumerable<Wait> CountDown(Text text, bool withMessage, Func<TimeSpan, string> format)
    {
        text.Node.Active = IsRunning;
        while (text.Node.Active)
        {
            text.Value = (withMessage ? Msg.getMsgByKey("key_purchaseDouble") + " " : "") + format(Remaining);
            yield return Wait.Seconds(1);
            text.Node.Active = Remaining >= TimeSpan.Zero;
        }
    }

    private static int TwinOf(int doubleId) => GameConfigData.mShopData[doubleId].mReplaceID;

    private static bool IsWithdrawn(int doubleId) => (PlayerData.mPayDoubleRewardMedals & Bit(doubleId)) != 0;

    private static int Bit(int doubleId) => 1 << (doubleId - FirstPack);

    private static void Store(int withdrawn)
    {
        PlayerData.mPayDoubleRewardMedals = withdrawn;
        PlayerData.saveToFile();
    }
}
