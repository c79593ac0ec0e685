/*
 * Leads the player through the lessons by laying one guide over the control or block to touch
 * next. startTeach points into the roster, and later steps of the screen call methods such as
 * TeachDetail and TeachTrainerPlace, which move the guide on while their lesson is due. Flags in
 * PlayerData decide what is due, and the screen lesson goes before the other two. A guide held in
 * mTeachPanel means that a lesson is running, which keyTrain rewards with a free attempt.
 */
namespace Marchfield.Game;

// Three lessons, each given once: the screen itself, the custom general, and training.
public sealed partial class ui_general
{
    private static readonly Vector2 WordsAbove = new(0, 140);

    public GuidView? mTeachPanel;
    public Node m_trainTab = null!;
    public Node m_skillListPanel = null!;

    private static bool IsCustomLessonDue => !PlayerData.mIsteachCustomGeneral && PlayerData.hasCustomGeneral();

    private static bool IsTrainingLessonDue => !PlayerData.mIsteachGeneralTrain && canTeachGeneralTrain();

    /// <summary>
    /// Training takes one general to learn and one to teach, so a single general is not enough.
    /// </summary>
    public static bool canTeachGeneralTrain() => PlayerData.getCampGeneralLsit(CampType.France).Count > 1;

    public IEnumerable<Wait> startTeach()
    {
        yield return Wait.Frame;
        if (PlayerData.mIsTeachGeneralView && IsCustomLessonDue)
        {
            var cell = generalIds.FindIndex(id => PlayerData.getGeneralById(id) is CustomGeneral);
            PointAtCell(cell, Msg.getMsgByKey("key_teachCustomGeneral"));
        }
        else if (!PlayerData.mIsTeachGeneralView || IsTrainingLessonDue)
        {
            PointAtCell(generalIds.FindIndex(PlayerData.hasGeneral), "");
        }
    }

    /// <summary>Points at a control, which is then all that can be clicked.</summary>
    public void handleTeach(Node target, string msg)
    {
        var guide = Guide(target, msg);
        // A reused guide keeps this clear mask, since handleTeachPanel sets no colour.
        guide.setMaskColor(Color.Clear);
        guide.setTextPanelPos(WordsAbove);
    }

    /// <summary>Explains a whole block; a click on it goes on.</summary>
    public void handleTeachPanel(Node target, string msg)
    {
        var place = target == m_abilityBlock ? -WordsAbove : target == m_skillBlock ? WordsAbove : new Vector2(250, 0);
        Guide(target, msg).setTextPanelPos(place);
        TapCatcher.Cover(target, () => AfterExplaining(target));
    }

    public IEnumerable<Wait> excuteDelayTeachSelectGeneral()
    {
        yield return Wait.Frame;
        if (m_candidates.Children is [var first, ..])
        {
            handleTeach(first.Child("btn_select"), "");
        }
        else
        {
            // With nobody to learn from the lesson cannot go on, and the map would send the player back here until it is done.
            RemoveGuide();
            Remember(ref PlayerData.mIsteachGeneralTrain);
        }
    }

    /// <summary>
    /// Takes the flag itself by reference and saves at once, so the lesson is not given again after
    /// a restart.
    /// </summary>
    private static void Remember(ref bool taught)
    {
        taught = true;
        PlayerData.saveToFile();
    }

    /// <summary>
    /// Moves the living guide to the target or makes a new one. The text panel is hidden first, so
    /// an empty message leaves no words from the step before.
    /// </summary>
    private GuidView Guide(Node target, string msg)
    {
        var guide = mTeachPanel = mTeachPanel.Live() ?? GuidView.Create(mCanvas);
        guide.setTargetObject(target, mCanvas, false);
        guide.mTxtPanel.Active = false;
        if (msg.Length > 0)
        {
            guide.setDescrib(msg, 0);
        }

        return guide;
    }

    /// <summary>
    /// The field must become null as well: LessonAfterSkillsOpen, updateChoseTrainer and keyTrain
    /// take it as the sign of a running lesson.
    /// </summary>
    private void RemoveGuide()
    {
        mTeachPanel.Live()?.Node.Destroy();
        mTeachPanel = null;
    }

