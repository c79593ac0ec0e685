/*
 * Plays a timed cut-in for a general's skill. initView hides the parts, and a second later
 * startAnima brings in portrait, banner and skill and fills them through flushData. Three seconds
 * after that, exitAnimation slides everything out and closes the view. The static openers set
 * mGeneralId only after the view has been loaded, so it must not be read in initView; the delay
 * leaves time for it.
 */
namespace Marchfield.Game;

/// <summary>The cut-in that plays when the commander's skill is fired. It decides nothing, and closes itself.</summary>
public sealed class CommanderSkillPanel : BaseUI
{
    public int mGeneralId;
    public Node mRootView = null!;
    public Image m_flagBg = null!;
    public Image m_skillIcon = null!;
    public Text m_skillName = null!;
    public Image m_countryIcon = null!;
    public Text m_generalName = null!;
    public Image m_GeneralNameBg = null!;
    public Image m_generalIcon = null!;

    /// <summary>A faint copy of the portrait that swells behind it.</summary>
    public Image m_generalIconBg = null!;
    public Image m_frame = null!;

    public static CommanderSkillPanel showDialog(int generalId, uiParam param, int viewid) =>
        For(generalId, UIManager.LoadDialg(viewid, param));

    public static CommanderSkillPanel showView(int generalId, uiParam param, int viewid) =>
        For(generalId, UIManager.loadView(viewid, param));

    public override void initView(uiParam? param)
    {
        Drawable[] cast =
            [m_generalIcon, m_frame, m_flagBg, m_generalIconBg, m_skillIcon, m_GeneralNameBg, m_countryIcon, m_skillName, m_generalName];
        // Each part listed here is faded in by one of the Enter methods. A part added to the list
        // without such a fade would stay invisible.
        Array.ForEach(cast, part => part.Alpha = 0);
        Delay(1, startAnima);
    }

    public void startAnima()
    {
        AudioManager.playAudio("skill_use");
        EnterPortrait();
        EnterBanner();
        EnterSkill();
        Delay(3, exitAnimation);
        flushData();
    }

    public void exitAnimation()
    {
        // The portrait's copy fades for five seconds, so that tween is still running when the exit
        // starts at three.
        m_generalIconBg.KillTweens();
        fadeOut(0.5f, mRootView.Parent!);
        // Closing waits for the end of the slide, or the exit would not be seen.
        mRootView.TweenAnchoredX(mRootView.AnchoredPosition.X - 200, 0.5f).OnComplete(Close);
        m_skillName.Value = "";
        // Fades run on the image and scaling on its node, so the tweens of both are stopped before
        // the icon swells and vanishes.
        m_skillIcon.KillTweens();
        m_skillIcon.Node.KillTweens();
        m_skillIcon.Node.TweenScale(3, 0.1f);
        m_skillIcon.TweenFade(0, 0.08f);
    }

    public void flushData()
    {
        var general = GeneralCard.OwnedOrUntrained(mGeneralId);
        // An id without an entry in the skill table hides the icon and leaves the name untouched.
        m_skillIcon.Node.Active = GameConfigData.m_skillData.TryGetValue(general.getSkillIdxBySortIdx(0), out var skill);
        if (skill is not null)
        {
            (m_skillName.Value, m_skillIcon.Sprite) = (skill.m_name, Sprite.Load(skill.m_icon));
        }

        // A negative country id means the general has no country of his own, and he appears under
        // that of the current level.
        var country = general.Config.m_countryId < 0 ? (int)Global.CurrentLevel.m_country : general.Config.m_countryId;
        var flag = GameConfigData.mCountryConfig[country].mFlagTexture;
        (m_countryIcon.Sprite, m_flagBg.Sprite) = (Sprite.Load(flag), Sprite.Load(flag + "_skill"));
        m_generalName.Value = general.getGeneralName();
        m_generalIcon.Sprite = m_generalIconBg.Sprite = Sprite.Load(general.getIcon());
    }

    /// <summary>
    /// Expects the loaded view to be this panel: another type throws at the cast, and null at the
    /// assignment after it.
    /// </summary>
    private static CommanderSkillPanel For(int generalId, BaseUI? opened)
    {
        var view = (CommanderSkillPanel)opened!;
        view.mGeneralId = generalId;
        return view;
    }

    /// <summary>Puts a node aside, and brings it back to its place.</summary>
    private static Tween SlideFrom(Node node, float offset, float seconds)
    {
        // The home position is read before the node is moved. With home at 50 and an offset of
        // -200, the node jumps to -150 and glides back to 50.
        var home = node.AnchoredPosition;
        node.AnchoredPosition = home with { X = home.X + offset };
        return node.TweenAnchoredX(home.X, seconds);
    }

    private void EnterPortrait()
    {
        SlideFrom(m_generalIcon.Node, -200, 0.1f);
        m_generalIcon.Node.Scale = new Vector3(1.3f);
        m_generalIcon.Node.TweenScale(1, 0.1f);
        m_generalIcon.TweenFade(1, 0.05f);
        Array.ForEach<Drawable>([m_frame, m_GeneralNameBg, m_generalName, m_countryIcon], part => part.TweenFade(1, 0.1f));
        m_generalIconBg.TweenFade(0.35f, 5);
        m_generalIconBg.Node.TweenScale(1.35f, 5);
    }

    private void EnterBanner()
    {
        var banner = m_flagBg.Node;
        banner.Scale = new Vector3(0.9f, 1, 1);
        banner.TweenScale(1, 0.1f);
        m_flagBg.TweenFade(1, 0.1f);
        // The drift's target is worked out before SlideFrom moves the banner aside, so it lies 100
        // left of home; in the other order it would be 60 right of it. The slide ends at 0.05 +
        // 0.2 = 0.25 seconds, just when the drift begins.
        banner.TweenAnchoredX(banner.AnchoredPosition.X - 100, 3.75f).Delay(0.25f);
        SlideFrom(banner, 160, 0.2f).Delay(0.05f);
    }

    private void EnterSkill()
    {
        m_skillIcon.Node.Scale = new Vector3(2);
        m_skillIcon.TweenFade(1, 0.1f).Delay(0.3f);
        // The icon drops from double size to 0.9 between 0.3 and 0.38 seconds, and the next tween
        // takes over there to settle it at 1. The delays must be kept in step with the durations.
        m_skillIcon.Node.TweenScale(0.9f, 0.08f).Delay(0.3f);
        m_skillIcon.Node.TweenScale(1, 0.04f).Delay(0.38f);
        m_skillName.TweenFade(1, 0.2f).Delay(0.4f);
    }
}
