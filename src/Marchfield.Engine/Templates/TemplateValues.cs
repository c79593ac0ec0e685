/*
 * Converts the text of a setting to the type that the caller asks for. Parse picks the conversion
 * by type and turns a failed one into a fault at the line where the value was written. Sprites
 * differ: a missing one is logged and gives null, so creation goes on.
 */
using System.Globalization;

namespace Marchfield.Engine;

/// <summary>Turns the text of a setting into a value of the type it is meant for.</summary>
internal static class TemplateValues
{
    /// <summary>
    /// Only a sprite can come back null, so the cast to a struct does not meet one.
    /// </summary>
    public static T Parse<T>(Setting setting) => (T)Parse(typeof(T), setting)!;

    public static object? Parse(Type type, Setting setting)
    {
        // A float? is read as a float, since Convert.ChangeType cannot convert to a nullable type.
        type = Nullable.GetUnderlyingType(type) ?? type;
        // A bare word means true for a bool; other types need a value.
        var text = setting.Value ?? (type == typeof(bool) ? "true" : throw setting.ValueLine.Fault($"\"{setting.Name}\" needs a value"));
        try
        {
            return type switch
            {
                _ when type == typeof(Sprite) => text == "none" ? null : LoadSprite(text, setting.ValueLine),
                _ when type == typeof(Color) => Color.Parse(text),
                _ when type == typeof(Vector2) => Place(text) ?? ToVector2(Numbers(text)),
                _ when type == typeof(Vector3) => ToVector3(Numbers(text)),
                _ when type == typeof(Insets) => ToInsets(Numbers(text)),
                { IsEnum: true } => Enum.Parse(type, text, ignoreCase: true),
                _ => Convert.ChangeType(text, type, CultureInfo.InvariantCulture),
            };
        }
        catch (Exception e) when (e is FormatException or ArgumentException or InvalidCastException or OverflowException)
        {
            throw setting.ValueLine.Fault($"\"{text}\" is no {type.Name} for \"{setting.Name}\"");
        }
    }

    /// <summary>A named point of a rectangle, as fractions from its lower left.</summary>
    public static Vector2? Place(string? name) => name switch
    {
        "top-left" => new(0, 1),
        "top" => new(0.5f, 1),
        "top-right" => new(1, 1),
        "left" => new(0, 0.5f),
        "centre" or "center" => new(0.5f, 0.5f),
        "right" => new(1, 0.5f),
        "bottom-left" => new(0, 0),
        "bottom" => new(0.5f, 0),
        "bottom-right" => new(1, 0),
        _ => null,
    };

    /// <summary>
    /// One number serves both axes: 2 gives (2, 2). Parse tries the named places first, so "top"
    /// does not get here.
    /// </summary>
    private static Vector2 ToVector2(float[] numbers) => numbers switch
    {
        [var both] => new(both),
        [var x, var y] => new(x, y),
        _ => throw Count(),
    };

    /// <summary>
    /// Two numbers leave z at 0; a single one faults, unlike for a Vector2.
    /// </summary>
    private static Vector3 ToVector3(float[] numbers) => numbers switch
    {
        [var x, var y] => new(x, y, 0),
        [var x, var y, var z] => new(x, y, z),
        _ => throw Count(),
    };

    /// <summary>
    /// 4,8 gives 4 at left and right and 8 at top and bottom; three numbers fault.
    /// </summary>
    private static Insets ToInsets(float[] numbers) => numbers switch
    {
        [var all] => new(all, all, all, all),
        [var x, var y] => new(x, y, x, y),
        [var left, var top, var right, var bottom] => new(left, top, right, bottom),
        _ => throw Count(),
    };

    /// <summary>
    /// Spaces around a number are accepted, but an empty part, as in 1,,2, makes float.Parse throw,
    /// and Parse reports the whole text.
    /// </summary>
    private static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));

    /// <summary>
    /// A FormatException, because Parse catches that type and words the fault itself; this message
    /// is dropped.
    /// </summary>
    private static FormatException Count() => new("The count of numbers is wrong.");

    // A screen with a gap in it can still be left, so this fault does not stop the creation.
    private static Sprite? LoadSprite(string path, SourceLine line)
    {
        // Comes before the load, so a check neither reads a sprite nor logs a missing one.
        if (TemplateLibrary.Checking)
        {
            return null;
        }

        var sprite = Sprite.TryLoad(path);
        if (sprite is null)
        {
            // Fault serves only to word the message here; nothing is thrown.
            Log.Error(line.Fault($"there is no sprite \"{path}\"").Message);
        }

        return sprite;
    }
}
