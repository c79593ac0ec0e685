/*
 * Sets up small, predictable battles for the combat tests and offers shorthands for changing them.
 * Start turns two lists of units into a board and levels the tables while preparing it. Retype and
 * Grant then alter whole types in the static tables, not single pieces, so units with the same
 * type index share the change. Build plays a construction through the same selection and tap a
 * player would use.
 */
namespace Marchfield.Game.Tests;

/// <summary>
/// Battles whose numbers do not move when the tables are tuned: every unit and fort has 200 hit points, 100 attack, no defence,
/// no skills and no favoured opponent, and the enemy holds its ground.
/// </summary>
internal static class Skirmish
{
    public static HeadlessBattle Start(string own, string enemy = "", string row2 = "", Action? prepare = null)
    {
        var enemies = enemy.Split("; ", StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.StartsWith("line", StringComparison.Ordinal) ? line + " ai=hold" : line);
        // Each side also gets a line unit in row 6, away from the fighting, so neither side is
        // empty when a test names no unit for it.
        return Boards.Field($"{own}; line 0,6", string.Join(';', [.. enemies, "line 11,6 ai=hold"]), row2: row2, prepare: () =>
        {
            // Levelling comes first, so whatever prepare sets in the tables is not overwritten.
            LevelTheTables();
            prepare?.Invoke();
        });
    }

    public static void LevelTheTables()
    {
        Array.Clear(AIDatas.Instance.m_piecesSupressData);
        // Mines keep their own values, and types without damage, such as plain buildings, keep
        // their own health.
        var fighters = GameConfigData.mPiecesConfig.Values.Where(type => type.mDamage > 0 && type.mType != pieces_type.piece_dilei);
        foreach (var type in fighters.ToList())
        {
            // The row is replaced by a changed copy; ToList has fixed the selection beforehand, so
            // writing to the table does not disturb the loop.
            GameConfigData.mPiecesConfig[type.mIdx] = type with { mHp = 200, mDamage = 100, mDefense = 0, m_dropExp = 0, skillIdxs = null };
        }
    }

    public static int TypeId(string key) => GameConfigData.mPiecesConfig.Values.First(type => type.mPrefabPath == key).mIdx;

    public static int Money(this HeadlessBattle battle) => battle.Board.getMaterialNum(materials.materials_qian);

    /// <summary>Changes the table row of the piece's type.</summary>
    public static void Retype(this PiecesLogic piece, Func<PiecesConfig, PiecesConfig> change) =>
        GameConfigData.mPiecesConfig[piece.PiecesIdx] = change(piece.ConfigData);

    /// <summary>Gives the piece's type a new passive skill.</summary>
    public static void Grant(
        this PiecesLogic piece,
        attribute_type attribute,
        float value,
        valueType kind = valueType.valueType_num,
        skillTrigger trigger = skillTrigger.skillTrigger_none,
        BattleCamp camp = BattleCamp.MySelf)
    {
        // One above the highest key, so the new skill cannot replace an existing one.
        var id = GameConfigData.m_skillData.Keys.Max() + 1;
        GameConfigData.m_skillData[id] = new PassiveSkillData
        {
            m_attribute = (int)attribute,
            m_baseVal = value,
            m_valueType = (int)kind,
            m_affectCamp = (int)camp,
            mTriggers = trigger == skillTrigger.skillTrigger_none ? null : [trigger],
            mTriggerValues = [0],
        };
        // Appended to the type's list, so repeated grants add up; a null list, as left by
        // levelling, counts as empty.
        piece.Retype(type => type with { skillIdxs = [.. type.skillIdxs ?? [], id] });
    }

    public static PiecesLogic Build(this HeadlessBattle battle, string builder, string key, int column, int row)
    {
        // The order matters: the builder must be selected before its building tiles are shown, and
        // the tap chooses one of them. One frame later the site is the top piece of the tile.
        battle.Select(builder);
        battle.Board.showBuildTileByInfantry(TypeId(key));
        battle.Tap(column, row);
        battle.Host.Step();
        return battle[column, row].TopPiece!;
    }
}
