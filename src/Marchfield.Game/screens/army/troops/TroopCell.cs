/*
 * Draws one place of the troops list as locked, empty or holding a troop. The caller picks one
 * Show method for a fresh cell, since each turns its own node on and none turns the others off.
 * Highlight is separate and can be called at any time.
 */
namespace Marchfield.Game;

/// <summary>A cell of the troops list. Its template shows nothing until one of the three states is chosen.</summary>
public sealed class TroopCell : Component
{
    public Node m_troop = null!;
    public Node m_empty = null!;
    public Node m_lock = null!;
    public Node m_light = null!;
    public Node m_newSkill = null!;

    public void ShowLocked(Action pressed)
    {
        m_lock.Active = true;
        Bind(Node, pressed);
    }

    public void ShowEmpty(int place, Action pressed)
    {
        m_empty.Active = true;
        m_empty.Get<Text>("txt_num").Value = Number(place);
        Bind(Node, pressed);
    }

    /// <summary>
    /// The place counts from 0. The handler gets true for up and false for down.
    /// </summary>
    public void ShowTroop(SpecialTroop troop, int place, bool isLast, Action pressed, Action<bool> moveUp)
    {
        var unit = troop.Config;
        m_troop.Active = true;
        m_troop.Get<Image>("img_icon").Sprite = Sprite.Load(unit.mIcon);
        m_troop.Get<Image>("img_medal").Sprite = troop.Emblem();
        m_troop.Get<Text>("txt_unit").Value = unit.mName;
        m_troop.Get<Text>("txt_name").Value = troop.m_name;
        m_troop.Get<Text>("txt_index").Value = Number(place);
        m_troop.Child("img_used").Active = PlayerData.isTroopUsed(troop.m_idx);
        TroopLook.ShowFrame(m_troop.Get<Image>("img_frame"), unit);
        // Grey is only a look. Both arrows stay bound, so moveUp is also called at the ends of the
        // list.
        m_troop.Get<Image>("btn_up/icon").Grey = place == 0;
        m_troop.Get<Image>("btn_down/icon").Grey = place > 0 && isLast;
        Bind(Node, pressed);
        Bind(m_troop.Child("btn_up"), () => moveUp(true));
        Bind(m_troop.Child("btn_down"), () => moveUp(false));
    }

    public void Highlight(bool lit)
    {
        m_light.Active = lit;
        Node.Get<Image>().Sprite = TroopLook.CellPlate(lit);
    }

    /// <summary>
    /// Counts from 1 with at least two digits: place 0 gives 01 and place 9 gives 10.
    /// </summary>
    private static string Number(int place) => $"{place + 1:00}";

    /// <summary>
    /// Replaces the earlier handler, so binding a button again does not run two actions.
    /// </summary>
    private static void Bind(Node button, Action action) => button.Get<Button>().OnClick.Set(() =>
    {
        AudioManager.playAudio("Click_normal");
        action();
    });
}