    /// <summary>
    /// Relies on the cells standing in the order of generalIds. FindIndex gives -1 when nothing
    /// matches, and then no guide appears. Scrolling stops so that the cell stays under the guide.
    /// </summary>
    private void PointAtCell(int index, string msg)
    {
        if (index >= 0)
        {
            var cell = m_cellParTransform.Children[index];
            m_rosterScroll.Reveal(cell);
            m_rosterScroll.Enabled = false;
            handleTeach(cell, msg);
        }
    }

    // The player is free while a panel slides, so by its end another may cover it, or another general be shown.
    private void TeachDetail()
    {
        if (!m_generalBigPanel.Active || m_skillUpgradePanel.Active || m_choseTrainerPanel.Active || !PlayerData.hasGeneral(ShownId))
        {
            return;
        }

        if (!PlayerData.mIsTeachGeneralView)
        {
            handleTeachPanel(m_abilityBlock, Msg.getMsgByKey("key_teachGeneralAttribute"));
        }
        else if (IsCustomLessonDue)
        {
            // While this lesson is due, other generals get no guide, not even towards training.
            if (Shown is CustomGeneral)
            {
                handleTeach(m_customInfoBtn, Msg.getMsgByKey("key_teachCustomGeneral1"));
            }
        }
        else if (IsTrainingLessonDue)
        {
            handleTeach(m_trainBtn.Node, "");
        }
    }

    /// <summary>
    /// The abilities lead to the skills and these to the train button; the skill list comes last
    /// and completes the screen lesson.
    /// </summary>
    private void AfterExplaining(Node block)
    {
        if (block == m_abilityBlock)
        {
            handleTeachPanel(m_skillBlock, Msg.getMsgByKey("key_teachGeneralSkill"));
            return;
        }

        RemoveGuide();
        if (block == m_skillBlock)
        {
            handleTeach(m_trainBtn.Node, "");
        }
        else
        {
            Remember(ref PlayerData.mIsTeachGeneralView);
        }
    }

    /// <summary>The step that waits for the skills panel to come to rest, if a lesson is running.</summary>
    private Action? LessonAfterSkillsOpen()
    {
        if (mTeachPanel == null)
        {
            return null;
        }

        if (IsTrainingLessonDue && PlayerData.mIsTeachGeneralView)
        {
            return () => handleTeach(m_trainTab, "");
        }

        // The guide goes away for the slide, so the player may close the panel meanwhile; the step
        // therefore checks that it is still open.
        RemoveGuide();
        return () =>
        {
            if (m_skillUpgradePanel.Active)
            {
                handleTeachPanel(m_skillListPanel, Msg.getMsgByKey("key_teachGeneralSkillUpgrade"));
            }
        };
    }

    private void TeachMainSkill()
    {
        if (IsCustomLessonDue)
        {
            handleTeach(m_skillSlots[0], Msg.getMsgByKey("key_teachCustomGeneral2"));
        }
    }

    private void FinishCustomLesson()
    {
        if (PlayerData.mIsteachCustomGeneral)
        {
            return;
        }

        Remember(ref PlayerData.mIsteachCustomGeneral);
        if (IsTrainingLessonDue)
        {
            handleTeach(m_trainBtn.Node, "");
        }
        else
        {
            MsgDialog.Tell(Msg.getMsgByKey("key_teachCustomGeneral3"));
        }
    }

    private void TeachTrainerPlace()
    {
        if (IsTrainingLessonDue)
        {
            handleTeach(m_trainerPlace.Child("img_box1"), Msg.getMsgByKey("key_trainSkill1"));
        }
    }

    /// <summary>
    /// The lesson counts as done once a trainer is chosen, before the attempt. The guide stays,
    /// which is what makes keyTrain ask no price.
    /// </summary>
    private void TeachTrainButton()
    {
        if (!PlayerData.mIsteachGeneralTrain)
        {
            handleTeach(m_startTrainBtn, Msg.getMsgByKey("key_trainSkill2"));
            m_startTrainBtn.Child("free").Active = true;
            Remember(ref PlayerData.mIsteachGeneralTrain);
        }
    }
}
