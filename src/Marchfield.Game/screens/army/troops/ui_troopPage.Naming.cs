/*
 * The naming panel slides up for one troop, and its buttons write straight to that troop. A new
 * emblem takes effect at once and leaves the panel open, while the rename button stores the typed
 * name and slides the panel away. Both paths end in KeepNaming, which saves and redraws the
 * screen.
 */
namespace Marchfield.Game;

// The panel that slides up to change a troop's name and emblem.
public sealed partial class ui_troopPage
{
    private const float SlideSeconds = 0.5f;

    public Node m_changeInfo = null!;
    public Node m_changeBg = null!;
    public InputField m_nameField = null!;
    public Button m_renameBtn = null!;
    public Node m_emblems = null!;

    /// <summary>
    /// Half the screen's height below the centre: a height of 1080 gives -540.
    /// </summary>
    private static float BelowScreen => -Screen.Height / 2;

    public void keyChangeInfo()
    {
        if (Selected is { } troop)
        {
            showChangePanel(troop);
        }
    }

    public void showChangePanel(SpecialTroop troopData)
    {
        // A slide out that is still running has to stop first, because its completion hides
        // m_changeInfo and would close the panel just opened.
        m_changeBg.KillTweens();
        m_changeBg.LocalPosition = m_changeBg.LocalPosition with { Y = BelowScreen };
        m_changeBg.TweenLocalMoveY(0, SlideSeconds).Ease(Ease.OutBack);
        m_changeInfo.Active = true;
        updateChangeInfoPanel(troopData);
        AudioManager.playAudio("Click_normal");
    }

    public void updateChangeInfoPanel(SpecialTroop troopData)
    {
        m_nameField.CharacterLimit = SpecialTroop.NameLimit;
        m_nameField.Value = troopData.m_name;
        // The handler holds the troop the panel was opened for, so a confirmed name goes to that
        // troop and not to whichever is selected at the time of the press.
        m_renameBtn.OnClick.Set(() => Rename(troopData));
        ShowEmblems(troopData);
    }

    private void ShowEmblems(SpecialTroop troop)
    {
        m_emblems.DestroyChildren();
        foreach (var id in m_medalIdList)
        {
            // One emblem is worn at a time. Its cell shows the selected mark and hides the choose
            // button, so only the other emblems can be picked.
            var (cell, worn) = (Template.Create("Prefabs/Item/changeMedalItem", m_emblems), id == troop.m_iconId);
            cell.Get<Image>().Sprite = Sprite.Load(worn ? "UI/common/troop/troop_name_2" : "UI/common/troop/troop_name_1");
            cell.Get<Image>("img_icon").Sprite = Sprite.Load(GameConfigData.mMedalData[id].m_icon);
            (cell.Child("img_selected").Active, cell.Child("btn_choose").Active) = (worn, !worn);
            cell.Get<Button>("btn_choose").OnClick.Add(() => Wear(troop, id));
        }
    }

    private void Rename(SpecialTroop troop)
    {
        troop.m_name = m_nameField.Value;
        m_changeBg.KillTweens();
        // The panel is hidden only when the slide ends, since hiding it earlier would cut the
        // movement short.
        m_changeBg.TweenLocalMoveY(BelowScreen, SlideSeconds).Ease(Ease.InBack).OnComplete(() => m_changeInfo.Active = false);
        KeepNaming();
    }

    // The name field is left alone, since it may hold a name that is typed but not yet confirmed.
    private void Wear(SpecialTroop troop, int emblem)
    {
        troop.m_iconId = emblem;
        // The cells carry the worn mark from when they were built, so they are rebuilt after the
        // emblem changes.
        ShowEmblems(troop);
        KeepNaming();
    }

    private void KeepNaming()
    {
        PlayerData.saveToFile();
        Redraw();
        AudioManager.playAudio("Click_normal");
    }
}
