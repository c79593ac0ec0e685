/*
 * Shows the troop whose id is in m_curDetailTroopId and passes its recovery on to TroopRecovery.
 * The troop list sets the id and then calls for a redraw; ShownTroop looks the troop up anew each
 * time. When recovery reports a change, RecoveryChanged adjusts the slots and redraws the choice.
 */
namespace Marchfield.Game;

// One troop's values, strength and recovery.
public sealed partial class ui_MissionDetail
{
    public int m_curDetailTroopId = Nobody;
    public Button m_recriutBtn = null!;
    public Text mRecriutBtnTitle = null!;
    public Text mRecriutTimeText = null!;

    private SpecialTroop? ShownTroop => PlayerData.getTroopData(m_curDetailTroopId);

    private Node TroopDetail => m_selectTroopPanel.Child("ui_RightPart");

    /// <summary>
    /// Made on first use, because a field initializer cannot refer to this or to an instance
    /// method.
    /// </summary>
    private TroopRecovery Recovery => field ??= new TroopRecovery(this, RecoveryChanged);

    public void updateTroopDetail()
    {
        if (ShownTroop is not { } troop)
        {
            return;
        }

        // Levels count from 0 but are shown from 1.
        TroopDetail.Get<Text>("img_bg/txt_level").Value = $"{troop.getLevel() + 1}";
        TroopDetail.Get<Text>("txt_name").Value = troop.Config.mName;
        var (unit, attack, defence, health) = (troop.Config, troop.getBaseAtk(), troop.getBaseDef(), troop.getBaseHp());
        (string, float)[] values =
            [("atk", attack), ("def", defence), ("hp", health), ("range", unit.mAttackDistance), ("mov", unit.mMoveDistance)];
        foreach (var (name, value) in values)
        {
            TroopDetail.Get<Text>($"part_words/num_{name}").Value = $"{(int)value}";
        }

        TroopDetail.Get<UnitRadar>("part_five").Show(unit, attack, defence, health);
        DrawStrength(troop);
    }

    public void keyRecover() => Recovery.Press(ShownTroop);

    public void checkRemainTimeUpdate() => Recovery.CountDown(ShownTroop, mRecriutTimeText);

    public void adsCallBack(bool issuccess, string paltom) => Recovery.adsCallBack(issuccess, paltom);

    private void DrawStrength(SpecialTroop troop)
    {
        var (gauge, share) = (m_selectTroopPanel.Child("ui_bar/ui_soldiersNumber"), troop.getHpPercent());
        gauge.Child("img_bar").Scale = new Vector3(share, 1, 1);
        // The cast drops the fraction, so a share of 0.999 reads 99%, not 100%.
        gauge.Get<Text>("txt_num").Value = $"{(int)(share * 100)}%";
        // The button is offered only to a troop that has losses and is not in use.
        m_recriutBtn.Node.Active = share < 1 && !PlayerData.isTroopUsed(troop.m_idx);
        mRecriutBtnTitle.Key = TroopRecovery.CaptionKey(troop);
        mRecriutTimeText.Node.Active = troop.getIsNeedRecuit();
    }

    private void RecoveryChanged(SpecialTroop troop)
    {
        // A troop that needs recovery gives up its slot. Otherwise the slot last asked for, if
        // there is one, is tried again with the troop shown in the detail.
        if (troop.getIsNeedRecuit())
        {
            unSelectTroop(troop.m_idx);
        }
        else if (mCurSelectTroopPos >= 0)
        {
            selectTroop(mCurSelectTroopPos);
        }

        RefreshChoice();
    }
}
