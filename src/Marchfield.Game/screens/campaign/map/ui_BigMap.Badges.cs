/*
 * Keeps the map's badges in step with the player's progress: red dots, hidden or greyed buttons,
 * and the shaking that calls for a click. Each refresh reads the current state anew and sets its
 * button outright, so it can be repeated at will. The VIP and star award buttons share
 * KeepWiggling, which restarts or stops the endless shake built by showRotateAnim.
 */
using System.Globalization;

namespace Marchfield.Game;

public sealed partial class ui_BigMap
{
    private static readonly (float Degrees, Ease Curve)[] Wiggle =
        [(-8, Ease.InOutQuad), (0, Ease.InQuad), (8, Ease.OutQuad), (0, Ease.InQuad), (-8, Ease.OutQuad), (0, Ease.InOutQuad)];

    /// <summary>
    /// Must stay below Wiggle, as static fields are initialised in the order they are written.
    /// </summary>
    private static readonly float WiggleReach = Wiggle.Max(turn => MathF.Abs(turn.Degrees));

    public Node m_taskReddot = null!;
    public Button m_starAwardBtn = null!;
    public Button m_weekvipBtn = null!;
    public Image m_weekvipLabel = null!;
    public Node mFirstCharge = null!;

    /// <summary>Shakes a button once or, with <paramref name="loop"/>, every few seconds.</summary>
    public static void showRotateAnim(Node t, bool loop, Sequence seq)
    {
        t.Rotation = 0;
        if (loop)
        {
            // The pause is part of the loop: 2 seconds of rest and six turns of 0.1 make a round
            // of 2.6 seconds.
            seq.AppendInterval(2).Loop();
        }

        foreach (var (degrees, curve) in Wiggle)
        {
            seq.Append(t.TweenRotation(degrees, 0.1f).Ease(curve));
        }
    }

    public void refreshRedDot(string key, DataBundle? bundle)
    {
        // A locked button calls for nothing: its count would only lead to the tip that it is locked.
        var count = FranceLevel < ArmyLevel ? 0 : PlayerData.getCompleteDailyTaskNumRedDot();
        m_taskReddot.Active = count > 0;
        m_taskReddot.Get<Text>("Text").Value = count.ToString(CultureInfo.InvariantCulture);
    }

    public void buySuccess(string key, DataBundle? bundle) => RefreshFirstChargeButton();

    private static void KeepWiggling(Button button, bool wiggling)
    {
        // Ends the earlier loop first, so that repeated refreshes don't stack shakes, and sets the
        // button upright in case it was stopped in mid-turn.
        button.KillTweens();
        button.Node.Rotation = 0;
        if (wiggling)
        {
            showRotateAnim(button.Node, loop: true, button.TweenSequence());
        }
    }

    private void RefreshFirstChargeButton()
    {
        // The button stays until the reward is taken; the dot shows only between the charge and
        // the claim.
        mFirstCharge.Active = PlayerData.mFirstChargeState != FirstChargeState.gotReward;
        mFirstCharge.Child("img_reddot").Active = PlayerData.mFirstChargeState == FirstChargeState.hadCharge;
    }

    private void RefreshVipButton()
    {
        m_weekvipLabel.Color = PlayerData.m_isVip ? Color.White : Color.Grey;
        KeepWiggling(m_weekvipBtn, VipCard.IsClaimDue);
    }

    private void RefreshStarAwardButton()
    {
        var track = new StarTrack(Camp);
        m_starAwardBtn.Node.Active = !track.IsExhausted;
        m_starAwardBtn.Node.Child("img_reddot").Active = track.HasClaimable;
        KeepWiggling(m_starAwardBtn, track.HasClaimable);
    }
}
