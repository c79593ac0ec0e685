/*
 * Carries the campaign progress of countries and camps through the profile: open levels,
 * difficulties won and stars. Both entry methods share the same three helpers, the country part in
 * the required head of the file and the camp part as an optional group. The readers build new
 * arrays, and WonModes and Stars fit the stored rows to the level counts. A level is known only by
 * its index, so progress stays with its level only while existing levels keep their places.
 */
namespace Marchfield.Game;

// Progress tables take their sizes from the level table, not from the file, so a save outlives a change of campaign.
public static partial class PlayerData
{
    private static void TransferCountryProgress(ProfileArchive file)
    {
        TransferOpenLevels(file, ref m_curOpenLevelIdx);
        TransferWonModes(file, ref m_curOpenedMode, Global.m_levelCount);
        TransferStars(file, ref m_starNum, Global.m_levelCount, key => (CountryType)key, country => (byte)country);
    }

    private static void TransferCampProgress(ProfileArchive file)
    {
        TransferOpenLevels(file, ref m_curOpenLevelIdxCamp);
        TransferWonModes(file, ref m_curOpenedModeCamp, Global.m_levelCountCamp);
        TransferStars(file, ref m_starNumCamp, Global.m_levelCountCamp, key => (CampType)key, camp => (byte)camp);
    }

    private static void TransferOpenLevels(ProfileArchive file, ref int[] field) =>
        file.Value(ref field, BinaryExtensions.WriteIntList, reader =>
        {
            var levels = reader.ReadIntList();
            // A longer list is kept whole, but a shorter one is refused here, because
            // RepairProgress indexes the camps' list by camp without a check of its own.
            BinaryExtensions.Expect(levels.Count >= Camps.Length, "The open levels are too few.");
            return [.. levels];
        });

    private static void TransferWonModes(ProfileArchive file, ref int[][] field, int[] levelCounts) =>
        file.Value(ref field, (writer, rows) => writer.WriteList(rows, writer.WriteIntList), reader =>
        {
            var rows = reader.ReadList(BinaryExtensions.ReadIntList);
            // A side that the file lacks gets a row of zeros. For three levels, a stored row 2, 1
            // becomes 2, 1, 0, and 2, 1, 3, 3 becomes 2, 1, 3.
            return [.. levelCounts.Select((count, side) => WonModes(count, rows.ElementAtOrDefault(side)))];
        });

    private static void TransferStars<TKey>(
        ProfileArchive file, ref Dictionary<TKey, int[][]> field, int[] levelCounts, Func<int, TKey> toKey, Func<TKey, byte> toByte)
        where TKey : notnull
    {
        file.Value(ref field, (writer, tables) => writer.WriteList(tables, table => WriteTable(writer, table.Key, table.Value)), reader =>
        {
            var tables = reader.ReadMap(r => ((int)r.ReadByte(), r.ReadList(ReadLevel)));
            // Walks the sides of the level table, not those of the file, so a stored table for an
            // unknown side is dropped. The two conversions must undo each other, or stars would
            // change sides.
            return levelCounts.Index()
                .ToDictionary(side => toKey(side.Index), side => Stars(side.Item, tables.GetValueOrDefault(side.Index)));
        });

        void WriteTable(BinaryWriter writer, TKey key, int[][] levels)
        {
            writer.Write(toByte(key));
            writer.WriteList(levels, goals => Array.ForEach(goals, writer.Write));
        }

        // Exactly three goals are read, with no count before them, so the arrays that WriteTable
        // writes must hold three as well.
        static int[] ReadLevel(BinaryReader reader) => [reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()];
    }

    private static int[] WonModes(int levelCount, IReadOnlyList<int>? stored = null) =>
        [.. Enumerable.Range(0, levelCount).Select(level => stored?.ElementAtOrDefault(level) ?? 0)];

    /// <summary>
    /// Each missing level gets an array of its own, so that a star set at one does not show at
    /// another.
    /// </summary>
    private static int[][] Stars(int levelCount, IReadOnlyList<int[]>? stored = null) =>
        [.. Enumerable.Range(0, levelCount).Select(level => stored?.ElementAtOrDefault(level) ?? new int[GoalsPerLevel])];
}
