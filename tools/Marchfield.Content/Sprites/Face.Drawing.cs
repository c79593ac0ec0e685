/*
 * Turns a face's measurements into named SVG fragments: paths, transforms and numbers as text. The
 * properties place the features and are worked out anew on each read, many from one another, so a
 * change to Mid or ChinY moves whatever is built on it. Drawings yields the pairs, its own and
 * those of the eye, nose, mouth and shading methods. Coordinates are those before mirroring, with
 * y growing downwards.
 */
using System.Globalization;

namespace Marchfield.Content.Sprites;

internal sealed partial class Face
{
    // Where the features fall, worked out once from the measurements; the head's 200×240 grid puts the eyes at y 105.
    private double Mid => 107 + (3.5 * Turn);
    private double ChinY => 162 + (9 * Length) + (1.5 * Flesh);
    private double ChinX => 108 + (3.5 * Turn);
    private double JawY => 145 + (6 * Length) + (2 * Flesh);
    private double CheekY => 128 + (2 * Length);
    /// <summary>
    /// Flesh offsets the cheekbones: Cheeks 1 and Flesh .5 give .5, while a negative result pushes
    /// the cheeks outwards.
    /// </summary>
    private double Hollow => Math.Clamp(Cheeks - Flesh, -1, 1.5);
    private double Spacing => 15.7 + (3.4 * EyeSet);
    /// <summary>
    /// Turning widens the near side and narrows the far one: with Turn 1 and EyeSet 0, Mid is 110.5
    /// and the eyes fall at about 93.5 and 123.3.
    /// </summary>
    private Dot NearEye => new(Mid - (Spacing * (1 + (.08 * Turn))), EyeLine);
    private Dot FarEye => new(Mid + (Spacing * (1 - (.15 * Turn))) - .5, EyeLine);
    private double FarScale => .86 - (.1 * Turn);
    private double EyeWidth => 8 * (1 + (.14 * EyeSize));
    private Dot Bridge0 => new(Mid + 3.5 + (.6 * Turn), EyeLine - 3);
    private double TipY => Math.Clamp(125 + (2 * Length) + (4.5 * NoseLength), 116, 136);
    private Dot Tip => new(Mid + 10 + (2.5 * Turn) + (1.2 * NoseLength) + (1.5 * Math.Clamp(Bridge, 0, 1.2)) + NoseWidth, TipY);
    private double Wings => 1 + (.3 * NoseWidth);
    /// <summary>
    /// The mouth stays at least 13 above the chin: Length -2, NoseLength 2 and Flesh 0 give 136,
    /// but ChinY is 144, so it sits at 131.
    /// </summary>
    private Dot MouthAt => new(Mid + 2.3 + (1.5 * Turn), Math.Min(140 + (3.5 * Length) + (1.5 * NoseLength), ChinY - 13));
    private double MouthHalf => 11 * Math.Clamp(1 + (.25 * MouthWidth), .7, 1.45);
    private Dot NearCorner => MouthAt.Shift(-MouthHalf * 1.08, -2.2 * Smile);
    private Dot FarCorner => MouthAt.Shift(MouthHalf * (.88 - (.06 * Turn)), (-2.2 * Smile) - .3);
    private double UpperLip => Math.Clamp(2.6 + (1.3 * Lips) - (.5 * Pout), 1, 5);
    private double LowerLip => Math.Clamp(3.4 + (2.2 * Lips) + (1.6 * Pout), 1.2, 8);
    private double ChinHalf => Math.Clamp(8 + (3.5 * Chin) + (2 * Jaw) + (1.5 * Flesh), 5.5, 16);
    private Dot NearJaw => new(77 - (6.5 * Jaw) - (3 * Flesh) + Turn, JawY - 3);
    private Dot FarJaw => new(129 + (5 * Jaw) + (2.5 * Flesh) - (2.5 * Turn), JawY + 2);
    private Dot NearCheek => new(70.5 + (2 * Hollow) - (1.5 * Flesh) - Jaw, CheekY);
    private Dot FarCheek => new(135 - (2 * Hollow) + (1.5 * Flesh) + Jaw - (2 * Turn), CheekY);
    private Dot NearCheekbone => new(68 - (3 * Cheeks) - Turn, 112);
    private Dot FarCheekbone => new(137 + (2.6 * Cheeks) - (3 * Turn), 112);
    private double EarScale => 1 + (.12 * Ears);

