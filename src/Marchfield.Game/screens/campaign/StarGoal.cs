/*
 * Looks up a star goal's task, pay and state for the camp and difficulty that Global holds at the
 * moment of the call, so a kept goal follows a later change of either.
 */
namespace Marchfield.Game;

/// <summary>One of a mission's three star goals, for the chosen camp and difficulty.</summary>
public sealed record StarGoal(int LevelIndex, int Index)
{
    public levelStarTast Task => GameConfigData.mLevelTasks[Level.mTaskIds[TableIndex]];

    /// <summary>What earning the star pays, once.</summary>
    public int Medals => Level.XunzhangBonus[TableIndex];

    public bool IsEarned => (Stars[Index] & DifficultyBit) != 0;

    private static int DifficultyBit => 1 << (int)Global.m_diffMode;

    private LevelData Level => GameConfigData.mLevelDatasCamp[Global.m_curSelectCamp][LevelIndex];

    /// <summary>
    /// The tables list the goals of one difficulty after those of another: with 3 goals a level,
    /// goal 1 on mode 2 is entry 1 + 3 * 2 = 7.
    /// </summary>
    private int TableIndex => Index + (PlayerData.GoalsPerLevel * (int)Global.m_diffMode);

    private int[] Stars => PlayerData.m_starNumCamp[Global.m_curSelectCamp][LevelIndex];

    public static IEnumerable<StarGoal> Of(int levelIndex) =>
        Enumerable.Range(0, PlayerData.GoalsPerLevel).Select(index => new StarGoal(levelIndex, index));

    public static Sprite? Star(bool lit) => Sprite.Load(lit ? "UI/common/mission/mission_star1" : "UI/common/mission/mission_star2");

    /// <summary>
    /// Each difficulty has its own bit, so earning a star on one leaves the others as they were.
    /// </summary>
    public void Earn() => Stars[Index] |= DifficultyBit;
}
