using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>Someone who speaks in a scene.</summary>
public sealed record Speaker(Translation Name, string Portrait);

public sealed record Frame(Speaker Speaker, Translation Text, bool IsBelow);

/// <summary>The scenes and tutorial tips of one mission, each kept once however many difficulties use it.</summary>
public sealed class Dialogue(MissionId mission, Catalogue catalogue)
{
    private const int ScenesPerMission = 1000;

    private readonly List<List<Frame>> scenes = [];
    private readonly List<Translation> tips = [];

    public IEnumerable<(int Id, List<Frame> Frames)> Scenes => scenes.Select((frames, index) => (SceneId(index), frames));

    public IEnumerable<(string Key, Translation Text)> Tips => tips.Select((text, index) => (TipKey(index), text));

    /// <summary>Splits a script into its steps: each run of <c>say</c> lines is one, as is every other line.</summary>
    public static List<List<MissionLine>> Steps(MissionLine script)
    {
        var steps = new List<List<MissionLine>>();
        foreach (var line in script.Lines())
        {
            if (line.Keyword == "say" && steps is [.., [{ Keyword: "say" }, ..] scene])
            {
                scene.Add(line);
            }
            else
            {
                steps.Add([line]);
            }
        }

        return steps;
    }

    /// <summary>Returns the id of the scene under an <c>opening</c> or <c>closing</c> line, or -1 without one.</summary>
    public int ReadScene(MissionLine? section)
    {
        var lines = section?.Lines("say") ?? [];
        return lines.Count == 0 ? -1 : AddScene(lines);
    }

    public int AddScene(List<MissionLine> lines)
    {
        var frames = new List<Frame>();
        foreach (var line in lines)
        {
            var speaker = line.Choose(line.Word("a speaker"), "speaker", catalogue.Speakers);

            // The panel changes when the speaker does, so that a scene reads as a conversation.
            var isBelow = frames is not [.., var last] || last.IsBelow == (last.Speaker == speaker);
            frames.Add(new Frame(speaker, line.Text(), isBelow));
        }

        return SceneId(Intern(scenes, frames, known => known.SequenceEqual(frames)));
    }

    /// <summary>Returns the text key of a tip.</summary>
    public string AddTip(Translation text) => TipKey(Intern(tips, text, known => known == text));

    private static int Intern<T>(List<T> list, T item, Predicate<T> isSame)
    {
        if (!list.Exists(isSame))
        {
            list.Add(item);
        }

        return list.FindIndex(isSame);
    }

    private int SceneId(int index) => mission.LevelId * ScenesPerMission + index;

    private string TipKey(int index) => $"key_tutorial_{mission.LevelId}_{index}";
}
