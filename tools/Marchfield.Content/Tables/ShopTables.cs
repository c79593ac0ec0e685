/*
 * Gathers everything the shop sells into one list of articles and writes it, then writes the
 * special offers. MedalPacks, CoinPack, Pack and Discount each turn a kind of row into the common
 * Article record, and Item alone knows how an article maps to the shop's cells. Article ids link
 * the entries: a double pack or a discount names the article it replaces. Special offers skip the
 * Article step and copy their list of discounts as text.
 */
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tables;

/// <summary>The shop and its special offers.</summary>
internal sealed class ShopTables(Roster roster)
{
    /// <summary>
    /// Used for discounts, which Item still marks as shown because it excludes just the medal and
    /// coin pages.
    /// </summary>
    private const int NoPage = -1;
    private const int MedalPage = 3;
    private const int CoinPage = 4;

    // The campaign map advertises these two medal packs in the gift dialog, which needs a picture.
    private static readonly int[] AdvertisedMedalPacks = [2, 3];

    private static readonly Dictionary<string, ShopElementShowOtherType> Dialogs = new()
    {
        ["stars"] = ShopElementShowOtherType.ShowOtherTypeStarAward,
        ["card"] = ShopElementShowOtherType.ShowOtherTypeGiftCard,
    };

    private readonly TableFile shop = roster.File("shop");

    public void Write(ContentOutput output)
    {
        // The order here is the sort order in the shop, since Item takes its index from this list.
        // Each medal row adds two neighbouring articles.
        Article[] articles =
        [
            .. shop["medals"].SelectMany(MedalPacks),
            .. shop["coins"].Select(CoinPack),
            .. shop["packs"].Select(Pack),
            .. shop["discounts"].Select(Discount),
        ];
        output.Table("shop", "Shop", articles.Select(Item));
        output.Table("specialoffer", "SpecialOffer", shop["offers"].Select(Offer));
    }

    /// <summary>
    /// Yields two articles for each row, the plain pack and its double. The icon counts from 1, so
    /// the first row uses "medals_1".
    /// </summary>
    private IEnumerable<Article> MedalPacks(Row row, int index)
    {
        var amount = row.Int("amount");
        var pack = Currency(row, Reward.Medals(roster, row, amount), MedalPage, $"medals_{index + 1}", Price.Of(row)) with
        {
            About = roster.Words(row, "pack.medals.about"),
            InLittleShop = row.Yes("little_shop"),
        };
        // A second step, because the picture depends on the id and icon already set: pack 2 with
        // icon "medals_2" gets "medals_2_b".
        pack = pack with { Picture = AdvertisedMedalPacks.Contains(pack.Id) ? $"{pack.Icon}_b" : "" };
        yield return pack;

        // A double pack keeps its twin's name, which the shop prints twice.
        var twice = Reward.Medals(roster, row, 2 * amount);
        // Price, icon, picture and texts carry over from the plain pack. With an amount of 100 the
        // reward is 200 and the bonus 100, in place of the row's own bonus.
        yield return pack with { Id = row.Int("double"), Rewards = [twice], Bonus = amount, Replaces = pack.Id };
    }

    private Article CoinPack(Row row, int index)
    {
        // The price is in medals and so the same number in both currencies' places; PayType below
        // tells the shop how to read it.
        var price = new Price(row.Int("medals"), row.Int("medals"));
        var pack = Currency(row, Reward.Coins(roster, row, row.Int("amount")), CoinPage, $"coins_{index + 1}", price);
        return pack with { PayType = PayType.TYPE_MEDAL, InLittleShop = true };
    }

    private static Article Currency(Row row, Reward reward, int page, string icon, Price price) =>
        new(row.Id, reward.Name, [reward], page, icon, price) { Bonus = row.Int("bonus") };

    private Article Pack(Row row)
    {
        var rewards = row.List("rewards").Select(text => Reward.Read(roster, row, "rewards", text)).ToList();
        // Discount calls this method too, so what is set here is also the base of each discount.
        // The former price is worked back from the present one when "off" is given, and is
        // otherwise a zero price, printed as "0".
        return new Article(row.Id, roster.Words(row, $"pack.{row.Key}"), rewards, row.Int("page"), row.Key, Price.Of(row))
        {
            About = roster.Words(row, $"pack.{row.Key}.about"),
            Picture = $"{row.Key}_b",
            Side = row.Side(),
            Off = row.Int("off", 0),
            FormerPrice = row.Has("off") ? Price.Of(row).Before(row.Int("off")) : default,
            Once = row.Yes("once"),
            Hot = row.Yes("hot"),
            Dialog = row.Has("opens") ? row.Choice("opens", Dialogs) : ShopElementShowOtherType.ShowOtherTypeNormal,
        };
    }

