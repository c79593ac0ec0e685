using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// Morale: its one way of changing, the end-of-turn sum and the recovery from a crash.
public sealed partial class PiecesLogic
{
    private const int PanicMorale = -5;

    /// <summary>Morale has crashed: the unit slumps and does not counter-attack.</summary>
    public bool IsBroken => getShiqi() <= ConstantData.MORALE_CRASH;

    public int getShiqi() => mPiecesData.m_shiqi;

    /// <summary>Sets morale with no limits, effects or display.</summary>
    public void setShiqi(int val)
    {
        var wasBroken = IsBroken;
        mPiecesData.m_shiqi = val;
        if (wasBroken)
        {
            QueueIdle();
        }
    }

    /// <summary>Changes morale within its limits and shows the change.</summary>
    /// <param name="sq">The change.</param>
    /// <param name="isFromAttack">Leaves the animation alone, because an attack is playing its own.</param>
    /// <param name="needCal">Lets a crash spread to adjacent friends.</param>
    /// <param name="tempPlList">The units that a spreading crash has already reached.</param>
    public void addShiqi(int sq, bool isFromAttack = false, bool needCal = true, List<PiecesLogic>? tempPlList = null)
    {
        var wasBroken = IsBroken;
        if (IsDying || (wasBroken && sq >= 1 && LowMoraleTurn >= 0))
        {
            return;
        }

        mPiecesData.m_shiqi += sq;
        mPiecesData.m_shiqi = Math.Max(getShiqi(), (int)Own(attribute_type_Shiqi_LowerLimit, Num));
        if (sq > 0 && Own(attribute_type_hp, Pct, skillTrigger_shiqiAdd) is > 0 and var hpPerPoint)
        {
            addHp(hpPerPoint * sq);
        }

        mPiecesData.m_shiqi = Math.Clamp(getShiqi(), ConstantData.MORALE_MIN, ConstantData.MORALE_MAX);
        ShowMoraleChange(sq);
        if (IsBroken != wasBroken && !isFromAttack)
        {
            PlayIdle();
        }

        if (needCal && IsBroken && !wasBroken)
        {
            SpreadPanic(tempPlList ?? []);
        }

        FillMoraleRings();
    }

    /// <summary>Adds up the morale that the unit's position earned during its country's turn.</summary>
    public void calcMorale(int country)
    {
        if (mBoardTileLogic == null || country != CountryIdx || Board.getTileDataByIdx(getTileId()).Live() is not { } tile)
        {
            return;
        }

        Board.calcuAroundMoraleAndAssist(tile);
        Board.calcuAroundSupplyMorale(tile);
        Board.calcuStayMorale(tile);
        GeneralManager.calcuGeneralAroundMorale(this);
        var change = BaoweiShiqi + AssistMorale + StayMorale
            + (int)Cmd(attribute_type_shiqi, Num, skillTrigger_endTurn) + (int)Own(attribute_type_shiqi, Num, skillTrigger_endTurn);
        change += Math.Max(0, Math.Min(SupplyMorale, ConstantData.SUPPLY_MORALE_MAX - getShiqi() - change));
        if (GeneralMorale > 0 && getShiqi() + change < ConstantData.GENERAL_MORALE_MAX)
        {
            change += GeneralMorale;
        }

        if (getMoveDistance() > 0)
        {
            addShiqi(change, isFromAttack: false, needCal: false);
        }
    }

    private void SpreadPanic(List<PiecesLogic> reached)
    {
        LowMoraleTurn = Board.RoundCount;
        reached.Add(this);
        foreach (var neighbour in OthersWithin(1))
        {
            if (!reached.Contains(neighbour) && neighbour.CountryCamp == CountryCamp && neighbour.getMoveDistance() > 0)
            {
                reached.Add(neighbour);
                neighbour.addShiqi(PanicMorale, isFromAttack: false, needCal: true, reached);
            }
        }
    }

    private void GainStartOfTurnMorale()
    {
        var change = Aura(attribute_type_shiqi, Num, skillTrigger_startTrun);
        if (!isInMiwu())
        {
            change += Cmd(attribute_type_shiqi, Num, skillTrigger_startTrun, BattleCamp.Enemy);
        }

        if (getMoveDistance() > 0)
        {
            addShiqi((int)change, isFromAttack: false, needCal: true);
        }
    }

    private void RecoverFromCrash()
    {
        if (IsBroken && LowMoraleTurn > 0 && Board.RoundCount - LowMoraleTurn >= ConstantData.RECOVER_ROUND)
        {
            LowMoraleTurn = -1;
            addShiqi(ConstantData.RECOVER_MORALE_VAL - getShiqi(), isFromAttack: false, needCal: false);
        }
    }
}
