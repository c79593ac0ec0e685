namespace Marchfield.Game;

public sealed partial class MianCamera
{
    private const float MoveSeconds = 0.5f;

    public float m_minX;
    public float m_maxX;
    public float m_minY;
    public float m_maxY;

    /// <summary>The rectangle that the view stays inside; empty outside battle.</summary>
    public Rect Edges => new(new Vector2(m_minX, m_minY), new Vector2(m_maxX, m_maxY));

    public static void foucs(Vector3 p, float movetime) => mInstance.CameraMove(p, null);

    public void setCameraEdge(float minx, float maxx, float miny, float maxy) =>
        (m_minX, m_maxX, m_minY, m_maxY) = (minx, maxx, miny, maxy);

    /// <summary>Whether the view juts out over both ends of the board, sideways or upwards.</summary>
    public bool isCameraRenderContinuesMaxSize()
    {
        var view = selfCamera.View;
        return (view.Min.X < m_minX && view.Max.X > m_maxX) || (view.Min.Y < m_minY && view.Max.Y > m_maxY);
    }

    /// <summary>Pulls the camera back inside the board.</summary>
    public void revisesPos()
    {
        if (!isCameraRenderContinuesMaxSize())
        {
            Node.Position = revisesPos(Node.Position);
        }
    }

    /// <summary>The position nearest to <paramref name="targetp"/> from which the view stays inside the board.</summary>
    public Vector3 revisesPos(Vector3 targetp)
    {
        var view = Rect.Around(targetp.XY(), selfCamera.View.Size);
        return targetp + (Vector2.Max(Edges.Min - view.Min, Vector2.Zero) - Vector2.Max(view.Max - Edges.Max, Vector2.Zero)).WithZ(0);
    }

    public Tween CameraMove(Node obj) => MoveTo(obj.Position);

    public void CameraMove(Vector3 pos, Action? ua) => MoveTo(pos).OnComplete(ua);

    /// <summary>Any positive <paramref name="movetime"/> gives the usual half second.</summary>
    public void CameraMove(Vector3 pos, float movetime)
    {
        if (movetime > 0)
        {
            MoveTo(pos);
        }
        else
        {
            Node.Position = revisesPos(pos with { Z = Node.Position.Z });
        }
    }

    /// <summary>Runs <paramref name="ua"/> at once, not when the move ends.</summary>
    public void CameraMoveToBottomEdge(Action? ua)
    {
        MoveTo(Node.Position with { Y = m_minY });
        ua?.Invoke();
    }

    public void setFingerControll(bool isUse) => Node.TryGet<FingerContral>().Live()?.Enabled = isUse;

    private Tween MoveTo(Vector3 position) => Node.TweenMove(revisesPos(position with { Z = Node.Position.Z }), MoveSeconds);
}
