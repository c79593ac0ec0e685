namespace Marchfield.Game;

/// <summary>What the rules and the tutorial ask of the screen on which a battle is shown.</summary>
public interface IBattleScreen
{
    /// <summary>The screen's object. Somewhere below it lies the touch gate, "ClearTouchPanel".</summary>
    Node Node { get; }

    /// <summary>Shows a button for each command tag; none or an empty list hides the bar.</summary>
    void showCmd(List<string>? tags);

    void setBackBtnVisiable(bool visible);

    void setTurnBtnVisiable(bool visible);

    void flushUnControlNum();

    void flushMaterial(int[] materials);

    void flushMapIcon(int tpid);

    void flushMapData(float attack, float defence);

    /// <summary>The round's banner. The board empties <paramref name="lost"/> when this returns.</summary>
    void showTurnPanel(int[] gains, int allLost, int killAllNum, List<int> lost);

    void updateTaskPanel();

    void showGameEndEft(bool isWin);

    void openBlackEdge(Action? done);

    void closeBlackEdge(Action? done);

    /// <summary>The button of a command that is on show.</summary>
    Node? getCmdObj(string tag);

    /// <summary>Points the tutorial's guide at a button.</summary>
    void handleTeach(Node target, string tips);

    /// <summary>Leads the player to the mission's goals.</summary>
    void handleGameTaregtTeach();
}
