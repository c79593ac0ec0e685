using Marchfield.Content.Texts;

namespace Marchfield.Content.Missions;

/// <summary>Puts the tips of the missions' tutorials into the text tables.</summary>
public sealed class TutorialTexts : ITextSource
{
    public IReadOnlyList<string> Inputs { get; } = [Campaign.Folder, "tools/Marchfield.Content/Missions"];

    public IEnumerable<TextEntry> Entries(ContentSource source) =>
        Campaign.Of(source).Missions.SelectMany(mission =>
            mission.Dialogue.Tips.Select(tip => new TextEntry(tip.Key, tip.Text, mission.File, 1)));
}
