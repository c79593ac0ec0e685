namespace Marchfield.Dev.Shots;

// Only what one canvas shows is weighed against itself: a dialog over a dimmed screen covers that screen on purpose.
public static partial class ScreenAudit
{
    // A fading widget is on its way in or out, and a touch of a pixel or two is antialiasing, not a fault.
    private const float Faint = 0.25f;
    private const float Touch = 2;
    private static readonly HashSet<string> Soft = ["glow", "rays", "troop_light", "shadow"];

    private enum Role
    {
        Text,
        Icon,
        Control,

        /// <summary>A panel or plate that things lie on; it is judged only for what it covers.</summary>
        Surface,
    }

    /// <summary>Widgets that cover each other, words over words or over a picture, and widgets that the screen's edge cuts.</summary>
    public static IEnumerable<string> Overlaps()
    {
        foreach (var layer in Layers(OnScreen.Drawables()))
        {
            var items = layer.Where(pair => pair.Item.Opacity >= Faint && !Hidden(pair.Index, layer))
                .Select(pair => (pair.Item, role: RoleOf(pair.Item), area: AreaOf(pair.Item)))
                .Where(entry => entry.role is not null)
                .Select(entry => (entry.Item, role: entry.role!.Value, entry.area)).ToList();
            foreach (var (item, _, area) in items.Where(entry => entry.role != Role.Surface && Cut(entry.area)))
            {
                yield return $"{item.Node} is cut by the screen's edge";
            }

            for (var below = 0; below < items.Count; below++)
            {
                for (var above = below + 1; above < items.Count; above++)
                {
                    if (Clash(items[below], items[above]) is { } fault)
                    {
                        yield return fault;
                    }
                }
            }
        }
    }

    // A blocker as large as the screen, seen or not, is where a popup of the same canvas begins: what lies below it is covered on
    // purpose.
    private static IEnumerable<List<(int Index, ShownDrawable Item)>> Layers(IEnumerable<ShownDrawable> shown)
    {
        foreach (var canvas in shown.GroupBy(item => item.Layer))
        {
            List<(int, ShownDrawable)> layer = [];
            foreach (var item in canvas)
            {
                if (item.Drawable is Graphic { Blocks: true } && Holds(item.Area, Screen.Area.Grow(-Touch)) && layer.Count > 0)
                {
                    yield return layer;
                    layer = [];
                }

                layer.Add((layer.Count, item));
            }

            yield return layer;
        }
    }

    // What lies wholly under an opaque surface drawn after it is out of the player's sight, as a page behind another; so does what
    // lies under it but for the part beyond the screen's edge, and what lies in the corner where two bars meet, under the two.
    private static bool Hidden(int index, List<(int Index, ShownDrawable Item)> layer)
    {
        var (item, area) = (layer[index].Item, AreaOf(layer[index].Item));
        area = area.Overlaps(Screen.Area) ? area.Intersect(Screen.Area) : area;
        return Covered(area, [.. layer.Skip(index + 1)
            .Where(pair => IsOpaque(pair.Item) && !item.Node.IsWithin(pair.Item.Node)).Select(pair => pair.Item.Area)]);
    }

    // Whether the covers hide the whole area between them: one that spans what is left of it from side to side leaves a strip
    // beside it for the others.
    private static bool Covered(Rect area, List<Rect> covers)
    {
        for (var left = area; ;)
        {
            if (covers.Exists(cover => Holds(cover, left)))
            {
                return true;
            }

            var strips = covers.Select(cover => Beside(left, cover)).Where(strip => strip != left).ToList();
            if (strips.Count == 0)
            {
                return false;
            }

            left = strips[0];
        }
    }

    // What of an area a surface leaves where the surface spans it from one side to the other, else the area.
    private static Rect Beside(Rect area, Rect cover)
    {
        if (!area.Overlaps(cover))
        {
            return area;
        }

        var (across, upright) = (cover.Min.X <= area.Min.X + Touch && cover.Max.X >= area.Max.X - Touch,
            cover.Min.Y <= area.Min.Y + Touch && cover.Max.Y >= area.Max.Y - Touch);
        return (across, upright) switch
        {
            (true, _) when cover.Max.Y >= area.Max.Y - Touch => area with { Max = area.Max with { Y = cover.Min.Y } },
            (true, _) when cover.Min.Y <= area.Min.Y + Touch => area with { Min = area.Min with { Y = cover.Max.Y } },
            (_, true) when cover.Max.X >= area.Max.X - Touch => area with { Max = area.Max with { X = cover.Min.X } },
            (_, true) when cover.Min.X <= area.Min.X + Touch => area with { Min = area.Min with { X = cover.Max.X } },
            _ => area,
        };
    }

