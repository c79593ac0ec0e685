/*
 * Renders a score to a stereo track. Play looks up the chords of each "play" line to learn the
 * total length, creates the track, and then has PlayVoice lay each voice over those chords.
 * PlayVoice turns written notes into timed ones, and Sound renders each with a drum recipe or an
 * instrument. Positions are counted in eighths until PlayVoice converts them to seconds. All
 * chance comes from one random source, so the order of its draws shapes the result.
 */
using System.Text.RegularExpressions;

namespace Marchfield.Content.Audio;

/// <summary>Plays a score: sections of chords and tunes, each time with the voices that a "play" line gives it.</summary>
internal sealed partial class Performance(AudioLibrary library, AudioBlock piece)
{
    /// <summary>
    /// Extra seconds at the end of a piece that plays once; they must outlast the dying last chord.
    /// </summary>
    private const float RingOut = 2.5f;
    // A piece that plays once ends on its last chord held and dying away, the upper partials first, rather than broken off.
    private const float LastChordDies = 1.6f;
    /// <summary>
    /// The fixed seed makes each rendering repeatable. One more or one fewer draw changes
    /// everything that follows it.
    /// </summary>
    private readonly Random random = new(1);
    /// <summary>
    /// Instruments are kept for the whole piece because each caches its wave tables by pitch.
    /// </summary>
    private readonly Dictionary<string, Instrument> instruments = [];
    /// <summary>
    /// The tempo counts quarter notes a minute, so 100 gives 30 / 100 = 0.3 seconds for an eighth.
    /// </summary>
    private readonly float eighth = 30 / piece.Head.Number("tempo", 100);
    private readonly float barLength = piece.Head.Number("eighths", 8);
    private float finish = float.PositiveInfinity;

    public Track Play()
    {
        var loops = !piece.Head.Words.Contains("once");
        var passes = piece.Lines.Where(line => line.Words[0] == "play").Select(line => (Line: line, Bars: ChordsOf(line))).ToList();
        // At tempo 100, 16 bars of 8 eighths last 16 * 8 * 0.3 = 38.4 seconds.
        var length = passes.Sum(pass => pass.Bars.Count) * barLength * eighth;
        finish = loops ? float.PositiveInfinity : length;
        var track = new Track(length + (loops ? 0 : RingOut), 2, loops);
        var start = 0f;
        foreach (var (line, bars) in passes)
        {
            foreach (var voice in line.Words[2..])
            {
                PlayVoice(track, start, voice, line, bars);
            }

            start += bars.Count * barLength;
        }

        // Levelling comes after the reverberation, so that it acts on the sound with its echoes.
        track.Reverberate(0.55f, 0.83f);
        track.Level(0.1f * piece.Head.Number("level", 1), window: 6, ceiling: 0.89f);
        return track;
    }

    /// <summary>
    /// The sign '|' divides bars and doesn't close them: one at the end would add an empty bar.
    /// </summary>
    private static List<string[]> Bars(IEnumerable<string> words) =>
        [.. string.Join(' ', words).Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];

    private AudioLine? Staff(string section, string name) =>
        piece.Lines.Find(line => line.Words is [var first, var second, ..] && first == section && second == name);

    private List<Chord[]> ChordsOf(AudioLine pass)
    {
        var line = Staff(pass.Words[1], "chords") ?? throw pass.Source.Fault($"section {pass.Words[1]} has no chords");
        return Bars(line.Words[2..]).ConvertAll(bar => Array.ConvertAll(bar, symbol => Chord.Parse(symbol, line)));
    }

