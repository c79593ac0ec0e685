/*
 * Plays the result on screen as a chain. showResultEffect starts the banner, while starAnim waits
 * out a delay and then plays the stars; the end of a star's clip calls moveAnim, and the end of
 * the lift calls bottomAnim, which unrolls the panel. A defeat goes from starAnim straight to
 * bottomAnim. Several stars report the same step, so playMoveAnim and playMaskAnim let the first
 * report through and drop the rest.
 */
namespace Marchfield.Game;

// The banner, the stars, and the panel that unrolls beneath them.
public sealed partial class ui_settlement
{
    private const float PanelHeight = 395;

    public Node m_resultEffect = null!;
    public Image backdrop = null!;
    public List<Puppet> stars = [];

    /// <summary>Covers the panel until it is whole, so that the first conscription cannot get ahead of its guide.</summary>
    public Node shield = null!;
    public Node? mTeachPanel;
    public bool playMoveAnim;
    public bool playMaskAnim;

    public void showResultEffect()
    {
        backdrop.Sprite = Sprite.Load(isWin ? "backdrop/victory" : "backdrop/defeat");
        backdrop.Node.TweenAlpha(1, 1.2f).Delay(0.3f);
        var word = m_resultEffect.Get<Text>("Text");
        word.Key = isWin ? "key_resultVictory" : "key_resultDefeat";
        word.Node.TweenAlpha(1, 0.3f).Delay(0.3f);

        var banner = m_resultEffect.Get<Puppet>();
        banner.Completed += _ => m_resultEffect.TweenAlpha(0, 0.5f).OnComplete(() => m_resultEffect.Destroy());
        banner.Play(isWin ? "victory" : "defeat");
    }

    public IEnumerable<Wait> starAnim(bool isWin)
    {
        yield return Wait.Seconds(isWin ? 0.5f : 3.5f);
        if (!isWin)
        {
            bottomAnim();
            yield break;
        }

        // With no star met, the stars play standby once and its end starts the lift. With two met,
        // stars 0 and 1 play move and then standby1, whose end starts it, while a third loops
        // standby, which does not match.
        var liftsAfter = startNum < 1 ? "standby" : "standby1";
        foreach (var (i, star) in stars.Index())
        {
            star.Node.Active = true;
            star.Completed += clip =>
            {
                if (clip == liftsAfter)
                {
                    moveAnim();
                }
            };
            star.Play(i < startNum ? "move" : "standby", loop: startNum > 0 && i >= startNum);
            if (i < startNum)
            {
                star.Queue("standby1", loop: true, delay: 0.2f);
            }
        }
    }

    public void moveAnim()
    {
        // Exchange answers the old value: false for the first star to finish, true for later ones,
        // which would otherwise lift the row again.
        if (Interlocked.Exchange(ref playMoveAnim, true))
        {
            return;
        }

        foreach (var star in stars)
        {
            star.Node.TweenLocalMoveY(star.Node.LocalPosition.Y + (Screen.Height / 6), 1)
                .Delay(Rng.Range(0.1f, 0.4f)).Ease(Ease.OutBack).OnComplete(bottomAnim);
        }
    }

    public void bottomAnim()
    {
        if (Interlocked.Exchange(ref playMaskAnim, true))
        {
            return;
        }

        if (m_defeatTitle.Active)
        {
            m_defeatTitle.TweenAlpha(1, 0.4f);
        }

        m_root.TweenSize(new Vector2(m_root.Width, PanelHeight), 1.5f).OnComplete(() =>
        {
            shield.Active = false;
            // initPanelData has already moved the frontier, so a win of French level 0 reads as 1
            // here, where PickOffers still saw 0.
            if (m_openNewLevel && PlayerData.getOpenLevel(CampType.France) == 1 && maxidx >= 0)
            {
                var guide = GuidView.Create(m_Canvas.Node);
                guide.PointAt(OfferButton(0), m_Canvas.Node);
                (OfferButton(0).Child("free").Active, OfferButton(0).Child("img_cash1").Active) = (true, false);
                mTeachPanel = guide.Node;
            }
        });
    }
}
