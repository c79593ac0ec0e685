namespace Marchfield.Dev;

/// <summary>Puts a profile some way into the campaign without fighting it.</summary>
public static class CampaignProgress
{
    /// <summary>Wins a side's first missions on easy, with up to three stars each.</summary>
    public static void Win(CampType camp, int missions)
    {
        missions = Math.Min(missions, Global.m_maxLevelCamp[(int)camp]);
        PlayerData.setOpenLevel(camp, missions);
        PlayerData.m_curOpenedCountry[(int)camp] = true;
        for (var level = 0; level < missions; level++)
        {
            PlayerData.getOpenMode(camp)[level] = 1;
            PlayerData.getStarNum(camp)![level] = [1, level % 3 < 2 ? 1 : 0, level % 2];
        }
    }

    /// <summary>Sets a side's stars to a total, filling its missions in order.</summary>
    public static void GiveStars(CampType camp, int stars)
    {
        var missions = Math.Max(PlayerData.getStarNum(camp)!.Length, (stars / (PlayerData.GoalsPerLevel * LevelData.DifficultyCount)) + 1);
        PlayerData.m_starNumCamp[camp] = [.. Enumerable.Range(0, missions).Select(_ => new int[PlayerData.GoalsPerLevel])];
        foreach (var goals in PlayerData.m_starNumCamp[camp])
        {
            for (var goal = 0; goal < goals.Length; goal++, stars -= LevelData.DifficultyCount)
            {
                goals[goal] = (1 << Math.Clamp(stars, 0, LevelData.DifficultyCount)) - 1;
            }
        }
    }

    /// <summary>Leaves the map with no guide to show and no popup due.</summary>
    public static void Quieten()
    {
        PlayerData.mIsTeachTroopView = PlayerData.mIsTeachGeneralView = PlayerData.mIsteachGeneralTrain = true;
        PlayerData.mIsteachScienceView = PlayerData.mIsteachCustomGeneral = PlayerData.isGetDailySignRew = true;
        Global.m_canShowGift = false;
    }

    /// <summary>Opens a side's map and lets its entry finish.</summary>
    public static ui_BigMap OpenMap(this GameHost game, CampType camp = CampType.France)
    {
        Global.m_curSelectCamp = camp;
        var map = ui_BigMap.showView((int)View_Id.ui_BigMap)!;
        game.Run(2.5f);
        return map;
    }
}