    // A figure's bars repeat for as long as the section lasts.
    private void PlayVoice(Track track, float start, string voice, AudioLine pass, List<Chord[]> chords)
    {
        // "flute:tune+12*0.5" plays the staff "tune" on "flute", 12 semitones up at half loudness.
        var parts = Voice().Match(voice) is { Success: true } match ? match.Groups : throw pass.Source.Fault($"\"{voice}\" is no voice");
        // The section's own staff hides a shared figure of the same name. Both lines have two
        // words before their notes, hence Words[2..] below.
        var line = Staff(pass.Words[1], parts["staff"].Value) ?? library.Find("figure", parts["staff"].Value, pass).Head;
        var bars = Bars(line.Words[2..]);
        var shift = parts["shift"].Success ? (int)pass.Parse(parts["shift"].Value) : 0;
        var loudness = parts["gain"].Success ? pass.Parse(parts["gain"].Value) : 1;
        for (var bar = 0; bar < chords.Count; bar++)
        {
            var at = 0f;
            foreach (var note in bars[bar % bars.Count].Select(word => word.Split(':')))
            {
                var length = note.Length > 1 ? line.Parse(note[1]) : 1;
                // The chords share the bar equally: with two in 8 eighths, a note at 5 gets
                // (int)(5 * 2 / 8) = 1, the second. The Min keeps the index in range in an
                // overfull bar, which is faulted only after its notes.
                var chord = chords[bar][Math.Min(chords[bar].Length - 1, (int)(at * chords[bar].Length / barLength))];
                var time = ((start + (bar * barLength) + at) * eighth) + (0.008f * random.NextSingle());
                // The bar's first note gets full weight, the others between 0.82 and 0.92 of it.
                var gain = loudness * (at == 0 ? 1 : 0.82f + (0.1f * random.NextSingle()));
                if (note[0] != "-")
                {
                    Sound(track, parts["player"].Value, new Note(note[0], chord, shift, time, length * eighth, gain), line);
                }

                at += length;
            }

            // The comparison is exact, so lengths should be fractions that a float holds exactly,
            // such as 0.5 or 0.75.
            if (at != barLength)
            {
                throw line.Source.Fault($"bar {(bar % bars.Count) + 1} has {at} eighths, not {barLength}");
            }
        }
    }

    private void Sound(Track track, string player, Note note, AudioLine line)
    {
        // Parts are tried first, so a part hides an instrument of the same name.
        if (library.TryFind("part", player) is { } drum)
        {
            // A drummer's two hands are not equal, and no stroke falls quite on the grid.
            var strokes = note.Name == "roll" ? Math.Max(2, (int)(note.Seconds * 22)) : 1;
            for (var i = 0; i < strokes; i++)
            {
                // A roll swells from 0.2 to just under 0.45; a single stroke that isn't a "hit" is
                // a soft one.
                var force = note.Name switch { "hit" => 1, "roll" => 0.2f + (0.25f * i / strokes), _ => 0.45f };
                var hand = i % 2 == 0 ? 1 : 0.8f;
                var push = (random.NextSingle() - 0.5f) * (strokes > 1 ? 0.006f : 0.012f);
                // The push can be negative, so a stroke at the very start is held at time 0.
                track.Add(new Recipe(library, drum, random).Mix(), Math.Max(0, note.Time + (note.Seconds * i / strokes) + push),
                    note.Gain * force * hand * (0.9f + (0.2f * random.NextSingle())), drum.Head.Number("pan", 0));
            }

            return;
        }

        var instrument = instruments.GetValueOrDefault(player)
            ?? (instruments[player] = new Instrument(library.Find("instrument", player, line)));
        // Words such as "root" or "chord" take their pitches from the current chord; anything else
        // must be a note name.
        var pitches = note.Chord.Notes(note.Name)
            ?? [Instrument.PitchOf(note.Name) ?? throw line.Source.Fault($"\"{note.Name}\" is no note")];
        // Half an eighth of slack absorbs rounding in the summed times. In a looping piece finish
        // is infinite, so no note is the last.
        var last = note.Time + note.Seconds >= finish - (eighth / 2);
        foreach (var pitch in pitches)
        {
            // Notes stop up to 0.05 seconds early to stay apart: 0.3 becomes 0.25, while 0.12
            // loses only a quarter and becomes 0.09.
            var sound = instrument.Play(pitch + note.Shift, note.Seconds - Math.Min(0.05f, note.Seconds / 4), random, last ? LastChordDies : 0);
            // Dividing by the root of the count keeps a chord about as loud as a single note.
            track.Add(sound, note.Time, note.Gain * instrument.Gain / MathF.Sqrt(pitches.Length), instrument.Pan);
        }
    }

    /// <summary>
    /// The shift needs its sign, and the anchors reject a word with anything left over.
    /// </summary>
    [GeneratedRegex(@"^(?<player>\w+):(?<staff>[a-z_]+)(?<shift>[+-]\d+)?(?:\*(?<gain>[\d.]+))?$")]
    private static partial Regex Voice();

    private sealed record Note(string Name, Chord Chord, int Shift, float Time, float Seconds, float Gain);
}