    private Article Discount(Row row)
    {
        var pack = Pack(row.Choice("pack", roster.Packs));
        // The copy keeps the pack's name, rewards, icon and side. The pack's normal price becomes
        // the former price, and the percentage is taken from the row, not computed from the two
        // prices.
        return pack with
        {
            Id = row.Id,
            Page = NoPage,
            Price = Price.Of(row),
            FormerPrice = pack.Price,
            Off = row.Int("off"),
            Replaces = pack.Id,
        };
    }

    /// <summary>
    /// An article without a description, such as a coin pack, repeats its name. A bonus of 0 gives
    /// an empty cell, and 30 percent off gives the icon "off_30". The store key contains the id, so
    /// a new id also means a new key.
    /// </summary>
    private static Element Item(Article article, int index) => new ShopDataCells
    {
        id = article.Id,
        name = article.Name,
        des = article.About ?? article.Name,
        sku = $"marchfield.pack{article.Id}",
        payType = article.PayType,
        price = article.Price.Text,
        pseudoPrice = article.FormerPrice.Text,
        rewardTypes = article.Rewards.Select(reward => reward.Type),
        rewardIds = article.Rewards.Select(reward => reward.Id),
        rewardNums = article.Rewards.Select(reward => reward.Count),
        extraNum = article.Bonus > 0 ? article.Bonus : (object)"",
        pageIdx = article.Page,
        sort = index,
        MiniStore = article.InLittleShop,
        countryId = article.Side,
        icon = article.Icon,
        gitfIcon = article.Picture,
        title = "",
        offIcon = article.Off > 0 ? $"off_{article.Off}" : "",
        hotSale = article.Hot,
        buyLimit = article.Once,
        shopshow = article.Page is not (MedalPage or CoinPage),
        showOtherDialog = article.Dialog,
        ReplaceID = article.Replaces,
    }.ToElement();

    private static Element Offer(Row row) => new SpecialOfferDataCells("Group")
    {
        id = row.Id,
        shopid = row["discounts"],
        l_Pay = row.Span("paid").From,
        u_Pay = row.Span("paid").To,
        gameDays = -1,
        mission_france_l = row.Span("france").From,
        mission_france_u = row.Span("france").To,
        mission_other_l = row.Span("allies").From,
        mission_other_u = row.Span("allies").To,
    }.ToElement();

    /// <summary>
    /// Holds whole numbers, so Before loses the remainder of each division, and its order of steps
    /// matters. For 30 percent off, 399 dollars units give 3990 / 70 = 57, then 579; 2500 yuan
    /// units give 2500 / 70 = 35, then 3500. A percentage of 100 would divide by zero.
    /// </summary>
    private readonly record struct Price(int Dollars, int Yuan)
    {
        public Translation Text => new($"{Dollars}", $"{Yuan}");

        public static Price Of(Row row) => new(row.Int("dollars"), row.Int("yuan"));

        // A dollar price ends in 9, or the shop would print 5.70 as "5.7".
        public Price Before(int percentOff) => new((Dollars * 10 / (100 - percentOff) * 10) + 9, Yuan / (100 - percentOff) * 100);
    }

    /// <summary>
    /// The common form of everything on sale. Defaults cover what a builder leaves out: paid in
    /// dollars, bound to no side and replacing nothing, the last two written as -1.
    /// </summary>
    private sealed record Article(int Id, Translation Name, IReadOnlyList<Reward> Rewards, int Page, string Icon, Price Price)
    {
        public Translation? About { get; init; }
        public PayType PayType { get; init; } = PayType.TYPE_DOLLAR;
        public Price FormerPrice { get; init; }
        public int Off { get; init; }
        public int Bonus { get; init; }
        public int Side { get; init; } = -1;
        public int Replaces { get; init; } = -1;
        public string Picture { get; init; } = "";
        public bool InLittleShop { get; init; }
        public bool Once { get; init; }
        public bool Hot { get; init; }
        public ShopElementShowOtherType Dialog { get; init; }
    }
}
