/*
 * Keeps a reusable row of arrow sprites on this node's local x axis: setTarget sizes the row to
 * the distance between two nodes, and OnUpdate moves the shown arrows forward, wrapping each to
 * the start.
 */
namespace Marchfield.Game;

/// <summary>The arrows that run along an aircraft's route, which is this node's x axis.</summary>
public sealed class PlanePathAnima : Component
{
    private const int ArrowOrder = 111;

    public Sprite? m_arrow;

    /// <summary>The spacing of the arrows.</summary>
    public float m_distanceDelta = 0.4f;

    /// <summary>In world units a second.</summary>
    public float m_arrowSpd = 1;

    private readonly List<Node> m_arrows = [];
    private int curSize;

    private float m_maxX => m_distanceDelta * curSize;

    public void setTarget(Node from, Node end)
    {
        // The cast drops the remainder: a distance of 1.9 at a spacing of 0.4 gives 4 arrows, and
        // less than one spacing gives none.
        curSize = (int)(Vector2.Distance(from.Position.XY(), end.Position.XY()) / m_distanceDelta);
        while (m_arrows.Count < curSize)
        {
            m_arrows.Add(new Node("patharrow", Node));
            m_arrows[^1].Add(new SpriteView { Sprite = m_arrow, SortingLayer = SortingLayer.Unit, SortingOrder = ArrowOrder });
        }

        // Arrows beyond the count are hidden and kept, so a longer route can reuse them.
        foreach (var (place, arrow) in m_arrows.Index())
        {
            arrow.Active = place < curSize;
            arrow.LocalPosition = m_distanceDelta * place * Vector3.UnitX;
        }
    }

    protected override void OnUpdate()
    {
        foreach (var arrow in m_arrows.Take(curSize))
        {
            var x = arrow.LocalPosition.X + FrameTime.Delta * m_arrowSpd;
            arrow.LocalPosition = arrow.LocalPosition with { X = x > m_maxX ? 0 : x };
        }
    }
}
