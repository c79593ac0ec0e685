/*
 * Turns one setting of a node into an action that applies it. Compile picks the case by name, and
 * With parses the value there and then, so a bad value faults on compiling, not when the action
 * runs. Several actions write the same properties, so the order in which they run decides the
 * outcome.
 */
namespace Marchfield.Engine;

/// <summary>The settings of a node itself, applied in the order written.</summary>
internal static class NodeSettings
{
    /// <summary>
    /// The anchor case sets the pivot too, so a pivot of its own must come after it. Likewise
    /// at=10,20 sets z to 0, so z must follow at.
    /// </summary>
    public static Action<Node> Compile(Setting setting) => setting.Name switch
    {
        "at" => With<Vector3>(setting, Place),
        "z" => With<float>(setting, (node, z) => node.LocalPosition = node.LocalPosition with { Z = z }),
        "size" => With<Vector2>(setting, (node, size) => node.SizeDelta = size),
        "width" => With<float>(setting, (node, width) => node.SizeDelta = node.SizeDelta with { X = width }),
        "height" => With<float>(setting, (node, height) => node.SizeDelta = node.SizeDelta with { Y = height }),
        "pivot" => With<Vector2>(setting, (node, pivot) => node.Pivot = pivot),
        "anchor" => With<Vector2>(setting, (node, anchor) => node.AnchorMin = node.AnchorMax = node.Pivot = anchor),
        "fill" => With<Insets>(OrZero(setting), (node, margins) => Stretch(node, margins, Vector2.One)),
        "fill-x" => With<Vector2>(OrZero(setting), (node, m) => Stretch(node, new(m.X, 0, m.Y, 0), Vector2.UnitX)),
        "fill-y" => With<Vector2>(OrZero(setting), (node, m) => Stretch(node, new(0, m.X, 0, m.Y), Vector2.UnitY)),
        "scale" => With<Vector2>(setting, (node, scale) => node.Scale = scale.WithZ(1)),
        "rotation" => With<float>(setting, (node, degrees) => node.Rotation = degrees),
        "alpha" => With<float>(setting, (node, alpha) => node.Alpha = alpha),
        "layer" => With<int>(setting, (node, layer) => node.Layer = layer),
        "tag" => With<string>(setting, (node, tag) => node.Tag = tag),
        _ => throw setting.Line.Fault($"a node has no \"{setting.Name}\"; a component's settings follow its name"),
    };

    /// <summary>
    /// Lets a bare fill parse as margins of 0 instead of faulting for want of a value.
    /// </summary>
    private static Setting OrZero(Setting setting) => setting with { Value = setting.Value ?? "0" };

    private static void Place(Node node, Vector3 at)
    {
        node.LocalPosition = at;
        node.AnchoredPosition = at.XY();
    }

    private static Action<Node> With<T>(Setting setting, Action<Node, T> apply)
    {
        var value = TemplateValues.Parse<T>(setting);
        return node => apply(node, value);
    }

    /// <summary>
    /// Each part of axes is a weight: 1 replaces the old value and 0 keeps it, so fill-x leaves the
    /// vertical layout alone.
    /// </summary>
    private static void Stretch(Node node, Insets margins, Vector2 axes)
    {
        var shrinkage = new Vector2(margins.Horizontal, margins.Vertical);
        node.AnchorMin = Vector2.Lerp(node.AnchorMin, Vector2.Zero, axes);
        node.AnchorMax = Vector2.Lerp(node.AnchorMax, Vector2.One, axes);
        node.SizeDelta = Vector2.Lerp(node.SizeDelta, -shrinkage, axes);
        // Uses the pivot as it stands, so pivot or anchor must come before fill. With Left 10,
        // Horizontal 20 and a pivot of 0.5, x is 10 - 20 * 0.5 = 0.
        node.AnchoredPosition =
            Vector2.Lerp(node.AnchoredPosition, new Vector2(margins.Left, margins.Bottom) - (shrinkage * node.Pivot), axes);
    }
}
