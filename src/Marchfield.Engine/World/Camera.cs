namespace Marchfield.Engine;

/// <summary>An orthographic view of one layer of the world. The camera of layer 0 fills the window.</summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 100;
    private static Camera? main;

    /// <summary>The window's camera. Scenes are known to have one; see <see cref="Exists"/> where that is not so.</summary>
    public static Camera Main => main.Live() ?? throw new InvalidOperationException("The scene has no main camera.");

    public static bool Exists => main != null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = Screen.ReferenceHeight / PixelsPerUnit / 2;

    /// <summary>The <see cref="Node.Layer"/> that this camera shows.</summary>
    public int Layer { get; set; }

    public Color Background { get; set; } = Color.Parse("navy");

    /// <summary>Shifts the picture, but not the camera, by fractions of the window.</summary>
    public Vector2 ViewportOffset { get; set; }

    /// <summary>Draws in screen coordinates over the world and the canvases bound to the camera, and under the overlay canvases.</summary>
    public Action<Painter>? PostPass { get; set; }

    /// <summary>The part of the world that the window shows.</summary>
    public Rect View => ViewFor(Screen.Size);

    /// <summary>World units to a reference pixel of the screen.</summary>
    public float UnitsPerPixel => 2 * Size / Screen.Height;

    /// <summary>The part of the world that a node's active drawings and its children's cover; none when it draws nothing.</summary>
    public static Rect? ReachOf(Node node)
    {
        Rect? reach = null;
        foreach (var part in node.Subtree(activeOnly: true))
        {
            foreach (var drawable in part.Components.OfType<Drawable>().Where(drawable => drawable.Enabled))
            {
                var area = drawable.Bounds.Transform(Matrix3x2.CreateScale(1 / PixelsPerUnit) * part.ToWorld);
                reach = reach?.Union(area) ?? area;
            }
        }

        return reach;
    }

    public Vector3 ScreenToWorld(Vector2 point) => (Node.Position.XY() + (point * UnitsPerPixel)).WithZ(0);

    public Vector2 WorldToScreen(Vector3 point) => (point - Node.Position).XY() / UnitsPerPixel;

    /// <summary>The part of the world shown in a picture of the given shape.</summary>
    public Rect ViewFor(Vector2 picture) => Rect.Around(Node.Position.XY(), picture * (2 * Size / picture.Y));

    protected override void OnWake()
    {
        if (Layer == 0)
        {
            main = this;
        }
    }

    private static void ResetStatics() => main = null;
}
