/*
 * Holds the loaded game tables as static dictionaries that other code reads directly, with two
 * helpers for unit types. PieceConfig looks a type up and hands out a reference into the table
 * itself instead of a copy. isPieceTypeOf answers family questions by climbing from a type towards
 * the root through mTypechian. ResetStatics empties the tables but keeps the same dictionary
 * objects, so they can be filled again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace qel.Common;

/// <summary>The game's tables, filled once at start-up and read-only afterwards. Each enumerates in its table's order.</summary>
public static class GameConfigData
{
    public static Dictionary<int, PiecesConfig> mPiecesConfig { get; } = [];
    /// <summary>
    /// Links each type to its parent: a node's previous is the number of the parent type, and a
    /// negative number ends the chain.
    /// </summary>
    public static Dictionary<pieces_type, PTypechian> mTypechian { get; } = [];
    public static Dictionary<CountryType, List<LevelData>> mLevelDatas { get; } = [];
    public static Dictionary<CampType, List<LevelData>> mLevelDatasCamp { get; } = [];
    public static Dictionary<int, levelStarTast> mLevelTasks { get; } = [];
    public static Dictionary<int, Cinema> mCiname { get; } = [];
    public static Dictionary<int, CountryConfg> mCountryConfig { get; } = [];
    public static Dictionary<int, HelpData> mHelpData { get; } = [];
    public static Dictionary<int, InsetGroupData> mInsetData { get; } = [];
    public static Dictionary<int, LevelInfo> mLevelInfoData { get; } = [];
    public static Dictionary<int, TipsData> mTips { get; } = [];
    public static Dictionary<int, Scenario> mScenarioConfig { get; } = [];
    public static Dictionary<int, CityConfig> mCityConfig { get; } = [];
    public static Dictionary<int, MapBuildingConfig> mBuildingConfig { get; } = [];
    public static Dictionary<int, JudgeValue> mJudgeValueConfig { get; } = [];
    public static Dictionary<int, GeneralData> mGeneralDatas { get; } = [];
    public static Dictionary<int, BaseSkillData> m_skillData { get; } = [];
    public static Dictionary<int, MedalData> mMedalData { get; } = [];
    public static Dictionary<int, ScienceData> mScienceData { get; } = [];
    /// <summary>
    /// The outer key is the country, the inner one the key of a product entry within that country.
    /// </summary>
    public static Dictionary<int, Dictionary<int, ProductConfig>> mProductConfig { get; } = [];
    public static Dictionary<int, TroopLevel> mTroopLevel { get; } = [];
    public static Dictionary<int, List<string>> mRandomNameConfig { get; } = [];
    public static Dictionary<int, ShopData> mShopData { get; } = [];
    public static Dictionary<int, DailyRewardGroupData> mDailyReward { get; } = [];
    public static Dictionary<int, GiftCardItemData> mGiftCardData { get; } = [];
    public static Dictionary<int, StarAwardItemData> mStarAwardData { get; } = [];
    public static Dictionary<int, DailyTaskConfig> mDailyTaskConfig { get; } = [];
    public static Dictionary<int, EasterExChangeConfig> mEasterExChangeConfig { get; } = [];
    public static Dictionary<int, EasterPayStepConfig> mEasterPayStepConfig { get; } = [];
    public static Dictionary<int, AnniversaryExChangeConfig> mAnniversaryExChangeConfig { get; } = [];
    public static Dictionary<int, AnniversaryPayRewardConfig> mAnniversaryPayRewardConfig { get; } = [];
    public static Dictionary<int, SpecialOfferData> mSpecialOfferDatas { get; } = [];

    /// <summary>
    /// A unit type by its id, read in place: a type is a large record, and every unit asks for its own many times in each decision.
    /// </summary>
    /// <exception cref="KeyNotFoundException">There is no such type.</exception>
    public static ref readonly PiecesConfig PieceConfig(int id)
    {
        // The reference points into the dictionary's own storage, so it must not be held across an
        // addition to or clearing of mPiecesConfig: a resize would leave it on the old storage.
        ref readonly var config = ref CollectionsMarshal.GetValueRefOrNullRef(mPiecesConfig, id);
        // A missing key gives a null reference, not an exception, so it has to be tested before
        // anything reads through it.
        if (Unsafe.IsNullRef(in config))
        {
            throw new KeyNotFoundException($"The unit type {id} is unknown.");
        }

        return ref config;
    }

    /// <summary>Whether the unit type is <paramref name="type"/> or lies below it in the type tree.</summary>
    public static bool isPieceTypeOf(pieces_type type, in PiecesConfig pc)
    {
        // Equality is tested before the tree is consulted, so a type matches itself even when it
        // has no node there.
        if (type == pc.mType)
        {
            return true;
        }

        if (!mTypechian.TryGetValue(pc.mType, out var node))
        {
            Log.Error("typeOf-error:" + pc.mName);
            return false;
        }

        // Each pass compares the parent and then steps up to it. If C's parent is B and B's parent
        // is A, asking whether C is an A compares B, moves to B's node, compares A and returns
        // true. A parent number without a node of its own makes the indexer throw.
        for (; node.previous >= 0; node = mTypechian[(pieces_type)node.previous])
        {
            if (node.previous == (int)type)
            {
                return true;
            }
        }

        return false;
    }

    internal static void ResetStatics()
    {
        // The tables differ in their key and value types, so the non-generic interface lets one
        // loop clear them. A table added to this class must be listed here too, or its entries
        // outlive the reset.
        System.Collections.IDictionary[] tables =
        [
            mPiecesConfig, mTypechian, mLevelDatas, mLevelDatasCamp, mLevelTasks, mCiname, mCountryConfig, mHelpData, mInsetData,
            mLevelInfoData, mTips, mScenarioConfig, mCityConfig, mBuildingConfig, mJudgeValueConfig, mGeneralDatas, m_skillData,
            mMedalData, mScienceData, mProductConfig, mTroopLevel, mRandomNameConfig, mShopData, mDailyReward, mGiftCardData,
            mStarAwardData, mDailyTaskConfig, mEasterExChangeConfig, mEasterPayStepConfig, mAnniversaryExChangeConfig,
            mAnniversaryPayRewardConfig, mSpecialOfferDatas,
        ];
        foreach (var table in tables)
        {
            table.Clear();
        }
    }
}
