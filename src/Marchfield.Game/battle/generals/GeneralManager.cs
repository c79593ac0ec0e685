using static qel.Common.attribute_type;

namespace Marchfield.Game;

/// <summary>The battle-side state of generals: who carries one, whom their auras reach, and the commander skill.</summary>
public sealed partial class GeneralManager
{
    private const string NotInitialised = "还没有初始化GeneralManager";
    private const float GeneralMoraleShare = 0.08f;
    private const int GeneralMoraleReach = 2;

    private readonly List<PiecesLogic> mPiecesWithGeneral = [];
    private readonly BoardLogic mBoardLogic;

    private GeneralManager(BoardLogic board)
    {
        mBoardLogic = board;
    }

    /// <summary>The manager of the running battle.</summary>
    public static GeneralManager? mInstance { get; private set; }

    private static GeneralManager Current => mInstance ?? throw new InvalidOperationException(NotInitialised);

    public static void init(BoardLogic board) => mInstance = new GeneralManager(board);

    public static void clear() => mInstance = null;

    /// <summary>Registers the general and the auras of a piece that has just been set up.</summary>
    public static void onPiecesStart(PiecesLogic pl)
    {
        if (mInstance is null)
        {
            Log.Error(NotInitialised);
            return;
        }

        if (pl.GeneralIdx >= 0)
        {
            onGeneralAdd(pl);
        }

        mInstance.AddTypeAuras(pl);
    }

    /// <summary>Registers a unit as the carrier of its general and of his auras.</summary>
    public static void onGeneralAdd(PiecesLogic pl)
    {
        if (mInstance is null)
        {
            Log.Error(NotInitialised);
        }
        else if (pl.GeneralIdx < 0)
        {
            Log.Error("将领的Id不能小于0");
        }
        else if (!GameConfigData.mGeneralDatas.ContainsKey(pl.GeneralIdx))
        {
            Log.Error($"不存在Id={pl.GeneralIdx}的将领");
        }
        else if (!mInstance.mPiecesWithGeneral.Contains(pl))
        {
            mInstance.mPiecesWithGeneral.Add(pl);
            mInstance.AddGeneralAuras(pl);
        }
    }

    /// <summary>Moves a unit's own auras with it and places it anew in those of others.</summary>
    public static void onPiecesMoved(PiecesLogic pl)
    {
        var manager = Current;
        manager.LeaveAuras(pl);
        if (manager.mRangeSkill.ContainsKey(pl))
        {
            manager.AddGeneralAuras(pl);
            manager.AddTypeAuras(pl);
        }

        manager.JoinAuras(pl, nearest: 1);
    }

    public static void onPiecesDie(PiecesLogic pl)
    {
        var manager = Current;
        manager.mPiecesWithGeneral.Remove(pl);
        manager.mRangeSkill.Remove(pl);
        manager.LeaveAuras(pl);
    }

    /// <summary>Joins a new unit to the auras around it and lets the commander skill free it to act at once.</summary>
    public static void onPiecesBuild(PiecesLogic pl)
    {
        Current.JoinAuras(pl, nearest: 0);
        if (pl.isBuildPiece())
        {
            return;
        }

        var mayAct = Granted(attribute_type_ActionAngin);
        if (mayAct || Granted(attribute_type_moveAngin))
        {
            pl.IsMoved = false;
        }

        if (mayAct || Granted(attribute_type_AttackAngin))
        {
            pl.IsAttack = false;
        }

        bool Granted(attribute_type effect) =>
            getCommandSkillValue(pl, effect, valueType.valueType_num, skillTrigger.skillTrigger_onProduct, BattleCamp.Friend) > 0;
    }

    /// <summary>Forgets a unit that boards a transport.</summary>
    public static void onLoadPieces(PiecesLogic loaded) => onPiecesDie(loaded);

    /// <summary>Registers a unit that leaves a transport.</summary>
    public static void onDebusPieces(PiecesLogic pl)
    {
        onPiecesStart(pl);
        Current.JoinAuras(pl, nearest: 1);
    }

    public static void onTurnStart(int countryId, bool isfirstTrunInLoadFile)
    {
        if (countryId == Current.mBoardLogic.m_CurrentPlayerCountry)
        {
            PlayerNewTurnStart(isfirstTrunInLoadFile);
        }
    }

    /// <summary>Nothing about generals changes at the end of a turn.</summary>
    public static void onTurnEnd(int countryId)
    {
    }

    /// <summary>Sets a unit's general morale to the best that any one general within two steps gives, friend or foe.</summary>
    public static void calcuGeneralAroundMorale(PiecesLogic pl)
    {
        if (pl.CurBoardTileLogic == null || !pl.canBattleAble())
        {
            return;
        }

        pl.GeneralMorale = 0;
        foreach (var carrier in Current.mPiecesWithGeneral)
        {
            if (carrier.GeneralIdx >= 0 && Current.StepsBetween(pl, carrier) is <= GeneralMoraleReach and var steps)
            {
                pl.GeneralMorale = Math.Max(pl.GeneralMorale, (int)MoraleFrom(carrier, steps));
            }
        }
    }

    /// <summary>A terrain's attack or defence modifier after the unit's skills and the commander's.</summary>
    public static float getSkillTerrainMole(PiecesLogic pl, float baseVal, bool isAttack)
    {
        const valueType Amount = valueType.valueType_num;
        const valueType Fraction = valueType.valueType_pecent;
        if (baseVal < 0 && (Own(attribute_type_dxjc_clearHarmful, Amount) > 0 || Commander(attribute_type_dxjc_clearHarmful, Amount) > 0))
        {
            return 0;
        }

        var oneSided = Own(isAttack ? attribute_type_dxjc_Atk : attribute_type_dxjc_Def, Fraction);
        return (Own(attribute_type_dxjc, Fraction) + Commander(attribute_type_dxjc, Fraction) + oneSided + 1) * baseVal;

        float Own(attribute_type attribute, valueType kind) => GeneralCalculate.getSkillVal(pl, attribute, kind, BattleCamp.MySelf);

        float Commander(attribute_type attribute, valueType kind) =>
            getCommandSkillValue(pl, attribute, kind, skillTrigger.skillTrigger_none, BattleCamp.Friend);
    }

    private static void ResetStatics() => clear();

    private static float MoraleFrom(PiecesLogic carrier, int steps)
    {
        var level = PlayerData.getGeneralById(carrier.GeneralIdx)?.Level ?? carrier.GeneralLevel;
        var morale = GameConfigData.mGeneralDatas[carrier.GeneralIdx].getMoraleCoe(level) * GeneralMoraleShare * 100;
        return steps switch
        {
            0 => morale,
            1 => 2 * morale / 3,
            _ => morale / 3,
        };
    }

    /// <summary>The hex distance between two units; null when one of them is off the board.</summary>
    private int? StepsBetween(PiecesLogic a, PiecesLogic b) =>
        a.CurBoardTileLogic.Live() is { } from && b.CurBoardTileLogic.Live() is { } to ? mBoardLogic.getDistanceByTile(from.mTile, to.mTile) : null;
}
