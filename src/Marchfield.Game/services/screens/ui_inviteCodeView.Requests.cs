/*
 * Talks to the invite server: OnWake asks for an own code if the profile has none, else for the
 * count of friends, and keyInvite sends a friend's code. Ask builds the requests, Read splits the
 * replies, and ValueOf serves the two that OnWake starts. Accepted values go into PlayerData or
 * mReciveNum, then flush redraws. An invitation holds the inviting flag and the spinner from
 * keyInvite until onInviteCallback.
 */
using System.Globalization;

namespace Marchfield.Game;

public sealed partial class ui_inviteCodeView
{
    private const int CodeLength = 6;
    private const int WelcomeMedals = 80;
    private const string NoConnection = "key_trs_lianjieshibai";
    private bool inviting;

    public void keyInvite()
    {
        AudioManager.playAudio("Click_normal");
        if (!HasOwnCode || inviting)
        {
            return;
        }

        var code = mRoot.Get<InputField>("InputField").Value.Trim();
        // Six characters after trimming, and not the player's own code; both refusals happen
        // before a request is sent.
        if (code.Length != CodeLength || code == PlayerData.mMyInviteCode)
        {
            ShowToast(Msg.getMsgByKey("key_needRightCode"));
            return;
        }

        inviting = true;
        mobileMethd.showProgress();
        Ask("invite", onInviteCallback, ("invitee", code), ("inviter", PlayerData.mMyInviteCode));
    }

    public void onRequestCodeCallback(int state, string data)
    {
        // The code is kept for good, so one that no friend could enter must not be taken.
        if (ValueOf("requestCode", state, data)?.Trim() is { Length: CodeLength } code)
        {
            (PlayerData.mMyInviteCode, PlayerData.mRecivedInviteStartTime) = (code, Clock.Now);
            flush();
            PlayerData.saveToFile();
        }
    }

    public void onGetReceiveNumCallback(int state, string data)
    {
        if (ValueOf("getCodeNum", state, data) is not { } text)
        {
            return;
        }

        if (int.TryParse(text, CultureInfo.InvariantCulture, out var count))
        {
            mReciveNum = count;
            flush();
            return;
        }

        Log.Error($"The count of friends is no number: {text}");
        ShowToast(Msg.getMsgByKey(NoConnection));
    }

    public void onInviteCallback(int state, string data)
    {
        // Released before the reply is read, so success and failure alike leave the player free to
        // act.
        mobileMethd.DisProgress();
        inviting = false;
        var reply = Read(state, data);
        if (reply.Succeeded)
        {
            // Set before Pay, whose save then holds both the flag and the medals; flush afterwards
            // disables the invite button.
            PlayerData.mInviteAccepted = true;
            Pay(RewardType.TYPE_MEDAL, WelcomeMedals);
            flush();
            return;
        }

        // "error:7,used" gives the fields 7 and used, and so the message for a repeated
        // invitation; a failed request has no fields and falls to the last case.
        ShowToast(Msg.getMsgByKey(reply.Fields switch
        {
            ["3" or "5", ..] => "key_errorInviteCode",
            ["7", ..] => "key_MultipleInvitation",
            _ => NoConnection,
        }));
    }

    protected override void OnWake()
    {
        if (HasOwnCode)
        {
            Ask("getCodeNum", onGetReceiveNumCallback, ("inviteCode", PlayerData.mMyInviteCode));
        }
        else
        {
            Ask("requestCode", onRequestCodeCallback);
        }
    }

    /// <summary>Reads "success:name=value" and "error:code,message".</summary>
    private static (bool Succeeded, string[] Fields) Read(int state, string data)
    {
        // Without a colon IndexOf gives -1, so the whole text is kept.
        var body = data[(data.IndexOf(':') + 1)..];
        // Checked before success, so a reply that holds both words counts as an error.
        if (state != HttpUtils.Succeeded || data.Contains("error", StringComparison.Ordinal))
        {
            return (false, state == HttpUtils.Succeeded ? body.Split(',') : []);
        }

        if (data.Contains("success:", StringComparison.Ordinal))
        {
            return (true, body.Split('='));
        }

        Log.Info("未知错误:" + data);
        return (false, []);
    }

    // These replies leave the spinner alone: if it is up, it is guarding an invitation that is still under way.
    private string? ValueOf(string action, int state, string data)
    {
        var (succeeded, fields) = Read(state, data);
        if (succeeded)
        {
            // "success:getCodeNum=4" gives 4 for the action getCodeNum; another name or a third
            // field gives null without a toast.
            return fields is [var name, var value] && name == action ? value : null;
        }

        if (fields is ["0" or "1", var message, ..])
        {
            Log.Error(message);
        }

        ShowToast(Msg.getMsgByKey(NoConnection));
        return null;
    }

    private void Ask(string action, httpCallBack callback, params (string Key, string Value)[] more)
    {
        (string Key, string Value)[] query = [("action", action), ("Platom", "android"), ("game", AppInfo.Identifier), .. more];
        StartTask(HttpUtils.GET(
            ServiceSettings.Servlet("IniteCode"), query.Select(pair => KeyValuePair.Create(pair.Key, pair.Value)), callback));
    }
}
