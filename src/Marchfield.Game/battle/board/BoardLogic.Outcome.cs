using System.Diagnostics.CodeAnalysis;

namespace Marchfield.Game;

// Victory and defeat.
public sealed partial class BoardLogic
{
    /// <summary>Unit types that the result screen never offers as recruits.</summary>
    private static readonly int[] NeverRecruited = [118, 114, 122, 207, 214, 311];

    private enum Verdict
    {
        /// <summary>The goal is met, which wins the battle when no earlier goal is still open.</summary>
        Met,
        Open,
        Failed,

        /// <summary>The escorted units have arrived, which wins whatever earlier goals say.</summary>
        Arrived,
    }

    /// <summary>True for victory and false for defeat; null while the battle is undecided. The first outcome is final.</summary>
    public bool? Outcome { get; private set; }

    /// <summary>
    /// The last round that the player plays, or null when time never runs out. A limit falls as its round begins, so the round before
    /// it is the last one played; a goal to hold out that is not the first stops mattering then rather than ending the battle.
    /// </summary>
    public int? LastRound => m_GameTask
        .Where((task, index) => task.m_TurnNum >= 0 && (index == 0 || !IsHoldingOut(task.m_taskType)))
        .Select(task => (int?)Math.Max(task.m_TurnNum - 1, 0))
        .Min();

    /// <summary>Tests the main goals, updates the side goals and ends the battle when it is decided. Answers whether it is.</summary>
    public bool checkWin()
    {
        if (Outcome is not null)
        {
            return true;
        }

        var verdict = JudgeMainTasks();
        if (!IsMission)
        {
            updateBranchTask(false);
            return false;
        }

        var hasPieces = Registry.getPiecesByCountry(m_CurrentPlayerCountry).Count > 0;
        var isVictory = verdict == Verdict.Met && hasPieces;
        updateBranchTask(isVictory);
        if (isVictory || verdict == Verdict.Failed || !hasPieces)
        {
            GameOver(isVictory);
        }

        return Outcome is not null;
    }

    /// <summary>Ends the battle, as soon as any scripted event has played out.</summary>
    public void GameOver(bool win)
    {
        if (Outcome is not null)
        {
            return;
        }

        Outcome = win;
        if (GameEventManager.isEventActive())
        {
            GameEventManager.addHandleCompleteListener(() => EndBattle(win));
        }
        else
        {
            EndBattle(win);
        }
    }

    /// <summary>The player's two units with the most kills: both type ids (-1 for none), then the experience of each.</summary>
    public int[] getMaxKillPieces()
    {
        var ranking = Registry.getPiecesByCountry(m_CurrentPlayerCountry)
            .Where(CanBeRecruited)
            .OrderByDescending(unit => unit.getKillNum())
            .ToList();
        var best = ranking.ElementAtOrDefault(0);
        var second = ranking.ElementAtOrDefault(1);
        return [best.Live()?.PiecesIdx ?? -1, second.Live()?.PiecesIdx ?? -1, best.Live()?.Exp ?? 0, second.Live()?.Exp ?? 0];
    }

    private static bool CanBeRecruited(PiecesLogic unit) =>
        unit.TroopId == -1 && !NeverRecruited.Contains(unit.PiecesIdx) && !unit.canOccupied() && !unit.IsPlayerAi
        && unit.getMoveDistance() >= 1 && unit.canBattleAble();

    private static bool IsHoldingOut(GameMianTask kind) =>
        kind is GameMianTask.GameMianTask_protectedTargets or GameMianTask.GameMianTask_protectedTargetsAll;

    private static bool IsAlive([NotNullWhen(true)] PiecesLogic? unit) => unit != null && !unit.IsDying;

    private static bool Exists([NotNullWhen(true)] PiecesLogic? unit) => unit != null && Registry.isPiecesExist(unit);

