namespace Marchfield.Game;

/// <summary>What a dialog invokes when it closes.</summary>
public sealed class CloseEvent : Signal;