    private IEnumerable<(string, string)> Drawings()
    {
        var (outline, ease) = Outline();
        var edge = Sketch.Sample(outline, ease, steps: 4);
        yield return ("outline", new Sketch().Through(outline, closed: true, ease).ToString());
        yield return ("turned", Left ? "scale(-1 1)" : "scale(1 1)");
        // Place takes offsets from 71,112, hence the - 71; with all measurements at 0 the offset
        // is 0.
        yield return ("ear_near", Place(NearCheekbone.X + 3 - 71 + (.5 * Ears), (Length * .6) + (EyeSize * .5), EarScale * (1 + (.1 * Ears)), EarScale));
        yield return ("ear_far", Place(FarCheekbone.X - 4 - 71, Length * .6, -EarScale * (.5 - (.25 * Turn)), EarScale));
        yield return ("eye_near", Transform($"translate({NearEye})"));
        yield return ("eye_far", Transform($"translate({FarEye}) scale({-FarScale} .96)"));
        foreach (var drawing in EyeDrawings().Concat(NoseDrawings()).Concat(MouthDrawings()).Concat(Shading()))
        {
            yield return drawing;
        }

        yield return ("brow_join", BrowJoin().ToString());
        yield return ("lines", AgeLines().ToString());
        yield return ("line_ink", Text(Math.Clamp(.45 * (.55 + ((Years - 30) / 50)), .18, .6)));
        yield return ("sideburns", Sideburns(edge).ToString());
        yield return ("lip_at", Transform($"translate({MouthAt}) scale({MouthHalf / 11} {.9 + (.1 * UpperLip / 2.6)}) translate(-109 -140)"));
        // 52 and 58 are the jaw's width and the drop from 104 to the chin when all measurements
        // are 0, so such a face leaves the beard unscaled.
        var beard = new Dot((FarJaw.X - NearJaw.X) / 52, (ChinY - 104) / 58);
        yield return ("beard_at", Transform($"translate({ChinX} 104) scale({beard}) translate(-108 -104)"));
        yield return ("spectacle_arms", new Sketch().Move(NearEye.Shift(10, -1)).Quad(new(Mid + 1, EyeLine - 5), FarEye.Shift(-8.6 * FarScale, -1))
            .Move(NearEye.Shift(-10, -1)).Line(new(NearCheekbone.X + 1, EyeLine - 3)).ToString());
    }

    // Clockwise from the crown. The crown and temples barely move, so that hair and hats still sit; all else is the man's own.
    private (List<Dot> Dots, List<double> Ease) Outline()
    {
        // Jaw 1 lowers the ease to .6, and a negative Jaw leaves it at 1. The eases pair with the
        // dots by position, so a new dot needs an ease in the same place.
        var jawCorner = 1 - (.4 * Math.Clamp(Jaw, 0, 1));
        var chinCorner = 1 - (.35 * Math.Clamp(Chin, 0, 1));
        var square = 1.5 * Math.Max(Chin, 0);
        return (
            [
                new(102 + (1.5 * Turn), 53), new(123, 57), new(133.5 - Turn, 72), new(137 - (2 * Turn), 92), FarCheekbone, FarCheek, FarJaw,
                new(ChinX + (ChinHalf * .8), ChinY - 2.5 - square), new(ChinX - 1, ChinY + (.3 * Chin)), new(ChinX - ChinHalf, ChinY - 2 - square),
                NearJaw, NearCheek, NearCheekbone, new(68 - Turn, 94), new(71, 72), new(83, 58),
            ],
            [1, 1, 1, 1, 1, 1, jawCorner, chinCorner, 1, chinCorner, jawCorner, 1, 1, 1, 1, 1]);
    }

    private static string Place(double x, double y, double across, double down) =>
        Transform($"translate({Text(x + 71)} {Text(y + 112)}) scale({Text(across)} {Text(down)}) translate(-71 -112)");

    /// <summary>
    /// Taking a FormattableString puts off the formatting until the culture is given; a plain
    /// string would already hold decimal commas on some machines, which breaks the SVG.
    /// </summary>
    private static string Transform(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static string Text(double number) => Math.Round(number, 3).ToString(CultureInfo.InvariantCulture);
}
