/*
 * Opens the store's rating page or puts the question off, recording the showing and each answer
 * through Remember.
 */
namespace Marchfield.Game;

/// <summary>Asks the player to rate the game.</summary>
public sealed class ui_RateView : BaseUI
{
    public override void initView(uiParam? param)
    {
        if (param?.getValue("inSettlment", false) == true)
        {
            // Keeps the dialog at order 2 or higher when it opens over the settlement.
            setSortOrder(Math.Max(2, getSortOrder()));
        }

        Remember(out PlayerData.m_popRateDialog, "popRateDialog");
    }

    public void keyRate()
    {
        mobileMethd.Rate();
        Analytics.Record("zq107k");
        Answer(out PlayerData.m_hasRate, "rate");
    }

    public void keyLater() => Answer(out PlayerData.m_rateLater, "rateLater");

    public void keyExit() => Answer(out PlayerData.m_hasRateToday, "rateToday");

    /// <summary>
    /// Writes the flag twice, for the running game and in the settings, and flushes at once so that
    /// it outlasts a sudden exit.
    /// </summary>
    private static void Remember(out bool flag, string key)
    {
        flag = true;
        Settings.SetInt(key, 1);
        Settings.Flush();
    }

    private void Answer(out bool flag, string key)
    {
        AudioManager.playAudio("Click_normal");
        Remember(out flag, key);
        Close();
    }
}
