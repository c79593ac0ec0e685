/*
 * Checks the type tree and the troop levels first, then each piece against them, and last the
 * troops and production lists that refer to pieces. Piece applies the rules common to all pieces
 * and then picks one branch by function or type, with Unit for whatever can move. The order
 * matters: the result of Levels decides whether the top level's factor can be read, and a piece
 * whose type is not in the tree is reported without going on to Piece.
 */
using static qel.Common.GameConfigData;
using static qel.Common.Pfunction;
using static qel.Common.pieces_type;

namespace Marchfield.Dev.Checks.Tables;

/// <summary>What the rules take for granted about the type tree, the pieces and production.</summary>
public sealed class PieceCheck : TableCheck
{
    private const int Impassable = 1000;
    /// <summary>
    /// Level ids run from 0 to 20, so the top level is the row at TroopLevels - 1.
    /// </summary>
    private const int TroopLevels = 21;

    // The first troop, the first purchase's, the anniversary's and the one with the premium cell.
    private static readonly int[] KnownTroops = [104, 106, 313, 319];

    private static readonly pieces_type[] Arms = [pieces_type_infantry, pieces_type_cavalry, pieces_type_Artillery, pieces_type_navy];

    /// <summary>
    /// Maps a parent type to children that must name it as previous; -1 stands for having no
    /// parent. Further children in the table are not a fault.
    /// </summary>
    private static readonly Dictionary<int, int[]> KnownChildren = new()
    {
        [-1] = [0, 1, 2, 3, 10],
        [0] = [4, 5, 6],
        [2] = [8, 9, 11],
        [4] = [69],
        [8] = [49],
        [10] = [24, 25, 26, 42, 43, 57, 73, 74],
        [61] = [50],
    };

    protected override void Inspect()
    {
        TypeTree();
        var hasLevels = Levels();
        foreach (var piece in mPiecesConfig.Values)
        {
            if (Need(mTypechian.ContainsKey(piece.mType), $"piece {piece.mIdx}", "its type is not in the tree"))
            {
                // The top row is read only if the ids proved complete, since the lookup could
                // otherwise throw. Factor 1 then leaves the abilities unscaled.
                Piece(piece, hasLevels ? mLevelInfoData[TroopLevels - 1].m_troopAdd : 1);
            }
        }

        foreach (var id in KnownTroops)
        {
            Need(mPiecesConfig.GetValueOrDefault(id).m_canShowInTroop, $"piece {id}", "the game gives it as a troop");
        }

        foreach (var (country, plans) in mProductConfig)
        {
            NeedRows($"product {country}", mPiecesConfig, plans.Values.SelectMany(plan => plan.productList.Values).SelectMany(ids => ids));
        }
    }

    /// <summary>
    /// The enum value is a bit position, not a mask: a function numbered 3 is tested with 1
    /// &lt;&lt; 3, which is 8.
    /// </summary>
    private static bool Can(PiecesConfig piece, Pfunction function) => (piece.mFunction & (1 << (int)function)) != 0;

    private void TypeTree()
    {
        foreach (var (parent, child) in KnownChildren.SelectMany(family => family.Value, (family, child) => (family.Key, child)))
        {
            Need(mTypechian.GetValueOrDefault((pieces_type)child)?.previous == parent, $"type {child}", $"its parent must be {parent}");
        }

        // Types with a negative index take no part in the matrix. Sorting makes duplicates show up
        // like gaps: 0, 1, 1 fails just as 0, 2 does, and the number of indexes must equal
        // SpressIdCount.
        var indexes = mTypechian.Values.Select(type => type.mSuppressIdx).Where(index => index >= 0).Order();
        Need(indexes.SequenceEqual(Enumerable.Range(0, PTypechian.SpressIdCount)), "types", "matrix indexes must run from 0 without gaps");
    }

    private bool Levels()
    {
        var total = 0;
        foreach (var level in mLevelInfoData.Values)
        {
            // The sum runs in table order. With 10 and then 20 as m_troopCurExp, m_troopAllExp
            // must be 10 and then 30.
            total += level.m_troopCurExp;
            Need(level.m_troopCurExp > 0 && level.m_troopAllExp == total, $"troop level {level.m_id}", "experience must rise and add up");
        }

        return NeedIdsInOrder("troop levels", mLevelInfoData, TroopLevels);
    }

