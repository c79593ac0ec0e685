/*
 * Loads the tree of piece types and the settings of the pieces. The tree takes two passes:
 * initPTypechian first stores the nodes, then LinkToParent checks each node's chain of parents and
 * enters the node in its parent's mNext. Pieces need one pass through Fill, with ReadYield and
 * ReadCosts unpacking the attributes that hold several values.
 */
namespace qel.Common;

public static partial class GameXmlLoader
{
    private const int CostKinds = 3;

    public static void initPTypechian(Dictionary<pieces_type, PTypechian> mChian)
    {
        // The counter is static and only added to below, so a second load would count on top of
        // the first without this.
        PTypechian.SpressIdCount = 0;
        // Sorting by type makes the children in mNext ascend, whatever the order of the rows in
        // the table.
        var rows = new SortedList<int, TableRow>();
        foreach (var row in Rows("TypeGroup", "Types", "item"))
        {
            var node = row.Read(new PTypechian());
            row.AddUnique(mChian, (pieces_type)node.type, node);
            rows.Add(node.type, row);
            PTypechian.SpressIdCount += node.mSuppressIdx >= 0 ? 1 : 0;
        }

        // Linking needs the complete tree, because a row may name a parent that comes later in the
        // table.
        foreach (var (id, row) in rows)
        {
            LinkToParent(mChian, mChian[(pieces_type)id], row);
        }
    }

    public static void paserPiecesConfig(Dictionary<int, PiecesConfig> PiecesConfig) =>
        Fill(PiecesConfig, Rows("pieces", "Pieces"), ReadPiece);

    private static void LinkToParent(Dictionary<pieces_type, PTypechian> tree, PTypechian node, TableRow row)
    {
        // Rules climb the tree without looking, so every chain must end at a root.
        var ancestor = node;
        // A chain without a loop cannot have more steps than the tree has nodes, so a greater
        // depth proves a loop. With two types that name each other, the fault comes at depth 3. A
        // parent that is not in the table fails the lookup instead.
        for (var depth = 0; ancestor.previous >= 0; depth++)
        {
            if (depth > tree.Count || !tree.TryGetValue((pieces_type)ancestor.previous, out ancestor))
            {
                throw row.Fault("previous", "does not lead to a root");
            }
        }

        if (node.previous >= 0)
        {
            (tree[(pieces_type)node.previous].mNext ??= []).Add(node.type);
        }
    }

    private static PiecesConfig ReadPiece(TableRow row)
    {
        var (kinds, amounts) = ReadYield(row);
        // Terrain needs at least two numbers and keeps the first two. A country of "null" becomes
        // -1. Maintenance may be written with decimals, which the cast cuts off towards zero: 2.9
        // becomes 2.
        return row.Read(new PiecesConfig
        {
            m_materials = kinds,
            m_materialsNum = amounts,
            m_terrain = [.. row.First("terrain", row.Floats("terrain"), 2)],
            m_country = row.Text("countryId") is "" or "null" ? -1 : row.Int("countryId"),
            mFunction = row.Bits("function", '|'),
            skillIdxs = row.Has("skill") ? row.IntsUnless("skill", "") : null,
            cmodebuildcostList = ReadCosts(row, "cmodebuildcost", attribute => row.Ints(attribute)),
            maintenanceList = ReadCosts(row, "maintenance", attribute => row.Floats(attribute).ConvertAll(value => (int)value)),
        });
    }

    /// <summary>
    /// An attribute of length zero means no costs and skips the reader. Otherwise at least
    /// CostKinds values are needed and extra ones are dropped: "5,6,7,8" gives 5, 6, 7.
    /// </summary>
    private static List<int> ReadCosts(TableRow row, string attribute, Func<string, List<int>> read) =>
        row.Text(attribute).Length == 0 ? [] : row.First(attribute, read(attribute), CostKinds);

    private static (List<int> Kinds, List<int> Amounts) ReadYield(TableRow row)
    {
        // The text holds kinds, a semicolon, then amounts: "1,2;30,40" yields 30 of kind 1 and 40
        // of kind 2. Without a semicolon there is no yield, and parts after the second are
        // ignored.
        if (row.Texts("material", ';') is not [var kindList, var amountList, ..])
        {
            return ([], []);
        }

        var kinds = row.ToInts("material", kindList);
        var amounts = row.ToInts("material", amountList);
        if (kinds.Count != amounts.Count)
        {
            Log.Error("idxs.Length!=nums.Length");
        }

        return (kinds, amounts);
    }
}
