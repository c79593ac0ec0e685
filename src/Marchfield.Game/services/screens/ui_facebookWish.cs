/*
 * Offers coins as a player count passes four marks, and a general at the last. The first run marks
 * what was taken and asks the server for the count; progressCallBack then sets the slider and
 * enables at most one milestone button. Pay grants coins and saves the profile, so the flags in
 * PlayerData are set before it is called.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>A community goal: coins at four counts of players, and a general at the last. No screen opens it.</summary>
public sealed partial class ui_facebookWish : BaseUI
{
    private const int DailyCoins = 300;
    /// <summary>
    /// Ascending, since the offer stops at the first mark not reached. The position is also the
    /// PeopleTpye value, the index for Taken and the button's place in m_milestones, so these
    /// orders must agree.
    /// </summary>
    private static readonly (int Players, int Coins)[] Milestones = [(9000, 1000), (11000, 3000), (13000, 5000), (15000, 7000)];
    private static readonly Color Spent = Color.FromBytes(142, 142, 142);
    private static readonly DateTime End = new(2021, 4, 1);

    public Node mRoot = null!;
    public Slider mSlider = null!;
    public Button[] m_milestones = [];
    public int mWishGeneralId = 57;
    public bool mIsCanGetGeneral;

    public enum PeopleTpye
    {
        PeopleTpye_9000,
        PeopleTpye_11000,
        PeopleTpye_13000,
        PeopleTpye_15000,
    }

    public static string Url => ServiceSettings.Servlet("ActivityNumber");

    public void showProgress() =>
        StartTask(HttpUtils.GET(
            Url, new Dictionary<string, string> { ["Platom"] = "Editor", ["game"] = AppInfo.Identifier }, progressCallBack));

    public void progressCallBack(int stage, string data)
    {
        // Takes the second field, so "n=12000" gives 12000. An unreadable reply empties the slider
        // and offers no milestone.
        if (stage != HttpUtils.Succeeded || data.Split('=') is not [_, var text, ..]
            || !int.TryParse(text, CultureInfo.InvariantCulture, out var players))
        {
            mSlider.Value = mSlider.Min;
            return;
        }

        // Maps 9000 to 15000 players onto 0 to 100: 12000 gives (1200000 - 900000) / 6000 = 50.
        mSlider.Value = ((players * 100) - 900000) / 6000f;
        if (PlayerData.hasGeneral(mWishGeneralId))
        {
            showFacebookButtonState(false);
            return;
        }

        // One milestone is offered at an opening: the first that is reached and not yet taken.
        foreach (var (index, milestone) in Milestones.Index().TakeWhile(each => players >= each.Item.Players))
        {
            // True only at the last mark, which the loop reaches once the earlier ones are taken.
            // With 13500 players and two taken, the third button opens and the general stays
            // closed.
            showFacebookButtonState(index == Milestones.Length - 1);
            if (!Taken(index))
            {
                (m_milestones[index].Enabled, m_milestones[index].Node.Get<Image>().Color) = (true, Color.White);
                return;
            }
        }
    }

    public void KeyGetReward(PeopleTpye pt)
    {
        // The value indexes Milestones, and Taken maps anything above 2 to the last flag, so
        // undefined values must stop here.
        if (Enum.IsDefined(pt) && !Taken((int)pt))
        {
            Taken((int)pt) = true;
            Pay(Milestones[(int)pt].Coins);
            SetBtnState();
        }
    }

    public void keyGetGeneral()
    {
        // Checks nothing itself: keySocial calls it only while mIsCanGetGeneral is true, and
        // clearing that below turns the next press into a follow.
        PlayerData.addGeneral(mWishGeneralId);
        PlayerData.saveToFile();
        showFacebookButtonState(false);
        ui_getGeneral.Present(mWishGeneralId);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        ShowDailyCoins();
        SetBtnState();
        showGeneralAbility();
        showProgress();
        showFacebookwishLeftTime();
    }

    private static ref bool Taken(int milestone) => ref milestone == 0 ? ref PlayerData.m_isGet9000Reward
        : ref milestone == 1 ? ref PlayerData.m_isGet11000Reward
        : ref milestone == 2 ? ref PlayerData.m_isGet13000Reward
        : ref PlayerData.m_isGet15000Reward;

    private static void Pay(int coins)
    {
        AudioManager.playAudio("Click_normal");
        ui_itemGet.Show(
            ui_itemGet.ParamFor((RewardType.TYPE_MONEY, "-1", coins)).setValue("iconPath", "UI/common/shop_gift/libao_coins_1"));
        PlayerData.Grant(RewardType.TYPE_MONEY, coins);
        PlayerData.saveToFile();
    }

    private void keySocial()
    {
        AudioManager.playAudio("Click_normal");
        if (mIsCanGetGeneral)
        {
            keyGetGeneral();
        }
        else
        {
            Community.Follow();
        }
    }

    private void keyDailyCoins()
    {
        if (PlayerData.m_isCanGetDailyCoin)
        {
            PlayerData.m_isCanGetDailyCoin = false;
            BroadcastCenter.BoradCast(ConstantData.REFRESH_FAREDDOT);
            Pay(DailyCoins);
            ShowDailyCoins();
        }
    }
}
