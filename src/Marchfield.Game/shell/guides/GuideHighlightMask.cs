namespace Marchfield.Game;

/// <summary>A mask with a rectangular hole, which lets both the light and the pointer through.</summary>
public sealed class GuideHighlightMask : Image
{
    public Node? mrectclip;

    /// <summary>The mask follows its hole in every frame, so this only records that a change was announced.</summary>
    public bool mNeedUpdate;

    /// <summary>Blocks the hole too.</summary>
    public bool disTouch;

    public void setClip(Node rectclip, bool update) => (mrectclip, mNeedUpdate) = (rectclip, mNeedUpdate || update);

    public void setUpdateClip() => mNeedUpdate = true;

    public override bool Takes(Vector2 point) => disTouch || (mrectclip != null && !mrectclip.Contains(point));

    public override void Draw(Painter painter)
    {
        var all = Node.Rect;
        mNeedUpdate = false;
        if (mrectclip == null)
        {
            painter.Fill(all, Color);
            return;
        }

        var frame = mrectclip.WorldRect;
        var (low, high) =
            (Vector2.Clamp(Node.ToLocal(frame.Min), all.Min, all.Max), Vector2.Clamp(Node.ToLocal(frame.Max), all.Min, all.Max));
        painter.Fill(all with { Min = new Vector2(all.Min.X, high.Y) }, Color);
        painter.Fill(all with { Max = new Vector2(all.Max.X, low.Y) }, Color);
        painter.Fill(new Rect(new Vector2(all.Min.X, low.Y), new Vector2(low.X, high.Y)), Color);
        painter.Fill(new Rect(new Vector2(high.X, low.Y), new Vector2(all.Max.X, high.Y)), Color);
    }
}
