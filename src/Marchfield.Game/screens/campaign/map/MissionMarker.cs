using System.Globalization;

namespace Marchfield.Game;

/// <summary>A mission's medallion on the campaign map, with its name, its stars and the gift that it holds.</summary>
public sealed class MissionMarker : Component
{
    private const string GiftName = "headBox";
    private const float NameMargin = 22;

    public Text m_number = null!;
    public Text m_name = null!;
    public List<Image> m_stars = [];

    public Button Button => Node.Get<Button>();

    /// <summary>Where the battle was fought, from the middle of the map.</summary>
    public Vector2 Place { get; set; }

    /// <summary>Where the marker rests: at its place, or beside it in a crowd.</summary>
    public Vector2 Home { get; set; }

    /// <summary>What the marker shows in its own coordinates: the medallion with its stars, and its name below, as wide as the name.</summary>
    public (Rect Medallion, Rect Name) Outline()
    {
        var medallion = Node.Rect;
        foreach (var star in m_stars)
        {
            medallion = medallion.Union(InMarker(star.Node));
        }

        return (medallion, InMarker(m_name.Node.Parent!));
    }

    /// <summary>What a gift would take above the medallion, in the marker's own coordinates.</summary>
    public Rect GiftOutline()
    {
        var box = AddGiftBox();
        var outline = InMarker(box);
        foreach (var part in box.Subtree())
        {
            outline = outline.Union(InMarker(part));
        }

        box.DestroyNow();
        return outline;
    }

    public void Label(int? number, string name)
    {
        (m_number.Value, m_name.Value) = (number?.ToString(CultureInfo.InvariantCulture) ?? "", name);
        m_name.Node.Parent!.Width = m_name.PreferredWidth + NameMargin;
    }

    /// <summary>Without a count of <paramref name="stars"/>, none are shown.</summary>
    public void ShowProgress(bool isOpen, int? stars)
    {
        Node.Get<Image>().Color = isOpen ? Color.White : Color.Grey;
        m_number.Alpha = isOpen ? 1 : 0.5f;
        foreach (var (index, star) in m_stars.Index())
        {
            star.Node.Active = stars is not null;
            star.Sprite = StarGoal.Star(lit: index < stars);
        }
    }

    public void ShowGift(string? picture)
    {
        Node.Find(GiftName).Live()?.DestroyNow();
        if (picture is not null)
        {
            AddGiftBox().Get<Image>("Image").Sprite = Sprite.Load(picture);
        }
    }

    private Node AddGiftBox()
    {
        var (box, middleStar) = (Template.Create("Prefabs/Item/missionHeadBox", Node), m_stars[1].Node);
        box.Name = GiftName;
        box.AnchoredPosition = middleStar.AnchoredPosition - new Vector2(0, middleStar.Height / 2);
        return box;
    }

    // Known under a hidden scale, unlike a rectangle in the world.
    private Rect InMarker(Node part)
    {
        var toMarker = Matrix3x2.Identity;
        for (var node = part; node != Node; node = node.Parent!)
        {
            toMarker *= node.ToParent;
        }

        return part.Rect.Transform(toMarker);
    }
}
