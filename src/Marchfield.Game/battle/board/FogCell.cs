namespace Marchfield.Game;

/// <summary>The fog over one tile. It draws nothing itself: the <see cref="FogBank"/> blends all cells into one cloud.</summary>
public sealed class FogCell : Component
{
    private Tween? melting;

    /// <summary>1 is covered and 0 is clear.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Covered, and not about to melt.</summary>
    public bool IsCovered => Alpha == 1 && melting is not { IsActive: true };

    public void Cover() => JumpTo(1);

    public void Clear() => JumpTo(0);

    public void Melt(float seconds)
    {
        melting?.Kill();
        melting = this.TweenValue(() => Alpha, alpha => Alpha = alpha, 0, seconds);
    }

    private void JumpTo(float alpha)
    {
        melting?.Kill();
        Alpha = alpha;
    }
}
