/*
 * Shows the invite screen and pays the rewards for friends. flush redraws the whole screen from
 * PlayerData and mReciveNum; initView calls it at the opening, and replies that bring news call it
 * again. A row's button leads to keyGetReward, which records the reward, redraws that row and
 * pays. Pay saves the profile, so changes that belong to a payment are made before it.
 */
using System.Globalization;

namespace Marchfield.Game;

public sealed record inviteReward(int id, RewardType rewardType, int rewardNum, int needNum);

/// <summary>Shows the player's invite code, takes a friend's, and pays for the friends who have come.</summary>
public sealed partial class ui_inviteCodeView : BaseUI
{
    /// <summary>
    /// needNum is a threshold, not a price: five friends open the three rewards together, 50 + 120
    /// + 330 = 500 medals. The id is what the profile remembers, and the order is that of the rows.
    /// </summary>
    public readonly List<inviteReward> rewardList =
        [new(3, RewardType.TYPE_MEDAL, 50, 1), new(4, RewardType.TYPE_MEDAL, 120, 2), new(5, RewardType.TYPE_MEDAL, 330, 5)];

    public Node mRoot = null!;

    /// <summary>How many players have entered the own code.</summary>
    public int mReciveNum;

    private static bool HasOwnCode => PlayerData.mMyInviteCode != PlayerData.NoInviteCode;

    public override void initView(uiParam? param) => flush();

    public void flush()
    {
        mRoot.Get<Text>("txt_mycode").Value = HasOwnCode ? PlayerData.mMyInviteCode : "—";
        mRoot.Get<Text>("txt_num").Value = mReciveNum.ToString(CultureInfo.InvariantCulture);
        mRoot.Child("copytip").Active = HasOwnCode;
        mRoot.Get<Button>("btn_invite").Interactable = HasOwnCode && !PlayerData.mInviteAccepted;
        // Zip stops at the shorter side, so surplus rows or rewards are left undrawn.
        foreach (var (row, reward) in mRoot.Child("Scroll View/Content").Children.Zip(rewardList))
        {
            ShowRow(row, reward);
        }
    }

    public void keyGetReward(Node trs, inviteReward reward)
    {
        AudioManager.playAudio("Click_normal");
        if (mReciveNum >= reward.needNum && !PlayerData.isGetInviteReward(reward.id))
        {
            // Recorded first: ShowRow then draws the row as finished, and the save in Pay holds
            // both the record and the medals.
            PlayerData.addReceivedInviteReward(reward.id);
            ShowRow(trs, reward);
            Pay(reward.rewardType, reward.rewardNum);
        }
    }

    public void keyExist()
    {
        AudioManager.playAudio("Click_normal");
        Close();
    }

    private static void Pay(RewardType type, int amount)
    {
        Global.addItemByData(type, "-1", amount);
        PlayerData.saveToFile();
        BroadcastCenter.BoradCast(ConstantData.REFRESH_REFRESH_MONEY);
        ui_itemGet.Show(ui_itemGet.ParamFor((RewardType.TYPE_MEDAL, "-1", amount)));
    }

    private void keyCopy()
    {
        AudioManager.playAudio("Click_normal");
        if (HasOwnCode)
        {
            mobileMethd.copyTextToClipboar(PlayerData.mMyInviteCode);
            ShowToast(Msg.getMsgByKey("key_copysuccess"));
        }
    }

    private void ShowRow(Node row, inviteReward reward)
    {
        var (button, taken) = (row.Get<Button>("Button"), PlayerData.isGetInviteReward(reward.id));
        row.Get<Text>("accept_xz/Text").Value = FormattableString.Invariant($"x{reward.rewardNum}");
        row.Get<Text>("Text").Value =
            Msg.getMsgByKey(reward.needNum == 1 ? "key_invitedSuccessNum" : "key_invitedSuccessNums", reward.needNum);
        // With three friends, the rewards that need one or two open, and the one that needs five
        // stays shut.
        button.Interactable = !taken && mReciveNum >= reward.needNum;
        button.OnClick.Set(() => keyGetReward(row, reward));
        row.Get<Text>("Button/Text").Key = taken ? "key_btnFinished" : button.Interactable ? "key_receive" : "key_unfinished";
        if (taken)
        {
            row.Get<Image>("Button").Sprite = Sprite.Load("UI/common/battle/battle_bth_gray");
        }
    }
}
