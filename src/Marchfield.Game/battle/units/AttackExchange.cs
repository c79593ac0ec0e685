/*
 * Runs one attack from blow to aftermath. Run either settles it at once, when the attacker skips
 * effects, or starts Animate as a task on the board. Animate starts both animations up front, then
 * waits out the two blow times and applies each blow's damage when it is due, so the damage
 * follows these waits and not the animations. Both ways end in Finish, which frees the units and
 * reports to the board, except when the counter provokes another attack.
 */
namespace Marchfield.Game;

/// <summary>
/// The timing of one strike and its answer. It keeps the times of the animations' "damage" events on the board's own clock,
/// so it ends, and the turn goes on, even when an animation is missing or interrupted or one of the two units is gone.
/// </summary>
internal sealed class AttackExchange(PiecesLogic attacker, PiecesLogic defender)
{
    /// <summary>
    /// Fetched at construction, so the task and the final report need not reach the board through
    /// an attacker that may be gone by then.
    /// </summary>
    private readonly BoardLogic board = attacker.Board;

    /// <summary>
    /// Asked again after each wait and after the counter, because either unit can die or vanish in
    /// the meantime; a blow that is due then is dropped.
    /// </summary>
    private bool BothFight => attacker != null && defender != null && !attacker.IsDying && !defender.IsDying;

    public void Run(bool mayCounter)
    {
        if (attacker.SkipsEffects)
        {
            ResolveAtOnce();
        }
        else
        {
            // Whether the defender counters is settled here, before any damage, because its
            // animation has to start along with the strike's.
            board.StartTask(Animate(mayCounter && defender.Counters(attacker)));
        }
    }

    /// <summary>When the counter-attack's animation starts, so that its blow never lands before the strike.</summary>
    private static float CounterDelay(float strikeTime, float counterTime) =>
        strikeTime - counterTime > ConstantData.mAttackDelta
            ? strikeTime + ConstantData.mAttackDelta - counterTime
            : ConstantData.mAttackDelta;

    private static string AnimationAgainst(PiecesLogic victim) =>
        victim.isBuildPiece() ? ConstantData.besiegeAnimation : ConstantData.attackAnimation;

    /// <summary>
    /// A negative event time becomes 0, which makes Animate land the strike without waiting.
    /// </summary>
    private static float BlowTime(PiecesLogic striker, string animation) =>
        MathF.Max(0, striker.getEventTriggerTime(animation, ConstantData.mShowDamageEventName));

    private void ResolveAtOnce()
    {
        attacker.calculateDamage(defender);
        // Asked only after the damage, so the answer reflects the state in which the strike left
        // the defender.
        if (defender.Counters(attacker))
        {
            defender.calculateFightBack(attacker);
        }

        Finish();
    }

    private IEnumerable<Wait> Animate(bool isCountered)
    {
        var strikeTime = StartStrike();
        var counterTime = isCountered ? StartCounter(strikeTime) : 0;
        defender.EnterState(isCountered ? pieces_state.attackback : pieces_state.free);
        if (strikeTime > 0)
        {
            yield return Wait.Seconds(strikeTime);
        }

        if (BothFight)
        {
            Strike();
        }

        // Both times count from the start of the exchange, so only the difference is still to be
        // waited.
        if (isCountered && BothFight && counterTime > strikeTime)
        {
            yield return Wait.Seconds(counterTime - strikeTime);
        }

        if (isCountered && BothFight && Counter())
        {
            // Another attack takes over from here: Finish is skipped, so this exchange neither
            // frees the units nor calls onAttackEvent. The rushed piece is cleared first because
            // Finish would have done that.
            PiecesLogic.m_curRushedPieces = -1;
            attacker.excuteAttack(defender.Tile, isSkill: true);
        }
        else
        {
            Finish();
        }
    }

    private float StartStrike()
    {
        var animation = AnimationAgainst(defender);
        attacker.PlayBlow(animation, delay: 0, reloads: !defender.isBuildPiece());
        attacker.CheerOnAgainst(defender);
        return BlowTime(attacker, animation);
    }

    private float StartCounter(float strikeTime)
    {
        var animation = AnimationAgainst(attacker);
        var blowTime = BlowTime(defender, animation);
        // With an mAttackDelta of 0.1, a strike at 0.5 and a counter blow 0.2 into its animation,
        // the gap of 0.3 exceeds 0.1, so the delay is 0.4 and the blow lands at 0.6. With a
        // counter blow at 0.45 the delay is just 0.1 and it lands at 0.55.
        var delay = CounterDelay(strikeTime, blowTime);
        defender.PlayBlow(animation, delay, reloads: true);
        return delay + blowTime;
    }

    private void Strike()
    {
        attacker.calculateDamage(defender);
        attacker.ShowBlowOn(defender, AnimationAgainst(defender));
        if (defender.isBuildPiece())
        {
            defender.showCityHurtEft();
        }
    }

    /// <summary>Answers whether the attacker strikes again.</summary>
    private bool Counter()
    {
        defender.calculateFightBack(attacker);
        defender.ShowBlowOn(attacker, AnimationAgainst(attacker));
        return BothFight && defender.attackedAble() && attacker.ReattacksAfterCounter();
    }

    private void Finish()
    {
        attacker.EnterState(pieces_state.free);
        defender.EnterState(pieces_state.free);
        // Cleared before the board hears of the end, so that whatever onAttackEvent sets off
        // starts without a rushed piece.
        PiecesLogic.m_curRushedPieces = -1;
        board.onAttackEvent(attacker, defender);
    }
}
