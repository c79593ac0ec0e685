namespace Marchfield.Engine;

/// <summary>One drawing call: the drawable that made it, its look, and the device pixels that it may touch.</summary>
internal readonly record struct Mark(int Drawn, ulong Look, SKRectI Pixels);

/// <summary>What a frame drew, in order: the drawables, and the marks that each of them left.</summary>
public sealed class FrameMarks
{
    internal List<object> Drawn { get; } = [];

    internal List<Mark> Marks { get; } = [];

    /// <summary>What lies under every drawable: the background and the size of the picture.</summary>
    internal ulong Ground { get; set; }
}
