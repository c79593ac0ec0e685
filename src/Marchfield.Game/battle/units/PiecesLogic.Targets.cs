/*
 * Decides which tiles a unit can attack, whether it strikes back and whether it may strike again.
 * SearchTargetsFrom does the central work: it fills attackRangeTile from a standing tile, then
 * narrows it to attackAbleTile through IsValidTarget. The other methods read these shared lists or
 * refresh them first, so their answers are only as recent as the last search. Counter-attacks go
 * through Reaches instead, which leaves the lists untouched.
 */
using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// Who may attack whom.
public sealed partial class PiecesLogic
{
    private const float MinHpForCombo = 0.4f;

    /// <summary>The tiles within range, without those nearer than the type's minimum distance.</summary>
    public readonly List<BoardTileLogic> attackRangeTile = [];

    /// <summary>The tiles of <see cref="attackRangeTile"/> that hold a valid target.</summary>
    public readonly List<BoardTileLogic> attackAbleTile = [];

    public readonly List<BoardTile> attackAbleTileMoveTar = [];
    public readonly List<BoardTileLogic> removeTanTileList = [];

    public int getAttackDistance()
    {
        // Zero tells SearchTargetsFrom that this unit does not attack at all.
        if (!canBattleAble() || ConfigData.mDamage <= 0)
        {
            return 0;
        }

        var range = ConfigData.mAttackDistance;
        // Each bonus is cut to a whole number separately: a range of 5 with a share of 0.5 and a
        // flat 1 gives 5 + 2 + 1 = 8.
        return range + (int)(Own(attribute_type_atkRange, Pct) * range) + (int)Own(attribute_type_atkRange, Num);
    }

    /// <summary>Searches for targets from a tile. A unit that may not attack keeps its lists as they are.</summary>
    public void getAttackAbleList(BoardTileLogic btl, bool showatkflag) => SearchTargetsFrom(btl);

    /// <summary>Searches for targets as if the unit had moved to <paramref name="standtile"/>.</summary>
    public void getAttackAbleListAtOtherTile(BoardTileLogic standtile, bool showatkflag)
    {
        // If the search was refused, the old lists and markers stay. With showatkflag false the
        // new lists are kept but not drawn.
        if (!SearchTargetsFrom(standtile) || !showatkflag)
        {
            return;
        }

        if (canAttackAfterMove())
        {
            showAttackAblePath();
        }
        else
        {
            // Standing on the other tile would mean having moved, so a unit that cannot attack
            // after a move has no targets there.
            clearAttackAbleList();
        }
    }

    public void clearAttackAbleList()
    {
        attackAbleTile.Clear();
        attackRangeTile.Clear();
        disAttackAblePath();
    }

    /// <summary>Whether the unit may attack a tile now; <paramref name="refind"/> searches first when no targets are known.</summary>
    public bool attackAble(BoardTileLogic btl, bool refind)
    {
        if (IsAttack || !canBattleAble())
        {
            return false;
        }

        // An existing list is trusted even when refind is set; only an empty one starts a search,
        // from the tile the unit stands on now.
        if (refind && attackAbleTile.Count == 0)
        {
            SearchTargetsFrom(Tile);
        }

        return attackAbleTile.Contains(btl);
    }

    /// <summary>
    /// Compares straight-line distances between the pieces, not steps on the board, and answers
    /// null when no listed tile holds a piece.
    /// </summary>
    public BoardTileLogic? getNearsetAtkTarget() =>
        attackAbleTile
            .Where(tile => tile.TopPiece != null)
            .MinBy(tile => Vector2.DistanceSquared(tile.TopPiece!.PlanePosition, PlanePosition));

    /// <summary>Whether this unit, on <paramref name="myTile"/>, answers an attack from <paramref name="atackerTile"/>.</summary>
    public bool fightBackAble(PiecesLogic? enemyp, BoardTileLogic atackerTile, BoardTile myTile) =>
        !IsDying
        && canBattleAble()
        && cheackAttackByBullet()
        && enemyp != null
        && enemyp.attackedAble()
        && !Board.InZaoyuzhan
        && !enemyp.isDiLei()
        && !isPao()
        && !IsBroken
        && Reaches(myTile, atackerTile)
        && IsArmedAgainst(enemyp)
        && Cmd(attribute_type_canotFightback, Num, skillTrigger_attack, BattleCamp.Enemy) <= 0
        && enemyp.Foe(attribute_type_canotFightback, Num, skillTrigger_attack) <= 0;

