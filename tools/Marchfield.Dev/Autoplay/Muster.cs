/*
 * Sets up the static game state that a battle starts from. Prepare selects the mission, lets
 * Develop build up the profile unless the army is Fresh, and then picks the leader and the troops
 * from what the profile holds. Develop adds up the rewards of the assumed victories first and only
 * then spends them, asking for a new list of offers before each purchase. Everything passes
 * through Global and PlayerData, so the tables and the profile must be loaded beforehand.
 */
namespace Marchfield.Dev.Autoplay;

/// <summary>How developed an army the bot brings.</summary>
public enum ArmyStrength
{
    /// <summary>What a new profile has.</summary>
    Fresh,

    /// <summary>What the victories before this mission pay for, without spending money.</summary>
    Earned,

    /// <summary>Every general on sale, all research and the highest levels.</summary>
    Full,
}

/// <summary>Fills a new profile with the army that a player would have on reaching a mission, and picks who goes along.</summary>
public static class Muster
{
    /// <summary>How many missions ahead a player is on the difficulty below the one that he tries.</summary>
    private const int Lead = 3;

    private const int StarsPerVictory = 2;
    private const int TroopExpPerBattle = 35;
    /// <summary>
    /// Share of the coins for research; the rest goes to skills, and what one purse leaves over is
    /// not passed to the other.
    /// </summary>
    private const float ResearchShare = 0.6f;
    private const int StarterTroop = 104;
    private const int TroopsTaken = 3;

    /// <summary>Generals and research open with the third French mission.</summary>
    private const int VictoriesBeforeSpending = 2;

    public static void ChooseMission(Sortie sortie)
    {
        (Global.m_curSelectCamp, Global.CurfightLevel, Global.m_diffMode) = (sortie.Side, sortie.Level - 1, sortie.Difficulty);
        // CurrentLevel is read only after the camp and the zero-based level index are set.
        Global.m_curSelectCountry = Global.CurrentLevel.m_country;
    }

    public static void Prepare(Sortie sortie)
    {
        ChooseMission(sortie);
        PlayerData.getOpenMode(sortie.Side)[Global.CurfightLevel] = (int)sortie.Difficulty;
        if (sortie.Army != ArmyStrength.Fresh)
        {
            Develop(sortie);
        }

        var commanders = PlayerData.getCampGeneralLsit(sortie.Side, checkMainSkill: true).OrderByDescending(Standing);
        // The leader is -1 when generals are not open yet or the side has none.
        Global.m_leaderIdx = PlayerData.mIsTeachAddGeneral ? commanders.FirstOrDefault(-1) : -1;
        var isNaval = Global.CurrentLevel.m_isOnlySeaHelper;
        // Naval missions take only ships and others only land troops; strength is health times
        // damage, and level 10 multiplies it by 1.5.
        var troops = PlayerData.getAllTroopList()
            .Where(troop => GameConfigData.isPieceTypeOf(pieces_type.pieces_type_navy, troop.Config) == isNaval)
            .OrderByDescending(troop => troop.Config.mHp * troop.Config.mDamage * (1 + (troop.getLevel() / 20f)))
            .Select(troop => troop.m_idx);
        // Padding keeps the list at three entries: a single fitting troop gives its index, -1, -1.
        Global.m_troopIdxInGame = [.. troops.Concat(Enumerable.Repeat(-1, TroopsTaken)).Take(TroopsTaken)];
    }

    private static int Standing(int generalId) =>
        PlayerData.getGeneralById(generalId) is { } general ? general.Level + general.Config.m_maxjunxian : 0;

    private static void Develop(Sortie sortie)
    {
        var victories = VictoriesBefore(sortie).ToList();
        // Income is added to local totals, and Spend draws on these, not on the profile's own
        // balance.
        var (coins, medals) = (PlayerData.Money, PlayerData.Medal);
        foreach (var (level, difficulty) in victories)
        {
            coins += level.getMoney(difficulty);
            medals += level.XunzhangBonus.Skip(difficulty * LevelData.DifficultyCount).Take(StarsPerVictory).Sum();
            // Drilling comes before the gifts, so a troop earns nothing from the battle that
            // brought it.
            PlayerData.mTroopDatas.ForEach(troop => Drill(troop, TroopExpPerBattle));
            if (difficulty == 0)
            {
                // Gifts come only with the lowest difficulty, so winning the same mission again on
                // a higher one does not repeat them.
                TakeGifts(level);
            }
        }

        if (sortie.Army == ArmyStrength.Full)
        {
            (coins, medals) = (int.MaxValue, int.MaxValue);
            // The sum over the whole table is enough for every level; Drill applies the cap.
            PlayerData.mTroopDatas.ForEach(troop => Drill(troop, GameConfigData.mTroopLevel.Values.Sum(level => level.needexp)));
        }

        PlayerData.mIsTeachAddGeneral = victories.Count >= VictoriesBeforeSpending;
        if (PlayerData.mIsTeachAddGeneral)
        {
            Spend((int)(coins * ResearchShare), () => ResearchOnOffer(sortie.Side));
            Spend(medals, () => GeneralsOnOffer(sortie.Side));
            // Skills come after generals so that those just hired are on offer too.
            Spend((int)(coins * (1 - ResearchShare)), () => SkillsOnOffer(sortie.Side));
        }
    }

