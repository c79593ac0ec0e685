/*
 * Attaches small markers to the unit's node and animates mines. Because markers are children of a
 * node that is mirrored through a negative X scale, their own scales are worked out from the
 * node's. The skill icon is kept in no field but found again by SkillIconName, here and when
 * visibility changes.
 */
namespace Marchfield.Game;

// The unit on the minimap, its skill icon, and how a mine shows itself.
public sealed partial class PiecesLogic
{
    private const string SkillIconName = "skill_buff";
    private const float MinimapScale = 10;
    private const float MineHop = 0.4f;
    private static readonly Vector3 JustInFront = new(0, 0, -0.1f);
    private static readonly Color OwnBuildingColor = Color.FromBytes(217, 144, 0);
    private static readonly Color OtherBuildingColor = Color.FromBytes(107, 48, 42);

    public Node? m_minimapFlag;
    public Node? m_minimapTargetFlag;

    private SpriteView? MinimapSprite => m_minimapFlag.Live()?.InSubtree<SpriteView>().FirstOrDefault();

    public void addMinimapItem()
    {
        // Removing the old item first lets a repeated call refresh the marker without leaving two.
        m_minimapFlag.Live()?.Destroy();
        m_minimapFlag = Attach(IsMobile ? "Prefabs/minimapItem2" : "Prefabs/minimapItem1", JustInFront);
        if (IsMobile)
        {
            MinimapSprite.Live()?.Sprite = Board.getTypeFlag(this);
            // The X scales cancel the mirroring: a node at 0.5 gives -5 and one at -0.5 gives 5,
            // and both multiply out to -2.5.
            m_minimapFlag.Scale = MinimapScale * new Vector3(-Node.Scale.X, MathF.Abs(Node.Scale.X), 1);
        }
        else
        {
            Tint(MinimapSprite, IsOfPlayerCamp ? OwnBuildingColor : OtherBuildingColor);
        }
    }

    public void addMinimapTarget(bool isMainTarget)
    {
        m_minimapTargetFlag = Attach("Prefabs/minimapItem3", JustInFront);
        m_minimapTargetFlag.Get<SpriteView>().Color = isMainTarget ? Color.FromBytes(255, 193, 0) : Color.FromBytes(0, 112, 193);
    }

    public void addGeneralSkillBufIcon(Sprite sprite, bool isDefault)
    {
        // Dividing by the node's scale gives a net 0.5 that reads the right way round: at -0.5 the
        // icon gets -1, and -1 * -0.5 = 0.5.
        var size = 0.5f / Node.Scale.X;
        var icon = new Node(SkillIconName, Node)
        {
            LocalPosition = new Vector3(0.3f, 0.2f, -0.1f),
            Scale = isDefault ? Node.Scale : new Vector3(size, MathF.Abs(size), MathF.Abs(size)),
            Active = !isInMiwu(),
        };
        icon.Add(new SpriteView { Sprite = sprite, SortingLayer = SortingLayer.Unit });
    }

    public void removeGeneralSkillBufIcon() => Node.Find(SkillIconName).Live()?.Destroy();

    /// <summary>Makes a mine partly see-through.</summary>
    public void setDileiApha()
    {
        foreach (var puppet in Node.InSubtree<Puppet>())
        {
            puppet.Alpha = 0.65f;
        }
    }

    /// <summary>Drops the mine's two charges into place, and answers the later drop.</summary>
    public Tween? MineShowOut()
    {
        // Both drops last 0.2 seconds, but the second starts 0.1 later, so its end is the end of
        // the whole. The answer is null if that charge is absent.
        Drop("p_dilei1");
        return Drop("p_dilei2")?.Delay(0.1f);

        Tween? Drop(string name)
        {
            var charge = Node.Find(name);
            if (charge == null)
            {
                return null;
            }

            // Lifted at once, then lowered by the same distance, so the charge ends where it
            // began.
            charge.LocalPosition += MineHop * Vector3.UnitY;
            return charge.TweenLocalMoveY(charge.LocalPosition.Y - MineHop, 0.2f);
        }
    }

    /// <summary>Lifts the mine away as it fades.</summary>
    public Tween MineDismiss()
    {
        const float Seconds = 0.3f;
        Switch(m_flagSprite.Live()?.Node, false);
        foreach (var puppet in Node.InSubtree<Puppet>())
        {
            // Undoes the see-through look, so that the fade starts from full opacity.
            puppet.Alpha = 1;
            puppet.TweenFade(0, Seconds);
        }

        // Lasts as long as the fades, so waiting for this tween covers them too. The node itself
        // is not destroyed here.
        return Node.TweenLocalMoveY(Node.LocalPosition.Y + MineHop, Seconds).Ease(Ease.Linear);
    }
}
