namespace Marchfield.Game;

/// <summary>
/// A ring of which a part is cut away, anticlockwise from its end. The progress is the missing fraction: 0 is a full ring.
/// </summary>
public sealed class CircleProgress : SpriteView
{
    public float mFromAngle;
    public float mToAngle = 360;
    public Vector2 mPivot = new(0.5f);
    public float mProgress;

    public void updatePecent(float progress) => mProgress = progress;

    public void setColor(Color c) => Color = c;

    public override void Draw(Painter painter)
    {
        var missing = mFromAngle + ((mToAngle - mFromAngle) * Math.Clamp(mProgress, 0, 1));
        if (Sprite is not null && missing < 360)
        {
            painter.SpriteSector(Sprite, Bounds, mPivot, 360 - missing, Color);
        }
    }
}
