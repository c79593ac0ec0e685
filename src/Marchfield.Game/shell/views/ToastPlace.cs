namespace qel.UI;

/// <summary>Where a toast rests and how far it rises to get there, so that it hides no control that the player could press.</summary>
internal static class ToastPlace
{
    private const float UsualRest = 400;
    private const float UsualRise = 200;
    private const float Step = 10;

    /// <summary>The resting height above the canvas's middle, and the rise below it, for a toast made of these parts.</summary>
    /// <remarks>
    /// The usual place, near the bottom, is kept while it is clear; otherwise the nearest clear height is taken. The toast rises only
    /// through clear room, so it may rise less. Where nothing is clear it keeps the usual place, as the words must still be read.
    /// </remarks>
    public static (float Height, float Rise) Find(Node canvas, Node[] toast)
    {
        var (usual, size) = ((-canvas.Height / 2) + UsualRest, toast[0].Size);
        var controls = Reach.Controls().Where(control => !toast.Contains(control.Node)).Select(control => control.Area).ToList();
        if (controls.Count == 0)
        {
            return (usual, UsualRise);
        }

        var scale = new Vector2(Math.Abs(canvas.ToWorld.M11), Math.Abs(canvas.ToWorld.M22));
        Rect At(float height) => Rect.Around(Vector2.Transform(new Vector2(0, height), canvas.ToWorld), size * scale);
        bool IsClear(Rect area) => !controls.Exists(control => control.Overlaps(area));

        var highest = (canvas.Height - size.Y) / 2;
        var rest = Heights(usual, highest).Cast<float?>().FirstOrDefault(height => IsClear(At(height!.Value)));
        if (rest is not { } clear)
        {
            return (usual, UsualRise);
        }

        var rise = UsualRise;
        while (rise > 0 && !IsClear(At(clear - rise).Union(At(clear))))
        {
            rise -= Step;
        }

        return (clear, Math.Max(rise, 0));
    }

    // Nearest first, a step at a time either way, as long as the toast stays whole on the canvas.
    private static IEnumerable<float> Heights(float usual, float highest)
    {
        for (var offset = 0f; offset <= 2 * highest; offset += Step)
        {
            foreach (var height in (float[])[usual + offset, usual - offset])
            {
                if (Math.Abs(height) <= highest)
                {
                    yield return height;
                }
            }
        }
    }
}
