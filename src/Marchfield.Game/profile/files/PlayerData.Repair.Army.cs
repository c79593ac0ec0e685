/*
 * Brings the army's values back into range after a profile has been read into the static fields.
 * RepairValues calls RepairTroops, RepairGenerals and RepairBattleUse in turn, with a ValueMends
 * that takes a description of each correction and hands back the value to store. The first two
 * correct troops and generals in place and remove none of them. The last one drops commitments
 * whose troop, general or battle does not hold up. The limits come from the game's configuration,
 * which must be loaded by then.
 */
namespace Marchfield.Game;

// The army's part of the repair: troops, slots, generals and their commitments to unfinished battles.
public static partial class PlayerData
{
    /// <summary>The slots that one country's troops may have: the troops screen numbers its cells with two digits.</summary>
    public const int MaxTroopSlots = 99;

    /// <summary>The highest level that a troop reaches.</summary>
    private static int TopTroopLevel => Math.Min(Global.m_troopMaxLv, GameConfigData.mLevelInfoData.Keys.Max());

    private static void RepairTroops(ValueMends mends)
    {
        // The keys are copied first because the loop assigns into the dictionary it walks.
        foreach (var country in mTroopSlotCount.Keys.ToList())
        {
            mTroopSlotCount[country] = mends.Bound($"The troop slots of {country}", mTroopSlotCount[country], 0, MaxTroopSlots);
        }

        // Bounding a number cannot mend a key, so an entry whose country is not defined goes
        // altogether.
        mends.Drop("troop slots of no country", mTroopSlotCount, (country, _) => !Enum.IsDefined(country));
        foreach (var troop in mTroopDatas)
        {
            RepairTroop(mends, troop);
        }
    }

    private static void RepairTroop(ValueMends mends, SpecialTroop troop)
    {
        // Built from the index rather than from m_name, which is itself among the values mended
        // below.
        var name = $"troop {troop.m_idx}";
        troop.m_name = mends.Cut($"The name of {name}", troop.m_name, SpecialTroop.NameLimit);
        troop.RankExp = mends.NotNegative($"The rank experience of {name}", troop.RankExp);
        troop.Exp = mends.NotNegative($"The experience of {name}", troop.Exp);
        troop.m_battleNum = mends.NotNegative($"The battles of {name}", troop.m_battleNum);
        troop.m_mainAtkDamage = mends.NotNegative($"The damage dealt by {name}", troop.m_mainAtkDamage);
        // The keys that stay lie from 0 to CountedCountries - 1. Dropping the others first spares
        // the loop below from mending counts that would go anyway.
        mends.Drop($"kills of no country by {name}", troop.m_killedNum, (country, _) => country is < 0 or >= (CountryType)SpecialTroop.CountedCountries);
        foreach (var country in troop.m_killedNum.Keys.ToList())
        {
            troop.m_killedNum[country] = mends.NotNegative($"The kills of {country} by {name}", troop.m_killedNum[country]);
        }

        foreach (var state in troop.m_useablePiecesData.Values)
        {
            var what = $"{name} as unit {state.m_id}";
            // The top is the lower of the configured maximum and the highest key of the level
            // table. With a maximum of 20 and a table that ends at 15, a stored 30 becomes 15.
            state.m_lv = mends.Bound($"The level of {what}", state.m_lv, 0, TopTroopLevel);
            state.m_exp = mends.NotNegative($"The experience of {what}", state.m_exp);
            // A fraction despite its name: 1 is full strength.
            state.m_hpPercent = mends.Bound($"The hit points of {what}", state.m_hpPercent, 0, 1);
            // Surplus slots are cut off before the loop, so only skills that are kept get checked.
            state.m_extraSkillId = Slots(mends, $"The extra skills of {what}", state.m_extraSkillId, TroopItem.ExtraSkillSlots);
            for (var slot = 0; slot < state.m_extraSkillId.Length; slot++)
            {
                var skill = state.m_extraSkillId[slot];
                // Note only reports; the next line makes the change. The text needs the old
                // number, so it comes before the slot is overwritten.
                mends.Note(!General.IsSkillOrNone(skill), $"The extra skill {skill} of {what}, which does not exist, was dropped");
                state.m_extraSkillId[slot] = General.IsSkillOrNone(skill) ? skill : General.NoSkill;
            }
        }
    }

