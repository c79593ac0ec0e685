using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Marchfield.Game;

/// <summary>The turn state as an MS-NRBF record. Reading knows two classes by name and never creates a type that a file asks for.</summary>
internal static class TurnStateFormat
{
    private const string TurnClass = "qel.Common.TurnData";
    private const string ResourceClass = "qel.Common.ResourceDataInGame";

    public static void Write(BinaryWriter writer, object state) => new NrbfWriter(writer).Write(state switch
    {
        TurnData turn => Describe(turn),
        ResourceDataInGame resources => Describe(resources),
        _ => throw new ArgumentException($"{state.GetType()} is no part of the turn state.", nameof(state)),
    });

    public static object Read(byte[] bytes)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) switch
            {
                ClassRecord { TypeName.FullName: TurnClass } turn => ReadTurn(turn),
                var other => ReadResources(other),
            };
        }
        catch (Exception e) when (e is SerializationException or IOException or NotSupportedException or ArgumentException
            or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            throw new InvalidDataException("The turn state cannot be decoded.", e);
        }
    }

    private static NrbfObject Describe(TurnData turn) => new(TurnClass,
    [
        (nameof(turn.m_curRoundCountry), turn.m_curRoundCountry),
        (nameof(turn.m_curRoundCounterCamp), turn.m_curRoundCounterCamp),
        (nameof(turn.m_playerData), Describe(turn.m_playerData)),
        (nameof(turn.m_firstRoundCountry), turn.m_firstRoundCountry),
        (nameof(turn.m_RoundCount), turn.m_RoundCount),
        (nameof(turn.mIsAiControl), turn.mIsAiControl),
    ]);

    private static NrbfObject Describe(ResourceDataInGame resources) => new(ResourceClass,
    [
        (nameof(resources.m_materials), resources.m_materials),
        (nameof(resources.m_myCountry), resources.m_myCountry),
        (nameof(resources.m_myCountryCamp), resources.m_myCountryCamp),
    ]);

    private static TurnData ReadTurn(ClassRecord record) => new()
    {
        m_curRoundCountry = record.GetInt32(nameof(TurnData.m_curRoundCountry)),
        m_curRoundCounterCamp = record.GetInt32(nameof(TurnData.m_curRoundCounterCamp)),
        m_playerData = ReadResources(record.GetClassRecord(nameof(TurnData.m_playerData))),
        m_firstRoundCountry = record.GetInt32(nameof(TurnData.m_firstRoundCountry)),
        m_RoundCount = record.GetInt32(nameof(TurnData.m_RoundCount)),
        mIsAiControl = record.GetBoolean(nameof(TurnData.mIsAiControl)),
    };

    private static ResourceDataInGame ReadResources(SerializationRecord? found)
    {
        if (found is not ClassRecord { TypeName.FullName: ResourceClass } record
            || record.GetArrayRecord(nameof(ResourceDataInGame.m_materials))
                is not SZArrayRecord<int> { Length: ResourceDataInGame.MaterialCount } materials)
        {
            throw new InvalidDataException("The record holds something other than a turn state.");
        }

        return new ResourceDataInGame
        {
            m_materials = materials.GetArray(),
            m_myCountry = record.GetInt32(nameof(ResourceDataInGame.m_myCountry)),
            m_myCountryCamp = record.GetInt32(nameof(ResourceDataInGame.m_myCountryCamp)),
        };
    }
}
