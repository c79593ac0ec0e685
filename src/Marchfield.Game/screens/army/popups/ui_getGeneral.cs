/*
 * Shows the new general's card and plays its entrance. Present hands over the id, OnFirstRun fills
 * the card from it, and animStart hides the parts and reveals them in a chain where the end of one
 * step starts the next: background until 0.8 seconds, name until 1.3, portrait until 1.8, then the
 * skills. keyClose shrinks the card before it closes the dialog.
 */
namespace Marchfield.Game;

/// <summary>Presents a general who has just joined.</summary>
public sealed class ui_getGeneral : BaseUI
{
    private const float StepSeconds = 0.5f;
    private const float PortraitShift = 200;

    public Node m_root = null!;
    public Node m_imgBg = null!;
    public Node m_borderBg = null!;
    public Image m_border = null!;
    public Image m_icon = null!;
    public Text m_name = null!;
    public Node m_skillPanel = null!;
    public Text m_skillDesTxt = null!;
    private bool leaving;

    public static void Present(int generalId) => showDialog(new uiParam().setValue("generalId", generalId), (int)View_Id.ui_getGeneral);

    public void animStart()
    {
        foreach (var icon in m_skillPanel.Children)
        {
            (icon.Scale, icon.Alpha) = (Vector3.Zero, 0);
        }

        // The full size is read before the height is set to 0, as it is the goal of the tween.
        var size = m_imgBg.Size;
        (m_skillDesTxt.Node.Alpha, m_name.Node.Alpha, m_imgBg.Height) = (0, 0, 0);
        m_imgBg.TweenSize(size, 0.8f).OnComplete(() => m_name.Node.TweenAlpha(1, StepSeconds).OnComplete(RevealPortrait));
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        // No session or no id gives no match, and then only the animation runs.
        if (m_paramSession?.GetIntValue("generalId", -1) is >= 0 and var id)
        {
            Show(GameConfigData.mGeneralDatas[id]);
        }

        animStart();
    }

    private void Show(GeneralData data)
    {
        (m_icon.Sprite, m_border.Sprite, m_name.Value) = (Sprite.Load(data.FirstPortrait), GeneralFrame.Of(data), data.m_name);
        // Slot 0 is the main skill, described here at its first level, which is 0. Without data
        // the text is empty.
        m_skillDesTxt.Value = GameConfigData.m_skillData.GetValueOrDefault(data.skillidx[0])?.getDescrib(0) ?? "";
        // Zip ends with the shorter list, so surplus icons stay as they are.
        foreach (var (icon, skillId) in m_skillPanel.Children.Zip(data.skillidx))
        {
            icon.Active = skillId >= 0;
            if (icon.Active)
            {
                var skill = GameConfigData.m_skillData[skillId];
                (icon.Get<Image>().Sprite, icon.Get<Text>("txt_skillName").Value) = (Sprite.Load(skill.m_icon), skill.m_name);
            }
        }
    }

    private void RevealPortrait()
    {
        m_icon.Grey = false;
        // Frame and portrait move by the same 200 units to stay together; only the portrait's end
        // starts the skills.
        m_borderBg.TweenLocalMoveX(m_borderBg.LocalPosition.X + PortraitShift, StepSeconds);
        m_icon.Node.TweenLocalMoveX(m_icon.Node.LocalPosition.X + PortraitShift, StepSeconds).OnComplete(RevealSkills);
    }

    private void RevealSkills()
    {
        foreach (var icon in m_skillPanel.Children)
        {
            icon.TweenAlpha(1, 0.2f);
            icon.TweenScale(1, 0.3f).Delay(Rng.Range(0.1f, 0.3f)).Ease(Ease.OutBack);
        }

        m_skillDesTxt.Node.TweenAlpha(1, StepSeconds);
    }

    private void keyClose()
    {
        if (!leaving)
        {
            leaving = true;
            AudioManager.playAudio("Click_normal");
            m_root.TweenScale(0, StepSeconds).Ease(Ease.InBack).OnComplete(Close);
        }
    }
}
