using System.Globalization;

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

    public void keyBuy()
    {
        AudioManager.playAudio("Click_normal");
        Purchases.Begin(PassOnSale);
    }

    private static ShopData? RunningOffer(int id) =>
        id >= 0 && id == PlayerData.getCurSpecilOfferGift() ? GameConfigData.mShopData[id] : null;

    private static string PriceText(float cents) => (Global.isChina() ? "¥" : "$") + (cents / 100).ToString(CultureInfo.InvariantCulture);

    private void ShowPassOffer()
    {
        if (track.HasPass)
        {
            HidePassOffer();
            return;
        }

        m_buyBtn.Get<Text>("txt_num").Value = PriceText(PassOnSale.Price);
        m_pseudoPrice.Node.Active = float.TryParse(PassOnSale.m_pseudoPrice, CultureInfo.InvariantCulture, out var usual) && usual > 0;
        m_pseudoPrice.Value = PriceText(usual);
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
            var left = Math.Max(0, (int)(PlayerData.getSpecialOfferGiftEndTime() - Clock.Now).TotalSeconds);
            m_time.Active = true;
            m_time.Get<Text>("Text").Value =
                string.Create(CultureInfo.InvariantCulture, $"{left / 3600:00}h:{left / 60 % 60:00}m:{left % 60:00}s");
        }
    }
}