    private void EndBattle(bool win)
    {
        if (IsOver)
        {
            return;
        }

        setGameState(gameState.gameState_over);
        WriteTroopsToProfile();
        mGameUI.showGameEndEft(win);
        setTouchFuntion(false);

        // A victory is in the profile only once the result screen opens. Quitting during the closing dialogue must not lose both.
        if (!(win && IsMission && Global.CurrentLevel.mEndCinema >= 0))
        {
            deleteRecord();
        }
    }

    private Verdict JudgeMainTasks()
    {
        for (var i = 0; i < m_GameTask.Length; i++)
        {
            var verdict = Judge(m_GameTask[i]);
            if (verdict == Verdict.Arrived || (verdict == Verdict.Met && i == 0))
            {
                return Verdict.Met;
            }

            if (verdict == Verdict.Failed)
            {
                return Verdict.Failed;
            }
        }

        return m_GameTask.Length == 0 ? Verdict.Met : Verdict.Open;
    }

    private Verdict Judge(GameTaskData task)
    {
        var isTimeUp = task.m_TurnNum >= 0 && RoundCount >= task.m_TurnNum;
        var targets = task.m_objList ?? [];
        return task.m_taskType switch
        {
            < GameMianTask.GameMianTask_occupyAllCity or > GameMianTask.GameMianTask_movetToDestination => Verdict.Open,
            GameMianTask.GameMianTask_protectedTargets or GameMianTask.GameMianTask_protectedTargetsAll
                when isTimeUp || !EnemyHasPieces() => Verdict.Met,
            GameMianTask.GameMianTask_protectedTargets => targets.Any(IsSafe) ? Verdict.Open : Verdict.Failed,
            GameMianTask.GameMianTask_protectedTargetsAll => targets.All(IsSafe) ? MetUnless(task.m_TurnNum >= 0) : Verdict.Failed,
            _ when isTimeUp => Verdict.Failed,
            GameMianTask.GameMianTask_occupyAllCity => MetUnless(OtherCountriesHoldACity()),
            GameMianTask.GameMianTask_clearEnemy => MetUnless(EnemyHasPieces()),
            GameMianTask.GameMianTask_occupyTargets => MetUnless(targets.Any(target => Exists(target) && IsYetToBeTaken(target))),
            GameMianTask.GameMianTask_clearTarget => MetUnless(targets.Any(target => Exists(target) && !IsTaken(target))),
            _ => JudgeEscort(targets, task.m_tileList ?? []),
        };

        static Verdict MetUnless(bool isOpen) => isOpen ? Verdict.Open : Verdict.Met;
    }

    private static Verdict JudgeEscort(PiecesLogic?[] escorted, BoardTileLogic?[] destinations)
    {
        var verdict = Verdict.Arrived;
        for (var i = 0; i < escorted.Length; i++)
        {
            var unit = escorted[i];
            if (!IsAlive(unit))
            {
                return Verdict.Failed;
            }

            var destination = destinations.ElementAtOrDefault(i);
            if (destination != null)
            {
                unit.setMoveToTargetAIDestination(destination.Id);
            }

            if (unit.CurBoardTileLogic != destination)
            {
                verdict = Verdict.Open;
            }
        }

        return verdict;
    }

    private bool IsSafe(PiecesLogic? target) => Exists(target) && !IsYetToBeTaken(target);

    private bool IsYetToBeTaken(PiecesLogic piece) => piece.canOccupied() && !IsPlayerCamp(piece);

    private bool IsTaken(PiecesLogic piece) => piece.canOccupied() && IsPlayerCamp(piece);

    private bool OtherCountriesHoldACity() =>
        mCountries.Exists(country => country != m_CurrentPlayerCountry && Registry.getPiecesByCountry(country).Exists(IsYetToBeTaken));

    private bool EnemyHasPieces() =>
        mCountries.Exists(country => getCampSideByCountryId(country) != getPlayerCamp() && Registry.getPiecesByCountry(country).Count > 0);
}
