using Marchfield.Content.Audio;

namespace Marchfield.Content.Missions;

/// <summary>Packages each mission's map object and scenarios, and the tables that list them all.</summary>
public sealed class MissionStep : IContentStep
{
    public IEnumerable<ContentJob> Plan(ContentSource source)
    {
        var campaign = Campaign.Of(source);
        string[] inputs = [Campaign.Folder, .. Catalogue.Sources];
        return campaign.Ids
            .Select(id => new ContentJob(id.MapName, inputs, output => Write(campaign[id], output, hasGround: true)))
            // The level table names each mission's music, so the pieces that it may name are among its inputs.
            .Append(new ContentJob("tables", [.. inputs, AudioStep.Folder], output =>
            {
                campaign.CheckGeneralsAreTaught();
                CampaignTables.Write([.. campaign.Missions], output);
            }));
    }

    internal static void Write(Mission mission, ContentOutput output, bool hasGround)
    {
        MapObject.Write(mission, output, hasGround);
        foreach (var difficulty in Enum.GetValues<Difficulty>())
        {
            output.Bytes(mission.Id.ScenarioPath(difficulty), ScenarioWriter.ToBytes(mission.Battles[(int)difficulty]));
        }
    }
}
