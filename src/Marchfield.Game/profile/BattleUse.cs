/*
 * Ties a troop or a general to one battle, identified by country, level index and difficulty. The
 * base class does the matching and the saving; the two derived classes only expose the shared Id
 * under their own names. Read builds an empty object and lets loadData overwrite its fields.
 */
namespace Marchfield.Game;

/// <summary>The unfinished battle that a troop or a general is committed to.</summary>
public abstract class BattleUse(int id, CountryType country, int levelId, game_DiffcultMode levelMode)
{
    /// <summary>The country of the level.</summary>
    public CountryType m_country = country;

    /// <summary>The level's index in its camp's list.</summary>
    public int m_levelId = levelId;

    public game_DiffcultMode m_levelMode = levelMode;

    protected int Id { get; private set; } = id;

    /// <summary>
    /// All three must match: two countries of one camp with the same level index count as different
    /// battles.
    /// </summary>
    public bool IsIn(CountryType country, int levelId, game_DiffcultMode mode) =>
        m_country == country && m_levelId == levelId && m_levelMode == mode;

    /// <summary>
    /// Writes ten bytes in the order that loadData reads, so both must change together or saved
    /// data is misread. Country and mode take one byte each, so only values from 0 to 255 survive.
    /// </summary>
    public void saveData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write((byte)m_country);
        writer.Write(m_levelId);
        writer.Write((byte)m_levelMode);
    }

    public void loadData(BinaryReader reader)
    {
        Id = reader.ReadInt32();
        m_country = (CountryType)reader.ReadByte();
        m_levelId = reader.ReadInt32();
        m_levelMode = (game_DiffcultMode)reader.ReadByte();
    }

    internal static T Read<T>(BinaryReader reader)
        where T : BattleUse, new()
    {
        var use = new T();
        use.loadData(reader);
        return use;
    }
}

/// <summary>A troop's commitment.</summary>
public sealed class UseTroop(int id, CountryType country, int levelId, game_DiffcultMode mode) : BattleUse(id, country, levelId, mode)
{
    public UseTroop()
        : this(0, default, 0, default)
    {
    }

    public int m_idx => Id;

    public static UseTroop newInstance() => new();
}

/// <summary>A commander's commitment.</summary>
public sealed class UseGeneral(int id, CountryType country, int levelId, game_DiffcultMode mode) : BattleUse(id, country, levelId, mode)
{
    public UseGeneral()
        : this(0, default, 0, default)
    {
    }

    public int m_id => Id;
}
