/*
 * Picks three kinds of order for the autoplayer: what to recruit and where, which general to give
 * to which unit, and when to fire the commander skill. Both Next methods rank their candidates
 * with a query and return the top one, or null when nothing qualifies. Nothing is carried out or
 * remembered here, so a caller leaves out a settlement or unit by putting it in passedOver.
 * Distances and attack targets come from the Tactician.
 */
namespace Marchfield.Dev.Autoplay;

/// <summary>The decisions beside moving and fighting: recruits, generals and the commander skill.</summary>
internal static class Staff
{
    private const float ShareOfGuns = 0.3f;
    private const int AttacksWorthASkill = 3;

    /// <summary>The best unit that the purse allows, at the free settlement nearest to the action.</summary>
    public static (PiecesLogic Settlement, int TypeId)? NextRecruit(Tactician tactician, IReadOnlySet<PiecesLogic> passedOver)
    {
        var (board, army) = (tactician.Situation.Board, tactician.Situation.Army);
        // With ten units the limit is 3, so two guns still ask for more and three do not. An empty
        // army gives 0 < 0, so the first recruit gets no preference for guns.
        var wantsGuns = army.Count(unit => unit.isPao()) < army.Count * ShareOfGuns;
        // A settlement with another piece on top of its tile is left out. Distance discounts
        // strength: a type 8 away from the action counts half, one 16 away a third.
        var offers =
            from settlement in tactician.Situation.Friends
            where !settlement.IsAi() && settlement.canProductAble() && settlement.Tile.TopPiece == settlement
                && !passedOver.Contains(settlement)
            from typeId in settlement.Node.Get<ProductAI>().getProductListByCountryId(board.m_CurrentPlayerCountry) ?? []
            let type = GameConfigData.mPiecesConfig[typeId]
            let distance = tactician.DistanceToAction(typeId, settlement.Tile)
            where distance < MarchMap.Unreachable && CanAfford(board, type)
            orderby Strength(type, wantsGuns) / (1 + (distance / 8)) descending
            select ((PiecesLogic, int)?)(settlement, typeId);
        // The tuple is cast to a nullable one so that FirstOrDefault yields null, not a default
        // pair, when there is no offer. The query is lazy and costs nothing when no recruits are
        // wanted.
        return tactician.WantsRecruits ? offers.FirstOrDefault() : null;
    }

    /// <summary>The pairing of a free general and a unit without one that gains most.</summary>
    public static (PiecesLogic Unit, int GeneralId)? NextAppointment(Situation situation, IReadOnlySet<PiecesLogic> passedOver)
    {
        // Hit points count by their square root, so a unit with 100 weighs only twice as much as
        // one with 25. Units that cannot move or already have a general are left out.
        var pairings =
            from id in PlayerData.getCampGeneralLsit(Global.m_curSelectCamp).Except(Global.m_curUsedGeneralIngame)
            from unit in situation.Army
            where unit.GeneralIdx < 0 && unit.getMoveDistance() > 0 && !passedOver.Contains(unit)
            let gain = PlayerData.getGeneralById(id)!.getCoeByType(unit.getPieceType()) * unit.getAttack(null) * MathF.Sqrt(unit.getCurHp())
            where gain > 0
            orderby gain descending
            select ((PiecesLogic, int)?)(unit, id);
        return PlayerData.mIsTeachAddGeneral ? pairings.FirstOrDefault() : null;
    }

    /// <summary>Whether the skill is ready and affordable, and enough of the army is about to fight.</summary>
    public static bool ShouldFireSkill(Tactician tactician)
    {
        var (board, army) = (tactician.Situation.Board, tactician.Situation.Army);
        // The number of units with a target must reach half the army, between 1 and 3: one for an
        // army of one, two for four, three for six or more. This test comes last because BestFor
        // weighs a unit's every stop and blow.
        return GeneralManager.getState() == GeneralManager.CommandSkillState.CommandSkillState_ready
            && board.getMaterialNum(materials.materials_honor) >= GeneralManager.commanderSkillCost()
            && army.Count(unit => tactician.BestFor(unit).Target != null) >= Math.Clamp(army.Count / 2, 1, AttacksWorthASkill);
    }

    private static bool CanAfford(BoardLogic board, PiecesConfig type) =>
        board.getMaterialNum(materials.materials_qian) >= type.mCoastMoney
        && board.getMaterialNum(materials.materials_oil) >= type.mBuilCoatOil
        && board.getMaterialNum(materials.materials_steel) >= type.mCostGongSteel;

    /// <summary>
    /// The added 20 keeps the divisor above zero for a free type and softens the effect of price: a
    /// cost of 80 divides by 10, one of 380 by 20.
    /// </summary>
    private static float Strength(PiecesConfig type, bool wantsGuns) =>
        type.mHp * type.mDamage * (wantsGuns && type.mAttackDistance > 1 ? 1.8f : 1) / MathF.Sqrt(type.mCoastMoney + 20);
}
