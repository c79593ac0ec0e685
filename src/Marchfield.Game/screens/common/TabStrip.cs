namespace Marchfield.Game;

public static class TabStrip
{
    private static readonly Color Dimmed = Color.FromBytes(147, 147, 147);

    /// <summary>Marks one child of a strip of buttons as the page on show, which then takes no clicks.</summary>
    public static void Mark(Node strip, int shown)
    {
        foreach (var (index, tab) in strip.Children.Index())
        {
            tab.Get<Image>().Sprite = Sprite.Load(index == shown ? "UI/common/box/box_bg_3" : "UI/common/box/box_bg_4");
            tab.Get<Button>().Enabled = index != shown;
        }
    }

    /// <summary>Gives a tab a white or grey label, and its sprite or, unless chosen, that sprite's twin ending in 2.</summary>
    public static void Dress(Node tab, string chosenSprite, bool chosen, Color? label = null)
    {
        tab.Get<Image>().Sprite = Sprite.Load(chosen ? chosenSprite : chosenSprite[..^1] + "2");
        tab.Get<Text>("Text").Color = label ?? (chosen ? Color.White : Dimmed);
    }
}
