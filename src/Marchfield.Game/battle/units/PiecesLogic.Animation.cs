namespace Marchfield.Game;

// The unit's animations and sounds. No rule waits for them, so a piece without a puppet plays like any other.
public sealed partial class PiecesLogic
{
    /// <summary>Puts every figure's sorting order below that of the badges.</summary>
    private const int FirstFigureOrder = -1000;

    public Action<PiecesLogic, Node>? pieceLogicCallBack;

    /// <summary>The computer is acting, and its actions are not shown.</summary>
    internal bool SkipsEffects => Board.isAiContral() && AILogic.Instance.Live() is { SkipAIEft: true };

    private bool IsPlayingCombatAnimation => m_skeletonAnimation.Live()?.Current
        is ConstantData.attackAnimation or ConstantData.besiegeAnimation or ConstantData.reloadAnimation or ConstantData.dieAnimation;

    public string getStandbyAnima() => IsBroken ? ConstantData.lowMoraleAnimation : ConstantData.standbyAnimation;

    /// <summary>When an event comes in one of the unit's animations; -1 when it does not.</summary>
    public float getEventTriggerTime(string animation, string eventName) =>
        m_skeletonAnimation.Live()?.FindEvent(animation, eventName)?.Time ?? -1;

    public void SetAction(Action<PiecesLogic, Node> callback, Node target) => pieceLogicCallBack = callback;

    public IEnumerable<Wait> delaySkeletonAnim()
    {
        yield return Wait.Frame;
        QueueIdle();
    }

    public IEnumerable<Wait> playsoundDelay(float seconds, string sound)
    {
        yield return Wait.Seconds(seconds);
        PlaySound(sound);
    }

    /// <summary>Plays an attack animation after a delay, during which the unit stands ready.</summary>
    internal void PlayBlow(string animation, float delay, bool reloads)
    {
        if (delay > 0)
        {
            PlayIdle();
            Queue(animation, delay: delay);
        }
        else
        {
            Play(animation);
        }

        if (reloads)
        {
            Queue(ConstantData.reloadAnimation);
        }
    }

    private static void PlaySound(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
        {
            AudioManager.playAudio(sound);
        }
    }

    private Puppet? PuppetWith(string animation) => !IsDying && m_skeletonAnimation.Live() is { } puppet && puppet.Has(animation) ? puppet : null;

    private void Play(string animation, bool loop = false) => PuppetWith(animation).Live()?.Play(animation, loop);

    private void Queue(string animation, bool loop = false, float delay = 0) => PuppetWith(animation).Live()?.Queue(animation, loop, delay);

    private void PlayIdle() => Play(getStandbyAnima(), loop: true);

    private void QueueIdle() => Queue(getStandbyAnima(), loop: true);

    private void PlayThenIdle(string animation)
    {
        Play(animation);
        QueueIdle();
    }

    /// <summary>Answers how long the unit takes to fall.</summary>
    private float PlayDeath()
    {
        ShowRings(large: false);
        Switch(m_flagSprite.Live()?.Node, false);
        Switch(m_moveflag, false);
        if (SkipsEffects || m_skeletonAnimation.Live() is not { } puppet || !puppet.Has(ConstantData.dieAnimation))
        {
            return 0;
        }

        puppet.Play(ConstantData.dieAnimation);
        return puppet.Duration(ConstantData.dieAnimation);
    }

    /// <summary>Figures are taller than a row, so the nearer rows are drawn over the farther.</summary>
    private void SortInRowOf(BoardTileLogic tile)
    {
        if (m_skeletonAnimation.Live() is { SortingLayer: SortingLayer.Unit } figure)
        {
            figure.SortingOrder = FirstFigureOrder + HexGrid.Row(tile.Id);
        }
    }
}
