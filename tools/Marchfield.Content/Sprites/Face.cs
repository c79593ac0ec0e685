using System.Globalization;

namespace Marchfield.Content.Sprites;

/// <summary>
/// A portrait's face, drawn from a man's measurements into the blanks of the head in parts/portraits.svg. The parts give the painting,
/// these numbers give the likeness: sitters told apart only by hat and coat are no portraits at all.
/// </summary>
/// <remarks>
/// The words <c>face</c>, <c>brows</c>, <c>nose</c>, <c>mouth</c> and <c>age</c> pick a type, and the numbers move him from it, most of them
/// between -1 and 1. The head sits a little turned to our right, so the far side of it is narrower, and <c>turn</c> turns it further
/// or brings it round to face us; <c>towards=left</c> turns it to our left instead.
/// </remarks>
internal sealed partial class Face
{
    /// <summary>The value whose presence asks for a drawn face.</summary>
    public const string Mark = "jaw";

    private const double EyeLine = 105;
    private readonly IReadOnlyDictionary<string, string> values;

    private Face(IReadOnlyDictionary<string, string> values)
    {
        this.values = values;
        var (length, jaw, chin, cheeks, flesh) = Word("face") switch
        {
            "long" => (.8, -.3, .1, .2, -.3),
            "round" => (-.5, .5, .2, 0, .8),
            "square" => (0, .9, .7, .3, 0),
            _ => (0d, 0d, 0d, 0d, 0d),
        };
        Length = length + Trait("length");
        Jaw = jaw + Trait("jaw");
        Chin = chin + Trait("chin");
        Cheeks = cheeks + Trait("cheeks");
        Flesh = flesh + Trait("flesh");
        Turn = Trait("turn");
        Ears = Trait("ears");
        Years = values.TryGetValue("years", out var years) ? Number("years", years, 16, 90) : Word("age") switch
        {
            "young" => 27,
            "old" => 63,
            _ => 42,
        };
        EyeSet = Trait("eyeset");
        var (size, slant, open, peak, hood, droop) = Word("eye") switch
        {
            "round" => (.2, 0, 1, 0, 0, 0),
            "narrow" => (0, .1, -.9, .2, 0, 0),
            "hooded" => (0, -.1, -.3, .3, 1, 0),
            "drooping" => (0, 0, 0, .7, .3, 1),
            "upturned" => (0, .8, -.2, -.7, 0, 0),
            _ => (0d, 0d, 0d, 0d, 0d, 0d),
        };
        EyeSize = size + Trait("eyesize");
        Slant = slant + Trait("slant");
        Open = open + Trait("open");
        Peak = peak + Trait("peak");
        Hood = hood + Trait("hood");
        Droop = droop + Trait("droop");
        Iris = Trait("iris");
        Gaze = Trait("gaze");
        Bags = Math.Clamp((Years - 40) / 30, 0, 1) + Math.Max(Flesh - .5, 0) + Trait("bags");
        Deep = Trait("deep");
        Lids = Number("lids", values.GetValueOrDefault("lids", ".6"), 0, 3);
        (Arch, Frown, Weight, Bushy, Angle, Sparse, Join) = Word("brows") switch
        {
            "arched" => (1, -.3, 0, 0, 0, 0, 0),
            "stern" => (.2, 1, .4, 0, 0, 0, 0),
            "bushy" => (.3, .2, 1, 1, 0, 0, 0),
            "straight" => (-.9, .2, .2, 0, 0, 0, 0),
            "angled" => (.6, .3, .2, 0, 1, 0, 0),
            "sparse" => (.2, 0, -.7, 0, 0, 1, 0),
            "joined" => (0, .6, .6, .4, 0, 0, 1),
            _ => (0d, 0d, 0d, 0d, 0d, 0d, 0d),
        };
        Arch += Trait("arch");
        Frown += Trait("frown");
        Weight += Trait("brow");
        Angle += Trait("angle");
        Nose = Word("nose") is "" ? "straight" : Word("nose");
        (Bridge, NoseLength, NoseWidth, Ridge) = Nose switch
        {
            "hooked" => (1, .4, .1, 1),
            "snub" => (-.8, -.6, .1, .15),
            "broad" => (.1, 0, 1, .45),
            "fine" => (.2, .3, -.6, 1),
            "fleshy" => (-.2, 0, .5, .3),
            "straight" => (0d, 0d, 0d, .85),
            _ => throw new FormatException($"nose={Nose} should be straight, hooked, snub, broad, fine or fleshy"),
        };
        Ridge = Math.Clamp(Ridge + (.5 * Trait("ridge")), 0, 1);
        Left = Word("towards") switch
        {
            "" or "right" => false,
            "left" => true,
            var other => throw new FormatException($"towards={other} should be right or left"),
        };
        Bridge += Trait("bridge");
        NoseLength += Trait("nosel");
        NoseWidth += Trait("nosew");
        (Smile, Lips, Bow, Pout, MouthWidth) = Word("mouth") switch
        {
            "smile" => (.8, .1, .3, 0, .3),
            "grim" => (-.7, -.7, -.5, -.2, .1),
            "full" => (.1, 1, .8, .4, 0),
            "pouting" => (-.3, .5, .4, 1.2, -.4),
            "wide" => (.2, -.3, -.2, 0, 1),
            _ => (0d, 0d, 0d, 0d, 0d),
        };
        Smile += Trait("smile");
        Lips += Trait("lips");
        Bow += Trait("bow");
        Pout += Trait("lower");
        MouthWidth += Trait("mouthw");
        Cleft = Trait("cleft");
    }