    private static void RepairGenerals(ValueMends mends)
    {
        foreach (var general in mGeneralDatas.Values)
        {
            RepairGeneral(mends, general);
        }
    }

    private static void RepairGeneral(ValueMends mends, General general)
    {
        var name = $"general {general.m_idx}";
        // Levels count from zero, so a general with ten ranks tops out at 9.
        general.Level = mends.Bound($"The level of {name}", general.Level, 0, general.Config.m_maxjunxian - 1);
        general.otherSkill = Slots(mends, $"The skills of {name}", general.otherSkill, ConstantData.m_maxSkillNum);
        general.otherSkillLevel = Slots(mends, $"The skill levels of {name}", general.otherSkillLevel, ConstantData.m_maxSkillNum);
        for (var slot = 0; slot < general.otherSkill.Length; slot++)
        {
            var skill = general.otherSkill[slot];
            mends.Note(!General.IsSkillOrNone(skill), $"The skill {skill} of {name}, which does not exist, was dropped");
            general.otherSkill[slot] = General.IsSkillOrNone(skill) ? skill : General.NoSkill;
        }

        for (var slot = 0; slot < general.otherSkillLevel.Length; slot++)
        {
            // The subtraction binds tighter than the ??, so a slot whose skill is not in the table
            // gets null - 1, which is null, and then a top of 0: its level is reset. For a skill
            // with m_maxLv 5 the top is 4, and a stored 7 becomes 4.
            var top = GameConfigData.m_skillData.GetValueOrDefault(general.getSkillIdxBySortIdx(slot))?.m_maxLv - 1 ?? 0;
            general.otherSkillLevel[slot] = mends.Bound($"The level of skill {slot} of {name}", general.otherSkillLevel[slot], 0, top);
        }

        // Only custom generals store a name, a portrait and commander skills that need mending.
        if (general is CustomGeneral custom)
        {
            RepairCustomGeneral(mends, custom, name);
        }
    }

    private static void RepairCustomGeneral(ValueMends mends, CustomGeneral general, string name)
    {
        general.mName = mends.Cut($"The name of {name}", general.mName, CustomGeneral.NameLimit);
        // The limit comes from this general's own portraits, since the number is an index into
        // them.
        general.mIconIdx = mends.Bound($"The portrait of {name}", general.mIconIdx, 0, general.Portraits.Length - 1);
        // This must come before the loop below, which looks each skill up directly in m_skillData
        // and would throw on an unknown one.
        mends.Drop($"commander skills that do not exist of {name}", general.mMainSkillLevel,
            (skill, _) => !GameConfigData.m_skillData.ContainsKey(skill));
        // Walks a copy, as the loop writes to the dictionary.
        foreach (var (skill, level) in general.mMainSkillLevel.ToList())
        {
            var top = GameConfigData.m_skillData[skill].m_maxLv - 1;
            general.mMainSkillLevel[skill] = mends.Bound($"The level of commander skill {skill} of {name}", level, 0, top);
        }
    }

    /// <summary>An array of exactly so many slots: play never makes more, and the reader has refused fewer.</summary>
    private static int[] Slots(ValueMends mends, string what, int[] slots, int count) =>
        mends.Note(slots.Length > count, $"{what} held {slots.Length} slots") ? slots[..count] : slots;

    private static void RepairBattleUse(ValueMends mends)
    {
        // Afterwards each commitment left names a troop that getTroopData finds and a battle that
        // IsBattle accepts. The test looks at the troops now in memory, so they must have been
        // read first.
        mends.Drop("commitments of troops that are not owned or to no battle", mUseTroopDatas,
            use => getTroopData(use.m_idx) == null || !IsBattle(use));
        mends.Drop("commitments of generals who are not owned or to no battle", mUseGeneralDatas,
            (id, use) => !hasGeneral(id) || !IsBattle(use));

        // An enum variable can hold a number that no member has, hence the tests of mode and
        // country. The level id only has to be non-negative.
        static bool IsBattle(BattleUse use) => use.m_levelId >= 0 && Enum.IsDefined(use.m_levelMode) && Enum.IsDefined(use.m_country);
    }
}
