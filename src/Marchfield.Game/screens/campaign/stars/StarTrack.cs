namespace Marchfield.Game;

/// <summary>What a side's stars have earned: a tier for every ten, with a free reward and one for holders of the side's pass.</summary>
public sealed class StarTrack(CampType camp)
{
    public const int StarsPerTier = 10;
    public const int MostTiers = 10;
    private const int FrancePass = 44;
    private const int OtherPass = 45;

    // The Coalition's second tier is a troop that can also be had elsewhere; its owner is paid instead.
    private const int CompensatedTier = 1;
    private const int CompensatedTroop = 313;
    private const int Compensation = 1500;

    public CampType Camp => camp;

    public int Stars { get; } = PlayerData.getAllStarNum(camp);

    public ShopData Pass => GameConfigData.mShopData[IsFrance ? FrancePass : OtherPass];

    public bool HasPass => PlayerData.hasBoughtShopItem(Pass.m_id);

    public static IEnumerable<int> Tiers => Enumerable.Range(0, GameConfigData.mStarAwardData.Count);

    public static int FreeMedals =>
        Tiers.Select(FreeReward).Where(reward => reward.Type == RewardType.TYPE_MEDAL).Sum(reward => reward.Amount);

    public bool IsExhausted => Tiers.All(tier => IsFreeClaimed(tier) && IsPassClaimed(tier));

    public bool HasClaimable => Tiers.Take(MostTiers).Any(tier => CanClaimFree(tier) || CanClaimPass(tier));

    private bool IsFrance => camp == CampType.France;

    private ref int FreeClaims => ref IsFrance ? ref PlayerData.m_starAwardNormalVal_France : ref PlayerData.m_starAwardNormalVal_Other;

    private ref int PassClaims => ref IsFrance ? ref PlayerData.m_startAwardPayVal_France : ref PlayerData.m_startAwardPayVal_Other;

    /// <summary>The track whose pass a special offer sells.</summary>
    public static StarTrack SoldBy(ShopData offer) => new(offer.mReplaceID == FrancePass ? CampType.France : CampType.Other);

    public static int Threshold(int tier) => (tier + 1) * StarsPerTier;

    public static bool HoldsRecruit(int tier) => GameConfigData.mStarAwardData[tier].m_rewardTypes.Any(RewardCell.IsRecruit);

    public static Reward FreeReward(int tier)
    {
        var row = GameConfigData.mStarAwardData[tier];
        return new(row.m_rewardTypes[0], row.m_rewardIds[0], row.m_rewardNums[0], row.name[0]);
    }

    public Reward PassReward(int tier)
    {
        var row = GameConfigData.mStarAwardData[tier];
        var (type, id) = (row.m_rewardTypes[1], row.m_rewardIds[!IsFrance && HoldsRecruit(tier) ? 2 : 1]);
        return new(type, id, row.m_rewardNums[1], RewardCell.IsRecruit(type) ? Global.getItemName(type, id) : row.name[1]);
    }

    public bool IsReached(int tier) => Stars >= Threshold(tier);

    public bool IsFreeClaimed(int tier) => (FreeClaims & (1 << tier)) != 0;

    public bool IsPassClaimed(int tier) => (PassClaims & (1 << tier)) != 0;

    public bool CanClaimFree(int tier) => IsReached(tier) && !IsFreeClaimed(tier);

    public bool CanClaimPass(int tier) => IsReached(tier) && HasPass && !IsPassClaimed(tier);

    /// <summary>Marks the reward as claimed and answers it for the caller to grant, or null when it cannot be claimed.</summary>
    public Reward? ClaimFree(int tier)
    {
        if (!CanClaimFree(tier))
        {
            return null;
        }

        FreeClaims |= 1 << tier;
        return FreeReward(tier);
    }

    /// <inheritdoc cref="ClaimFree"/>
    public Reward? ClaimPass(int tier)
    {
        if (!CanClaimPass(tier))
        {
            return null;
        }

        PassClaims |= 1 << tier;
        return !IsFrance && tier == CompensatedTier && HoldsRecruit(tier) && PlayerData.isHavePieceInSpecialTroop(CompensatedTroop)
            ? new(RewardType.TYPE_MEDAL, "-1", Compensation, "")
            : PassReward(tier);
    }

    public sealed record Reward(RewardType Type, string Id, int Amount, string Name);
}
