namespace Marchfield.Game;

/// <summary>The offer of the gift card: the days that it would pay at once, and those still to come.</summary>
public sealed class ui_gfftCardDialog : OfferDialog
{
    private const int LowestOrder = 3;

    public Node m_topCellParent = null!;
    public Node m_bottomCellParent = null!;

    public static new ui_gfftCardDialog? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_gfftCardDialog;

    public static new ui_gfftCardDialog? showView(int viewid) => UIManager.loadView(viewid, null) as ui_gfftCardDialog;

    public void checkUiOrder() => setSortOrder(Math.Max(getSortOrder(), LowestOrder));

    public void initPanel()
    {
        for (var day = 0; day < GameConfigData.mGiftCardData.Count; day++)
        {
            var gift = GameConfigData.mGiftCardData[day];
            var cell = Template.Create("Prefabs/Item/giftCardItem", day < GiftCardOffer.DaysBegun ? m_topCellParent : m_bottomCellParent);
            cell.Get<Image>("img_icon").Sprite = Sprite.Load(Global.getItemIconPath(gift.m_rewardType, gift.m_rewardId));
            cell.Get<Text>("txt_name").Value = gift.m_name;
        }
    }

    /// <summary>Lightens the backdrop, since the dialog below has dimmed the screen already.</summary>
    public IEnumerable<Wait> clearMask()
    {
        yield return Wait.Frame;
        var backdrop = Root.Parent!.Get<Image>();
        backdrop.KillTweens();
        backdrop.Color = Color.FromBytes(0, 0, 0, 100);
    }

    public void keyClose() => Finish();

    /// <summary>The strip that opened the dialog rebuilds itself when told, so it is told once the dialog is out of its way.</summary>
    public override void buySuccess(string key, DataBundle? db) => Finish();

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        checkUiOrder();
        var card = ShopCatalog.Pack(GiftCardOffer.PackId);
        Root.Get<Text>("title/Text").Value = card.m_name;
        Offer(card);
        initPanel();
        StartTask(clearMask());
    }
}
