/*
 * Runs whole games against a service that lives in a temporary folder, covering backups, gift and
 * unlock codes, community visits, invitations and the community goal. Launch writes a settings
 * file that points a game at the shared folder, SignedIn adds a login on top, and Confirm and
 * Enter wrap the click sequences that tests repeat. Player data sits in subfolders of the same
 * folder, so Dispose removes it all. Games that follow each other in a test are disposed in
 * between, unless the test needs only the later one's state.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class ServiceScreenTests : IDisposable
{
    private readonly string service = Directory.CreateTempSubdirectory("marchfield").FullName;

    public void Dispose() => Directory.Delete(service, recursive: true);

    [Theory]
    [InlineData(Language.EnglishCode)]
    [InlineData(Language.ChineseCode)]
    public void AnUploadedProfileIsRestoredInAnotherDataFolder(string language)
    {
        // This game is disposed before the second starts. Each gets a data folder with a random
        // name, so the 4321 read at the end can only have travelled through the shared service
        // folder.
        using (var first = SignedIn(language))
        {
            PlayerData.Money = 4321;
            PlayerData.saveToFile();
            Confirm(first, "btn_upload");
        }

        using var second = SignedIn(language);
        Confirm(second, "btn_download");

        Assert.Equal(4321, PlayerData.Money);
    }

    [Fact]
    public void AFailedQueryClosesTheBackupScreenButLeavesItsToast()
    {
        using var game = Launch();
        Settings.SetString("accountid", "1815");
        // The failure is switched on in the service folder after launch and before the backup
        // screen opens, so it is the screen's own query that fails. ErrorsOf wraps the opening
        // because errors are expected there.
        File.WriteAllText(Path.Combine(service, "controls.ini"), "fail=1");

        game.ErrorsOf(() => game.Open(View_Id.ui_backup));

        Assert.IsType<MainView>(UIManager.Top);
        Assert.NotNull(Node.FindActive("toastText"));
    }

    [Fact]
    public void AReplyThatComesAfterTheBackupScreenHasClosedIsStillHandled()
    {
        using var game = SignedIn(Language.EnglishCode);
        var screen = GameHost.View<ui_backup>()!;
        screen.checkPanel(null, null);
        // The node is destroyed while the query started by checkPanel is still open; the following
        // run gives the reply time to arrive with no screen left to receive it.
        screen.Node.DestroyNow();
        game.Run(1);

        // The variable still refers to an object, so this holds only through an equality operator
        // that counts a destroyed component as null. Assert.Null would compare the plain reference
        // and fail.
        Assert.True(screen == null);
        Assert.Null(BackUpUtils.Instance.mGetFileCallBack);
        Assert.False(Facilities.Host.IsBusy);
    }

    [Fact]
    public void AGiftCodePaysOnceAndCannotBeClosedOn()
    {
        using var game = Launch();
        var before = PlayerData.Medal;
        var dialog = (ui_Facenotice)game.Open(View_Id.ui_Facenotice);
        dialog.getGift("MARCHFIELD");
        // Until btnok has confirmed the reward, the close button must be out of reach. The medals
        // are read only after that click.
        Assert.Null(HeadlessHost.Reachable("btn_close"));
        game.Click("btnok");
        var paid = PlayerData.Medal;

        game.Run(1);
        // The same code is entered a second time through a different view, so the once-only rule
        // is tested across both entrances. The medal count must stay at the amount noted after the
        // first payment.
        Enter(game, View_Id.GiftCodeView, "MARCHFIELD", "btn_ok");

        Assert.True(paid > before && dialog == null);
        Assert.Equal(paid, PlayerData.Medal);
        Assert.Contains(Msg.getMsgByKey("key_trs_inputcode"), GameHost.ShownTexts());
    }

    [Theory]
    [InlineData(CampType.France)]
    [InlineData(CampType.Other)]
    public void TheUnlockCodeLeavesAMapThatOpensThoughItOpensMoreLevelsThanThereAre(CampType camp)
    {
        using var game = Launch();
        Enter(game, View_Id.ui_Facenotice, ServiceSettings.UnlockCode!, "btn_ok");
        game.Click("btn_close");
        game.OpenMap(camp);

        // The open level may equal or exceed the number of levels the camp has, so code that uses
        // it as an index must allow for that. The map is opened first to prove that it copes.
        Assert.True(PlayerData.getOpenLevel(camp) >= Global.m_levelCountCamp[(int)camp]);
        Assert.NotNull(GameHost.View<ui_BigMap>());
    }

    [Fact]
    public void WhatTheUnlockCodeOpensIsOpenAtOnceOnTheMapBehindItAndOnTheSideScreen()
    {
        using var game = Launch();
        CampaignProgress.Quieten();
        game.OpenMap();
        Assert.Null(Node.FindActive("level1"));

        Enter(game, View_Id.ui_Facenotice, ServiceSettings.UnlockCode!, "btn_ok");
        // The notice is still on top after this run, so level13 can have become active only by the
        // map refreshing behind it, not by being reopened.
        game.Run(2.5f);
        Assert.IsType<ui_Facenotice>(UIManager.Top);
        Assert.NotNull(Node.FindActive("level13"));
        Assert.DoesNotContain(GameHost.View<ui_BigMap>()!.m_underPanel.Subtree(activeOnly: true), node => node.Name == "lock");

        game.Click("btn_close");
        game.Open(View_Id.CountrySelect);
        game.Run(3);
        Assert.False(Node.FindActive("country_1")!.Child("Image/lock").Active);
    }

    [Theory]
    [InlineData(Language.EnglishCode, "btn_go", 0)]
    [InlineData(Language.EnglishCode, "btn_ins", 0)]
    [InlineData(Language.ChineseCode, "btn_qq", Global.FB_MEDAL_NUM)]
    public void ACommunityVisitCountsForTheTaskAcrossARestartAndPaysAtMostOnce(string language, string button, int medals)
    {
        // Both passes use the player folder "visitor", so the second starts from what the first
        // saved. The expected task count rises from 1 to 2, while the expected medals stay the
        // same, which shows that a reward is not paid again.
        for (var visits = 1; visits <= 2; visits++)
        {
            using var game = Launch(language, player: "visitor");
            if (visits == 1)
            {
                // The task is planted only on the first visit; doing so again would reset the
                // count that the restart is meant to preserve.
                PlayerData.m_dailyTaskData = [new DailyTaskData(DailyTaskConfig.SocialTaskId)];
            }

            game.Open(View_Id.GiftCodeView);
            game.Click(button);

            Assert.Equal((visits, medals), (PlayerData.m_dailyTaskData[0].m_curVal, PlayerData.Medal));
        }
    }

    [Theory]
    [InlineData("success:requestCode=", PlayerData.NoInviteCode)]
    [InlineData("success:requestCode=<html>ABC123", PlayerData.NoInviteCode)]
    [InlineData("success:getCodeNum=ABC123", PlayerData.NoInviteCode)]
    [InlineData("error", PlayerData.NoInviteCode)]
    [InlineData("success:requestCode=ABC123\n", "ABC123")]
    public void OnlyACodeThatAFriendCouldEnterIsKept(string reply, string kept)
    {
        using var game = Launch();
        var view = (ui_inviteCodeView)game.Open(View_Id.ui_inviteCodeView);
        // Set back after the view has opened, so that the assertion measures the callback alone
        // and not a code stored earlier. A refused reply must leave this value, while "ABC123\n"
        // is kept without its line break.
        PlayerData.mMyInviteCode = PlayerData.NoInviteCode;

        view.onRequestCodeCallback(HttpUtils.Succeeded, reply);

        Assert.Equal(kept, PlayerData.mMyInviteCode);
    }

    [Fact]
    public void AnInvitationPaysBothFriends()
    {
        // Declared outside the block because the code must outlive the inviter's game, whose
        // clipboard is the only place the test reads it from.
        string code;
        using (var game = Launch(player: "inviter"))
        {
            game.Open(View_Id.ui_inviteCodeView);
            game.Click("copytip");
            code = Application.Window.Clipboard;
        }

        using (var friend = Launch())
        {
            var medals = PlayerData.Medal;
            Enter(friend, View_Id.ui_inviteCodeView, code, "btn_invite");
            Assert.Equal(medals + 80, PlayerData.Medal);
        }

        // The named folder brings back the same inviter, whereas the friend ran in a random one.
        // One friend has entered the code, so clicking both rows must add 50 in total, not a
        // reward for each row.
        using var again = Launch(player: "inviter");
        var before = PlayerData.Medal;
        again.Open(View_Id.ui_inviteCodeView);
        again.Click("row1/Button");
        again.Click("row0/Button");

        Assert.Equal(before + 50, PlayerData.Medal);
    }

    /// <summary>
    /// With 12000 and nothing taken, the first two milestones are passed but only index 0 is
    /// offered. With two taken, nothing is offered, shown as -1. At 15000 with three taken, index 3
    /// and the general reward open. An unreadable count or a failed state gives an empty bar.
    /// </summary>
    [Theory]
    [InlineData(1, "count=12000", 0, 50, 0, false)]
    [InlineData(1, "count=12000", 2, 50, -1, false)]
    [InlineData(1, "count=15000", 3, 100, 3, true)]
    [InlineData(1, "count=many", 0, 0, -1, false)]
    [InlineData(0, "", 0, 0, -1, false)]
    public void TheCommunityGoalOffersOneMilestoneAtATime(int state, string reply, int taken, float bar, int offered, bool general)
    {
        using var game = Launch();
        (PlayerData.m_isGet9000Reward, PlayerData.m_isGet11000Reward, PlayerData.m_isGet13000Reward) = (taken > 0, taken > 1, taken > 2);
        var view = (ui_facebookWish)game.Open(View_Id.ui_facebookWish);

        view.progressCallBack(state, reply);

        // FindLastIndex looks from the end, so a second enabled button further along would change
        // the result; this is how the test proves that just one milestone is on offer at a time.
        Assert.Equal((bar, offered, general),
            (view.mSlider.Value, Array.FindLastIndex(view.m_milestones, button => button.Enabled), view.mIsCanGetGeneral));
    }

    /// <summary>
    /// The first click raises a question that btnok answers; the half second then lets the service
    /// reply be handled before the caller checks anything.
    /// </summary>
    private static void Confirm(GameHost game, string button)
    {
        game.Click(button);
        game.Click("btnok");
        game.Run(0.5f);
    }

    private static void Enter(GameHost game, View_Id view, string text, string button)
    {
        game.Open(view);
        game.Click("InputField");
        game.Type(text);
        game.Click(button);
        game.Run(0.5f);
    }

    private GameHost Launch(string language = Language.EnglishCode, string? player = null)
    {
        // A given player name yields the same folder on each launch, so progress carries over
        // within a test. Without a name the folder is random and the game starts as a new player.
        var folder = Directory.CreateDirectory(Path.Combine(service, player ?? Path.GetRandomFileName())).FullName;
        File.WriteAllText(Path.Combine(folder, "settings.ini"), $"serviceFolder={service}");
        return new GameHost(language, new HeadlessOptions { DataFolder = folder });
    }

    private GameHost SignedIn(string language)
    {
        // The same name is typed each time, so two signed-in games reach the same account and
        // therefore the same backup.
        var game = Launch(language);
        game.Click("btn_backup");
        game.Click("btn_gpLogin");
        game.Click("InputField");
        game.Type("Marbot");
        game.Click("btn_confirm");
        game.Run(0.5f);
        return game;
    }
}
