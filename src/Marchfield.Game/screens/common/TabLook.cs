namespace Marchfield.Game;

public static class TabLook
{
    private static readonly Color Dimmed = Color.FromBytes(147, 147, 147);

    /// <summary>Gives a tab the sprite whose path ends in 1 when it is chosen and in 2 when not, and a white or grey label.</summary>
    public static void Show(Node tab, string spritePrefix, bool chosen, Color? label = null) =>
        (tab.Get<Image>().Sprite, tab.Get<Text>("Text").Color) =
            (Sprite.Load(spritePrefix + (chosen ? "1" : "2")), label ?? (chosen ? Color.White : Dimmed));
}