    private static bool IsOpaque(ShownDrawable item) => item.Opacity >= 0.95f && item.Drawable switch
    {
        Image { Sprite: null, Fit: ImageFit.Stretch } => true,
        Image { Sprite: { Slice: var slice } } => slice != default,
        _ => false,
    };

    private static string? Clash((ShownDrawable Item, Role Role, Rect Area) below, (ShownDrawable Item, Role Role, Rect Area) above)
    {
        var (lower, upper) = (below.Item.Node, above.Item.Node);
        if (!Meet(below.Area, above.Area) || lower.IsWithin(upper) || upper.IsWithin(lower)
            || (below.Role is Role.Icon or Role.Surface && Holds(below.Area, above.Area)))
        {
            return null;
        }

        // Words laid on a picture are put there to be read on it; a picture, a surface or a control over words hides them. A plate
        // or a button may overlap the edge of a picture, as a caption does, if the picture can still be told; a picture that
        // holds the words whole is a frame round them.
        return (below.Role, above.Role) switch
        {
            (Role.Control, Role.Control) => $"{lower} and {upper} cover each other",
            (Role.Text, Role.Text) => $"\"{TextOf(upper)}\" of {upper} runs over \"{TextOf(lower)}\" of {lower}",
            (Role.Text, Role.Icon) when Holds(above.Area, below.Area) && !Holds(below.Area, above.Area) => null,
            (Role.Text, Role.Icon or Role.Control or Role.Surface) => $"{upper} covers \"{TextOf(lower)}\" of {lower}",
            (Role.Icon, Role.Control or Role.Surface) => Share(below.Area, above.Area) > 1 / 3f ? $"{upper} covers {lower}" : null,
            (_, Role.Control) => $"{upper} covers {lower}",
            _ => null,
        };
    }

    // A button's picture is judged as the control, and a backdrop is scenery. An icon keeps its shape where it is fitted, which a
    // stretched rule or frame does not; a glow or a shadow is light or shade, which hides nothing and is not hidden.
    private static Role? RoleOf(ShownDrawable item) => item.Drawable switch
    {
        Text text when !string.IsNullOrWhiteSpace(text.Value) => Role.Text,
        Graphic { Blocks: true } when IsControl(item.Node) => Role.Control,
        _ when IsScenery(item.Area) || IsLine(item.Node) => null,
        Image { Sprite: { } sprite } when Soft.Contains(sprite.Name) => null,
        _ when IsOpaque(item) => Role.Surface,
        Image { Sprite: { } sprite, Fit: not ImageFit.Stretch } when sprite.Slice == default => Role.Icon,
        _ => null,
    };

    private static bool IsControl(Node node) =>
        node.Components.Any(component => component is IClickHandler or Slider && component.IsRunning)
        && node.TryGet<Button>().Live() is not { IsBackdrop: true };

    // A rule, or a stroke that strikes a price out, crosses what it marks on purpose.
    private static bool IsLine(Node node) => Math.Min(node.Width, node.Height) <= 2 * Touch;

    private static bool IsScenery(Rect area) => area.Width >= Screen.Width / 2 || area.Height >= Screen.Height / 2;

    // Text is measured with room for its outline.
    private static Rect AreaOf(ShownDrawable item) => item.Drawable is Text ? item.Area.Grow(-2) : item.Area;

    private static bool Meet(Rect a, Rect b) => a.Overlaps(b) && a.Intersect(b) is { Width: > Touch, Height: > Touch };

    private static float Share(Rect covered, Rect cover) =>
        covered.Intersect(cover) is var common ? common.Width * common.Height / (covered.Width * covered.Height) : 0;

    private static bool Holds(Rect outer, Rect inner) => outer.Grow(Touch).Contains(inner);

    private static bool Cut(Rect area) => area.Overlaps(Screen.Area) && !Holds(Screen.Area, area);

    private static string TextOf(Node node) => node.Get<Text>().Value;
}
