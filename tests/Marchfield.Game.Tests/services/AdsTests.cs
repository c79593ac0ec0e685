using static Marchfield.Game.AdEvent;

namespace Marchfield.Game.Tests;

public sealed class AdsTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<bool> _outcomes = [];
    private readonly AudioSource _music;

    public AdsTests() => AudioManager.m_defaultPlayer = _music = new Node("music").Add<AudioSource>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reward and close may come in either order, but the payment waits for both. A video closed
    /// without a reward reports nothing at all, whereas one that fails to show reports false.
    /// </summary>
    [Theory]
    [InlineData(new[] { VideoRewarded, VideoClosed }, new[] { true })]
    [InlineData(new[] { VideoClosed, VideoRewarded }, new[] { true })]
    [InlineData(new[] { VideoEnded, VideoClosed }, new bool[0])]
    [InlineData(new[] { VideoShowFailed }, new[] { false })]
    public void AVideoPaysOnceItIsBothRewardedAndClosedAndTheMusicAlwaysReturns(AdEvent[] events, bool[] outcomes)
    {
        var network = new ScriptedNetwork();
        Facilities.Ads = network;
        Watch();
        Assert.True(_music.Muted);
        Assert.False(AdsScript.canplayVideo());

        Array.ForEach(events, network.Report);

        Assert.Equal(outcomes, _outcomes);
        Assert.False(_music.Muted);
        Assert.True(AdsScript.canplayVideo());
    }

    [Fact]
    public void TheStandInPaysForAFinishedVideoAndNotForASkippedOne()
    {
        Watch();
        // Skips one second before the end; the 2 seconds after it would have reached the end had
        // the video run on.
        _game.Host.Run(StandInAdNetwork.VideoSeconds - 1);
        _game.Host.Click("btn_skip");
        _game.Host.Run(2);
        Assert.Empty(_outcomes);

        Watch();
        _game.Host.RunUntil(() => !StandInSheet.IsOpen);
        Assert.Equal([true], _outcomes);
        Assert.False(_music.Muted);
    }

    [Fact]
    public void CountsAreStoredForTheConfiguredNetworks()
    {
        AdsScript.ParserCustomConfig(1, "nonsense");
        AdsScript.ParserCustomConfig(1, "a,b;c:1,1;1|5-6;7-8");
        AdsScript.addVideoShowNum("b");
        AdsScript.addInsterstitalClickNum("c");

        Assert.Equal("a,0-0;b,1-0|c,0-1", Settings.GetString("adsLimit"));
        // Limits are show-click pairs in the order of the names: a has 5-6 and c has 7-8, while b,
        // left without one, gets 100000.
        Assert.Equal(
            (6, 100000, 7),
            (AdsScript.getLimitVideoClick("a"), AdsScript.getLimitVideoShow("b"), AdsScript.getLimitInsterstitalShow("c")));
    }

    private void Watch()
    {
        AdsScript.initAds();
        Global.keyRecuitTroopAds((success, _) => _outcomes.Add(success));
    }

    private sealed class ScriptedNetwork : IAdNetwork
    {
        public event Action<AdEvent, string>? Reported;

        public bool IsVideoReady => true;

        public void Report(AdEvent what) => Reported?.Invoke(what, "");

        public void Initialize(string applicationKey) { }

        public void ShowVideo() { }

        public void ShowInterstitial() { }

        public void LoadInterstitial() { }
    }
}
