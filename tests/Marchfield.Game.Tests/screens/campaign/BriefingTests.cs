/*
 * Drives the briefing before a mission: its goals and gifts, the troop slots, the commander, saved
 * battles, the recovery of weakened troops and the start of the fight. A test first prepares
 * PlayerData and the level list, since the screen is opened on them by Brief, then clicks and
 * reads the outcome from the nodes or from static state. BriefTroops also opens the troop list,
 * which must be done before TapTroops; TapGeneral likewise needs the commanders' list open.
 * SaveBattle imitates a fight in progress by marking its troops and commander as used and writing
 * an empty save.
 */
using Marchfield.Dev;
using static qel.Common.game_DiffcultMode;

namespace Marchfield.Game.Tests;

public sealed class BriefingTests : IDisposable
{
    private const int LineInfantry = 104;
    private const int Sloop = 120;

    private readonly GameHost _game = new();
    private ui_MissionDetail _briefing = null!;
    /// <summary>
    /// Counts the calls of the callback that Brief hands to the screen.
    /// </summary>
    private int _closings;

    /// <summary>
    /// The field initialisers have already created the host when this body runs, so these values
    /// are set on a started game.
    /// </summary>
    public BriefingTests()
    {
        Global.m_curSelectCamp = CampType.France;
        PlayerData.setOpenLevel(CampType.France, 3);
    }

    /// <summary>
    /// The index of the troop in each of the three slots, with -1 for an empty one.
    /// </summary>
    private static int[] Slots => Global.m_troopIdxInGame;

    private static List<LevelData> French => GameConfigData.mLevelDatasCamp[CampType.France];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void GoalsAndStarsAreThoseOfTheChosenDifficulty()
    {
        Global.m_diffMode = game_DiffcultMode_hard;
        // One mask per star for mission 1, with a bit for each difficulty. 0b011 is won on easy
        // and normal, 0b100 on hard alone, so on hard only the second star is lit.
        PlayerData.getStarNum(CampType.France)![1] = [0b011, 0b100, 0];
        Brief(1);

        Assert.Equal($" Lv 02  {French[1].mName}", Right<Text>("txt_level").Value);
        // Each difficulty has three goals in a row, so the third goal on hard is at 2 * 3 + 2 = 8.
        Assert.Equal(GameConfigData.mLevelTasks[French[1].mTaskIds[8]].mDescrib, Right<Text>("box_StarGoal/txt_goal3").Value);
        var stars = Enumerable.Range(1, 3).Select(k => Right<Image>($"box_StarGoal/img_star{k}").Sprite);
        Assert.Equal([false, true, false], stars.Select(star => star == StarGoal.Star(lit: true)));

        _game.Click("box_missionDetail/btn_close");
        _game.Run(1);
        Assert.Equal(1, _closings);
    }

    /// <summary>
    /// Mission 2 is the one briefed, so an openLevel of 2 makes it the frontier and 3 puts it
    /// behind. General 0 alone is no new gift and -1 means no troop, but a new troop is enough to
    /// show the box.
    /// </summary>
    [Theory]
    [InlineData(2, 1, -1, true)]
    [InlineData(3, 1, -1, false)]
    [InlineData(2, 0, -1, false)]
    [InlineData(2, 0, LineInfantry, true)]
    public void AGiftIsShownOnlyAtTheFrontierAndIfItIsNew(int openLevel, int general, int troop, bool shown)
    {
        PlayerData.setOpenLevel(CampType.France, openLevel);
        French[2] = French[2] with { m_giftGeneral = general, m_giftTroop = troop };
        Brief(2);

        Assert.Equal((shown, !shown), (IsShown("box_reward"), IsShown("box_StarGoal")));
    }

    [Fact]
    public void TroopsFillSwapAndLeaveTheSlots()
    {
        Enlist(LineInfantry, LineInfantry, LineInfantry, LineInfantry);
        BriefTroops();

        // Four taps for three slots: the last troop finds no room but stays the one picked for the
        // change buttons.
        TapTroops(0, 1, 2, 3);
        Assert.Equal([0, 1, 2], Slots);
        // Troop 3 takes the place of troop 1. On the next press it is already in the second slot,
        // so it trades places with troop 0 instead of appearing twice.
        _game.Click("img_rhombus2/btn_change");
        Assert.Equal([0, 3, 2], Slots);
        _game.Click("img_rhombus1/btn_change");
        Assert.Equal([3, 0, 2], Slots);
        _game.Click("img_rhombus1/btn_unselect");
        // A tap on a troop that already has a slot takes it out again.
        TapTroops(2);
        Assert.Equal([-1, 0, -1], Slots);
    }

    [Theory]
    [InlineData(true, 1, "key_navyOnlyTips")]
    [InlineData(false, 0, "key_navyOnlyTips2")]
    public void ShipsServeOnNavalLevelsAndNowhereElse(bool naval, int taken, string refusal)
    {
        French[1] = French[1] with { m_isOnlySeaHelper = naval };
        Enlist(LineInfantry, Sloop);
        BriefTroops();

        // Both are tapped on either kind of level, so each case sees one troop accepted and the
        // other refused.
        TapTroops(0, 1);

        Assert.Equal([taken, -1, -1], Slots);
        Assert.Contains(Msg.getMsgByKey(refusal), GameHost.ShownTexts());
    }

