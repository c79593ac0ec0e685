namespace Marchfield.Game;

// The turn cycle. There is no loop: the player's button and the computer's sequencer each call the next step.
public sealed partial class BoardLogic
{
    private const float ComputerStartDelay = 1f;
    private const float BarrageDamage = 30f;

    /// <summary>Ends the player's turn; the computer first moves the player's own computer-driven units.</summary>
    public void startAiControl()
    {
        setTouchFuntion(false);
        clearSelected();
        m_trunData.mIsAiControl = true;
        Computer.SkipAIEft = false;
        Computer.startControl(m_CurrentPlayerCountry, ComputerStartDelay);
        HideCommands();
        mGameUI.setTurnBtnVisiable(false);
    }

    public void setNextCountryTurn()
    {
        if (IsOver)
        {
            return;
        }

        var next = mCountries[(mCountries.IndexOf(CurRoundCountry) + 1) % mCountries.Count];
        setCountryTurn(next);
        if (isAiContral())
        {
            Computer.startControl(next, ComputerStartDelay);
        }
        else
        {
            setTouchFuntion(true);
        }
    }

    /// <summary>Ends the acting country's turn and starts the given one's.</summary>
    public void setCountryTurn(int country)
    {
        var previous = HandTurnTo(country);
        int[] materialsBefore = [.. getPlayerMaterials()];
        if (previous != country && previous >= 0)
        {
            EndTurnOf(previous);
        }

        StartTurnOf(country);
        if (previous == m_CurrentPlayerCountry)
        {
            FireCommanderBarrage(country);
        }

        GeneralManager.onTurnStart(country, isfirstTrunInLoadFile);
        if (country != m_CurrentPlayerCountry)
        {
            mCurSelectedTile.Live()?.tileUnSelected();
            Computer.CurPiecesAiIsEnding = true;
        }
        else if (!OpenPlayerRound(materialsBefore))
        {
            return;
        }
        else if (previous != country)
        {
            FrameArmy();
        }

        isfirstTrunInLoadFile = false;
    }

    private int HandTurnTo(int country)
    {
        var previous = CurRoundCountry;
        m_trunData.m_curRoundCountry = country;
        m_trunData.m_curRoundCounterCamp = getCampSideByCountryId(country);
        if (country != m_CurrentPlayerCountry)
        {
            m_trunData.mIsAiControl = false;
        }

        return previous;
    }

    private void EndTurnOf(int country)
    {
        GeneralManager.onTurnEnd(country);
        foreach (var unit in Registry.getPiecesByCountry(country).ToArray())
        {
            unit.onTurnEnd(country);
        }

        CloseTemporarySight();
    }

    private void StartTurnOf(int country)
    {
        var units = Registry.getPiecesByCountry(country).ToArray();
        if (country == m_CurrentPlayerCountry)
        {
            mPlayerUnUsedPieces = [.. units];
        }

        foreach (var unit in units)
        {
            // The unit frees itself again, unless something keeps it from acting this turn.
            unit.AttackNum = 0;
            unit.IsMoved = true;
            unit.IsAttack = true;
            unit.newTurnStart(country);
            if (country == m_CurrentPlayerCountry && (!ShowsActionMarker(unit) || unit.CurBoardTileLogic == null || unit.IsPlayerAi))
            {
                mPlayerUnUsedPieces.Remove(unit);
            }
        }

        if (units.Length > 0)
        {
            WriteTroopsToProfile();
        }
    }

    private static bool ShowsActionMarker(PiecesLogic unit) => unit.MoveFlag != null && unit.MoveFlag.Active;

    private void WriteTroopsToProfile()
    {
        if (!IsMission)
        {
            return;
        }

        foreach (var (id, state) in troopTmpDic)
        {
            if (PlayerData.getTroopData(id) is { } troop)
            {
                troop.setLevel(state.m_level);
                troop.setExp(state.m_exp);
                troop.setHpPercent(state.m_hpPercent);
            }
        }
    }

    /// <summary>The commander skill that shells the weakest visible enemies when the player's turn ends.</summary>
    private void FireCommanderBarrage(int nextCountry)
    {
        var reference = Registry.getPiecesByCountry(nextCountry).FirstOrDefault();
        if (reference == null && getCampSideByCountryId(nextCountry) == getPlayerCamp())
        {
            return;
        }

        var shots = (int)GeneralManager.getCommandSkillValue(
            reference, attribute_type.attribute_type_Damage30, valueType.valueType_num,
            skillTrigger.skillTrigger_endTurn, BattleCamp.Enemy);
        if (shots < 1)
        {
            return;
        }

        var victims = Registry.getPieceDatasByMismatchCamp(getPlayerCamp())
            .Where(unit => !unit.isInMiwu() && unit.attackedAble())
            .OrderBy(unit => unit.getCurHp())
            .Take(shots)
            .ToList();
        foreach (var victim in victims)
        {
            victim.excuteDamage(BarrageDamage, null, false);
        }
    }

    /// <summary>Counts the round, saves, and shows the summary. Answers false when the battle ends instead.</summary>
    private bool OpenPlayerRound(int[] materialsBefore)
    {
        Computer.SkipAIEft = false;
        if (!isfirstTrunInLoadFile)
        {
            m_trunData.m_RoundCount++;
            saveToFile();
        }

        var income = getPlayerMaterials().Zip(materialsBefore, (now, before) => now - before).ToArray();
        if (checkWin())
        {
            return false;
        }

        mGameUI.showTurnPanel(income, mAllLost, mCurKillNum, mLostPiecesNum);
        mLostPiecesNum.Clear();
        CountDownRuins();
        return true;
    }

    // The computer's turns leave the camera over its last unit, often an empty corner, or the army under the end-turn button.
    private void FrameArmy()
    {
        var army = mPlayerUnUsedPieces.Where(unit => unit.CurBoardTileLogic != null).Select(unit => unit.Node.Position.XY()).ToList();
        var camera = MianCamera.mInstance;
        if (army.Count == 0 || camera == null)
        {
            return;
        }

        var clear = ClearPartOfView(Camera.Main.View);
        if (army.All(clear.Contains))
        {
            return;
        }

        // Of the windows centred on each unit, the one that holds the most of them; then centred on those.
        var reach = clear.Size / 2;
        var held = army.Select(centre => army.Where(other => Vector2.Abs(other - centre) is var gap && gap.X <= reach.X && gap.Y <= reach.Y).ToList())
            .MaxBy(group => group.Count)!;
        var middle = (held.Aggregate(held[0], Vector2.Min) + held.Aggregate(held[0], Vector2.Max)) / 2;
        camera.CameraMove((camera.Node.Position.XY() + middle - clear.Centre).WithZ(0), null);
    }

    /// <summary>What the bars of the battle screen leave uncovered: a tall strip below, where the commands and the end-turn button lie.</summary>
    private static Rect ClearPartOfView(Rect view) =>
        new(view.Min + (view.Size * new Vector2(0.08f, 0.2f)), view.Max - (view.Size * new Vector2(0.08f, 0.12f)));

    private void CountDownRuins()
    {
        foreach (var ruin in mRuinsList.ToArray())
        {
            if (ruin.m_round <= 0)
            {
                ClearRuin(ruin);
            }
            else
            {
                ruin.m_round--;
            }
        }
    }

    private void ClearRuin(RuinData ruin)
    {
        mRuinsList.Remove(ruin);
        getTileDataByIdx(ruin.m_tileId).Live()?.removeRuins();
    }
}
