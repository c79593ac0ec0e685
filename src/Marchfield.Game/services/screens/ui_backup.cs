/*
 * Takes the player from sign-in to backup on one panel. checkPanel runs at the first run and on
 * each LOGIN_SUCCESS broadcast: without an account it offers only the login button, otherwise it
 * asks BackUpUtils for the stored backup. The reply reaches updatePanel, which readies the upload
 * and, if a backup exists, the download. Replies can come after the screen has gone, so what they
 * do to its nodes passes through WhileOpen.
 */
using System.Globalization;

namespace Marchfield.Game;

/// <summary>Signs the player in, uploads and restores the profile, and carries the volume sliders.</summary>
public sealed class ui_backup : BaseUI
{
    private const float BesideDownload = 67;
    private const float RevealSeconds = 5;

    public Button m_loginBtn = null!;
    public Button m_uploadBtn = null!;
    public Button m_downloadBtn = null!;
    public Text m_tip = null!;
    public Text m_backupTime = null!;
    public Slider m_music = null!;
    public Slider m_sound = null!;
    private double mdownTime;

    private static BackUpUtils Backup => BackUpUtils.Instance;

    public static void gameCenterLoginSuccess() => Backup.GameCenterLoginSuccess();

    // A failed query closes the screen, so its toast has to outlive it.
    public static void showToast(string key, DataBundle? bundle) =>
        ShowLastingToast(bundle?.getValue("key", "") is { Length: > 0 } textKey ? Msg.getMsgByKey(textKey) : "");

    public void checkPanel(string? key, DataBundle? bundle)
    {
        // TryRestore goes first and settles the matter when it succeeds; the bundle's flag lets a
        // fresh login count when nothing could be restored. A null bundle, as on the first run,
        // adds nothing.
        var signedIn = Account.TryRestore() || bundle?.getValue("isFromLogin", false) == true;
        (m_loginBtn.Node.Active, m_uploadBtn.Node.Active, m_downloadBtn.Node.Active) = (!signedIn, false, false);
        if (!signedIn)
        {
            m_tip.Key = "key_trs_baoucun";
            m_loginBtn.OnClick.Set(SignIn);
            return;
        }

        m_tip.Value = Msg.getMsgByKey("key_trs_welcome").Replace("\\n", "\n").Replace("{0}", Global.m_nickName);
        // Set before getFileBegin, so that even a quick reply finds it. Until it runs, both backup
        // buttons stay hidden.
        Backup.mGetFileCallBack = (show, _, success) => WhileOpen(success ? () => updatePanel(show) : Close);
        Backup.getFileBegin();
    }

    public void updatePanel(bool hasData)
    {
        ShowBackup(hasData ? Backup.mBackUpDataSaveTime : null);
        m_uploadBtn.Node.Active = true;
        m_uploadBtn.OnClick.Set(() => MsgDialog.Ask(Msg.getMsgByKey("key_trs_shifoucundang"), Upload));
    }

    public void addDownloadClick(string timeStr)
    {
        m_downloadBtn.Node.Active = true;
        m_downloadBtn.OnClick.Set(() =>
        {
            MsgDialog.Ask(Msg.getMsgByKey("key_trs_shifouxiazai"), Restore);
            MsgDialog.m_time = timeStr;
        });
    }

    public void testPointDown() => mdownTime = FrameTime.Now;

    public void testPointUp()
    {
        // A press of five seconds or more shows the stored account id; 4.9 seconds leaves the tip
        // as it was.
        if (FrameTime.Now - mdownTime >= RevealSeconds)
        {
            m_tip.Value = Account.StoredId;
        }
    }

    public void keyExit()
    {
        VolumeControl.Keep();
        Close();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        registButtonEvent(Node, "btn_exit", () => AudioManager.playAudio("Click_normal"));
        registButtonEvent(Node, "btn_exit", keyExit);
        VolumeControl.Bind(m_music, m_sound);
        checkPanel(null, null);
        BroadcastCenter.addListener(ConstantData.LOGIN_SUCCESS, checkPanel);
        BroadcastCenter.addListener(ConstantData.SHOW_TOAST, showToast);
    }

    protected override void OnDestroy()
    {
        // Undoes the registrations of OnFirstRun, or a later login would still call checkPanel on
        // a destroyed screen.
        BroadcastCenter.removeListener(ConstantData.LOGIN_SUCCESS, checkPanel);
        BroadcastCenter.removeListener(ConstantData.SHOW_TOAST, showToast);
        base.OnDestroy();
    }

    private static void SignIn()
    {
        if (!Global.isChina())
        {
            Backup.keyLoginFaceBook();
        }
        else if (IOSBrige.Instance.isLoginGameCenter())
        {
            gameCenterLoginSuccess();
        }
        else
        {
            IOSBrige.Instance.requestAuthenGamecenter(gameCenterLoginSuccess);
        }
    }

    private static void Restore()
    {
        // Touches no node of this screen, so it needs no WhileOpen and can refresh the map after
        // the screen has closed.
        Backup.mDownloadCallBack = () => BroadcastCenter.BoradCast(ConstantData.REFRESH_BIGMAP);
        Backup.downloadBegin();
    }

    private void Upload()
    {
        Backup.mUploadCallBack = _ =>
        {
            // Kept outside WhileOpen, so the profile is saved even if the player has left; only
            // the redraw is skipped.
            PlayerData.saveToFile();
            WhileOpen(() => ShowBackup(BackupTime.OfUpload()));
        };
        Backup.uploadBegin();
    }

    private void ShowBackup(string? time)
    {
        // With no backup the upload button stands at X 0; with one it moves to 67, beside the
        // download button.
        m_uploadBtn.Node.AnchoredPosition = m_uploadBtn.Node.AnchoredPosition with { X = time is null ? 0 : BesideDownload };
        m_backupTime.Value = time is null ? "" : $"{Msg.getMsgByKey("key_lastUpload")} {time}";
        m_downloadBtn.Node.Active = false;
        if (time is not null)
        {
            addDownloadClick(time);
        }
    }

    private void WhileOpen(Action redraw)
    {
        if (!IsDestroyed)
        {
            redraw();
        }
    }
}
