namespace qel.Common;

/// <summary>An item or pack of the shop.</summary>
public sealed class ShopData
{
    [Column("id")] public int m_id;
    [Column("name")] public string m_name = "";
    [Column("des")] public string m_des = "";

    /// <summary>1 or more lists the item in the little shop.</summary>
    [Column("MiniStore")] public int m_MiniStoreId;

    [Column("payType")] public PayType m_payType;

    /// <summary>Negative keeps the item off every page.</summary>
    [Column("pageIdx")] public int m_pageIdx;

    [Column("icon", Read = ColumnRead.ByHand)] public string m_icon = "";
    [Column("gitfIcon", Read = ColumnRead.ByHand)] public string m_giftIcon = "";
    [Column("pseudoPrice")] public string m_pseudoPrice = "";
    [Column("sku")] public string m_sku = "";
    [Column("hotSale")] public bool m_hotSale;
    [Column("offIcon", Read = ColumnRead.ByHand)] public string m_offIcon = "";
    [Column("rewardTypes")] public List<RewardType> m_rewardTypes = [];
    [Column("rewardIds")] public List<string> m_rewardIds = [];
    [Column("rewardNums")] public List<int> m_rewardNums = [];
    [Column("countryId")] public CountryType m_country;

    /// <summary>The part of the first reward that is a bonus; empty for none.</summary>
    [Column("extraNum")] public string m_extraNum = "";

    [Column("sort", Read = ColumnRead.ByHand)] public byte m_sort;
    [Column("buyLimit")] public bool m_limitBuy;
    [Column("shopshow")] public bool m_shopshow;
    [Column("showOtherDialog")] public ShopElementShowOtherType m_showOtherDialog;

    /// <summary>The title picture, if any.</summary>
    [Column("title", Read = ColumnRead.ByHand)] public string? mIconName;

    /// <summary>The item that an offer stands for.</summary>
    [Column("ReplaceID")] public int mReplaceID;

    private MaskedInt m_price;
    private MaskedInt m_price2;

    public IEnumerable<(RewardType Type, string Id, int Amount)> Rewards => m_rewardTypes.Zip(m_rewardIds, m_rewardNums);

    [Column("price", Read = ColumnRead.ByHand)] public int Price { get => m_price.Value; set => m_price = new MaskedInt(value); }

    /// <summary>The second price of a mixed item.</summary>
    public int Price2 { get => m_price2.Value; set => m_price2 = new MaskedInt(value); }
}