    public double Length { get; }
    public double Jaw { get; }
    public double Chin { get; }
    public double Cheeks { get; }
    public double Flesh { get; }
    public double Turn { get; }
    public double Ears { get; }
    public double Years { get; }
    public double EyeSet { get; }
    public double EyeSize { get; }
    public double Open { get; }
    public double Peak { get; }
    public double Hood { get; }
    public double Droop { get; }
    public double Iris { get; }
    public double Gaze { get; }
    public double Bags { get; }
    public double Slant { get; }
    public double Deep { get; }
    public double Lids { get; }
    public double Arch { get; }
    public double Frown { get; }
    public double Weight { get; }
    public double Bushy { get; }
    public double Angle { get; }
    public double Sparse { get; }
    public double Join { get; }
    public string Nose { get; }
    public double Bridge { get; }
    public double Ridge { get; }
    public bool Left { get; }
    public double NoseLength { get; }
    public double NoseWidth { get; }
    public double Smile { get; }
    public double Lips { get; }
    public double MouthWidth { get; }
    public double Bow { get; }
    public double Pout { get; }
    public double Cleft { get; }

    /// <summary>The measurements that tell one face from another, each on a scale where 1 is a plain difference at a glance.</summary>
    /// <remarks>A head turned the other way is told from afar, and so is a nose drawn with a stroke of its own.</remarks>
    public double[] Likeness =>
    [
        Length, Jaw, Chin, Cheeks, Flesh, Turn / 2, Ears / 2, (Years - 40) / 15, EyeSet, EyeSize, Slant, Deep, Lids, Arch, Frown, Weight,
        Bridge, NoseLength, NoseWidth, Smile, Lips, MouthWidth, Open, Peak, Hood, Droop, Iris, Gaze / 2, Bags / 2, Angle, Sparse, Join,
        Bow / 2, Pout, Cleft, Left ? 2 : 0, 2 * Ridge, Nose is "snub" or "fleshy" ? 1 : 0, Nose is "fine" or "hooked" ? 1 : 0,
    ];

    /// <summary>Whether the words measure a face.</summary>
    public static bool Wanted(IReadOnlyDictionary<string, string> values) => values.ContainsKey(Mark);

    /// <exception cref="FormatException">A measurement is no number, or out of bounds.</exception>
    public static Face Of(IReadOnlyDictionary<string, string> values) => new(values);

    /// <summary>The values with the head's drawn blanks added, or as they are when they measure no face.</summary>
    /// <exception cref="FormatException">A measurement is no number, or out of bounds.</exception>
    public static IReadOnlyDictionary<string, string> Fill(IReadOnlyDictionary<string, string> values)
    {
        if (!Wanted(values))
        {
            return values;
        }

        var filled = new Dictionary<string, string>(values);
        foreach (var (name, drawing) in new Face(values).Drawings())
        {
            filled[name] = drawing;
        }

        return filled;
    }

    private string Word(string name) => values.GetValueOrDefault(name, "");

    private double Trait(string name) => values.TryGetValue(name, out var text) ? Number(name, text, -2, 2) : 0;

    private static double Number(string name, string text, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw new FormatException($"{name}={text} should be a number from {least} to {most}");
}
