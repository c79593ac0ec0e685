namespace Marchfield.Game;

// The goals of a mission, as the scenario and the battle save store them.
public sealed partial class BoardLogic
{
    /// <summary>The kinds of goal that win or lose a mission.</summary>
    public enum GameMianTask
    {
        GameMianTask_none = -1,
        GameMianTask_occupyAllCity,
        GameMianTask_clearEnemy,
        GameMianTask_occupyTargets,
        GameMianTask_protectedTargets,
        GameMianTask_clearTarget,
        GameMianTask_protectedTargetsAll,
        GameMianTask_movetToDestination,
    }

    /// <summary>The kinds of side goal, which only count for stars.</summary>
    public enum BranchTask
    {
        BranchTask_none = -1,
        BranchTask_StandOn,
        BranchTask_Occupy,
        BranchTask_KillTargetInTurn,
        BranchTask_KillNumInTurn,
        BranchTask_SaveOneInTurn,
        BranchTask_SaveAllInTurn,
        BranchTask_SaveAllBuildInTurn,
        BranchTask_SaveOneBuildInTurn,
        BranchTask_lostLimitInTurn,
        BranchTask_max,
    }

    /// <summary>The units and tiles that a goal is about. A target that is gone compares equal to null.</summary>
    public abstract class TaskTargets
    {
        private const int NoTarget = -1;

        public PiecesLogic?[]? m_objList;
        public BoardTileLogic?[]? m_tileList;

        private protected void WriteTargets(BinaryWriter writer)
        {
            // A unit that is still falling has left the registry, so the save will not hold it.
            writer.WriteIntList(m_objList?.Select(unit => IsAlive(unit) ? unit.m_guid : NoTarget).ToList() ?? []);
            writer.WriteIntList(m_tileList?.Select(tile => tile.Live()?.Id ?? NoTarget).ToList() ?? []);
        }

        private protected void ReadTargets(BinaryReader reader, BoardLogic board)
        {
            m_objList = reader.ReadOptionalIntList()?.Select(id => id < 0 ? null : Registry.getPieceLogicByGuid(id)).ToArray();
            m_tileList = reader.ReadOptionalIntList()?.Select(board.getTileDataByIdx).ToArray();
        }
    }

    /// <summary>A main goal.</summary>
    public sealed class GameTaskData : TaskTargets
    {
        public GameMianTask m_taskType;

        /// <summary>The round at whose start time runs out; negative for no limit.</summary>
        public int m_TurnNum;

        public static GameTaskData Read(BinaryReader reader, BoardLogic board)
        {
            var task = new GameTaskData { m_taskType = (GameMianTask)reader.ReadInt32(), m_TurnNum = reader.ReadInt32() };
            task.ReadTargets(reader, board);
            return task;
        }

        public void Write(BinaryWriter writer)
        {
            writer.Write((int)m_taskType);
            writer.Write(m_TurnNum);
            WriteTargets(writer);
        }
    }

    /// <summary>A side goal. Once complete it stays so.</summary>
    public sealed class BranchTaskData : TaskTargets
    {
        public int mIdx;
        public List<int>? mPreviousIds;
        public BranchTask m_taskType;
        public int m_TurnNum;
        public int mTargetNum;
        public bool iscomplete;

        /// <summary>
        /// The goal in the player's language. A bound past the battle's last round is told as that round, which is where the goal is
        /// decided: the battle ends as the next one begins.
        /// </summary>
        public string TextWithin(int? lastRound)
        {
            var round = lastRound is { } last ? Math.Min(m_TurnNum, last) : m_TurnNum;
            return m_taskType switch
            {
                BranchTask.BranchTask_StandOn or BranchTask.BranchTask_Occupy => Msg.getMsgByKey(TextKey),
                BranchTask.BranchTask_KillNumInTurn or BranchTask.BranchTask_lostLimitInTurn => Msg.getMsgByKey(TextKey, round, mTargetNum),
                _ => Msg.getMsgByKey(TextKey, round),
            };
        }

        private string TextKey => "key_branch_" + m_taskType.ToString().Replace("BranchTask_", "", StringComparison.Ordinal);

        public static BranchTaskData Read(BinaryReader reader, BoardLogic board)
        {
            var task = new BranchTaskData
            {
                mIdx = reader.ReadInt32(),
                mPreviousIds = reader.ReadOptionalIntList(),
                m_taskType = (BranchTask)reader.ReadInt32(),
                m_TurnNum = reader.ReadInt32(),
                mTargetNum = reader.ReadInt32(),
            };
            task.ReadTargets(reader, board);
            task.iscomplete = reader.ReadBoolean();
            return task;
        }

        public void Write(BinaryWriter writer)
        {
            writer.Write(mIdx);
            writer.WriteIntList(mPreviousIds ?? []);
            writer.Write((int)m_taskType);
            writer.Write(m_TurnNum);
            writer.Write(mTargetNum);
            WriteTargets(writer);
            writer.Write(iscomplete);
        }
    }
}
