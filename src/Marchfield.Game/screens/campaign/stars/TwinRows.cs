namespace Marchfield.Game;

/// <summary>Makes the horizontal scroll views below it move as one, whichever is dragged or wheeled.</summary>
public sealed class TwinRows : Component
{
    private List<ScrollView> rows = [];
    private float offset;

    protected override void OnFirstRun()
    {
        rows = [.. Node.InSubtree<ScrollView>()];
        rows.ForEach(row => row.OnValueChanged.Add(_ => Follow(row)));
    }

    protected override void OnUpdate() => rows.FindAll(row => !IsHeld(row)).ForEach(row => row.Velocity = Vector2.Zero);

    private static bool IsHeld(ScrollView row) => row.Node.Get<ScrollLogic>().isTouching;

    // A row that has only been made to follow reports that move too, and must not lead with it.
    private void Follow(ScrollView leader)
    {
        if (leader.Content.AnchoredPosition.X != offset)
        {
            offset = leader.Content.AnchoredPosition.X;
            rows.ForEach(row => row.Content.AnchoredPosition = row.Content.AnchoredPosition with { X = offset });
        }
    }
}
