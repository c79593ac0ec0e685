/*
 * Pairs the shown general with a trainer who can pass on a skill. keyTrainSkill opens the tab,
 * keyChooseTrainer swaps the pair for the list of candidates, and selectTrainer stores the choice
 * and brings the pair back. m_trainGeneralId carries that choice to keyTrain; updateChoseTrainer
 * draws from it, so it has to run after a change made while the tab is open.
 */
namespace Marchfield.Game;

// Choosing a trainer.
public sealed partial class ui_general
{
    /// <summary>The chosen trainer's id; -1 for none.</summary>
    public int m_trainGeneralId = NoGeneral;

    public Node m_leftPart = null!;
    public Node m_traineePlace = null!;
    public Node m_trainerPlace = null!;
    public Node m_chooseList = null!;
    public Node m_candidates = null!;
    public Node m_startTrainBtn = null!;

    public static bool isSameCamp(GeneralData gd1, GeneralData gd2) => GeneralTraining.IsSameCamp(gd1, gd2);

    public void keyTrainSkill()
    {
        (m_skillUpgradePanel.Active, m_choseTrainerPanel.Active) = (false, true);

        // The choice outlives a return from the skills tab, after which the trainer himself can be the one shown.
        if (m_trainGeneralId == ShownId)
        {
            m_trainGeneralId = NoGeneral;
        }

        updateChoseTrainer();
        TeachTrainerPlace();
        AudioManager.playAudio("Click_normal");
    }

    public void updateChoseTrainer()
    {
        (m_leftPart.Active, m_chooseList.Active) = (true, false);
        ShowCard(m_traineePlace.Child("img_box1/card"), ShownId);
        ShowPassiveSkills(m_traineePlace, Shown);

        // -1 finds nobody, which gives the empty place and a button without a price.
        var trainer = PlayerData.getGeneralById(m_trainGeneralId);
        var chosen = trainer is not null;
        m_trainerPlace.Child("img_box1/placeholder").Active = !chosen;
        m_trainerPlace.Child("img_box1/card").Active = m_trainerPlace.Child("img_skills/slots").Active = chosen;
        (m_startTrainBtn.Child("offer").Active, m_startTrainBtn.Child("Text").Active) = (chosen, !chosen);
        // A guide still up means the lesson's free attempt.
        m_startTrainBtn.Child("free").Active = chosen && mTeachPanel != null;
        if (trainer is not null)
        {
            ShowCard(m_trainerPlace.Child("img_box1/card"), trainer.m_idx);
            ShowPassiveSkills(m_trainerPlace, trainer);
            m_startTrainBtn.Get<Text>("offer/txt_price").Value = $"{trainer.Config.TrainPrice}";
        }
    }

    public void updateTrainSelect()
    {
        m_candidates.DestroyChildren();
        var others = generalIds.Where(id => id != m_trainGeneralId);
        // generalIds also holds generals on offer, so CanTeach must let only owned ones through:
        // the row reads PlayerData.mGeneralDatas[id].
        foreach (var id in others.Where(id => GeneralTraining.CanTeach(GameConfigData.mGeneralDatas[id], Shown.Config)))
        {
            var row = Template.Create("Prefabs/Item/ui_GeneralTrainer", m_candidates);
            ShowCard(row.Child("card"), id);
            row.Get<Button>("btn_select").OnClick.Set(() => selectTrainer(id));
            row.Get<Button>("card/portrait").OnClick.Set(() => selectTrainer(id));
            ShowPassiveSkills(row, PlayerData.mGeneralDatas[id]);
            // Rows are made anew on each call, so Add cannot pile up sounds on a button.
            foreach (var skill in row.InSubtree<CustomButton>())
            {
                skill.onPointDown.Add(() => AudioManager.playAudio("Click_normal"));
            }
        }

        m_chooseList.Child("txt_empty").Active = m_candidates.Children.Count == 0;
    }

    public void selectTrainer(int generalId)
    {
        AudioManager.playAudio("Click_normal");
        m_trainGeneralId = generalId;
        // updateChoseTrainer puts the price on the button before the lesson points at it.
        updateChoseTrainer();
        TeachTrainButton();
    }

    private void keyChooseTrainer()
    {
        (m_chooseList.Active, m_leftPart.Active) = (true, false);
        updateTrainSelect();
        AudioManager.playAudio("Click_normal");
        if (IsTrainingLessonDue)
        {
            // The lesson points at the first row, so the list is filled before it starts.
            StartTask(excuteDelayTeachSelectGeneral());
        }
    }

    private void ShowPassiveSkills(Node place, General general)
    {
        var ids = general.getSkillIndex();
        foreach (var (index, icon) in place.Child("img_skills/slots").Children.Index())
        {
            // Slot 0 holds the main skill, which is not shown here, so the first icon stands for
            // slot 1. The ids need at least one entry more than there are icons.
            var slot = index + 1;
            icon.Active = ids[slot] != General.NoSkill;
            if (icon.Active)
            {
                var skill = GameConfigData.m_skillData[ids[slot]];
                (icon.Get<Image>().Sprite, icon.Get<Text>("txt_name").Value) = (Sprite.Load(skill.m_icon), skill.m_name);
                // The icons of both places are reused, so the tip is bound again with the present
                // skill and level.
                DescribeWhilePressed(icon.Get<CustomButton>(), skill, general.getSkillLevelBySortIdx(slot));
            }
        }
    }
}
