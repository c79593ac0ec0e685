namespace Marchfield.Game;

/// <summary>A small endless motion that a template can give a node, to draw the eye or keep a screen alive.</summary>
public sealed class Idle : Component
{
    /// <summary>How far the node sways.</summary>
    public Vector2 Sway { get; set; }

    /// <summary>How much it swells.</summary>
    public float Swell { get; set; }

    /// <summary>How far it fades.</summary>
    public float Dim { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>The seconds there and back.</summary>
    public float Period { get; set; } = 1.2f;

    private float Phase { get; set; }

    protected override void OnUpdate()
    {
        var phase = (1 - MathF.Cos((float)(FrameTime.Now % Period / Period) * MathF.Tau)) / 2;
        Node.AnchoredPosition += Sway * (phase - Phase);
        Node.Scale *= (1 + (Swell * phase)) / (1 + (Swell * Phase));
        Node.Alpha -= Dim * (phase - Phase);
        Node.Rotation = (Node.Rotation + (Spin * FrameTime.Delta)) % 360;
        Phase = phase;
    }
}
