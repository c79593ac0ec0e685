using static qel.Common.pai_action;

namespace Marchfield.Game;

/// <summary>What a building may recruit for each owner, and what the computer has it recruit.</summary>
public sealed partial class ProductAI : Component
{
    /// <summary>A defensive building recruits on every second call.</summary>
    private const int DefenceCooldown = 2;

    /// <summary>The calls between two recruits, for graphs that ask about it.</summary>
    public int mRoundDelta = 1;

    public ProductSet[] mCountryProudctId = [];
    public bool mIsInDefenseAi;

    private PiecesLogic? m_pl;

    /// <summary>The building.</summary>
    public PiecesLogic PLogic => m_pl = m_pl.Live() ?? Node.Get<PiecesLogic>();

    /// <summary>The calls since the last recruit. It is not saved.</summary>
    public int roundCount { get; set; }

    private BoardLogic mBoardLogic => PLogic.Board;

    /// <summary>The unit standing on the building.</summary>
    private PiecesLogic? Garrison => PLogic.Tile.LowerPiece == PLogic ? PLogic.Tile.TopPiece : null;

    /// <summary>The building's turn. Recruits cost the computer nothing.</summary>
    public void excuteProduct()
    {
        if (PLogic.CountryIdx < 0 || mCountryProudctId.Length == 0)
        {
            return;
        }

        roundCount++;
        if (getProductConfigByCountryId(PLogic.CountryIdx) is not { } plan || Offers(plan) is not { Count: > 0 } candidates)
        {
            return;
        }

        UpdateStance();
        var action = ChooseAction(AIDatas.Instance.getProductAIData(plan.mAiPrefab));
        Log.Info($"pai_action={action}");
        if (action != pai_action_none && MakeRoom() && Pick(action, candidates) is { } recruit)
        {
            ProductPieces(recruit, plan.productLevel.GetValueOrDefault(PLogic.getPieceType()));
        }
    }

    /// <summary>Among the plans of country <paramref name="cid"/>, the one that the building names for its present owner.</summary>
    public ProductConfig? getProductConfigByCountryId(int cid)
    {
        var key = Array.Find(mCountryProudctId, entry => entry.mCountryId == PLogic.CountryIdx)?.mProductId ?? -1;
        return mCountryProudctId.Length == 0 ? null : GameConfigData.mProductConfig.GetValueOrDefault(cid)?.GetValueOrDefault(key);
    }

    public List<int>? getProductListByCountryId(int cid) => getProductConfigByCountryId(cid) is { } plan ? Offers(plan) : null;

    /// <summary>Builds a unit on the building's tile.</summary>
    public PiecesLogic ProductPieces(int pid, int level)
    {
        if (roundCount >= mRoundDelta)
        {
            roundCount = 0;
        }

        var isPlayerAi = PLogic.CountryIdx == mBoardLogic.m_CurrentPlayerCountry && PLogic.IsPlayerAi;
        var unit = mBoardLogic.BuildPieces(GameConfigData.mPiecesConfig[pid].mIdx, PLogic.CountryIdx, PLogic.Tile.mObjTile, isPlayerAi);
        unit.Rank = level;
        return unit;
    }

    public bool willProductAtThisTurn() => roundCount > 0;

    /// <summary>Writes a production block, as scenarios and battle saves hold it.</summary>
    public static void WriteBlock(BinaryWriter writer, int cooldown, IReadOnlyList<ProductSet> plans, bool isDefensive)
    {
        writer.Write(cooldown);
        writer.Write(plans.Count);
        foreach (var (country, plan) in plans)
        {
            writer.Write(country);
            writer.Write(plan);
        }

        writer.Write(isDefensive);
    }

    public void saveToFile(BinaryWriter writer) => WriteBlock(writer, mRoundDelta, mCountryProudctId, mIsInDefenseAi);

    public void loadFromBuffer(BinaryReader reader)
    {
        mRoundDelta = reader.ReadInt32();
        mCountryProudctId = reader.ReadArray(() => new ProductSet(reader.ReadInt32(), reader.ReadInt32()));
        mIsInDefenseAi = reader.ReadBoolean();
    }

    private static int? Pick(pai_action action, List<int> candidates) => action switch
    {
        pai_product_random => candidates[Rng.Range(0, (candidates.Count * 100) - 1) / 100],
        pai_product_maxHp => candidates.MaxBy(id => GameConfigData.mPiecesConfig[id].mHp),
        pai_product_maxAtk => candidates.MaxBy(id => GameConfigData.mPiecesConfig[id].mDamage),
        pai_product_maxDef => candidates.MaxBy(id => GameConfigData.mPiecesConfig[id].mDefense),
        _ => null,
    };

    private List<int>? Offers(ProductConfig plan) => plan.productList.GetValueOrDefault(PLogic.getPieceType());

    private void UpdateStance()
    {
        if (PLogic.CountryCamp == mBoardLogic.getPlayerCamp() || mBoardLogic.CallsForDefence(mIsInDefenseAi) == mIsInDefenseAi)
        {
            return;
        }

        mIsInDefenseAi = !mIsInDefenseAi;
        if (mIsInDefenseAi)
        {
            roundCount = 1;
        }
    }

    private pai_action ChooseAction(ProductAIData? graph)
    {
        if (!mIsInDefenseAi)
        {
            return getAiAction(graph);
        }

        if (roundCount < DefenceCooldown)
        {
            return pai_action_none;
        }

        roundCount = 0;
        return pai_product_random;
    }

    /// <summary>Pushes a friend who has not acted yet off the building; false when the tile stays taken.</summary>
    private bool MakeRoom()
    {
        if (Garrison.Live() is not { } garrison)
        {
            return true;
        }

        var from = PLogic.Tile;
        if (!IsUnspentFriend(garrison) || from.ClockwiseNeighbours.FirstOrDefault(garrison.FindReachable(from).Contains).Live() is not { } to)
        {
            return false;
        }

        garrison.StepAsideTo(to);
        mBoardLogic.updateMiWu(to, garrison.CountryCamp == mBoardLogic.getPlayerCamp() ? from : null);
        GeneralManager.onPiecesMoved(garrison);
        return true;
    }

    private bool IsUnspentFriend(PiecesLogic unit) => unit.CountryCamp == PLogic.CountryCamp && !unit.IsMoved && !unit.IsAttack;
}
