/*
 * Switches between a list of generals and a detail page, with closePanel telling which is on show.
 * A press on a cell opens the details and notes the general in mCurSelectGeneralId2; only
 * ChooseShownGeneral copies him to m_curSelectGeneralId and closes the view. The exit listener
 * then hands that id to generalUpEvent.
 */
namespace Marchfield.Game;

/// <summary>Chooses a general for a unit. The choice reaches the parameter "generalUpCallback" once the view is gone.</summary>
public sealed class ui_generalSelect : BaseUI
{
    public GeneralUpEvent? generalUpEvent;
    public readonly List<int> mGenaralIdxs = [];

    /// <summary>The general who has been chosen.</summary>
    public int m_curSelectGeneralId = -1;

    /// <summary>The general on the detail page.</summary>
    public int mCurSelectGeneralId2 = -1;

    /// <summary>The list is on show, so the close button closes the view.</summary>
    public bool closePanel = true;

    public Node m_listPanel = null!;
    public Node m_detailPanel = null!;
    public SkillTip m_skillPanel = null!;
    public Node m_cellParTransform = null!;
    public Button m_generalUpBtn = null!;
    public Node? mTeachPanel;

    public static new ui_generalSelect? showDialog(uiParam param, int viewid) => UIManager.LoadDialg(viewid, param) as ui_generalSelect;

    public static new ui_generalSelect? showView(int viewid) => UIManager.loadView(viewid, null) as ui_generalSelect;

    public static Sprite? getGeneralBox(GeneralData gd) => GeneralFrame.Of(gd);

    public override void initView(uiParam? param)
    {
        if (param?.getValue<Action<int>?>("generalUpCallback", null) is { } chosen)
        {
            generalUpEvent += chosen.Invoke;
        }

        // The id is still -1 when the view is left without a choice, and then nobody is called.
        addExitListener(_ =>
        {
            if (m_curSelectGeneralId >= 0)
            {
                generalUpEvent?.Invoke(m_curSelectGeneralId);
            }
        });
        // The list has to be filled first, because the lesson picks its first pressable cell.
        // Without such a cell there is no lesson.
        updateListPanel();
        if (param?.GetIntValue("showTeach", 0) == 1 && m_cellParTransform.Children.FirstOrDefault(IsFree).Live() is { } first)
        {
            Teach(first);
        }

        static bool IsFree(Node cell) => cell.Get<Button>().Interactable;
    }

    public void updateListPanel()
    {
        mGenaralIdxs.Clear();
        mGenaralIdxs.AddRange(PlayerData.getCampGeneralLsit(Global.m_curSelectCamp));
        m_cellParTransform.DestroyChildren();
        mGenaralIdxs.ForEach(setGeneralItemData);
        m_listPanel.Child("txt_none").Active = mGenaralIdxs.Count == 0;
    }

    public void setGeneralItemData(int generalId)
    {
        // A negative id leaves the cell as the template made it, with no press handler.
        var cell = Template.Create("Prefabs/Item/generalSelectItem", m_cellParTransform);
        if (generalId < 0)
        {
            return;
        }

        // Generals the player does not own are listed too, with the values from the tables and a
        // lock.
        var (general, isBusy) = (GeneralCard.OwnedOrUntrained(generalId), IsInUse(generalId));
        cell.Child("lock").Active = !PlayerData.hasGeneral(generalId);
        cell.Get<Image>("Image").Sprite = getGeneralBox(general.Config);
        cell.Get<Image>("icon").Sprite = Sprite.Load(general.getIcon());
        cell.Get<Image>("icon").Grey = isBusy;
        var name = cell.Get<Text>("icon/txt_name");
        (name.Value, name.Color) = isBusy ? (Msg.getMsgByKey("key_inUsed"), Color.Parse("red")) : (general.getGeneralName(), Color.White);

        var button = cell.Get<Button>();
        button.Interactable = button.Shade = !isBusy;
        button.OnClick.Add(() =>
        {
            AudioManager.playAudio("Click_normal");
            updateDeatailPanel(generalId);
        });
    }

    public void updateDeatailPanel(int generalId)
    {
        (mCurSelectGeneralId2, closePanel, m_listPanel.Active, m_detailPanel.Active) = (generalId, false, false, true);
        GeneralCard.Fill(m_detailPanel, generalId, m_skillPanel);
        // Checked again here because the arrows also reach generals whose cells cannot be pressed.
        m_generalUpBtn.Node.Active = PlayerData.hasGeneral(generalId) && !IsInUse(generalId);
        // During the lesson the guide moves on from the cell to this button.
        mTeachPanel.Live()?.Get<GuidView>().setTargetObject(m_generalUpBtn.Node, m_Canvas.Node, false);
    }

    public void keyBtnArrow(bool isLeft)
    {
        AudioManager.playAudio("Click_normal");
        var count = mGenaralIdxs.Count;
        // Wraps round at both ends. Of five generals, left from 0 gives (0 + 4) % 5 = 4, and right
        // from 4 gives 5 % 5 = 0. Adding count - 1 instead of subtracting 1 keeps the remainder
        // from going negative.
        updateDeatailPanel(mGenaralIdxs[(mGenaralIdxs.IndexOf(mCurSelectGeneralId2) + (isLeft ? count - 1 : 1)) % count]);
    }

    public void ChooseShownGeneral()
    {
        (m_curSelectGeneralId, closePanel) = (mCurSelectGeneralId2, true);
        // closePanel has just been set to true; otherwise this call would only go back to the
        // list.
        keyReturn();
    }

    public void keyReturn()
    {
        if (closePanel)
        {
            AudioManager.playAudio("Click_negative");
            Close();
            return;
        }

        (closePanel, m_listPanel.Active, m_detailPanel.Active) = (true, true, false);
        // Going back builds the cells anew, so their locks and in-use marks are up to date.
        updateListPanel();
    }

    private static bool IsInUse(int generalId) => Global.m_curUsedGeneralIngame.Contains(generalId);

    // The guide blocks from the start: a lesson that was closed during the entry could not be finished.
    private void Teach(Node cell)
    {
        var guide = GuidView.Create(m_Canvas.Node);
        (mTeachPanel, guide.mMaskPanel.disTouch) = (guide.Node, true);
        // With scrolling off, the cell the guide points at cannot be moved away from under it.
        m_cellParTransform.InAncestors<ScrollView>()!.Enabled = false;
        m_initTweenerCallback = () => guide.setTargetObject(cell, m_Canvas.Node, false);
    }
}
