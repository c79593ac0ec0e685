namespace Marchfield.Content.Audio;

/// <summary>A chord symbol such as "D", "F#m" or "A7", and the notes that an accompaniment takes from it.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestBass = 38;
    private const int LowestMiddle = 55;

    public static Chord Parse(string symbol, AudioLine line)
    {
        var rootLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Instrument.PitchOf(symbol[..rootLength].ToLowerInvariant() + "0");
        int[]? intervals = symbol[rootLength..] switch { "" => [0, 4, 7], "m" => [0, 3, 7], "7" => [0, 4, 7, 10], _ => null };
        return root is null || intervals is null
            ? throw line.Source.Fault($"\"{symbol}\" is no chord")
            : new Chord(root.Value % 12, intervals);
    }

    /// <summary>Every chord is voiced within the same octave, so the inner voices move by small steps.</summary>
    public int[]? Notes(string role)
    {
        int[] middle = [.. Intervals.Select(interval => Above(LowestMiddle, Root + interval)).Order()];
        return role switch
        {
            "root" => [Above(LowestBass, Root)],
            "fifth" => [Above(LowestBass, Root + 7)],
            "chord" => middle,
            "low" => [middle[0]],
            "mid" => [middle[1]],
            "high" => [middle[^1]],
            "top" => [middle[0] + 12],
            _ => null,
        };
    }

    private static int Above(int floor, int pitch) => floor + ((((pitch - floor) % 12) + 12) % 12);
}