    /// <summary>Whether the unit has earned a further attack this turn and has something to attack.</summary>
    public bool canAttackAgain()
    {
        var inspired = getShiqi() >= ConstantData.MORALE_HIGH
            || Own(attribute_type_ComboAtkInDieEvent, Num, skillTrigger_moraleUp, value: getShiqi()) > 0;
        // The skill's extra attacks come on top of the normal number per turn: a value of 1 allows
        // one more.
        var allowed = (int)Own(attribute_type_AdditionalAtkNum, Num) + ConstantData.ROUND_ATTACK_NUM;
        // Each condition can refuse alone: too little morale without the skill, the attacks used
        // up, or health below 40 %.
        if (!inspired || AttackNum >= allowed || HpFraction < MinHpForCombo)
        {
            return false;
        }

        SearchTargetsFrom(Tile);
        // Artillery run by the computer goes on only for a target at least two tiles away; other
        // units go on for any target.
        return IsAi() && isPao() ? attackAbleTile.Exists(tile => DistanceBetween(Tile, tile) >= 2) : attackAbleTile.Count > 0;
    }

    public void getCanRemoveTank() => removeTanTileList.Clear();

    public bool isShowFanTank()
    {
        getCanRemoveTank();
        return removeTanTileList.Count > 0;
    }

    public bool canFanTankAble(BoardTileLogic btl)
    {
        getCanRemoveTank();
        return removeTanTileList.Contains(btl);
    }

    /// <summary>
    /// Answers false, with both lists untouched, when the unit has no range or has attacked
    /// already. True means that the lists are new, though they may be empty.
    /// </summary>
    private bool SearchTargetsFrom(BoardTileLogic stand)
    {
        var range = getAttackDistance();
        if (range < 1 || IsAttack)
        {
            return false;
        }

        attackAbleTile.Clear();
        attackRangeTile.Clear();
        Board.getAttackAbleTile(attackRangeTile, stand.mTile, range);
        // Measured from the tile searched from, which need not be the unit's own. A minimum of 2
        // drops the neighbours at distance 1.
        attackRangeTile.RemoveAll(tile => DistanceBetween(stand, tile) < ConfigData.m_minAtkDis);
        attackAbleTile.AddRange(attackRangeTile.Where(tile => tile.TopPiece.Live() is { } piece && IsValidTarget(piece)));
        return true;
    }

    /// <summary>
    /// Leaves out the unit's own side, map objects, mines, and pieces in the fog or of a kind this
    /// unit has no weapon for.
    /// </summary>
    private bool IsValidTarget(PiecesLogic piece) =>
        piece.CountryCamp != CountryCamp
        && piece.attackedAble()
        && !piece.isMapData()
        && piece.getPieceType() != pieces_type.piece_dilei
        && IsArmedAgainst(piece)
        && !piece.isInMiwu();

    /// <summary>
    /// A target is matched to one kind of weapon: planes are tested first, then ships, and whatever
    /// remains counts as land.
    /// </summary>
    private bool IsArmedAgainst(PiecesLogic enemy) => hasFunction(
        enemy.isPlane() ? Pfunction.Pfunction_atkAir : enemy.isNavy() ? Pfunction.Pfunction_atkNavy : Pfunction.Pfunction_atkLand);

    private bool Reaches(BoardTile from, BoardTileLogic to)
    {
        if (Board.getDistanceByTile(from, to.mTile) < ConfigData.m_minAtkDis)
        {
            return false;
        }

        // A list of its own, so that asking about a counter-attack does not overwrite the targets
        // on display.
        var inRange = new List<BoardTileLogic>();
        Board.getAttackAbleTile(inRange, from, getAttackDistance());
        return inRange.Contains(to);
    }
}
