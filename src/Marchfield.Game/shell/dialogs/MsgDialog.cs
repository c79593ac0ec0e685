/*
 * Shows a message with one or two buttons and passes the answer to callbacks. Tell and Ask go
 * through Open, which creates the box and then fills the static fields. At its first run the box
 * moves the callbacks into answers, binds its buttons and shows the text. keyYes and keyOk both
 * pass through TakeAnswer, which accepts a single answer per box.
 */
namespace Marchfield.Game;

public enum DialogType
{
    No = -1,

    /// <summary>One OK button.</summary>
    Check = 0,

    /// <summary>Yes and No.</summary>
    Choose = 1,
}

/// <summary>
/// The message box. A caller opens it and fills the static fields in the same frame; the box takes them at its first run.
/// </summary>
public sealed class MsgDialog : BaseUI
{
    private const float ScaleSeconds = 0.3f;

    /// <summary>
    /// Runs on Yes; a Check box has no button that leads to it.
    /// </summary>
    public static Action? m_ClickYes;

    /// <summary>Runs on OK, and on No.</summary>
    public static Action? m_ClickOk;
    public static string? m_showMessage;
    public static DialogType m_dialogType = DialogType.No;
    public static RewardType m_rewardType = RewardType.TYPE_NONE;
    public static string m_time = "";

    public Node m_bg = null!;
    public Text m_Text = null!;
    public Button m_btnOk = null!;
    public Button m_btnCancle = null!;
    public Image m_imgIcon = null!;
    /// <summary>
    /// Null until the first run takes the callbacks, which tells OnDestroy whose the static ones
    /// are.
    /// </summary>
    private (Action? Yes, Action? Ok)? answers;
    private bool answered;

    public static new MsgDialog showDialog(int viewid) => (MsgDialog)UIManager.LoadDialg(viewid)!;

    public static new MsgDialog showView(int viewid) => (MsgDialog)UIManager.loadView(viewid, null)!;

    /// <summary>Opens a box with one button.</summary>
    public static MsgDialog Tell(string message, Action? dismissed = null) => Open(DialogType.Check, message, null, dismissed);

    /// <summary>Opens a box with Yes and No.</summary>
    public static MsgDialog Ask(string question, Action yes, Action? no = null) => Open(DialogType.Choose, question, yes, no);

    public Button getOkBtn() => m_btnOk;

    public Button getCancelBtn() => m_btnCancle;

    /// <summary>
    /// Both positions are read before either is written, so no temporary is needed.
    /// </summary>
    public void exchangeBtnPos() => (m_btnOk.Node.Position, m_btnCancle.Node.Position) = (m_btnCancle.Node.Position, m_btnOk.Node.Position);

    /// <summary>
    /// Raises the box to at least order 2: 0 becomes 2, while 5 stays 5.
    /// </summary>
    public void checkUiOrder() => setSortOrder(Math.Max(2, getSortOrder()));

    public void keyYes()
    {
        if (TakeAnswer("Click_normal"))
        {
            // Yes calls back before the box closes, whereas keyOk calls back only after the box
            // has shrunk.
            answers?.Yes?.Invoke();
            Close();
        }
    }

    public void keyOk()
    {
        if (TakeAnswer("Click_negative"))
        {
            m_bg.TweenScale(0, ScaleSeconds).OnComplete(() =>
            {
                answers?.Ok?.Invoke();
                Close();
            });
        }
    }

    /// <summary>
    /// Clears the optional icon and time of an earlier box. A caller that wants them sets them
    /// after opening.
    /// </summary>
    protected override void OnWake() => (m_rewardType, m_time) = (RewardType.TYPE_NONE, "");

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        checkUiOrder();

        // From here on they are this box's alone, so that a callback can open the next box with callbacks of its own.
        (answers, m_ClickYes, m_ClickOk) = ((m_ClickYes, m_ClickOk), null, null);
        // A message alone is enough to keep the box open, and so is a dialog type alone.
        if (m_dialogType == DialogType.No && m_showMessage is null)
        {
            Close();
            return;
        }

        BindButtons();
        m_bg.Scale = Vector3.Zero;
        m_bg.TweenScale(1, ScaleSeconds);
        m_Text.Value = m_showMessage ?? "";
        // Any reward type shows the icon, but only coins and medals replace its sprite.
        m_imgIcon.Node.Active = m_rewardType != RewardType.TYPE_NONE;
        m_imgIcon.Sprite = CurrencyIcons.Of(m_rewardType) ?? m_imgIcon.Sprite;
        m_bg.Get<Text>("txt_backupTime").Value = m_time;
        // A non-empty time also turns the OK label into the download one.
        m_btnOk.Node.Get<Text>("Text").Key = m_time.Length > 0 ? "key_download" : "key_test_ok";
    }

    protected override void OnDestroy()
    {
        // A box destroyed before its first run would leave its callbacks for the next box. After
        // the first run, the static ones may already belong to a newer box and must stay.
        if (answers is null)
        {
            (m_ClickYes, m_ClickOk) = (null, null);
        }

        base.OnDestroy();
    }

    private static MsgDialog Open(DialogType type, string message, Action? yes, Action? ok)
    {
        // Opens first because OnWake resets fields; the box reads the rest only at its first run,
        // so the caller can still set m_rewardType or m_time on the result.
        var box = showDialog((int)View_Id.MsgDialog);
        (m_dialogType, m_showMessage, m_ClickYes, m_ClickOk) = (type, message, yes, ok);
        return box;
    }

    private void BindButtons()
    {
        if (m_dialogType == DialogType.Check)
        {
            // A lone button is centred.
            m_btnOk.Node.LocalPosition = m_btnOk.Node.LocalPosition with { X = 0 };
            m_btnCancle.Node.Active = false;
            m_btnOk.OnClick.Add(keyOk);
        }
        else if (m_dialogType == DialogType.Choose)
        {
            m_btnOk.OnClick.Add(keyYes);
            m_btnCancle.OnClick.Add(keyOk);
        }
    }

    private bool TakeAnswer(string sound)
    {
        if (answered)
        {
            return false;
        }

        AudioManager.playAudio(sound);
        // The assignment is also the result, so the first call returns true and later ones false.
        return answered = true;
    }

    private static void ResetStatics() =>
        (m_ClickYes, m_ClickOk, m_showMessage, m_dialogType, m_rewardType, m_time) =
            (null, null, null, DialogType.No, RewardType.TYPE_NONE, "");
}
