/*
 * Inspects the loaded configuration tables for relations between rows that the rest of the game
 * relies on. Inspect first asks for the rows that are needed by number, then goes through the
 * generals, the skills and the research in turn. The checks state a condition, a place and a
 * message through Need and its relatives from TableCheck.
 */
using static qel.Common.GameConfigData;

namespace Marchfield.Dev.Checks.Tables;

/// <summary>What the rules and screens take for granted about generals, skills, research and emblems.</summary>
public sealed class ArmyCheck : TableCheck
{
    private const int Starter = 0;
    private const int Custom = 666;
    private const int MostStars = 6;

    // Besides those two: the first purchase's, two of the sign-in's, the May Day pack's and the community goal's.
    private static readonly int[] KnownGenerals = [Starter, Custom, 2, 3, 13, 31, 57];

    protected override void Inspect()
    {
        NeedRows("countries", mCountryConfig, -1, 0, 1, 2, 3, 4, 5, 9);
        Need(mMedalData.Values.Any(emblem => emblem.m_type == MedalData.StarterType), "emblems", "a new troop needs one of type 1");
        // OwnGenerals looks both rows up by key, which would throw if one were missing.
        if (NeedRows("generals", mGeneralDatas, KnownGenerals))
        {
            OwnGenerals(mGeneralDatas[Starter], mGeneralDatas[Custom]);
        }

        foreach (var general in mGeneralDatas.Values)
        {
            General(general, $"general {general.m_idx}");
        }

        Skills();
        Research();
    }

    private void OwnGenerals(GeneralData starter, GeneralData custom)
    {
        Need(
            starter is { m_countryId: 0, m_campType: [CampType.France], m_canBuy: GeneralBuyType.canBuy, skillidx: [>= 0, >= 0, ..] },
            $"general {Starter}",
            "the first general is French and buyable, with a main and a passive skill");
        Need(
            custom is { m_countryId: -1, m_campType.Length: 2, m_canBuy: GeneralBuyType.canNotBuy }
                and { mMianSkillIdx: not null, skillidx: [_, -1, ..] },
            $"general {Custom}",
            "the player's own general serves both sides, is not for sale, chooses a main skill and is born with no other");
        // The comparison is strict, so another general with the same highest rank is a fault.
        Need(
            mGeneralDatas.Values.All(other => other == custom || other.m_maxjunxian < custom.m_maxjunxian),
            $"general {Custom}",
            "he must outrank everyone");
    }

    private void General(GeneralData general, string where)
    {
        // The highest rank counted from zero, as the slot thresholds and the stars are compared
        // with it below.
        var top = general.m_maxjunxian - 1;
        var passives = general.skillidx[1..];
        NeedRows(where, mCountryConfig, general.m_countryId);
        Need(general.m_giftIdx < 0 || PackHolds(general), where, "his pack does not hold him");
        // A list of main skills to choose from, where there is one, stands in for the first slot,
        // and every skill in it must be a commander skill.
        Need(
            (general.mMianSkillIdx ?? [general.skillidx[0]]).All(id => m_skillData.GetValueOrDefault(id) is MainSkillData),
            where,
            "his first skill must be a commander skill");
        Need(
            passives.All(id => id < 0 || m_skillData.GetValueOrDefault(id) is PassiveSkillData),
            where,
            "his other skills must be passive");
        // A negative id is an empty slot, and after the first one all must be empty: [4, 7, -1]
        // passes, [4, -1, 7] does not.
        Need(passives.SkipWhile(id => id >= 0).All(id => id < 0), where, "his skills must fill their slots without gaps");
        // Slots at the start plus those gained by the top rank: with 1 at the start, thresholds 3,
        // 8 and 12 and a top of 9, he reaches 3 and needs at least three passive entries.
        Need(general.m_skillNumMax + general.mSkillNumCoe.Count(level => level <= top) <= passives.Length, where, "he has too many slots");
        Need(
            Enumerable.Range(0, GeneralData.AbilityCount).All(a => general.getStarNum(a, top) <= MostStars),
            where,
            "he has too many stars");
        // The player's own general is exempt because he serves both sides with country -1.
        Need(
            general.m_idx == Custom || !general.m_campType.Contains(CampType.Other) || general.m_countryId is 1 or 2,
            where,
            "only Prussians and Britons can command for the Coalition");
    }

    // A star pass holds its generals in the star awards.
    private static bool PackHolds(GeneralData general) => mShopData.TryGetValue(general.m_giftIdx, out var pack)
        && (pack.m_showOtherDialog == ShopElementShowOtherType.ShowOtherTypeStarAward
            ? mStarAwardData.Values.Any(award =>
                award.m_rewardTypes[1] == RewardType.TYPE_GENERAL && award.m_rewardIds.Contains($"{general.m_idx}"))
            : pack.m_rewardTypes.Zip(pack.m_rewardIds).Contains((RewardType.TYPE_GENERAL, $"{general.m_idx}")));

    private void Skills()
    {
        foreach (var id in ConstantData.troopSkillDic.Values.SelectMany(ids => ids))
        {
            // A missing skill comes back as null and fails the type test, so one condition covers
            // both faults.
            Need(m_skillData.GetValueOrDefault(id) is PassiveSkillData, $"skill {id}", "troops learn it, so it must exist and be passive");
        }

        foreach (var skill in m_skillData.Values)
        {
            var where = $"skill {skill.m_id}";
            NeedLeafTypes(where, skill.m_linkPieces);
            // A skill with a single level has nothing to compare; otherwise the texts of the first
            // two levels must differ.
            Need(skill.m_maxLv == 1 || skill.getDescrib(0) != skill.getDescrib(1), where, "its text must show what a level adds");
            // Only passive skills are held to the range; a commander skill passes with any rate.
            Need(skill is not PassiveSkillData { m_rate: < 1 or > 99 }, where, "its training chance must be 1 to 99");
        }
    }

    private void Research()
    {
        // Page and id together make the key, so a node on one page cannot satisfy a need on
        // another.
        var earlier = new HashSet<(CountryType Page, int Id)>();
        foreach (var research in mScienceData.Values)
        {
            var where = $"research {research.m_id}";
            NeedLeafTypes(where, research.m_linkPieces);
            Need((int)research.m_country is 0 or 1 or 9, where, "its page must be 0, 1 or 9");
            // Exactly one price must be above zero: a free node fails, and so does one that asks
            // for both.
            Need(research.m_costCash > 0 != research.m_costMedal > 0, where, "it costs either coins or medals");
            Need(research.m_describ.Contains("{0}"), where, "its text must show the value");
            Need(
                research.m_baseId.All(id => id < 0 || earlier.Contains((research.m_country, id))),
                where,
                "it may need only earlier nodes of its page");
            // Added only after its own check, so a node that names itself or a later row as its
            // base is a fault.
            earlier.Add((research.m_country, research.m_id));
        }
    }
}
