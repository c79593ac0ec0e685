using static qel.Common.attribute_type;
using static qel.Common.skillTrigger;

namespace Marchfield.Game;

// What a unit settles between turns: income, fresh orders and healing.
public sealed partial class PiecesLogic
{
    private const float GroundHealing = 0.08f;

    private static readonly materials[] IncomeOrder =
        [materials.materials_honor, materials.materials_oil, materials.materials_qian, materials.materials_steel];

    public void onTurnEnd(int country)
    {
        calcMorale(country);
        addHp(Cmd(attribute_type_hp, Pct, skillTrigger_endTurn) * getMaxHp());
        addHp(Cmd(attribute_type_hp, Num, skillTrigger_endTurn));
        mSkillMoveDistance = 0;
        mLimitMoveTurn--;
    }

    public void newTurnStart(int country)
    {
        if (country != CountryIdx)
        {
            IsMoved = false;
            IsAttack = false;
            Switch(m_moveflag, false);
            return;
        }

        YieldIncome();
        if (mBuildData?.mBuildId == m_guid)
        {
            addBuildRound();
        }

        if (mBuildData != null)
        {
            return;
        }

        ReadyForOrders();
        GainStartOfTurnMorale();
        checkRecover();
        RecoverFromCrash();
    }

    /// <summary>What the piece yields of a resource each turn.</summary>
    public int getProductedMaterial(materials type)
    {
        var position = hasFunction(Pfunction.Pfunction_productRes) ? ConfigData.m_materials.IndexOf((int)type) : -1;
        return position < 0 ? 0 : ConfigData.m_materialsNum[position];
    }

    public int getProductedGold() => getProductedMaterial(materials.materials_qian);

    public int getProductedOil() => getProductedMaterial(materials.materials_oil);

    public int getProductedSteel() => getProductedMaterial(materials.materials_steel);

    /// <summary>Start-of-turn healing.</summary>
    public void checkRecover()
    {
        if (getHpBuji() != 0 && checkCityBuildRecover() + checkGeneralRecover() is > 0 and var healing)
        {
            addHp(healing);
        }
    }

    /// <summary>The hit points missing.</summary>
    public float getHpBuji() => getMaxHp() - getCurHp();

    /// <summary>Units heal on a supply building of their camp; buildings heal unless an enemy stands on them.</summary>
    public float checkCityBuildRecover()
    {
        if (mBoardTileLogic == null)
        {
            return 0;
        }

        var heals = getMoveDistance() >= 1
            ? Ground.Live() is { } ground && ground.CountryCamp == CountryCamp && ground.canBuji()
            : Tile.TopPiece.Live() is not { } top || top.CountryCamp == CountryCamp;
        return heals ? GroundHealing * getMaxHp() : 0;
    }

    public float checkGeneralRecover() =>
        Own(attribute_type_hp, Num, skillTrigger_startTrun) + Own(attribute_type_hp, Pct, skillTrigger_startTrun) * getMaxHp()
        + Aura(attribute_type_hp, Num, skillTrigger_startTrun) + Aura(attribute_type_hp, Pct, skillTrigger_startTrun) * getMaxHp();

    /// <summary>Sets the burning count, which is saved but does no damage.</summary>
    public void resetRanShao(int count) => mPiecesData.m_isRanShaoNum = count;

    /// <summary>The start of a turn would call it to burn the unit; burning does no damage.</summary>
    public void excuteRanShaoVal()
    {
    }

    private void YieldIncome()
    {
        // The turn that a save resumes was paid for before it was saved.
        if (!hasFunction(Pfunction.Pfunction_productRes) || IsAi() || Global.mIsLoadLevelRecord || IsBattleMode)
        {
            return;
        }

        foreach (var type in IncomeOrder)
        {
            Board.addMaterial(type, getProductedMaterial(type));
        }
    }

    private void ReadyForOrders()
    {
        m_movedDistance = 0;
        IsMoved = false;
        IsAttack = false;
        if (m_moveflag == null || IsPlayerAi)
        {
            return;
        }

        if (getMoveDistance() <= 0)
        {
            IsMoved = true;
            SearchTargetsFrom(Tile);
        }

        Switch(m_moveflag, !IsMoved || getNearsetAtkTarget() != null);
    }
}
