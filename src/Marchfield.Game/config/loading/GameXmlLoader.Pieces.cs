namespace qel.Common;

public static partial class GameXmlLoader
{
    private const int CostKinds = 3;

    public static void initPTypechian(Dictionary<pieces_type, PTypechian> mChian)
    {
        PTypechian.SpressIdCount = 0;
        var rows = new SortedList<int, TableRow>();
        foreach (var row in Rows("TypeGroup", "Types", "item"))
        {
            var node = new PTypechian
            {
                type = row.Int("id"),
                mName = row.Text("name"),
                previous = row.Int("previous"),
                mHasNext = row.Flag("isGroup"),
                mSuppressIdx = row.Int("suppressIdx"),
                mbattleicon = row.Text("battleicon"),
            };
            row.AddUnique(mChian, (pieces_type)node.type, node);
            rows.Add(node.type, row);
            PTypechian.SpressIdCount += node.mSuppressIdx >= 0 ? 1 : 0;
        }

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
        return new PiecesConfig
        {
            mIdx = row.Int("id"),
            mType = (pieces_type)row.Int("Type"),
            mCoastMoney = row.Int("costMoney"),
            mCostGongOil = row.Int("costOil"),
            mBuilCoatOil = row.Int("buildOil"),
            mCostGongSteel = row.Int("costSteel"),
            mBuildRound = row.Int("Round"),
            mHp = row.Int("HP"),
            mDamage = row.Int("Damage"),
            mDefense = row.Int("Defense"),
            mCostMove = row.Int("costMove"),
            mMoveDistance = row.Int("MoveDistance"),
            mAttackDistance = row.Int("AttackDistance"),
            mName = row.Text("name"),
            mNameRemark = row.Text("nameRemark"),
            mDescrib = row.Text("describ"),
            mPrefabPath = row.Text("prefabs"),
            mIcon = row.Text("Icon"),
            mSkeleton = row.Text("Skeleton"),
            mShiye = row.Int("vision"),
            m_productedIdx = row.IntsUnless("product", "null"),
            m_materials = kinds,
            m_materialsNum = amounts,
            m_oilCap = row.Int("iolCap"),
            m_bulletCap = row.Int("bulletCap"),
            m_loadingCap = row.Int("loadingCap"),
            m_terrain = [.. row.First("terrain", row.Floats("terrain"), 2)],
            m_country = row.Text("countryId") is "" or "null" ? -1 : row.Int("countryId"),
            m_dropExp = row.Int("dropexp"),
            ConscriptionPrice = row.Int("unlock_price"),
            m_conscriptionLevel = row.Int("unlock_level"),
            m_atkAudio = row.Text("atk_audio"),
            m_bombAudio = row.Text("bomb_audio"),
            m_moveAudio = row.Text("move_audio"),
            m_moveLimit = row.Ints("movelimit"),
            m_minAtkDis = row.Int("minAtkDis"),
            unlockTaskLevel = row.Int("unlockTaskLevel"),
            m_upgradeMoneyBase = row.Int("m_upgradeMoneyBase"),
            mFunction = row.Bits("function", '|'),
            mMoraleRange = row.Int("moraleRange"),
            mAtkEffect = row.Text("atk_effect"),
            mAtktoEffect = row.Text("atkto_effect"),
            mAtkedEffect = row.Text("atked_effect"),
            m_unlockshopIdx = row.Int("unlockshopIdx"),
            m_canShowInTroop = row.Flag("canShowInTroop"),
            m_rankId = row.Int("rankID"),
            mHeadframe = row.Int("headframe"),
            skillIdxs = row.Has("skill") ? row.IntsUnless("skill", "") : null,
            cmodecanbuild = row.Text("cmodecanbuild"),
            cmodebuildcostList = ReadCosts(row, "cmodebuildcost", attribute => row.Ints(attribute)),
            maintenanceList = ReadCosts(row, "maintenance", attribute => row.Floats(attribute).ConvertAll(value => (int)value)),
        };
    }

    private static List<int> ReadCosts(TableRow row, string attribute, Func<string, List<int>> read) =>
        row.Text(attribute).Length == 0 ? [] : row.First(attribute, read(attribute), CostKinds);

    private static (List<int> Kinds, List<int> Amounts) ReadYield(TableRow row)
    {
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
