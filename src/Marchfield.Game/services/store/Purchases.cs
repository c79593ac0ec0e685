namespace Marchfield.Game;

/// <summary>Sells the packs that are priced in money.</summary>
public interface IStore
{
    /// <summary>Asks the player, then reports "shop id,state,product id", where state 1 means bought.</summary>
    void Purchase(int shopId, string sku, string name, float price, Action<string> report);
}

/// <summary>The way from a buy button to the store, and from the store to whoever fulfils purchases.</summary>
public static class Purchases
{
    /// <summary>Takes the store's result messages. The current scene's main camera sets it.</summary>
    public static Action<string>? Receiver { get; set; }

    public static void Begin(ShopData pack) => Facilities.Store.Purchase(pack.m_id, pack.m_sku, pack.m_name, pack.Price / 100f, Deliver);

    private static void Deliver(string message)
    {
        if (message.Split(',') is not [_, "1", ..])
        {
            // No popup follows a cancelled purchase, so the wish to skip it must not linger for the next one.
            Global.IsBuyInSetment = false;
        }

        if (Receiver == null)
        {
            Log.Error($"Nothing is there to fulfil the purchase {message}.");
        }

        Receiver?.Invoke(message);
    }

    private static void ResetStatics() => Receiver = null;
}
