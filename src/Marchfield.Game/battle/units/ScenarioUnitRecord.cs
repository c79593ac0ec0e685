namespace qel.Common;

/// <summary>What a scenario file says about one piece; the rest comes from its type and template.</summary>
public sealed record ScenarioUnitRecord
{
    public int Id { get; init; }

    public bool IsPlayerAi { get; init; }

    /// <summary>The decision graph; empty keeps the one that the unit's template names.</summary>
    public string AIName { get; init; } = "";

    public int GeneralId { get; init; } = -1;

    public int GeneralLevel { get; init; }

    public int Country { get; init; } = -1;

    public int Camp { get; init; } = -1;

    public int Rank { get; init; }

    /// <summary>0 to 2 for the placeholder of one of the player's special troops, else -1.</summary>
    public int TroopSlot { get; init; } = -1;

    /// <summary>Whether a <see cref="ProductAI"/> block follows the record in the file.</summary>
    public bool HasProduction { get; init; }

    public static ScenarioUnitRecord Read(BinaryReader reader) => new()
    {
        Id = reader.ReadInt32(),
        IsPlayerAi = reader.ReadBoolean(),
        AIName = reader.ReadString(),
        GeneralId = reader.ReadInt32(),
        GeneralLevel = reader.ReadInt32(),
        Country = reader.ReadInt32(),
        Camp = reader.ReadInt32(),
        Rank = reader.ReadInt32(),
        TroopSlot = reader.ReadInt32(),
        HasProduction = reader.ReadBoolean(),
    };

    public void Write(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(IsPlayerAi);
        writer.Write(AIName);
        writer.Write(GeneralId);
        writer.Write(GeneralLevel);
        writer.Write(Country);
        writer.Write(Camp);
        writer.Write(Rank);
        writer.Write(TroopSlot);
        writer.Write(HasProduction);
    }
}
