/*
 * Runs one attempt from payment to result. keyTrain checks the trainer and the room, takes the
 * price unless a guide is up, and lets GeneralTraining.Attempt decide. Success opens
 * showCompleteTrain, where PlaceSkill writes the skill into the chosen slot; failure opens the
 * retry box, whose button runs keyTrain again with the same trainer at a new payment. retryClosing
 * is set once that box starts to shrink, so that it is not answered twice.
 */
namespace Marchfield.Game;

// An attempt at training, and what follows its success or failure.
public sealed partial class ui_general
{
    private const float BoxStagger = 0.1f;

    public Node m_retryBox = null!;
    private bool retryClosing;

    public void keyTrain()
    {
        // Must be read before RemoveGuide, which clears the field.
        var guided = mTeachPanel != null;
        RemoveGuide();
        if (PlayerData.getGeneralById(m_trainGeneralId) is not { } trainer)
        {
            AudioManager.playAudio("Click_normal");
            ShowToast(Msg.getMsgByKey("key_generalTrainerFirst"));
            return;
        }

        if (!GeneralTraining.HasRoom(Shown))
        {
            AudioManager.playAudio("Click_negative");
            ShowToast(Msg.getMsgByKey("key_generalSkillNumLimit"));
            return;
        }

        // Both checks above come before the payment, so a refused attempt costs nothing.
        var price = trainer.Config.TrainPrice;
        m_startTrainBtn.Child("free").Active = false;
        if (!guided && !PayForTraining(price))
        {
            return;
        }

        updateMoney();
        // The pattern matches only if Attempt returns a pair; null is a failure, and its price
        // stays spent.
        if (GeneralTraining.Attempt(trainer, certain: guided) is var (skill, level))
        {
            AudioManager.playAudio("skill_succeed");
            showCompleteTrain(skill, level);
        }
        else
        {
            AudioManager.playAudio("skill_fail");
            showRetryPanel(price);
        }

        Analytics.Record("zq106k");
    }

    /// <summary>Shows the learned skill, and asks for the slot that is to take it.</summary>
    public void showCompleteTrain(int getSkillId, int skilLv)
    {
        var top = m_getSkillPanel.Child("top");
        m_getSkillPanel.Active = true;
        top.Get<Text>("title/Text").Value = Shown.Config.m_name + Msg.getMsgByKey("key_GetTheSkill");
        ShowSkill(top, getSkillId, skilLv);
        SlideIn(top, new Vector2(-1200, 0), 0);
        foreach (var (index, place) in m_getSkillPanel.Child("bottom").Children.Index())
        {
            var (slot, box) = (index + 1, place.Child("box"));
            SlideIn(box, new Vector2(0, -300), index * BoxStagger);
            place.Active = slot <= Shown.maxSkillNum();
            var held = Shown.getSkillIdxBySortIdx(slot);
            // An empty slot can equal the configured one, as both may be NoSkill; without the
            // first test it would count as innate and offer no button.
            var innate = held != General.NoSkill && held == Shown.Config.skillidx[slot];
            ShowSkill(box, held, Shown.getSkillLevelBySortIdx(slot));
            (box.Child("btn_change").Active, box.Child("txt_innate").Active) = (!innate, innate);
            box.Get<Text>("btn_change/Text").Key = held == General.NoSkill ? "key_generalLearn" : "key_generalReplace";
            box.Get<Button>("btn_change").OnClick.Set(() => PlaceSkill(slot, getSkillId, skilLv));
        }
    }

    public void showRetryPanel(int price)
    {
        // A shrink still running would hide the box again at its end, so it is stopped first.
        m_retryBox.KillTweens();
        (m_retryPanel.Active, m_retryBox.Scale, retryClosing) = (true, Vector3.Zero, false);
        m_retryBox.TweenScale(1, SlideSeconds).Ease(Ease.OutBack);
        m_retryBox.Get<Text>("btn_retry/offer/txt_price").Value = $"{price}";
        m_retryBox.Get<Button>("btn_cancel").OnClick.Set(() => CloseRetry(null));
        m_retryBox.Get<Button>("btn_retry").OnClick.Set(() =>
        {
            // Only a check; keyTrain does the paying. CloseRetry tests retryClosing itself, so
            // only the other branch has to.
            if (!PlayerData.CanPay(RewardType.TYPE_MONEY, price))
            {
                CloseRetry(showNeedMoreFundDialog);
            }
            else if (!retryClosing)
            {
                m_retryPanel.Active = false;
                keyTrain();
            }
        });
    }

    /// <summary>
    /// Saves right after paying, so the price is kept whatever the attempt brings.
    /// </summary>
    private static bool PayForTraining(int price)
    {
        if (!Shortfall.TryPay(RewardType.TYPE_MONEY, price, _ => AskForCoins()))
        {
            return false;
        }

        PlayerData.saveToFile();
        return true;
    }

    private static void AskForCoins()
    {
        showNeedMoreFundDialog();
        AudioManager.playAudio("Click_negative");
    }

    /// <summary>
    /// An id without data, such as that of an empty slot, gives the open-slot picture and an empty
    /// description.
    /// </summary>
    private static void ShowSkill(Node box, int skillId, int level)
    {
        var skill = GameConfigData.m_skillData.GetValueOrDefault(skillId);
        box.Get<Image>("img_icon").Sprite = Sprite.Load(skill?.m_icon ?? OpenSlotSprite);
        box.Get<Text>("txt_name").Value = skill?.m_name ?? Msg.getMsgByKey("key_empty_skill");
        box.Get<Text>("txt_des").Value = skill?.getDescrib(level) ?? "";
    }

    private static void SlideIn(Node part, Vector2 from, float delay)
    {
        // Completing a running slide puts the part back at home; otherwise a point on the way
        // would be read as home and the part would end up displaced.
        part.KillTweens(complete: true);
        var home = part.AnchoredPosition;
        part.AnchoredPosition += from;
        part.TweenAnchored(home, SlideSeconds).Delay(delay).Ease(Ease.OutBack);
    }

    private void PlaceSkill(int slot, int skillId, int level)
    {
        AudioManager.playAudio("Click_normal");
        GeneralTraining.Learn(Shown, slot, skillId, level);
        // The choice is cleared before updateChoseTrainer, so the trainer's place is drawn empty.
        m_trainGeneralId = NoGeneral;
        updateChoseTrainer();
        RefreshDetail();
        m_getSkillPanel.Active = false;
        PlayerData.saveToFile();
    }

    private void CloseRetry(Action? then)
    {
        if (retryClosing)
        {
            return;
        }

        retryClosing = true;
        m_retryBox.KillTweens();
        m_retryBox.TweenScale(0, SlideSeconds).Ease(Ease.InBack).OnComplete(() => m_retryPanel.Active = false).OnComplete(then);
    }
}
