namespace qel.Common;

/// <summary>An item or pack of the shop.</summary>
public sealed class ShopData
{
    public int m_id;
    public string m_name = "";
    public string m_des = "";

    /// <summary>1 or more lists the item in the little shop.</summary>
    public int m_MiniStoreId;

    public PayType m_payType;

    /// <summary>Negative keeps the item off every page.</summary>
    public int m_pageIdx;

    public string m_icon = "";
    public string m_giftIcon = "";
    public string m_pseudoPrice = "";
    public string m_sku = "";
    public bool m_hotSale;
    public string m_offIcon = "";
    public List<RewardType> m_rewardTypes = [];
    public List<string> m_rewardIds = [];
    public List<int> m_rewardNums = [];
    public CountryType m_country;

    /// <summary>The part of the first reward that is a bonus; empty for none.</summary>
    public string m_extraNum = "";

    public byte m_sort;
    public bool m_limitBuy;
    public bool m_shopshow;
    public ShopElementShowOtherType m_showOtherDialog;

    /// <summary>The title picture, if any.</summary>
    public string? mIconName;

    /// <summary>The item that an offer stands for.</summary>
    public int mReplaceID;

    private MaskedInt m_price;
    private MaskedInt m_price2;

    public IEnumerable<(RewardType Type, string Id, int Amount)> Rewards => m_rewardTypes.Zip(m_rewardIds, m_rewardNums);

    public int Price { get => m_price.Value; set => m_price = new MaskedInt(value); }

    /// <summary>The second price of a mixed item.</summary>
    public int Price2 { get => m_price2.Value; set => m_price2 = new MaskedInt(value); }
}
