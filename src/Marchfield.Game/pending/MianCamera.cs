/*
 * Moves the camera's node to a target's x and y in half a second, keeping its own z. OnWake sets
 * mInstance, which is null before that and after ResetStatics.
 */
namespace Marchfield.Game;

public sealed class MianCamera : Component
{
    public static MianCamera mInstance = null!;

    public void setCameraEdge(float minx, float maxx, float miny, float maxy)
    {
    }

    public Vector3 revisesPos(float x, float y, float z) => new(x, y, z);

    public Tween CameraMove(Node obj) => Node.TweenMove(obj.Position with { Z = Node.Position.Z }, 0.5f);

    public void CameraMove(Vector3 pos, Action? ua) => Node.TweenMove(pos with { Z = Node.Position.Z }, 0.5f).OnComplete(ua);

    protected override void OnWake() => mInstance = this;

    private static void ResetStatics() => mInstance = null!;
}
