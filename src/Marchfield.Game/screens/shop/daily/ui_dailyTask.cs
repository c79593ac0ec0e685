namespace Marchfield.Game;

/// <summary>The daily screen's older form, whose toggles show the pages by themselves. No screen opens it.</summary>
public sealed class ui_dailyTask : DailyTaskScreen
{
    protected override bool PaysEventCurrency => false;

    public void keyClose()
    {
        AudioManager.playAudio("Click_negative");
        if (Node.InSubtree<DayStrip>().FirstOrDefault(strip => strip.IsRunning).Live()?.TryClaimCentred() != true)
        {
            Close();
        }
    }

    protected override void OpenSocialTask() => OpenChineseGiftCodes();
}
