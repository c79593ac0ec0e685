/*
 * Sells the side's pass on the star track, at the price of the special offer if one is set.
 * ShowPassOffer draws the price and the buy button, or hides both once the pass is owned, and
 * CountDownOffer shows the time left for a special offer.
 */
namespace Marchfield.Game;

public sealed partial class ui_starAward
{
    public Node m_buyBtn = null!;
    public Text m_pseudoPrice = null!;
    public Image m_offImg = null!;
    public Node m_time = null!;

    /// <summary>The special offer that sells the pass for less, when the track was opened for it.</summary>
    private ShopData? specialOffer;

    private ShopData PassOnSale => specialOffer ?? track.Pass;

    /// <summary>
    /// A negative id is turned away first: with no offer running the profile's id is negative too,
    /// so the two could match and be looked up in the shop data.
    /// </summary>
    private static ShopData? RunningOffer(int id) =>
        id >= 0 && id == PlayerData.getCurSpecilOfferGift() ? GameConfigData.mShopData[id] : null;

    private void ShowPassOffer()
    {
        if (track.HasPass)
        {
            HidePassOffer();
            return;
        }

        var former = PackPrice.Former(PassOnSale);
        (m_pseudoPrice.Node.Active, m_pseudoPrice.Value) = (former > 0, PackPrice.Format(former));
        m_buyBtn.Get<Text>("txt_num").Value = PackPrice.Format(PassOnSale.Price);
        m_buyBtn.Get<Button>().OnClick.Set(() => keyBuy(PassOnSale));
        if (specialOffer is { m_offIcon.Length: > 0 })
        {
            m_offImg.Sprite = Sprite.Load(specialOffer.m_offIcon);
        }
    }

    private void HidePassOffer() => m_buyBtn.Active = m_pseudoPrice.Node.Active = false;

    private void CountDownOffer()
    {
        if (specialOffer is not null)
        {
            m_time.Active = true;
            m_time.Get<Text>("Text").Value = OfferTime.OfSpecialOffer;
        }
    }
}
