/*
 * Stages the roster of generals, the panels reached from it and the views that show a general or a
 * troop. OpenRoster stocks the player's data and returns the open screen; Screen hands that to a
 * variant's own steps and lets them settle. Training is a Screen taken on to the training panel
 * first, and CustomDialog opens a dialog over the custom general's detail. Preview and the few
 * views opened by themselves do without the roster.
 */
namespace Marchfield.Dev.Shots;

public sealed class GeneralShots : IShotSet
{
    private const int Lannes = 0;
    private const int Napoleon = 1;
    private const int Murat = 2;
    /// <summary>
    /// Left out of the generals that OpenRoster adds, so his detail is that of a general the player
    /// does not have.
    /// </summary>
    private const int Ney = 3;
    /// <summary>
    /// The entry under this number must be a CustomGeneral, since CustomDialog casts it to one.
    /// </summary>
    private const int Custom = 666;

    public IEnumerable<Shot> Shots() =>
    [
        Screen("", (_, _) => { }),
        Screen("detail", (_, screen) => screen.showGeneralDetail(Napoleon, false)),
        Screen("custom", (_, screen) =>
        {
            screen.showGeneralDetail(Custom, false);
            screen.keyUpgrade();
        }),
        Screen("description", (_, screen) =>
        {
            screen.showGeneralDetail(Napoleon, false);
            // The press is raised without a release, so the button still counts as held down when
            // the picture is taken.
            screen.m_skillSlots[0].Get<CustomButton>().onPointDown.Invoke();
        }),
        Screen("offer", (_, screen) => screen.showGeneralDetail(Ney, false)),
        Screen("skills", (_, screen) =>
        {
            screen.showGeneralDetail(Napoleon, false);
            screen.keyUpgradeSkill(false);
        }),
        Training("training", (_, screen) =>
        {
            // OpenRoster has set this to true, so it is cleared here, once the training panel is
            // open but before a trainer is chosen.
            PlayerData.mIsteachGeneralTrain = false;
            screen.selectTrainer(Napoleon);
        }),
        Training("trainers", (game, _) => game.Click("img_general2/img_box1")),
        Training("learned", (_, screen) => screen.showCompleteTrain(GameConfigData.mGeneralDatas[Napoleon].skillidx[1], 0)),
        Training("retry", (_, screen) => screen.showRetryPanel(3000)),
        Training("tips", (game, _) =>
        {
            game.Click("btn_tips");
            game.Click("btn_nextStep");
        }),
        Screen("guide", (_, screen) =>
        {
            // Cleared after OpenRoster has set it and before the detail opens, which is when the
            // guide is wanted.
            PlayerData.mIsTeachGeneralView = false;
            screen.showGeneralDetail(Lannes, true);
        }),
        CustomDialog(View_Id.m_setGeneralName, (general, id) => m_setGeneralName.showDialog(general, id)),
        CustomDialog(View_Id.m_changeMainSkill, (general, id) => m_changeMainSkill.showDialog(general, id)),
        Shot.Of(View_Id.ui_getGeneral, game =>
        {
            game.Open(View_Id.ui_getGeneral, new uiParam().setValue("generalId", Napoleon));
            game.Run(3);
        }),
        Preview("general", RewardType.TYPE_GENERAL, "4"),
        Preview("troop", RewardType.TYPE_TROOP, "106|1"),
        .. new[] { View_Id.ui_GeneralTrainer, View_Id.ui_legionSelectedGeneral }
            .Select(id => Shot.Of(id, game => game.Open(id))),

        // This one is a cell of the briefing's list of commanders, where the player meets it.
        Shot.Of(View_Id.ui_generalActiveSkill, game => BriefingShots.OpenCommanders(game)),
    ];

    private static ui_general OpenRoster(GameHost game)
    {
        (Global.m_curSelectCamp, PlayerData.Money, PlayerData.Medal) = (CampType.France, 12400, 380);
        // With these set the screens open without their guides; the variants that picture a guide
        // clear the one they need.
        PlayerData.mIsTeachGeneralView = PlayerData.mIsteachCustomGeneral = PlayerData.mIsteachGeneralTrain = true;
        // The generals come before the two lines below, which look Napoleon up among those the
        // player has.
        Array.ForEach([Lannes, Napoleon, Murat, Custom], PlayerData.addGeneral);
        PlayerData.mGeneralDatas[Napoleon].Level = 3;
        PlayerData.mGeneralDatas[Napoleon].setSkillLevel(1, 4);
        return (ui_general)game.Open(View_Id.ui_general);
    }

    private static Shot Screen(string variant, Action<GameHost, ui_general> stage) => Shot.Of(View_Id.ui_general, game =>
    {
        // The roster is opened before the stage runs, so a stage may change the player's data only
        // for what it opens itself; the list is already built.
        stage(game, OpenRoster(game));
        game.Run(3);
    }, variant);

    private static Shot Training(string variant, Action<GameHost, ui_general> stage) => Screen(variant, (game, screen) =>
    {
        // The training panel belongs to the general whose detail is open, so Lannes is the pupil,
        // and the stage may choose Napoleon to train him.
        screen.showGeneralDetail(Lannes, false);
        screen.keyTrainSkill();
        stage(game, screen);
    });

    private static Shot CustomDialog(View_Id id, Action<CustomGeneral, int> open) => Shot.Of(id, game =>
    {
        OpenRoster(game).showGeneralDetail(Custom, false);
        // The dialog is given the player's own custom general, which is there because OpenRoster
        // added it.
        open((CustomGeneral)PlayerData.mGeneralDatas[Custom], (int)id);
        game.Run(1);
    });

    private static Shot Preview(string variant, RewardType type, string id) => Shot.Of(
        View_Id.ui_troopgeneralDetail,
        game => game.Open(View_Id.ui_troopgeneralDetail, new uiParam().setValue("rewardType", type).setValue("rewardId", id)),
        variant);
}