    private static IEnumerable<(LevelData Level, int Difficulty)> VictoriesBefore(Sortie sortie)
    {
        var (french, own) = (GameConfigData.mLevelDatasCamp[CampType.France], GameConfigData.mLevelDatasCamp[sortie.Side]);
        var isFull = sortie.Army == ArmyStrength.Full;
        // The other side first wins the French missions up to and including the first that opens a
        // country; if none does, FindIndex gives -1 and the prelude is empty.
        var prelude = sortie.Side == CampType.France ? 0 : isFull ? french.Count : french.FindIndex(level => level.mOpenCountry > 0) + 1;
        var tried = isFull ? LevelData.DifficultyCount : (int)sortie.Difficulty;
        // Mission 5 on normal as France, with an Earned army, gives 4 + 3 = 7 easy victories and
        // then 4 normal ones.
        return french.Take(prelude).Select(level => (level, 0)).Concat(
            from difficulty in Enumerable.Range(0, Math.Min(tried + 1, LevelData.DifficultyCount))
            from level in own.Take(isFull ? own.Count : sortie.Level - 1 + (Lead * (tried - difficulty)))
            select (level, difficulty));
    }

    private static void TakeGifts(LevelData level)
    {
        if (level.m_giftGeneral >= 0)
        {
            PlayerData.addGeneral(level.m_giftGeneral);
        }

        // The troop count is read before anything is added, so a first victory can bring both the
        // starter and the gift.
        foreach (var type in new[] { PlayerData.getAllTroopCount() == 0 ? StarterTroop : -1, level.m_giftTroop }.Where(type => type >= 0))
        {
            PlayerData.addSpecialTroop(level.m_country, Global.NewTroopName, type, Global.m_medalIdList[0]);
        }
    }

    private static void Drill(SpecialTroop troop, int exp)
    {
        troop.addExp(exp);
        var left = troop.getExp();
        // The level is recounted from the experience held: with needs of 10, 20 and 30, 35 points
        // leave 25, then 5, then fall below zero, which gives level 2. The table must list its
        // levels in rising order.
        troop.setLevel(
            GameConfigData.mTroopLevel.Values.Take(Global.m_troopMaxLv).TakeWhile(level => (left -= level.needexp) >= 0).Count());
    }

    /// <summary>Buys the cheapest offer until the purse is too light.</summary>
    private static void Spend(int purse, Func<IEnumerable<Offer>> offers)
    {
        // Offers are queried anew each time because a purchase can unlock, reprice or remove
        // others. Each Buy must change its own offer, or a free one would repeat forever; an empty
        // list gives null and ends the loop.
        while (offers().MinBy(offer => offer.Price) is { } cheapest && cheapest.Price <= purse)
        {
            purse -= cheapest.Price;
            cheapest.Buy();
        }
    }

    private static IEnumerable<Offer> ResearchOnOffer(CampType side)
    {
        // What medals buy is counted in coins, at the price of the dearest research.
        const int CoinsPerMedal = 30;
        // Research is on offer once all its prerequisites are owned, negative ids counting as
        // none; 200 coins and 5 medals are priced at 350.
        return GameConfigData.mScienceData.Values
            .Where(item => item.m_country == CountryType.Neutrality || Global.CampOf(item.m_country) == side)
            .Where(item => !PlayerData.IsPlayerHasScience(item.m_id, side))
            .Where(item => item.m_baseId.TrueForAll(id => id < 0 || PlayerData.IsPlayerHasScience(id, side)))
            .Select(item => new Offer(
                item.m_costCash + (item.m_costMedal * CoinsPerMedal), () => PlayerData.addScienceByCountry(item.m_id, item.m_country)));
    }

    private static IEnumerable<Offer> GeneralsOnOffer(CampType side)
    {
        // With a maximum of 5, the last promotion goes from 3 to 4.
        var promotions = Owned(side)
            .Where(general => general.Level < general.Config.m_maxjunxian - 1)
            .Select(general => new Offer(Global.getGeneralUpgradeMoney(general.Level, general.Config.upgradePrice), () => general.Level++));
        var hires = GameConfigData.mGeneralDatas.Values
            .Where(general => general is not RandomGeneralData && general.m_countryId >= 0 && general.m_canBuy == GeneralBuyType.canBuy)
            .Where(general => PlayerData.isInCamp(general, side) && !PlayerData.hasGeneral(general.m_idx))
            .Select(general => new Offer(general.Price, () => PlayerData.addGeneral(general.m_idx)));
        return promotions.Concat(hires);
    }

    /// <summary>
    /// A slot whose skill is not in the table has a null maximum, so the comparison is false and it
    /// drops out.
    /// </summary>
    private static IEnumerable<Offer> SkillsOnOffer(CampType side) =>
        from general in Owned(side)
        from slot in Enumerable.Range(0, ConstantData.m_maxSkillNum)
        let level = general.getSkillLevelBySortIdx(slot)
        where level + 1 < GameConfigData.m_skillData.GetValueOrDefault(general.getSkillIdxBySortIdx(slot))?.m_maxLv
        select new Offer(general.getSkillPriceBySortIdx(slot), () => general.setSkillLevel(slot, level + 1));

    private static IEnumerable<General> Owned(CampType side) =>
        PlayerData.getCampGeneralLsit(side).Select(id => PlayerData.mGeneralDatas[id]);

    /// <summary>
    /// Buy only changes the profile; Spend takes the price off the purse.
    /// </summary>
    private sealed record Offer(int Price, Action Buy);
}
