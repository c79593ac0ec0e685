/*
 * Writes a battle's lasting effects into the profile. CloseBattle runs for a victory and a defeat
 * alike; after a victory initPanelData also calls AdvanceFrontier, OpenNextDifficulty and OpenSide
 * before it saves. Gifts hang on the frontier, so AdvanceFrontier grants them when the level won
 * was the furthest one open. Their presentation is a delayed task, separate from the grant itself.
 */
namespace Marchfield.Game;

// What the end of a battle frees, opens and gives.
public sealed partial class ui_settlement
{
    private const int CustomGeneralId = 666;
    private const int CustomGeneralOpenLevel = 3;
    private const int PackAfterLevel = 2;
    private const int PackShown = 22;
    private const float GiftDelay = 6;

    /// <summary>This victory opened a further difficulty of the level.</summary>
    public bool m_openNewLevel;

    public IEnumerable<Wait> showGeneralOrTroopReward(RewardType rt, int id, float delay)
    {
        yield return Wait.Seconds(delay);
        UIManager.m_maxCanvasSortLayer++;
        if (rt == RewardType.TYPE_GENERAL)
        {
            ui_getGeneral.Present(id);
        }
        else if (ui_troopgeneralDetail.Present(rt, $"{id}").Live() is { } preview)
        {
            CloseOnAnyTap(preview);
        }
    }

    private static void CloseOnAnyTap(BaseUI preview)
    {
        var panel = preview.Node.Child("Canvas/Panel");
        (panel.Child("bg/btn_close").Active, panel.Child("bg/txt_tap").Active) = (false, true);
        panel.GetOrAdd<Button>().OnClick.Set(() =>
        {
            AudioManager.playAudio("Click_negative");
            preview.Close();
        });
    }

    private static void OpenSide()
    {
        if (Level.mOpenCountry >= 0)
        {
            // Asked before the next line marks the country as open, after which the answer would
            // be no. The |= keeps a request raised earlier.
            Global.showUnlockDialog |= !PlayerData.m_curOpenedCountry[Level.mOpenCountry];
            PlayerData.m_curOpenedCountry[Level.mOpenCountry] = true;
        }
    }

    private void CloseBattle()
    {
        Global.m_settleWin = isWin;
        PlayerData.removeUsedToopInLevel(Global.CurfightLevel, Global.m_diffMode, Level.m_country);
        // Looks for a new offer when none is running, which a negative id means, and the count is
        // below its maximum. A negative result leaves the stored offer as it was.
        if (PlayerData.getCurSpecilOfferGift() < 0 && PlayerData.mSpecilOfferCount < ConstantData.mSpecialOfferMaxCount
            && Global.calculationSpecialOfferGift() is >= 0 and var offer)
        {
            PlayerData.mPretreatmentSpecilOfferGift = offer;
        }

        // A victory saves all of this with its rewards, still before the battle's own save goes: a save of its own here only added
        // a write and its flush to the disk to the result's first frame.
        if (!isWin)
        {
            PlayerData.saveToFile();
        }

        if (Global.CurfightLevel == PackAfterLevel)
        {
            Global.m_showGiftIdx = PackShown;
        }
    }

    private void AdvanceFrontier()
    {
        var won = Global.CurfightLevel;
        if (PlayerData.getOpenLevel(Camp) != won || !Global.isInRealLevel())
        {
            return;
        }

        // Winning level 4 with the frontier at 4 moves it to 5, unless the camp's maximum holds it
        // lower. Once it is at 5, another win of level 4 stops at the check above.
        PlayerData.setOpenLevel(Camp, Math.Min(won + 1, Global.m_maxLevelCamp[(int)Camp]));
        CampaignMilestones.FrontierWon(Camp, won, Global.m_diffMode);
        GrantGifts();
        if (Camp == CampType.France && PlayerData.getOpenLevel(Camp) == CustomGeneralOpenLevel)
        {
            PlayerData.addGeneral(CustomGeneralId);
        }
    }

    private void GrantGifts()
    {
        if (Level.m_giftGeneral >= 0 && !PlayerData.hasGeneral(Level.m_giftGeneral))
        {
            PlayerData.addGeneral(Level.m_giftGeneral);
            Announce(RewardType.TYPE_GENERAL, Level.m_giftGeneral);
        }

        if (Level.m_giftTroop >= 0)
        {
            var unit = GameConfigData.mPiecesConfig[Level.m_giftTroop];
            // The gift brings its own slot, so it takes up none that the player has.
            PlayerData.addTroopSlot(Level.m_country);
            PlayerData.addSpecialTroop((CountryType)unit.m_country, unit.mName, Level.m_giftTroop, Global.RandomEmblem());
            Announce(RewardType.TYPE_TROOP, Level.m_giftTroop);
        }

        void Announce(RewardType type, int id)
        {
            // CountWin may already have raised this flag. Lowering it keeps the rating request
            // from opening together with the gift, as both wait 6 seconds.
            Global.m_canShowRate = false;
            StartTask(showGeneralOrTroopReward(type, id, GiftDelay));
        }
    }

    private void OpenNextDifficulty()
    {
        // A win opens more only when it was played at the stored mode: with 1 stored, a win at
        // difficulty 0 opens nothing. bottomAnim also reads this flag for its guide.
        m_openNewLevel = PlayerData.getOpenMode(Camp)[Global.CurfightLevel] == Difficulty;
        if (m_openNewLevel)
        {
            PlayerData.addOpenMode(Camp, Global.CurfightLevel);
            CampaignMilestones.DifficultyWon(Camp, Global.CurfightLevel, Global.m_diffMode);
        }
    }
}
