/*
 * Starts or continues a battle and deletes saved ones. A start hands the level and the wish to
 * load the save over through Global, then loads the next scene when the fade is over. existRecode
 * mirrors whether the shown level has a save file, so each deletion looks for that file again.
 */
namespace Marchfield.Game;

// Starting, continuing and giving up a battle.
public sealed partial class ui_MissionDetail
{
    private const float FadeSeconds = 0.5f;

    public void checkStartGame()
    {
        // The question is only for a player who has troops but placed none; one without troops
        // goes straight in.
        if (PlayerData.getAllTroopCount() >= 1 && Slots.All(id => id == Nobody))
        {
            MsgDialog.Ask(Msg.getMsgByKey("key_addTroop_txt"), () => keyStartGame(false));
        }
        else
        {
            keyStartGame(false);
        }
    }

    public void keyStartGame(bool isContinue)
    {
        mTeachPanel.Live()?.Destroy();
        shield.Active = true;
        KeepMusic.Instance.playClip("level_into");
        TroopDetail.Child("part_five").Active = false;
        AudioManager.playAudio("Click_normal");
        (Global.CurfightLevel, Global.mIsLoadLevelRecord) = (m_curSelecedLevel, isContinue);
        fadeOut(FadeSeconds, Node);
        Delay(FadeSeconds, ToLoadingScene);
    }

    public void ToLoadingScene() => Scenes.Load(Startup.LoadingScene);

    public void keyRestart()
    {
        AudioManager.playAudio("Click_normal");
        Array.Fill(Slots, Nobody);
        deleteSavedFile(m_curSelecedLevel, Global.m_diffMode);
        // The save is gone by now, so this redraw keeps the emptied slots and does not fill them
        // from the battle again.
        RefreshChoice();
        GuideToFirstSlot();
    }

    /// <summary>Gives up an unfinished battle and frees those who fought in it. The camp is the chosen one unless given.</summary>
    public void deleteSavedFile(int level, game_DiffcultMode mode, CampType? camp = null)
    {
        var record = GameConfigData.mLevelDatasCamp[camp ?? Global.m_curSelectCamp][level];
        FileUtils.DeleteIfPossible(Global.BattleSavePath(record, mode));
        // The troops are released before the player's data is written, so that the file holds the
        // release.
        PlayerData.removeUsedToopInLevel(level, mode, record.m_country);
        PlayerData.saveToFile();
        LookForSavedBattle();
    }

    private void LookForSavedBattle() => existRecode = PlainFile.Exists(Global.BattleSavePath(Level, Global.m_diffMode));
}
