namespace Marchfield.Game;

/// <summary>The pictures that have words on them, and so exist once for each language.</summary>
public static class Lettered
{
    public static string Path(string picture) => $"UI/{Language.getLanguageCode()}/{picture}";

    public static Sprite? Load(string picture) => Sprite.Load(Path(picture));
}
