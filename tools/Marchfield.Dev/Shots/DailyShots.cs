/*
 * Stages the daily rewards, the tasks and the seasonal events with their posters. Open fills in
 * the player's data first, moves the clock on, opens a view and then presses the named buttons in
 * turn. The exchange takes its own way, over an open map.
 */
namespace Marchfield.Dev.Shots;

public sealed class DailyShots : IShotSet
{
    /// <summary>
    /// Views pictured more than once carry a variant, which keeps their file names apart. A picture
    /// may be named after another view than the one opened: ui_easterConfirm is reached by pressing
    /// an item of ui_anniversary.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        .. new[]
        {
            View_Id.ui_dailyReward, View_Id.ui_giftCard, View_Id.ui_dailytaskreward, View_Id.ui_dailyTask, View_Id.ui_easter,
                View_Id.ui_anniversary,
            View_Id.ui_easterEndExchange, View_Id.UI_AnnCelebrationSelfMotion, View_Id.ui_easterPoster, View_Id.UI_posterPopup,
        }.Select(id => Shot.Of(id, game => Open(game, id))),
        Shot.Of(View_Id.ui_dailytaskreward, game => Open(game, View_Id.ui_dailytaskreward, "toggle1"), "sign-in"),
        Shot.Of(View_Id.ui_dailytaskreward, game => Open(game, View_Id.ui_dailytaskreward, "toggle2"), "gift-card"),
        Shot.Of(View_Id.ui_easter, game => Open(game, View_Id.ui_easter, "toggle2"), "steps"),
        Shot.Of(View_Id.ui_anniversary, game => Open(game, View_Id.ui_anniversary, "btn_help", "btn_nextStep", "btn_nextStep"), "tips"),
        Shot.Of(View_Id.ui_easterConfirm, game => Open(game, View_Id.ui_anniversary, "easterItem6/bg")),

        // The exchange is over and closes at its first run: the player is left on the map that opened it, as it was.
        Shot.Of(View_Id.ui_chrisExchange, game =>
        {
            game.OpenMap();
            ui_chrisExchange.showDialog((int)View_Id.ui_chrisExchange);
            game.Run(1);
        }),
    ];

    private static void Open(GameHost game, View_Id id, params string[] clicks)
    {
        (Global.mIsOpenEaster, Global.IsCanGetOakLeaves) = (true, true);
        (PlayerData.CurDailySignDay, PlayerData.EggCount, PlayerData.CelebrationOakLeavesCcount, PlayerData.PayInEaster) =
            (3, 640, 350, 999);
        PlayerData.mGainEasterItemCount[2] = 2;
        // The first task's count is raised to its own target, so it shows as fulfilled whatever
        // the target is.
        PlayerData.m_dailyTaskData[0].m_curVal = PlayerData.m_dailyTaskData[0].Config!.m_targetNum;
        // The clock moves before the view opens, so the view is built at the later time.
        game.AdvanceClock(TimeSpan.FromDays(2.3));
        game.Open(id);
        Array.ForEach(clicks, path => game.Click(path));
        game.Run(1);
    }
}
