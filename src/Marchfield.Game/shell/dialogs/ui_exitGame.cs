namespace Marchfield.Game;

/// <summary>Asks before quitting, and shows what the next sign-in brings.</summary>
public sealed class ui_exitGame : BaseUI
{
    public Image m_icon = null!;
    public Text m_name = null!;

    public void keyContinue() => Close();

    public void keyQuit()
    {
        PlayerData.saveToFile();
        mobileMethd.ExitGameImmediately();
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        var (group, tomorrow) = (PlayerData.DailySignNum, PlayerData.CurDailySignDay + 1);
        var reward = tomorrow < PlayerData.SignInDays
            ? GameConfigData.mDailyReward[group].m_itemList[tomorrow]
            : GameConfigData.mDailyReward[group == 0 ? 1 : group].m_itemList[0];
        (m_icon.Sprite, m_name.Value) = (Sprite.Load(reward.m_icon), reward.m_name);
    }

    // However the dialog goes, the back key must work again.
    protected override void OnDestroy()
    {
        Global.m_showExitDialog = false;
        base.OnDestroy();
    }
}
