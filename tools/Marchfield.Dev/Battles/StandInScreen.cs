/*
 * Takes the place of the battle interface for a board that runs without widgets. It registers
 * itself as the board's MGameUI on its first run, and from then on keeps what the board tells it
 * in properties that can be read back. Calls that expect something to follow, such as a banner or
 * the black bars, are answered through Delay and not within the call. HeadlessBattle counts a
 * battle as unsettled while ShowsBanner is true.
 */
using static qel.Common.gameEventTrigger_type;

namespace Marchfield.Dev.Battles;

/// <summary>A battle screen without widgets. It notes what it is told, and dismisses each round's banner in the next frame.</summary>
public sealed class StandInScreen(BoardLogic board) : Component, IBattleScreen
{
    /// <summary>The tags on the command bar.</summary>
    public List<string> Commands { get; private set; } = [];

    public bool ShowsBackButton { get; private set; }

    /// <summary>The terrain panel's type; -1 for open ground.</summary>
    public int Terrain { get; private set; } = -1;

    public List<Banner> Banners { get; } = [];

    public bool ShowsBanner { get; private set; }

    /// <summary>Every end of the battle that was announced; true for a victory.</summary>
    public List<bool> Endings { get; } = [];

    /// <summary>
    /// Null becomes an empty list, so getCmdObj can search Commands without a check.
    /// </summary>
    public void showCmd(List<string>? tags) => Commands = tags ?? [];

    public void setBackBtnVisiable(bool visible) => ShowsBackButton = visible;

    public void flushMapIcon(int tpid) => Terrain = tpid;

    public void showGameEndEft(bool isWin) => Endings.Add(isWin);

    public void showTurnPanel(int[] gains, int allLost, int killAllNum, List<int> lost)
    {
        // The list of losses is copied, so later changes to the caller's list do not reach the
        // record; the gains are kept as the same array.
        Banners.Add(new Banner(board.RoundCount, gains, [.. lost]));
        (Global.m_blackEdgeOpen, ShowsBanner) = (false, true);
        Delay(0, DismissBanner);
    }

    public void openBlackEdge(Action? done) => MoveBars(true, done);

    public void closeBlackEdge(Action? done) => MoveBars(false, done);

    /// <summary>
    /// There are no buttons, so the screen's own node stands for any command on the bar; null says
    /// that the tag is not shown.
    /// </summary>
    public Node? getCmdObj(string tag) => Commands.Contains(tag) ? Node : null;

    public void handleGameTaregtTeach() => Delay(0, TeachManager.toNextTeach);

    public void handleTeach(Node target, string tips) { }

    public void setTurnBtnVisiable(bool visible) { }

    public void flushUnControlNum() { }

    public void flushMaterial(int[] materials) { }

    public void flushMapData(float attack, float defence) { }

    public void updateTaskPanel() { }

    protected override void OnFirstRun() => board.MGameUI = this;

    private void MoveBars(bool open, Action? done)
    {
        // The flag changes at once but the callback comes later, so a caller's remaining
        // statements run before done does.
        Global.m_blackEdgeOpen = open;
        Delay(0, () => done?.Invoke());
    }

    private void DismissBanner()
    {
        // The order matters: teaching starts, in round 1 only, before the round's events are
        // triggered, and the load flag stays set until both triggers have returned.
        ShowsBanner = false;
        if (board.RoundCount == 1)
        {
            TeachManager.start();
        }

        GameEventManager.triggerEvent(gameEventTrigger_type_roundNum, board.RoundCount);
        GameEventManager.triggerEvent(gameEventTrigger_type_previouActive);
        Global.mIsLoadLevelRecord = false;
    }

    public sealed record Banner(int Round, int[] Income, List<int> Lost);
}
