namespace Marchfield.Game;

public static class TabLook
{
    private static readonly Color Dimmed = Color.FromBytes(147, 147, 147);

    /// <summary>Gives a tab a white or grey label, and its sprite or, unless chosen, that sprite's twin ending in 2.</summary>
    public static void Show(Node tab, string chosenSprite, bool chosen, Color? label = null) =>
        (tab.Get<Image>().Sprite, tab.Get<Text>("Text").Color) =
            (Sprite.Load(chosen ? chosenSprite : chosenSprite[..^1] + "2"), label ?? (chosen ? Color.White : Dimmed));
}
