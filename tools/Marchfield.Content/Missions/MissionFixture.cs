namespace Marchfield.Content.Missions;

/// <summary>A small board for a test, compiled from a string and laid over one of the real missions until the statics are reset.</summary>
public sealed class MissionFixture
{
    private static readonly Lazy<Campaign> RealCampaign = new(() => Campaign.Of(ContentSource.Locate()));

    private MissionFixture(Mission mission) => Mission = mission;

    public Mission Mission { get; }

    /// <summary>Call it before the game loads its tables.</summary>
    public static MissionFixture Compile(string text, CampType side = CampType.France, int number = 1)
    {
        var campaign = RealCampaign.Value;
        var mission = new Mission(new MissionId(side, number), "fixture", text, campaign.Catalogue);
        if (!campaign.Ids.Contains(mission.Id))
        {
            throw new ArgumentOutOfRangeException(nameof(number), $"There is no mission {mission.Id.MapName} to stand in for.");
        }

        var output = new ContentOutput();
        MissionStep.Write(mission, output, hasGround: false);
        CampaignTables.Write([.. campaign.Ids.Select(id => id == mission.Id ? mission : campaign[id])], output);
        output.Mount();
        return new MissionFixture(mission);
    }

    /// <summary>The unit id of the one piece with that label.</summary>
    public int Id(string label, Difficulty difficulty = Difficulty.Easy) => Ids(label, difficulty).Single();

    public IReadOnlyList<int> Ids(string label, Difficulty difficulty = Difficulty.Easy) =>
        Mission.Battles[(int)difficulty].Field.Labels[label].ConvertAll(piece => piece.Id);
}
