namespace Marchfield.Game;

/// <summary>Fades a reinforcement in over one second, badges and all, and removes itself.</summary>
public sealed class FadeTroop : Component
{
    protected override void OnFirstRun() => Node.Alpha = 0;

    protected override void OnUpdate()
    {
        Node.Alpha = MathF.Min(1, Node.Alpha + FrameTime.Delta);
        if (Node.Alpha >= 1)
        {
            Destroy();
        }
    }
}
