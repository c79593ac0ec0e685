/*
 * Takes a purchase from the chosen cell to the board. The offer and the board must be set before
 * OnEnable runs, since it builds the pages from the one and colours the prices by the other.
 * keyBuild checks the price, then either pays and places a unit or lets the board ask for a
 * building site, and leaves through keyExit. From then until the next OnEnable, isLeaving makes
 * further presses do nothing.
 */
namespace Marchfield.Game;

/// <summary>The panel in which a town recruits a unit, or a builder chooses what to put up.</summary>
public sealed partial class BuildView : BaseUI
{
    /// <summary>
    /// Stands in the order of the resource numbers. When the second and third resources are short,
    /// keyBuild reports only the second.
    /// </summary>
    private static readonly string[] ShortfallKeys = ["key_trs_morefund", "key_trs_moreoil", "key_trs_moresteel"];

    /// <summary>The unit types on offer.</summary>
    public List<int> m_buildPiecesIdxs = [];

    public Node? mTeachPanel;

    private BoardLogic mBoardLogic = null!;
    private bool isLeaving;

    public BoardLogic MBoardLogic { set => mBoardLogic = value; }

    /// <summary>
    /// Looks at the first page only, and is false for an empty offer.
    /// </summary>
    private bool OffersBuildings => mEnablePage is [page.page_build, ..];

    /// <summary>Whether <paramref name="gtp"/> lies above the type in the type tree.</summary>
    public static bool typeOf(PiecesConfig pd, pieces_type gtp)
    {
        // The walk starts at the parent, so a type does not count as lying above itself. A
        // negative parent marks the root and ends the loop with false.
        var above = GameConfigData.mTypechian[pd.mType].previous;
        while (above >= 0 && above != (int)gtp)
        {
            above = GameConfigData.mTypechian[(pieces_type)above].previous;
        }

        return above >= 0;
    }

    /// <summary>
    /// Keeps the caller's own list, not a copy.
    /// </summary>
    public void setEnableIdxs(List<int> param) => m_buildPiecesIdxs = param;

    /// <summary>Only empties the offer.</summary>
    public void setEnableTypes(List<int> param) => m_buildPiecesIdxs = [];

    public void keyBuild()
    {
        if (isLeaving || m_curSelectedCell == null)
        {
            return;
        }

        AudioManager.playAudio("Click_normal");
        var type = GameConfigData.mPiecesConfig[m_curSelectedCell.Get<cellData>().m_pinessIdx];
        var maker = mBoardLogic.CurSelectedTile!.TopPiece!;
        var needs = maker.PriceOf(type);
        if (ShortfallKeys.Where((_, resource) => !CanPay(resource, needs[resource])).FirstOrDefault() is { } lack)
        {
            ShowToast(Node, Msg.getMsgByKey(lack), Color.White, ToastBackground, 20, heightWithText: false, showInTop: false);
            return;
        }

        if (OffersBuildings)
        {
            // The builder pays when the site has been chosen.
            mBoardLogic.showBuildTileByInfantry(type.mIdx);
        }
        else
        {
            maker.PayFor(type);
            mBoardLogic.BuildPlayerPieces(type.mIdx);
            // The board, not this panel, runs the wait, and selects the tile again one frame after
            // the piece was placed.
            mBoardLogic.ProcessWork(reSelectedTileDelay());
        }

        AudioManager.playAudio("product_unit");
        keyExit();
    }

    public void keyExit()
    {
        if (isLeaving)
        {
            return;
        }

        isLeaving = true;
        AudioManager.playAudio("Click_negative");
        Node.LiftOut();
        mTeachPanel.Live()?.Destroy();
        mTeachPanel = null;
    }

    /// <summary>Takes over the tutorial's guide and points it at the recruit button.</summary>
    public void showTeach(Node teachPanel, Node canves)
    {
        var guide = (mTeachPanel = teachPanel).Get<GuidView>();
        guide.mTxtPanel.Active = false;
        guide.setMaskColor(Color.Clear);
        guide.setTargetObject(Node.Child("bg/btn_recuit"), canves, false);
    }

    public IEnumerable<Wait> reSelectedTileDelay()
    {
        yield return Wait.Frame;
        mBoardLogic.reselectCurrentTile();
    }

    protected override void OnEnable()
    {
        isLeaving = false;
        // Must come before the button's text, which depends on the pages found here.
        SetUpPages();
        Node.Get<Text>("bg/btn_recuit/Text").Key = OffersBuildings ? "key_Build" : "key_Produce";
        AudioManager.playAudio("ui_msg");
    }

    /// <summary>
    /// The resource number is cast to materials, so Price must follow that enum's order. An exact
    /// amount is enough.
    /// </summary>
    private bool CanPay(int resource, int amount) => mBoardLogic.getMaterialNum((materials)resource) >= amount;
}
