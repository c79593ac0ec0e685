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
            medallion = medallion.Union(InParent(star.Node));
        }

        return (medallion, InParent(m_name.Node.Parent!));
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

    // Known under a hidden scale, unlike a rectangle in the world.
    private static Rect InParent(Node part) => part.Rect.Transform(part.ToParent);

    public void ShowGift(string? picture)
    {
        Node.Find(GiftName).Live()?.DestroyNow();
        if (picture is not null)
        {
            var (box, middleStar) = (Template.Create("Prefabs/Item/missionHeadBox", Node), m_stars[1].Node);
            box.Name = GiftName;
            box.AnchoredPosition = middleStar.AnchoredPosition - new Vector2(0, middleStar.Height / 2);
            box.Get<Image>("Image").Sprite = Sprite.Load(picture);
        }
    }
}
