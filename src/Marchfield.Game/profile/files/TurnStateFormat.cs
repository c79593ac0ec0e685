/*
 * Turns the turn state into an MS-NRBF record and back. Write picks the Describe overload that
 * fits the object, and the one for a whole turn nests the one for its resources. Read decodes the
 * bytes into records and goes by the root's type name: a turn goes to ReadTurn, which passes its
 * inner record on to ReadResources, and any other root goes straight to ReadResources, which
 * refuses what is not a resource record. Both directions share the name constants.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Marchfield.Game;

/// <summary>The turn state as an MS-NRBF record. Reading knows two classes by name and never creates a type that a file asks for.</summary>
internal static class TurnStateFormat
{
    // The names in the file are the format, so they are written out here: renaming a field must not rename it in every save.
    private const string TurnClass = "qel.Common.TurnData";
    private const string ResourceClass = "qel.Common.ResourceDataInGame";
    private const string RoundCountry = "m_curRoundCountry";
    private const string RoundCamp = "m_curRoundCounterCamp";
    private const string Resources = "m_playerData";
    private const string FirstCountry = "m_firstRoundCountry";
    private const string RoundCount = "m_RoundCount";
    private const string ComputerDrives = "mIsAiControl";
    private const string Materials = "m_materials";
    private const string Country = "m_myCountry";
    private const string Camp = "m_myCountryCamp";

    public static void Write(BinaryWriter writer, object state) => new NrbfWriter(writer).Write(state switch
    {
        TurnData turn => Describe(turn),
        ResourceDataInGame resources => Describe(resources),
        _ => throw new ArgumentException($"{state.GetType()} is no part of the turn state.", nameof(state)),
    });

    /// <summary>
    /// Gives a TurnData or a ResourceDataInGame, whichever the root record names, so the caller has
    /// to check the type.
    /// </summary>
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
            // The listed failures of the decoder and the getters reach the caller as this one
            // type. The InvalidDataException from ReadResources is not among the types caught, so
            // it leaves with its own message.
            throw new InvalidDataException("The turn state cannot be decoded.", e);
        }
    }

    private static NrbfObject Describe(TurnData turn) => new(TurnClass,
    [
        (RoundCountry, turn.m_curRoundCountry),
        (RoundCamp, turn.m_curRoundCounterCamp),
        (Resources, Describe(turn.m_playerData)),
        (FirstCountry, turn.m_firstRoundCountry),
        (RoundCount, turn.m_RoundCount),
        (ComputerDrives, turn.mIsAiControl),
    ]);

    private static NrbfObject Describe(ResourceDataInGame resources) => new(ResourceClass,
    [
        (Materials, resources.m_materials),
        (Country, resources.m_myCountry),
        (Camp, resources.m_myCountryCamp),
    ]);

    /// <summary>
    /// Members are fetched by name, so a record that lacks one, or holds another type there, fails
    /// here and Read reports it.
    /// </summary>
    private static TurnData ReadTurn(ClassRecord record) => new()
    {
        m_curRoundCountry = record.GetInt32(RoundCountry),
        m_curRoundCounterCamp = record.GetInt32(RoundCamp),
        m_playerData = ReadResources(record.GetClassRecord(Resources)),
        m_firstRoundCountry = record.GetInt32(FirstCountry),
        m_RoundCount = record.GetInt32(RoundCount),
        mIsAiControl = record.GetBoolean(ComputerDrives),
    };

    private static ResourceDataInGame ReadResources(SerializationRecord? found)
    {
        // A null member fails the first pattern too. The array has to hold exactly MaterialCount
        // ints, so a shorter or longer one is refused.
        if (found is not ClassRecord { TypeName.FullName: ResourceClass } record
            || record.GetArrayRecord(Materials)
                is not SZArrayRecord<int> { Length: ResourceDataInGame.MaterialCount } materials)
        {
            throw new InvalidDataException("The record holds something other than a turn state.");
        }

        return new ResourceDataInGame
        {
            m_materials = materials.GetArray(),
            m_myCountry = record.GetInt32(Country),
            m_myCountryCamp = record.GetInt32(Camp),
        };
    }
}
