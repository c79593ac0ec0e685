/*
 * Holds one set of ground colours for each season and hands out the right one through Of. The
 * property initialisers are the base that the season palettes start from, so each of those lists
 * only what differs. The sets are shared static instances whose properties cannot be reassigned
 * once built.
 */
using Marchfield.Content.Missions;
using static Marchfield.Content.Ground.Blend;

namespace Marchfield.Content.Ground;

/// <summary>The colours of a season. Those given here are summer's.</summary>
internal sealed record Palette
{
    /// <summary>
    /// Takes each default as it stands, so changing a property's initialiser also changes the
    /// seasons that don't override it. Autumn, for example, has summer's roads and water.
    /// </summary>
    private static readonly Palette Summer = new();

    private static readonly Palette Autumn = new()
    {
        Lush = Rgb(0x7d8c48),
        Dry = Rgb(0xbcae68),
        Undergrowth = Rgb(0x5d5a30),
        Crops = Colours(0xcdb069, 0x9c7a52, 0xb99a5c, 0x8d9a50, 0xa8865a, 0xd2bd7e),
        Leaves = Colours(0x4f6c36, 0x627838, 0x7a803a, 0x9a883c, 0x9c7038, 0x8a5c36),
    };

    /// <summary>
    /// The only set with frost; elsewhere it stays 0 and Survey skips the frost noise. Lists are
    /// replaced whole, so winter has three crop colours, not summer's seven with three changed.
    /// </summary>
    private static readonly Palette Winter = new()
    {
        Lush = Rgb(0x8e9896),
        Dry = Rgb(0xa9a69c),
        Undergrowth = Rgb(0x8795a0),
        Road = Rgb(0x988c80),
        Sand = Rgb(0xd5dde2),
        Shallows = Rgb(0x6e97a3),
        Deep = Rgb(0x2c4c62),
        Rock = Rgb(0x7c7b80),
        Frost = 0.44f,
        Crops = Colours(0x75685c, 0x978c7a, 0x665e58),
        Leaves = Colours(0x858482, 0x93908a),
        Needles = Rgb(0x3a5854),
    };

    /// <summary>
    /// The only set with a Watered colour, which makes Survey tint damp and farmed land green. In
    /// the others it is null and that step is left out.
    /// </summary>
    private static readonly Palette Arid = new()
    {
        Lush = Rgb(0xc4a674),
        Dry = Rgb(0xd8c296),
        Watered = Rgb(0x8f9e52),
        Undergrowth = Rgb(0x87914a),
        Road = Rgb(0xb0936a),
        Sand = Rgb(0xe6d6a6),
        Shallows = Rgb(0x76bcb0),
        Deep = Rgb(0x2d6f88),
        Rock = Rgb(0xaf8c68),
        Crops = Colours(0x7f9c48, 0x9aac54, 0x6c8c44, 0xbdb05e, 0x98794e),
        Leaves = Colours(0x5d8238, 0x738c3c),
    };

    public Vector3 Lush { get; init; } = Rgb(0x728e4a);

    public Vector3 Dry { get; init; } = Rgb(0xaeb06a);

    /// <summary>Land near water, where that differs from lush land.</summary>
    public Vector3? Watered { get; init; }

    public Vector3 Undergrowth { get; init; } = Rgb(0x435f30);

    /// <summary>
    /// Also tints bare yards in Survey and is mixed half and half with stone for the decks of
    /// bridges.
    /// </summary>
    public Vector3 Road { get; init; } = Rgb(0xd0b888);

    public Vector3 Sand { get; init; } = Rgb(0xdccfa0);

    public Vector3 Shallows { get; init; } = Rgb(0x7fb5ad);

    public Vector3 Deep { get; init; } = Rgb(0x2f627c);

    public Vector3 Rock { get; init; } = Rgb(0x9d9380);

    /// <summary>
    /// No season overrides this or Ice. Peaks and the parapets of winter bridges use it as well.
    /// </summary>
    public Vector3 Snow { get; init; } = Rgb(0xe6edf3);

    public Vector3 Ice { get; init; } = Rgb(0xb4d2de);

    /// <summary>How much of the open ground a thin snow covers.</summary>
    public float Frost { get; init; }

    public IReadOnlyList<Vector3> Crops { get; init; } = Colours(0xd6bd68, 0xc4b25c, 0x8ca84e, 0xa7b45a, 0xa58558, 0xdcc97e, 0x7a9c4a);

    public IReadOnlyList<Vector3> Leaves { get; init; } = Colours(0x4a7434, 0x578038, 0x658a3a, 0x76923e);

    public Vector3 Needles { get; init; } = Rgb(0x38603c);

    /// <summary>
    /// Summer has no arm of its own: it is what a season gets when none of the others match.
    /// </summary>
    public static Palette Of(Season season) => season switch
    {
        Season.Autumn => Autumn,
        Season.Winter => Winter,
        Season.Arid => Arid,
        _ => Summer,
    };

    private static Vector3[] Colours(params int[] hexes) => Array.ConvertAll(hexes, Rgb);
}
