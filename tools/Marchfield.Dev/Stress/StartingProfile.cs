using Marchfield.Dev.Autoplay;

namespace Marchfield.Dev.Stress;

public enum ProfileStage
{
    New,

    /// <summary>A few missions won, little to spend, and every guide still to come.</summary>
    Early,

    /// <summary>Some way into both campaigns, with the seasonal events on.</summary>
    Midway,

    /// <summary>Every mission open and the whole army, with the seasonal events on.</summary>
    Veteran,
}

/// <summary>Turns the new profile of a running game into one from which the monkey sets out.</summary>
internal static class StartingProfile
{
    private static readonly string[] SeasonalSwitches = ["showEaster", "openEaster", "openAnniversary", "oakLeaves"];

    public static void Save(ProfileStage stage, Random random)
    {
        if (stage == ProfileStage.New)
        {
            return;
        }

        var (french, allied) = (Global.m_maxLevelCamp[(int)CampType.France], Global.m_maxLevelCamp[(int)CampType.Other]);
        var won = stage switch { ProfileStage.Early => random.Next(1, 6), ProfileStage.Midway => random.Next(5, french), _ => french };
        var army = stage == ProfileStage.Veteran ? ArmyStrength.Full : ArmyStrength.Earned;
        Muster.Prepare(new Sortie(CampType.France, Math.Min(won + 1, french), game_DiffcultMode.game_DiffcultMode_easy, 0) { Army = army });
        CampaignProgress.Win(CampType.France, won);
        if (stage != ProfileStage.Early)
        {
            CampaignProgress.Win(CampType.Other, stage == ProfileStage.Veteran ? allied : random.Next(allied));
            Array.ForEach(SeasonalSwitches, key => Settings.SetInt(key, random.Next(4) == 0 ? 0 : 1));
            (PlayerData.Money, PlayerData.Medal) = (Purse(random), Purse(random) / 10);
            (PlayerData.EggCount, PlayerData.CelebrationOakLeavesCcount) = (random.Next(2000), random.Next(2000));
            Array.ForEach([CampType.France, CampType.Other], camp => OpenDifficulties(camp, random));
            PlayerData.mTroopDatas.Where(_ => random.Next(3) == 0).ToList().ForEach(Wound);
            if (random.Next(3) > 0)
            {
                CampaignProgress.Quieten();
            }
        }

        PlayerData.saveToFile();
    }

    private static void OpenDifficulties(CampType camp, Random random)
    {
        for (var level = 0; level < PlayerData.getOpenLevel(camp); level++)
        {
            PlayerData.getOpenMode(camp)[level] = random.Next(1, LevelData.DifficultyCount);
        }
    }

    private static void Wound(SpecialTroop troop)
    {
        troop.setHpPercent(0);
        troop.setIsNeedRecuit(true);
        troop.setPreRecriutTime(Clock.Now);
    }

    // As often nearly empty as full, since debts arise at the last coins.
    private static int Purse(Random random) => (int)Math.Pow(10, 2 + (random.NextDouble() * 4));
}
