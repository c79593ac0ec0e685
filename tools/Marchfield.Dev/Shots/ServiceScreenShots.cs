/*
 * Builds shots of the service dialogs. Plain ones only open the view; the states that follow an
 * answer are reached by calling the opened view's own callback or getGift, so the reply is fixed
 * by the shot.
 */
namespace Marchfield.Dev.Shots;

public sealed class ServiceScreenShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
    [
        .. new[] { View_Id.ui_backup, View_Id.ui_Facenotice, View_Id.GiftCodeView, View_Id.UI_FeedBackBattleMode }
            .Select(id => Shot.Of(id, game => game.Open(id))),
        .. new[] { View_Id.ui_Facenotice, View_Id.GiftCodeView }.Select(id => Shot.Of(id, game => Refuse(game, id), "refused")),
        Shot.Of(View_Id.ui_backup, game =>
        {
            // Both settings are written before the view opens, so that an account is already there
            // when the upload is clicked and then confirmed.
            Settings.SetString("accountid", "1815");
            Settings.SetString("accountname", "Marbot");
            game.Open(View_Id.ui_backup);
            game.Click("btn_upload");
            game.Click("btnok");
            game.Run(3);
        }, "uploaded"),
        Shot.Of(View_Id.ui_inviteCodeView, game =>
        {
            PlayerData.addReceivedInviteReward(3);
            ((ui_inviteCodeView)game.Open(View_Id.ui_inviteCodeView)).onGetReceiveNumCallback(HttpUtils.Succeeded, "success:getCodeNum=2");
        }),
        Shot.Of(View_Id.ui_facebookWish, game =>
        {
            // The flag is set before the callback brings in its count of 12000, so the view
            // handles the count with that reward already marked.
            PlayerData.m_isGet9000Reward = true;
            ((ui_facebookWish)game.Open(View_Id.ui_facebookWish)).progressCallBack(HttpUtils.Succeeded, "count=12000");
            game.Step();
        }),
    ];

    // The refusal is read over the dialog while it still rises.
    private static void Refuse(GameHost game, View_Id id)
    {
        ((GiftCodeDialog)game.Open(id)).getGift("NO-SUCH-CODE");
        game.Run(1.2f);
    }
}
