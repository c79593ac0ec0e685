/*
 * Asks about a troop's unfinished battle: opening fills the text and pictures from the session's
 * parameters and grows the panel from nothing. Confirming invokes the session's callback and
 * closes at once. Cancelling shrinks the panel before closing and leaves the callback uninvoked.
 */
namespace Marchfield.Game;

/// <summary>Asks whether to give up the unfinished battle that holds a troop.</summary>
public sealed class ui_cancelFight : BaseUI
{
    private const float ScaleSeconds = 0.3f;

    public Node m_root = null!;
    public Button m_confirmBtn = null!;
    public Button m_cancelBtn = null!;
    public Node m_troopPanel = null!;
    public Text m_missionTxt = null!;
    public CloseEvent? m_okEvent = new();

    public static new ui_cancelFight showDialog(uiParam param, int viewid) => (ui_cancelFight)UIManager.LoadDialg(viewid, param)!;

    public static new ui_cancelFight showView(int viewid) => (ui_cancelFight)UIManager.loadView(viewid, null)!;

    public void keyOk()
    {
        AudioManager.playAudio("Click_normal");
        // Emptying the field before invoking keeps a second press from running the callback again.
        Interlocked.Exchange(ref m_okEvent, null)?.Invoke();
        Close();
    }

    public void keyCancel()
    {
        AudioManager.playAudio("Click_negative");
        // Neither button may be pressed while the panel shrinks, as Close comes only when the
        // tween completes.
        m_confirmBtn.Enabled = m_cancelBtn.Enabled = false;
        m_root.KillTweens();
        m_root.TweenScale(0, ScaleSeconds).OnComplete(Close);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        m_okEvent?.AddFrom(m_paramSession, "closeCallback");
        m_root.Scale = Vector3.Zero;
        m_root.TweenScale(1, ScaleSeconds);

        var troopId = m_paramSession?.getValue("troopId", -1) ?? -1;
        m_missionTxt.Value = $"{PlayerData.getUseTroopData(troopId)?.Describe()}  {Msg.getMsgByKey("key_cancelFight")}";
        var ids = PlayerData.getUseTroopDataList(troopId);
        foreach (var (k, picture) in m_troopPanel.Children.Index())
        {
            // With two ids, pictures 0 and 1 show and later ones hide; ids beyond the last picture
            // are dropped.
            picture.Active = k < ids.Count;
            picture.Get<Image>().Sprite = picture.Active ? PlayerData.getTroopData(ids[k])?.Emblem() : null;
        }
    }
}
