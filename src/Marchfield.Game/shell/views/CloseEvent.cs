namespace Marchfield.Game;

/// <summary>What a dialog invokes when it closes.</summary>
public sealed class CloseEvent : Signal
{
    /// <summary>Adds the action that the dialog's opener passed under a key, if there is one.</summary>
    public void AddFrom(uiParam? param, string key)
    {
        if (param?.getValue<Action?>(key, null) is { } action)
        {
            Add(action);
        }
    }
}