    [Fact]
    public void ACommanderIsChosenUnchosenAndRefusedWhileInAnotherBattle()
    {
        PlayerData.addGeneral(1);
        // Commander 1 is now held by a battle on mission 0, while commander 0 stays free.
        SaveBattle(CampType.France, 0, general: 1);
        Brief(1);
        _game.Click("box_general/img_icon");
        // The first click opens no list while mIsTeachAddGeneral is unset; the same click works
        // once it is set.
        Assert.Empty(_briefing.generalList.Children);

        PlayerData.mIsTeachAddGeneral = true;
        _game.Click("box_general/img_icon");
        _game.Run(1);
        // Run from left to right: 0 is chosen, the tap on 1 is refused and leaves 0, and a second
        // tap on 0 clears the choice to -1.
        int[] leaders = [TapGeneral(0), TapGeneral(1), TapGeneral(0)];

        Assert.Equal([0, 0, -1], leaders);
        Assert.Contains("France Easy Level 1", GameHost.ShownTexts());
    }

    [Fact]
    public void StartingWithoutTroopsAsksFirstAndThenCannotBeInterrupted()
    {
        Enlist(LineInfantry);
        // Left over from a resumed battle; a fresh start has to clear it.
        Global.mIsLoadLevelRecord = true;
        Brief(1);

        _game.Click("btn_start");
        _game.Click("btnok");
        // Checked at once after the confirmation, while the screen is still on its way out, when a
        // click on close could interrupt the start.
        Assert.Null(HeadlessHost.Reachable("box_missionDetail/btn_close"));
        _game.Run(0.7f);

        Assert.NotNull(Node.FindActive<LoadingView>());
        Assert.Equal((1, false, 1), (Global.CurfightLevel, Global.mIsLoadLevelRecord, _closings));
    }

    [Fact]
    public void ASavedBattleKeepsItsTroopsUntilItIsRestarted()
    {
        Enlist(LineInfantry, LineInfantry);
        var save = SaveBattle(CampType.France, 1, general: 0, 1);
        // The saved troop already fills the first slot, so the slot itself is clicked and not its
        // add button.
        BriefTroops("img_rhombus1");
        TapTroops(0, 1);
        // Neither tap changes anything: troop 0 cannot join a saved battle and troop 1 cannot
        // leave it.
        Assert.Equal([1, -1, -1], Slots);
        Assert.True(IsShown("btn_continue") && !IsShown("btn_start"));

        _game.Click("btn_restart");

        Assert.Equal([-1, -1, -1], Slots);
        Assert.True(IsShown("btn_start"));
        Assert.False(File.Exists(save) || PlayerData.isTroopUsed(1) || PlayerData.isGeneralUsed(0));
    }

    [Fact]
    public void CancellingAFightOfTheOtherCampDeletesThatSaveAndNoOther()
    {
        Enlist(LineInfantry, LineInfantry);
        // Both troops are tied to the other camp's battle. The French save holds only a commander,
        // so no used troop may remain once the other is deleted.
        var (theirs, ours) = (SaveBattle(CampType.Other, 0, general: -1, 0, 1), SaveBattle(CampType.France, 0, general: 0));
        BriefTroops();

        // Tapping a troop that fights elsewhere asks whether to give up that battle. Cancelling
        // must keep the save, so the tap is repeated before confirming.
        TapTroops(0);
        _game.Click("btn_cancel");
        _game.WaitFor<ui_MissionDetail>();
        Assert.True(File.Exists(theirs));
        TapTroops(0);
        _game.Click("btn_confirm");

        Assert.Equal((false, true), (File.Exists(theirs), File.Exists(ours)));
        Assert.Empty(PlayerData.mUseTroopDatas);
    }

    [Fact]
    public void ARecoveringTroopLeavesItsSlotAndReturnsWhenTheTimeIsUp()
    {
        Enlist(LineInfantry);
        PlayerData.mTroopDatas[0].setHpPercent(0.25f);
        BriefTroops();
        TapTroops(0);

        _game.Click("btn_recruit");
        // With three quarters of its strength missing the troop needs 90 minutes, the span by
        // which the clock is moved on below.
        Assert.Equal("01:30:00", _briefing.mRecriutTimeText.Value);
        // A troop that is recovering cannot be put back by hand.
        TapTroops(0);
        Assert.Equal([-1, -1, -1], Slots);

        _game.AdvanceClock(TimeSpan.FromMinutes(90));
        // The screen notices the end of the recovery only when it is stepped.
        _game.Step();
        Assert.Equal([0, -1, -1], Slots);
        Assert.Equal(1, PlayerData.mTroopDatas[0].getHpPercent());
    }