    private void Piece(PiecesConfig piece, float topLevelFactor)
    {
        var where = $"piece {piece.mIdx}";
        NeedRows(where, m_skillData, piece.skillIdxs ?? []);
        NeedRows(where, mPiecesConfig, piece.m_productedIdx ?? []);
        // Reads as (type is pieces_troop) == (path contains "troop_"), so both must be true or
        // both false.
        Need(piece.mType == pieces_troop == piece.mPrefabPath.Contains("troop_"), where, "\"troop_\" names placeholders, and only them");
        Need(piece.unlockTaskLevel == 0, where, "an unlock level would show its notice for ever");
        Need(!Can(piece, Pfunction_attack) || piece.m_bulletCap >= 100, where, "ammunition is never refilled");
        // The first matching branch wins: a piece that can move is judged as a unit whatever its
        // type. A piece that fits no branch has only the rules above to meet.
        if (Can(piece, Pfunction_move))
        {
            Unit(piece, where, topLevelFactor);
        }
        else if (isPieceTypeOf(pieces_type_Map, piece))
        {
            Need(piece is { mHp: 0, mFunction: 0, mCostMove: > 0 and < Impassable }, where, "terrain is passable and does nothing");
        }
        else if (isPieceTypeOf(pieces_type_building, piece))
        {
            // A building counts as open if it has no health, or if it has both functions. One with
            // 50 health and only one of them must therefore cost 1000 or more to enter.
            var canBeEntered = piece.mHp == 0 || (Can(piece, Pfunction_product) && Can(piece, Pfunction_buji));
            Need(canBeEntered == piece.mCostMove < Impassable, where, "settlements and sites can be entered, and forts cannot");
            Need(!(Can(piece, Pfunction_product) && Can(piece, Pfunction_attack)), where, "a building that fights never recruits");
        }
        else if (isPieceTypeOf(piece_lei, piece))
        {
            Need(
                Can(piece, Pfunction_attack) && piece is { mHp: > 0, mDamage: > 0, mAttackDistance: > 0 },
                where,
                "a mine must be able to fight");
        }
    }

    private void Unit(PiecesConfig unit, string where, float topLevelFactor)
    {
        // Being the arm itself is not enough; the type must be a descendant of one.
        Need(Arms.Any(arm => unit.mType != arm && isPieceTypeOf(arm, unit)), where, "its type must lie below an arm");
        Need(unit is { mCostMove: >= Impassable, mHp: > 0 }, where, "a unit needs health and must block its tile");
        // Exactly one side may be true: a ship must not list pieces_haiyang among its limits, and
        // every other unit must.
        Need(isPieceTypeOf(pieces_type_navy, unit) != unit.m_moveLimit.Contains((int)pieces_haiyang), where, "the sea is for ships alone");
        // Ids without a row are left out because Piece has already reported them and the indexer
        // would throw.
        foreach (var built in (unit.m_productedIdx ?? []).Where(mPiecesConfig.ContainsKey))
        {
            Need(mPiecesConfig[built].mBuildRound > 0, where, $"building {built} must take at least a round");
        }

        if (unit.m_canShowInTroop)
        {
            float[] growing = [unit.mDamage, unit.mDefense, unit.mHp];
            // Only damage, defense and health grow with the level; the two distances are taken as
            // they are. With a factor of 2, a damage of 40 is charted as 80. The values are paired
            // with PIECE_ABILITY_MAX by position, so their order must follow that list.
            float[] chart = [.. growing.Select(value => value * topLevelFactor), unit.mAttackDistance, unit.mMoveDistance];
            Need(
                chart.Zip(ConstantData.PIECE_ABILITY_MAX).All(axis => axis.First <= axis.Second),
                where,
                "at its top level it leaves the chart");
            // Integer division drops the last two digits: 313 gives 3, less one is country 2, and
            // 104 gives country 0.
            Need(unit.m_country == (unit.mIdx / 100) - 1, where, "a troop's country is its hundreds less one");
            Need(unit.m_unlockshopIdx < 0 || mShopData.ContainsKey(unit.m_unlockshopIdx), where, "its pack is not in the shop");
        }
    }
}
