/*
 * Opens dialogs and other views in a headless game and checks that each answer runs one callback,
 * that closed views leave nothing behind for the next, and that sound, rewards, ribbons and help
 * text behave. Tests act through clicks, taps and drags and then run the game on, since closing
 * and animation take frames. Callbacks append to a shared list, whose exact content shows both
 * what ran and how often.
 */
using Marchfield.Dev;

namespace Marchfield.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly GameHost game = new();
    private readonly List<string> calls = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoThenYesRunsOnlyTheRefusal()
    {
        var box = MsgDialog.Ask("?", () => calls.Add("yes"), () => calls.Add("no"));

        game.Click("btncancle");
        // The OK button is clicked through its node after the refusal was given, while the box may
        // still be closing; the late click must not add "yes".
        game.Click(box.getOkBtn().Node);
        game.Run(1);

        Assert.Equal(["no"], calls);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ABoxThatIsSweptAwayLeavesNoCallbackForTheNext(int framesOpen)
    {
        MsgDialog.Tell("first", () => calls.Add("stale"));
        // Zero frames covers a box that is swept away before it has been through a single step,
        // five one that is already showing.
        game.Step(framesOpen);
        MainView.showView((int)View_Id.MainView);
        game.Step();

        // This box is opened without a callback of its own, so anything that runs on btnok must be
        // left over from the first.
        MsgDialog.showDialog((int)View_Id.MsgDialog);
        game.Click("btnok");
        game.Run(1);

        Assert.Empty(calls);
    }

    /// <summary>
    /// Exactly 10 medals are enough for a cost of 10 and leave 0. With 9, pressing buy counts as a
    /// cancellation and takes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, "btn_buy", 0, "bought")]
    [InlineData(9, "btn_buy", 9, "cancelled")]
    [InlineData(10, "btn_cancel", 10, "cancelled")]
    public void ABuyDialogTakesOneAnswer(int medals, string button, int left, string outcome)
    {
        PlayerData.Medal = medals;
        var dialog = BuyDialog.showDialog((int)View_Id.BuyDialog);
        (BuyDialog.m_showMessage, BuyDialog.m_rewardType, BuyDialog.m_costNum) = ("?", RewardType.TYPE_MEDAL, 10);
        (BuyDialog.m_buySuccess, BuyDialog.mCancle) = (() => calls.Add("bought"), () => calls.Add("cancelled"));

        game.Click(button);
        // A second answer is forced after the click. Assert.Single then fails if it ran another
        // callback, and the medal count shows whether it charged again.
        dialog.keyBuy();
        game.Run(1);

        Assert.Equal((left, outcome), (PlayerData.Medal, Assert.Single(calls)));
    }

    [Theory]
    [InlineData(View_Id.MsgDialog)]
    [InlineData(View_Id.BuyDialog)]
    public void AnUnconfiguredDialogLeavesTheStack(View_Id id)
    {
        game.Open(id);

        Assert.IsType<MainView>(UIManager.Top);
    }

    [Fact]
    public void ADialogueEndsOnceAfterItsLastLine()
    {
        // More than one frame is needed, or an ending after the first line could not be told from
        // one after the last.
        var (id, cinema) = GameConfigData.mCiname.First(each => each.Value.mFrames.Count > 1);
        CinemaView.showDialog(id, (int)View_Id.CinemaView).mEndCallBack += ended => calls.Add($"end {ended}");
        game.Step();
        game.Tap(Vector2.Zero);
        Assert.Contains(cinema.mFrames[0].mContent, GameHost.ShownTexts());

        foreach (var _ in cinema.mFrames)
        {
            // Checked before each tap, so the end may be announced only by the tap that follows
            // the last line. The first line is still showing when the loop starts, which makes one
            // tap per frame enough.
            Assert.Empty(calls);
            game.Tap(Vector2.Zero);
            game.Run(0.3f);
        }

        Assert.Equal([$"end {id}"], calls);
    }

    [Fact]
    public void MutedMusicStaysMutedAfterARestartAndEffectsAreStillHeard()
    {
        game.Open(View_Id.Ui_OutGameSetting);
        game.Drag(Node.FindActive("slider_music")!.WorldRect.Centre, new Vector2(-400, 0));

        // The second game starts on the first one's data folder, so the silence measured next
        // comes from the saved setting and not from the slider.
        using var next = new GameHost(options: new HeadlessOptions { DataFolder = game.Folder });
        var heard = new float[2048];
        Mixer.Fill(heard);
        Assert.Equal(0, heard.Max());
        AudioManager.changeBGVal();
        // With the music still at zero, whatever is heard now has to be the effect.
        AudioManager.playAudio("Click_normal");
        Mixer.Fill(heard);

        Assert.InRange(heard.Max(), 0.05f, 1);
    }

    [Fact]
    public void ARewardPopupNamesATroopWithALongIdAndFliesItsCoinsToTheCounter()
    {
        game.OpenMap();
        var popup = ui_itemGet.Show(ui_itemGet.ParamFor((RewardType.TYPE_TROOP, "106|1|3", 1), (RewardType.TYPE_MONEY, "-1", 500)));
        game.Step();
        var slots = popup.m_itemPanel.Children;
        var (coin, lastSeen) = (slots[1].Child("TYPE_MONEY9"), Vector2.Zero);
        // The loop ends when the coin has been destroyed, or after 120 frames if it never is. Its
        // position is noted before each step because it cannot be read afterwards; the last one
        // must lie within 50 units of the money counter.
        for (var frame = 0; frame < 120 && coin != null; frame++, game.Step())
        {
            lastSeen = coin.Position.XY();
        }

        Assert.Equal((GameConfigData.mPiecesConfig[106].mName, false), (slots[0].Get<Text>("txt_name").Value, slots[2].Active));
        Assert.True(coin == null && Node.FindActive("panel_money")!.WorldRect.Grow(50).Contains(lastSeen));
    }

    [Fact]
    public void MusicThatIsTurnedUpAgainIsThatOfThePresentScreen()
    {
        VolumeControl.SetMusic(0);
        game.OpenMap();
        // The map's music is chosen while the volume is zero, so the player is silent but must
        // still remember the clip. Turning the volume up has to start that one, not the one from
        // the previous screen.
        Assert.False(AudioManager.m_defaultPlayer!.IsPlaying);

        VolumeControl.SetMusic(0.5f);

        Assert.Equal(("Level_campaign", true), (AudioManager.m_defaultPlayer.Clip!.Name, AudioManager.m_defaultPlayer.IsPlaying));
    }

    [Fact]
    public void OfDialogsStackedOnEachOtherOnlyTheTopShowsItsRibbonAndTheNextTakesItBack()
    {
        var offer = game.Open(View_Id.ui_giftDialog, new uiParam().setValue("shopIdx", 22));
        var coins = game.Open(View_Id.ui_LittleShop, new uiParam().setValue("Lacktype", (int)LackType.Money));
        // Assert.All passes on an empty list, so this line is needed to prove that some ribbon is
        // shown at all.
        Assert.NotEmpty(ShownRibbons());
        Assert.All(ShownRibbons(), ribbon => Assert.True(ribbon.IsWithin(offer.Node), "An offer is drawn over every other view"));

        // The offer was opened before the coin shop yet covers it, so closing it must hand the
        // ribbon to the later view.
        offer.Close();
        game.Run(1);

        Assert.NotEmpty(ShownRibbons());
        Assert.All(ShownRibbons(), ribbon => Assert.True(ribbon.IsWithin(coins.Node)));

        static List<Node> ShownRibbons() => [.. Node.AllActive().Where(node => node.TryGet<Image>().Live()?.Sprite?.Name == "ribbon")];
    }

    /// <summary>
    /// Words such as "img" count as markup only inside a tag, and text beside a tag is dropped.
    /// Attributes are matched by name, so height before width still gives 6 and 5; a missing size
    /// is -1. Real and escaped line breaks are both removed, turning the last body into "onetwo".
    /// </summary>
    [Theory]
    [InlineData("A spine of hills, an img.", ui_help.ContentItemType.type_txt, "A spine of hills, an img.", -1, -1)]
    [InlineData("words <img src=\"a\" width=\"200\"/> lost", ui_help.ContentItemType.type_img, "a", 200, -1)]
    [InlineData("<spine src=\"s|walk\" height=\"5\" width=\"6\"/>", ui_help.ContentItemType.type_spine, "s|walk", 6, 5)]
    [InlineData("\none\\ntwo\n", ui_help.ContentItemType.type_txt, "onetwo", -1, -1)]
    public void HelpMarkupIsReadByName(string body, ui_help.ContentItemType type, string content, int width, int height) =>
        Assert.Equal(new ui_help.ContentItem(type, content, width, height), Assert.Single(ui_help.Parse(body)));
}