    /// <summary>
    /// The price is 800. One coin short, a video restores half the strength and costs no coins;
    /// with ten videos already watched, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(800, 0, 0, 1)]
    [InlineData(799, 0, 799, 0.75f)]
    [InlineData(799, 10, 799, 0.25f)]
    public void ExpeditingTakesCoinsOrElseOneOfTheDaysVideos(int coins, int videosWatched, int coinsLeft, float strength)
    {
        Enlist(LineInfantry);
        PlayerData.mTroopDatas[0].setHpPercent(0.25f);
        BriefTroops();
        (PlayerData.Money, PlayerData.mRecuitTroopByAdsCount) = (coins, videosWatched);

        _game.Click("btn_recruit");
        // The first press starts the recovery and the second asks to expedite it.
        _game.Click("btn_recruit");
        _game.Click("btn_buy");
        // Waits out the video's sheet; where none was opened the condition holds at once.
        _game.RunUntil(() => !StandInSheet.IsOpen);
        _game.Run(1);

        Assert.Equal((coinsLeft, strength), (PlayerData.Money, PlayerData.mTroopDatas[0].getHpPercent()));
    }

    /// <summary>
    /// Losses weigh heavily: level 20 with 0.95 of its strength costs 275, while level 7 with none
    /// left costs 2000.
    /// </summary>
    [Theory]
    [InlineData(0, 0.45f, 600)]
    [InlineData(7, 0, 2000)]
    [InlineData(3, 0.5f, 793)]
    [InlineData(20, 0.95f, 275)]
    public void ThePriceOfRecoveryGrowsWithLevelAndLosses(int level, float strength, int price)
    {
        Enlist(LineInfantry);
        PlayerData.mTroopDatas[0].setLevel(level);
        PlayerData.mTroopDatas[0].setHpPercent(strength);

        Assert.Equal(price, TroopRecovery.Price(PlayerData.mTroopDatas[0]));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondBriefingLeadsIntoBattleWithOrWithoutATroop(bool hasTroop)
    {
        PlayerData.setOpenLevel(CampType.France, 1);
        Enlist(hasTroop ? [LineInfantry] : []);
        Brief(1);
        _game.Run(1);
        // With a troop at hand the lesson holds back the start and close buttons until a slot is
        // filled.
        Assert.Equal(hasTroop, HeadlessHost.Reachable("btn_start") == null);
        Assert.Equal(hasTroop, !Right<Button>("btn_close").Interactable);

        if (hasTroop)
        {
            // The button cannot be reached at this point, so its position is tapped to bring up
            // the reminder.
            _game.Tap(Right<Button>("btn_start").Node.WorldRect.Centre);
            Assert.Contains(Msg.getMsgByKey("key_briefTroopFirst"), GameHost.ShownTexts());
            _game.Click("img_rhombus1/btn_add");
            _game.Click("bg_troop");
        }

        _game.Click("btn_start");
        _game.RunUntil(() => Node.FindActive<LoadingView>() != null, 1);
        Assert.Equal(hasTroop ? 0 : -1, Slots[0]);
    }

    /// <summary>
    /// New troops are numbered from 0 in the order given, and these are the numbers that the slots
    /// and SaveBattle use.
    /// </summary>
    private static void Enlist(params int[] types) =>
        Array.ForEach(types, type => PlayerData.addSpecialTroop(CountryType.France, "", type, Global.m_medalIdList[0]));

    private static string SaveBattle(CampType camp, int index, int general, params int[] troops)
    {
        var level = GameConfigData.mLevelDatasCamp[camp][index];
        PlayerData.mUseTroopDatas.AddRange(troops.Select(id => new UseTroop(id, level.m_country, index, game_DiffcultMode_easy)));
        // 0 is a real commander, so only a negative number stands for none.
        if (general >= 0)
        {
            PlayerData.addUsedGeneral(general, level.m_country, index, game_DiffcultMode_easy);
        }

        var path = Global.BattleSavePath(level, game_DiffcultMode_easy);
        // The tests look only at whether the file exists, so it can be empty.
        File.WriteAllText(path, "");
        return path;
    }

    /// <summary>
    /// The level counts from 0: Brief(1) opens the mission shown as "Lv 02".
    /// </summary>
    private void Brief(int level) => _briefing = (ui_MissionDetail)_game.Open(
        View_Id.ui_MissionDetail, new uiParam().setValue("selectLevel", level).setValue<Action>("closeCallback", () => _closings++));

    private void BriefTroops(string slot = "img_rhombus1/btn_add")
    {
        Brief(1);
        _game.Click(slot);
        _game.Run(1);
    }

    private void TapTroops(params int[] positions)
    {
        foreach (var position in positions)
        {
            // The step lets the list catch up with the previous tap, and the children are then
            // looked up afresh.
            _game.Step();
            _game.Click(_briefing.troopList.Children[position].Child("bg_troop"));
        }
    }

    /// <summary>
    /// Gives the leader after the tap, which is the old one if the tap was refused and -1 if it
    /// cleared the choice.
    /// </summary>
    private int TapGeneral(int position)
    {
        _game.Step();
        _game.Tap(_briefing.generalList.Children[position].WorldRect.Centre);
        return Global.m_leaderIdx;
    }

    private T Right<T>(string path) where T : class => _briefing.m_rightPanel.Get<T>(path);

    private bool IsShown(string path) => _briefing.m_rightPanel.Child(path).Active;
}
