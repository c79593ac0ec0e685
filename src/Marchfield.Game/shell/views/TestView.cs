namespace Marchfield.Game;

/// <summary>A view with no behaviour of its own.</summary>
public sealed class TestView : BaseUI;
