namespace Marchfield.Content.Missions;

/// <summary>A mission's side and its number there, counted from 1.</summary>
public readonly record struct MissionId(CampType Side, int Number)
{
    /// <summary>The sides by the names that folders and commands give them.</summary>
    public static IReadOnlyDictionary<string, CampType> Sides { get; } =
        new Dictionary<string, CampType> { ["france"] = CampType.France, ["other"] = CampType.Other };

    public string SideName => Side.ToString().ToLowerInvariant();

    public int LevelId => (int)Side * 100 + Number;

    /// <summary>Names the map object, the scenario files and the battle's saves.</summary>
    public string MapName => $"Level_{(int)Side}_{Number}";

    public string MapPath => $"Prefabs/Maps/{MapName}";

    public string GroundPath => $"Ground/{MapName}";

    /// <summary>The battle lets snow fall in these missions, whatever their ground shows.</summary>
    public bool HasSnowfall => Side == CampType.France ? Number is 7 or 10 : Number is 1 or 5;

    /// <summary>The side that a victory opens, or -1.</summary>
    public int OpensSide => this == new MissionId(CampType.France, 4) ? (int)CampType.Other : -1;

    public string ScenarioPath(Difficulty difficulty) => $"StreamingAssets/{MapName}_{(int)difficulty + 1}.assets";
}
