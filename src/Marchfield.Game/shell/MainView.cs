/*
 * Runs the title screen. Waking plays "open" once; the first run replaces it with the looping
 * "cover", schedules the fog and makes the background picture a button that leads to keyMisson.
 * The other key methods open dialogs on top through UIManager.
 */
namespace Marchfield.Game;

/// <summary>The title screen.</summary>
public sealed class MainView : BaseUI
{
    private const float FogDelay = 2;

    /// <summary>Lets a click anywhere on the picture start the campaign.</summary>
    public void enterMainView()
    {
        var picture = m_Canvas.Node.Get<Image>("Panel/bg");
        picture.Blocks = true;
        picture.Node.GetOrAdd<Button>().OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_normal");
            keyMisson();
        });
        // With music off, playMusic remembers "cover" instead and it starts once music is switched
        // on; if it is already playing, it is not restarted.
        AudioManager.playMusic(AudioManager.m_defaultPlayer, "cover", loop: true);
    }

    public void keyMisson()
    {
        Global.mCurGameMode = GameMode.Mission;
        AudioManager.playAudio("Click_normal");
        Analytics.Record("zq002k");
        UIManager.loadView((int)View_Id.CountrySelect, null);
    }

    public void keyBattleMode() => UIManager.LoadDialg((int)View_Id.ui_zadodivivbg);

    public void keyBackUp()
    {
        AudioManager.playAudio("Click_normal");
        UIManager.LoadDialg((int)View_Id.ui_backup);
    }

    protected override void OnWake() => AudioManager.playMusic(AudioManager.m_defaultPlayer, "open", loop: false);

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        excuteDelayTime(FogDelay, () => m_Canvas.Node.Get<Puppet>("Panel/bg/sp_fog2").Play("7", loop: true));
        enterMainView();
    }
}
