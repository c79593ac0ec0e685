namespace Marchfield.Game;

public static class TabStrip
{
    /// <summary>Marks one child of a strip of buttons as the page on show, which then takes no clicks.</summary>
    public static void Mark(Node strip, int shown)
    {
        foreach (var (index, tab) in strip.Children.Index())
        {
            tab.Get<Image>().Sprite = Sprite.Load(index == shown ? "UI/common/box/box_bg_3" : "UI/common/box/box_bg_4");
            tab.Get<Button>().Enabled = index != shown;
        }
    }
}
