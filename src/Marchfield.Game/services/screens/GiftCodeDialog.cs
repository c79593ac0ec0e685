using System.Globalization;

namespace Marchfield.Game;

/// <summary>What the two gift-code dialogs share: the request, its reply and the community buttons.</summary>
public abstract class GiftCodeDialog : BaseUI
{
    private static readonly Dictionary<int, int> MedalsByTier = new() { [3] = 40, [4] = 100, [5] = 200, [6] = 800, [7] = 2800, [8] = 9000 };

    public readonly CloseEvent closeEvent = new();
    public InputField m_input = null!;
    public Node m_chatMedal = null!;
    public bool mRequestData;
    public string mCode = "";
    public Vector3 targetPos;

    public static string KeyCodeUrl => ServiceSettings.Servlet("getCodeReward");

    public override void initView(uiParam? param)
    {
        targetPos = param?.getValue("targetPos", Vector3.Zero) ?? Vector3.Zero;
        closeEvent.AddFrom(param, "closeEvent");
        Community.ShowRegionButtons(Node);
        m_chatMedal.Active = !PlayerData.m_hasOpenQQ;
    }

    /// <summary>Sends a code. The spinner blocks input until the reply, so the dialog cannot close on a code that is being spent.</summary>
    public virtual void getGift(string code)
    {
        if (mRequestData)
        {
            return;
        }

        if ((mCode = code).Length == 0)
        {
            Refuse(Msg.getMsgByKey("key_trs_inputcode"));
            return;
        }

        mobileMethd.showProgress();
        mRequestData = true;
        StartTask(HttpUtils.GET($"{KeyCodeUrl}?pf=ios&pkg={AppInfo.Identifier}&code={Uri.EscapeDataString(code)}", null, activeCodeBack));
    }

    public void activeCodeBack(int state, string data)
    {
        mobileMethd.DisProgress();
        mRequestData = false;
        if (state == HttpUtils.Succeeded && int.TryParse(data, CultureInfo.InvariantCulture, out var tier)
            && MedalsByTier.TryGetValue(tier, out var medals))
        {
            Community.PayMedals(medals);
            Finish();
        }
        else
        {
            Refuse(state == HttpUtils.Succeeded ? Msg.getMsgByKey("key_trs_inputcode") : data);
        }
    }

    protected void Finish()
    {
        closeEvent.Invoke();
        closeEvent.Clear();
        Close();
    }

    private static void keyFollow()
    {
        AudioManager.playAudio("Click_normal");
        Community.Follow();
    }

    private static void keyPhotos() => Community.VisitPhotos();

    private static void keyForum() => Community.OpenForum();

    private void keyChat()
    {
        m_chatMedal.Active = false;
        Community.PayGroupBonus();
        Community.CreditTask();
    }

    private void keyRedeem()
    {
        AudioManager.playAudio("Click_normal");
        getGift(m_input.Value);
    }

    // On its plate and above the dialog's own layers, or the words are lost over the panel's text.
    private void Refuse(string message) => ShowToast(message);
}
