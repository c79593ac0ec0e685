namespace Marchfield.Game;

// What is always on show: the resources, the selected tile's ground and the count of units yet to act.
public sealed partial class GameUI
{
    private const int OpenGround = -1;
    private const int LastBeginnerRound = 2;

    /// <summary>The widgets of the resources, in the order of <see cref="materials"/>.</summary>
    internal static readonly string[] ResourceNames = ["UI_Gold", "UI_Wood", "UI_Iron", "UI_Point"];

    /// <summary>What each resource grew by at the start of this turn.</summary>
    public int[] tempAddNum = new int[4];

    public int mSelectUnControlIndex;

    /// <summary>The hand that leads a beginner to the end-turn button.</summary>
    public Node? teachobj;

    // Sand stands for itself: neither set of grass would do for a battle in the desert.
    private static string TerrainFolder => Global.CurrentLevel.mSeason == "arid" ? "ui_sand" : IsSnowLevel ? "ui_snow" : "battle";

    private static bool IsSnowLevel =>
        Global.m_curSelectCamp == CampType.France ? Global.CurfightLevel is <= 4 or 6 or 9 : Global.CurfightLevel is 0 or 9;

    private bool NeedsEndTurnHint =>
        Global.CurfightLevel == 0 && mBoardLogic.RoundCount is >= 1 and <= LastBeginnerRound && mBoardLogic.getPlayerUnControlNum() == 0
        && PlayerData.getOpenMode(Global.m_curSelectCamp)[0] <= (int)Global.m_diffMode;

    public void flushMaterial(int[] materials)
    {
        foreach (var (name, amount) in ResourceNames.Zip(materials))
        {
            mViewRoot.Get<Text>($"UI_TopPart/{name}/txt_Number").Value = $"{amount}";
        }
    }

    public void addNumAnim()
    {
        GainOf(materials.materials_honor).Value = "";
        if (!IsMission)
        {
            Array.ForEach(ResourceNames, name => mViewRoot.Child("UI_TopPart/" + name).Active = false);
            return;
        }

        foreach (var resource in (materials[])[materials.materials_oil, materials.materials_steel, materials.materials_qian])
        {
            txtAnim(GainOf(resource), tempAddNum[(int)resource]);
        }
    }

    public void txtAnim(Text txtTrans, int targetNum)
    {
        txtTrans.KillTweens();
        (txtTrans.Value, txtTrans.Alpha, txtTrans.Node.Scale) = ($"+{targetNum}", 1, Vector3.One);
        txtTrans.Node.TweenScale(1, 0.5f).Ease(Ease.OutBack).OnComplete(() =>
        {
            mBoardLogic.flushMaterial();
            txtTrans.TweenFade(0, 2);
        });
    }

    public void flushMapIcon(int tpid) =>
        mViewRoot.Get<Image>("UI_LiftTop/UI_map").Sprite = Sprite.Load($"UI/common/{TerrainFolder}/battle_map_{tpid}");

    public void flushMapData(float attack, float defence)
    {
        mViewRoot.Get<Text>("UI_LiftTop/UI_atk/txt_number").Value = Bonus(attack);
        mViewRoot.Get<Text>("UI_LiftTop/UI_def/txt_number").Value = Bonus(defence);

        static string Bonus(float percent) => $"{(percent >= 0 ? "+" : "")}{Digits(percent)}%";
    }

    public void flushUnControlNum()
    {
        mViewRoot.Get<Text>("UI_LiftTop/img_SurplusUnit/txt_num").Value = $"{mBoardLogic.getPlayerUnControlNum()}";
        if (teachobj == null && NeedsEndTurnHint && !mBoardLogic.isAiContral())
        {
            var guide = GuidView.Create(mViewRoot);
            teachobj = guide.Node;
            (guide.mTxtPanel.Active, guide.mClip.Active, guide.mArrow.Active) = (false, false, true);
            guide.setMaskColor(Color.Clear);
            guide.mArrow.TweenMove(mExitTurnBtn.Node.WorldRect.Centre.WithZ(0), 0.5f);
        }
    }

    /// <summary>Goes to the next unit that has yet to act, and from the last one to the first.</summary>
    public void keySelectedUnControl()
    {
        if (IsTeaching)
        {
            return;
        }

        AudioManager.playAudio("Click_normal");
        if (!mBoardLogic.selectPlayerUnControlPiecebyIndex(mSelectUnControlIndex))
        {
            mBoardLogic.selectPlayerUnControlPiecebyIndex(mSelectUnControlIndex = 0);
        }

        mSelectUnControlIndex++;
    }

    private Text GainOf(materials resource) => mViewRoot.Get<Text>($"UI_TopPart/{ResourceNames[(int)resource]}/txt_addNum");
}
