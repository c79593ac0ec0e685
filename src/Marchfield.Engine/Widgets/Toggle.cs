namespace Marchfield.Engine;

/// <summary>A button that stays on. Below a <see cref="ToggleGroup"/> it switches the group's others off.</summary>
public class Toggle : Button
{
    /// <summary>Raised only on a change, whether by a click or by code.</summary>
    public Signal<bool> OnValueChanged { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowState();
                if (value)
                {
                    Group?.SwitchOffAllBut(this);
                }

                OnValueChanged.Invoke(value);
            }
        }
    }

    private ToggleGroup? Group => Node.InAncestors<ToggleGroup>();

    public override void OnPointerClick()
    {
        if (Interactable && (!IsOn || Group is not { AllowSwitchOff: false }))
        {
            IsOn = !IsOn;
        }

        base.OnPointerClick();
    }

    protected override void OnWake() => ShowState();

    private void ShowState() => Mark?.Active = IsOn;
}

/// <summary>Lets at most one of the toggles below its node be on.</summary>
public sealed class ToggleGroup : Component
{
    public bool AllowSwitchOff { get; set; }

    internal void SwitchOffAllBut(Toggle chosen) =>
        Node.InSubtree<Toggle>().Where(toggle => toggle != chosen).ToList().ForEach(toggle => toggle.IsOn = false);
}
