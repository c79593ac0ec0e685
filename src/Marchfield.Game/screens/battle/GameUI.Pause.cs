/*
 * Runs the pause panel with its volume sliders and grid switch, and ends a battle by leaving for
 * the menu or by showing the result. showGameEndEft starts the music dip as a task and goes on to
 * the settlement without waiting for it. The dip changes the static AudioManager.m_musicVolume, so
 * isMusicDipped records whether EndMusicDip still has to restore the player's own setting.
 */
namespace Marchfield.Game;

// The pause panel, and the two ways out of a battle.
public sealed partial class GameUI
{
    private const float FanfareSeconds = 14.5f;
    private const float FanfareMusicVolume = 0.1f;

    public Node mPausePanel = null!;
    public Button mGridBtn = null!;

    private bool isMusicDipped;

    private Slider SoundSlider => mPausePanel.Get<Slider>("bg/sound/slider_sound");

    private Slider MusicSlider => mPausePanel.Get<Slider>("bg/music/slider_music");

    public static void pointUp() => AudioManager.playAudio("Click_normal");

    public static void showSettlement(bool isWin) =>
        UIManager.LoadDialg((int)View_Id.ui_settlement, new uiParam().setValue("isWin", isWin));

    public void keyShowPausePanel()
    {
        AudioManager.playAudio("Click_normal");
        mPausePanel.DropIn();
    }

    public void disPausePanel()
    {
        AudioManager.playAudio("Click_normal");
        mPausePanel.Active = false;
        VolumeControl.Keep();
    }

    public void keyMapGrid()
    {
        // Comes first, because the knob and the tiles below are drawn from the state it leaves
        // behind.
        GridSwitch.Flip();
        ShowGridSwitch();
        foreach (var tile in mBoardLogic.Tiles)
        {
            if (PlayerData.m_showGrid)
            {
                tile.showBox();
            }
            else
            {
                tile.disBox();
            }
        }
    }

    /// <summary>Leaves without saving; the save from the start of the turn stays.</summary>
    public void LeaveBattle()
    {
        AudioManager.playAudio("Click_negative");
        PieceManager.Destory();
        mBoardLogic.Node.Destroy();
        Scenes.Load(Startup.MenuScene);
    }

    public void showGameEndEft(bool isWin)
    {
        mSkipBtn.Node.Active = false;
        StartTask(RecoverMusicVolume(FanfareSeconds));
        // Only a won mission with an end cinema, numbered from 0, delays the settlement until the
        // film's end callback. Otherwise it appears at once.
        if (IsMission && isWin && Global.CurrentLevel.mEndCinema is >= 0 and var cinema)
        {
            CinemaView.showDialog(cinema, (int)View_Id.CinemaView).mEndCallBack += _ => showSettlement(isWin);
        }
        else
        {
            showSettlement(isWin);
        }
    }

    /// <summary>Lowers the music for the result's fanfare, and brings it back in steps.</summary>
    public IEnumerable<Wait> RecoverMusicVolume(float sec)
    {
        // As an iterator, this does nothing until StartTask steps through it. For a player's
        // volume of 0.8 the levels are 0.1 for the fanfare, then 0.2, 0.4 and 0.8, half a second
        // apart; with a 14.5 second fanfare that takes 15.5 seconds.
        isMusicDipped = true;
        SetMusicLevel(FanfareMusicVolume);
        yield return Wait.Seconds(sec);
        SetMusicLevel(0.25f * PlayerData.m_musicVolume);
        yield return Wait.Seconds(0.5f);
        SetMusicLevel(0.5f * PlayerData.m_musicVolume);
        yield return Wait.Seconds(0.5f);
        SetMusicLevel(PlayerData.m_musicVolume);
        isMusicDipped = false;
    }

    private static void SetMusicLevel(float volume)
    {
        AudioManager.m_musicVolume = volume;
        AudioManager.changeBGVal();
    }

    // The result is usually left before the music has come back, and the task ends with this screen.
    private void EndMusicDip()
    {
        if (isMusicDipped)
        {
            // The static volume outlives this screen, so an interrupted dip would otherwise leave
            // it lowered.
            AudioManager.m_musicVolume = PlayerData.m_musicVolume;
        }
    }

    private void BindPausePanel()
    {
        VolumeControl.Bind(MusicSlider, SoundSlider);
        SoundSlider.OnRelease.Add(pointUp);
        MusicSlider.OnRelease.Add(pointUp);
        // The exit button carries two labels, one for missions and one for other battles, and
        // exactly one is shown.
        mPausePanel.Child("bg/btn_exit/Text").Active = IsMission;
        mPausePanel.Child("bg/btn_exit/BattleText").Active = !IsMission;
        ShowGridSwitch();
    }

    private void ShowGridSwitch() =>
        mGridBtn.Node.Child("img_btn").LocalPosition = new Vector3(GridSwitch.KnobX, 0, 0);
}
