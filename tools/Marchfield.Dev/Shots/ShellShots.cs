/*
 * Builds shots of the main view, the common dialogs and the loading scenes. Views that need no
 * arguments are opened by id; those with a static show method of their own go through Settled,
 * which calls it and then runs the game on.
 */
namespace Marchfield.Dev.Shots;

public sealed class ShellShots : IShotSet
{
    /// <summary>
    /// Only the loader added for the settings shot answers to this id; for other ids it returns
    /// null.
    /// </summary>
    private const int SpareViewId = 1000;

    // French missions of each kind of loading scene: open country, the sea, the desert and snow.
    private static readonly (string Name, int Level)[] LoadingScenes = [("", 0), ("-sea", 1), ("-desert", 3), ("-winter", 6)];

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(View_Id.MainView, game => game.Run(8)),
        Shot.Of(View_Id.MsgDialog, game => Settled(game, () => MsgDialog.Ask(
            $"{Msg.getMsgByKey("key_trs_moreMedal")},{Msg.getMsgByKey("key_trs_toshop")}", () => { }))),
        Shot.Of(View_Id.BuyDialog, game => Settled(game, () =>
        {
            // The three static fields are set after the call but before Settled runs the game, so
            // they are in place for the frames that lead up to the shot.
            BuyDialog.showDialog((int)View_Id.BuyDialog);
            (BuyDialog.m_showMessage, BuyDialog.m_rewardType, BuyDialog.m_costNum) =
                (Msg.getMsgByKey("key_tipsRestore"), RewardType.TYPE_MONEY, 240);
        })),
        Shot.Of(View_Id.ui_itemGet, game => Settled(game, () => ui_itemGet.Show(ui_itemGet.ParamFor(
            (RewardType.TYPE_MONEY, "-1", 3000), (RewardType.TYPE_GENERAL, "2", 1), (RewardType.TYPE_TROOP, "106", 1))))),
        Shot.Of(View_Id.CinemaView,
            game => Settled(game, () => CinemaView.showDialog(GameConfigData.mCiname.Keys.First(), (int)View_Id.CinemaView))),
        .. new[] { View_Id.ui_help, View_Id.ui_RateView, View_Id.ui_recommend, View_Id.ui_exitGame, View_Id.Ui_OutGameSetting }
            .Select(id => Shot.Of(id, game => game.Open(id))),
        new Shot("view-ui_setting", game =>
        {
            UIManager.addViewLoader(id => id == SpareViewId ? Template.Create("Prefabs/uiPrefab/ui_setting") : null);
            Settled(game, () => ui_setting.showDialog(SpareViewId));
        }),
        .. LoadingScenes.Select(scene => new Shot($"view-loading{scene.Name}", game =>
        {
            (Global.m_curSelectCamp, Global.CurfightLevel) = (CampType.France, scene.Level);
            // The loading scene is told its mission only through the two globals, so they must be
            // set before the load.
            Settled(game, () => Scenes.Load(Startup.LoadingScene));
        })),
    ];

    private static void Settled(GameHost game, Action open)
    {
        open();
        game.Run(2);
    }
}
