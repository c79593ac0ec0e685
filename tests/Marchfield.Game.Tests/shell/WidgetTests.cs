/*
 * Exercises the small shared parts of the interface and engine one at a time: object pool,
 * singleton, timer, recycling list, toast, radar, banner queue and mounted resources. Where a test
 * needs a prefab of its own, Mount registers a template from text, which must happen before
 * anything creates it. Each case has its own host, and time passes only when the test advances it.
 */
using System.Text;
using Marchfield.Dev;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly GameHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePoolHandsOutTheOldestOnceAndForgetsNamesWhenCleared()
    {
        Mount("Prefabs/token", "");
        var pool = GameobjectPool.getIntance();
        pool.addPools("token", 1);
        var token = pool.getObject("token")!;
        // A parent is given so that the test can see recycling take it away.
        token.SetParent(new Node("unit"));

        pool.recleObject("token", token);
        // Returning the same node twice must store it once. Otherwise the second getObject below
        // would hand out a node that is already in use.
        pool.recleObject("token", token);

        Assert.Null(token.Parent);
        Assert.Same(token, pool.getObject("token"));
        Assert.NotSame(token, pool.getObject("token"));
        pool.clearCall();
        Assert.Null(pool.getObject("token"));
    }

    [Fact]
    public void ASecondSingletonDestroysItself()
    {
        // The tuple is evaluated from left to right, so the true instance exists before the copy
        // is added.
        var (first, second) = (KeepMusic.Instance, new Node("copy").Add<KeepMusic>());

        game.Step();

        Assert.True(second.Node == null && KeepMusic.s_Instance == first);
    }

    /// <summary>
    /// With Loop set, a new start follows the end. Stopping inside the finish callback prevents
    /// both the end and the restart, although Loop is still true.
    /// </summary>
    [Theory]
    [InlineData(false, false, "start finish end")]
    [InlineData(true, false, "start finish end start")]
    [InlineData(true, true, "start finish")]
    public void ACounterCallsBackInOrder(bool loop, bool stopAtFinish, string expected)
    {
        List<string> calls = [];
        var counter = new TimeCounter(
            2, isGameTime: true) { Loop = loop, mStartCallback = () => calls.Add("start"), mEndCallBack = _ => calls.Add("end") };
        counter.mFinishCallBack = () => calls.Add("finish");
        // Adding null leaves the delegate as it is. When stop is added it runs after the entry is
        // recorded, so "finish" appears in every case.
        counter.mFinishCallBack += stopAtFinish ? counter.stop : null;

        counter.Start();
        Array.ForEach([0.4f, 0.4f, 0.4f, 0.4f], counter.updateTime);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void ARecyclingListKeepsOnlyTheCellsInViewAndADragIsNoTap()
    {
        Mount("Test/cell", "size=100,50");
        Mount("Test/list", """
            | Canvas sortingOrder=9
              - list size=100,200 | ScrollView vertical content=content
                ScrollList arrangement=Vertical mCellItem=Test/cell mCellItemSize=100,50 mCellItemNum=100
                - content anchor=top-left width=100
            """);
        var list = Template.Create("Test/list").Get<ScrollList>("list");
        List<int> tapped = [];
        list.fcellTouched += (_, idx) => tapped.Add(idx);
        list.reloadData();

        game.Drag(Vector2.Zero, new Vector2(0, 20));
        // Without this, speed left over from the drag could move the list away from the offset set
        // next.
        list.mScrollRect.StopMovement();
        list.setOffSet(1010);
        game.Step();
        game.Tap(Vector2.Zero);

        // Cells are 50 high and the view 200. Offset 1010 begins inside cell 20 (1000 to 1050) and
        // ends at 1210 inside cell 24, which makes five cells. The middle of the view is at 1110,
        // in cell 22, and that is the only tap recorded, so the drag counted as none.
        Assert.Equal([20, 21, 22, 23, 24], list.mCellList.Keys.Order());
        Assert.Equal(5, list.mScrollRect.Content.Children.Count);
        Assert.Equal([22], tapped);
    }

    /// <summary>The toast usually rests 130 above the middle of a 540 high screen, after a rise of 200.</summary>
    [Theory]
    [InlineData(130)]
    [InlineData(-10)]
    public void AToastRestsAndRisesClearOfTheControlsAndTheShotsSeeOneThatDoesNot(float buttonHeight)
    {
        // Order 9 draws this canvas above the views that the host has opened.
        Mount("Test/underfoot", """
            | Canvas sortingOrder=9
              - btn_underfoot size=400,60 | Image | Button
            """);
        var canvas = Template.Create("Test/underfoot");
        // At 130 the button lies where the toast would rest. At -10 it lies on the way up, since a
        // rise of 200 to 130 starts at -70.
        canvas.Child("btn_underfoot").AnchoredPosition = new Vector2(0, buttonHeight);
        game.Step();

        BaseUI.ShowToast(canvas, "Please enter a valid gift code", Color.White, BaseUI.ToastBackground, 20, false, showInTop: true);
        // Looking every tenth of a second covers the rise as well as the rest.
        for (var time = 0f; time < 2; time += 0.1f)
        {
            game.Run(0.1f);
            Assert.Empty(ScreenAudit.ToastsOverControls());
        }

        BaseUI.ShowToast(canvas, "Bought", Color.White, BaseUI.ToastBackground, 20, false, showInTop: true);
        game.Run(0.5f);
        // This toast is pushed onto the button by hand, to show that the audit does report a cover
        // and that its empty answers above mean something.
        Node.FindActive("toastbg")!.LocalPosition = new Vector3(0, buttonHeight, 0);
        Assert.Contains("a toast covers " + canvas.Child("btn_underfoot"), ScreenAudit.ToastsOverControls());
    }

    [Fact]
    public void TheRadarStartsAtTheTopAndRunsClockwise()
    {
        // A size of 100 gives a radius of 50, so a distance of 1 puts the first corner at (0, 50)
        // and 0.5 puts the second, a quarter turn clockwise, at (25, 0).
        var radar = new Node("radar") { Size = new Vector2(100) }.Add<MyUIPolygon>();
        float[] distances = [1.2f, 0.5f, -1, 1, 0];
        game.Step();

        radar.DrawPolygon(4, distances, 0);

        Assert.Equal([new Vector2(0, 50), new Vector2(25, 0)], radar.Triangles().Take(2).Select(Vector2.Round));
        // DrawPolygon writes into the caller's array: 1.2 is cut to 1 and -1 raised to 0, and the
        // fifth entry becomes a copy of the first, which closes the ring of four corners.
        Assert.Equal([1, 0.5f, 0, 1, 1], distances);
    }

    [Fact]
    public void BannersAreShownOneAfterAnother()
    {
        Array.ForEach(["one", "two"], text => TopToast.Instance.toastQue.Enqueue(new TopToastItem(text)));

        // The first banner is still up at 2.9 seconds, and the second has taken its turn by 3.2.
        game.Run(2.9f);
        Assert.Contains("one", GameHost.ShownTexts());
        game.Run(0.3f);

        Assert.Contains("two", GameHost.ShownTexts());
    }

    [Fact]
    public void AMountedSpriteShowsInPlaceOfThePackagedOneReadBefore()
    {
        // Loading the packaged star first matters: the mount must then displace a sprite that has
        // already been read.
        var packaged = Sprite.Load("kit/star")!.Size;
        var divider = Sprite.Load("kit/divider")!.Size;
        Resources.Mount("kit/star", Resources.ReadBytes("kit/divider", ResourceKind.Sprite)!, ResourceKind.Sprite);

        // If the two sizes were equal, the next check would pass without the mount having any
        // effect.
        Assert.NotEqual(packaged, divider);
        Assert.Equal(divider, Sprite.Load("kit/star")!.Size);
    }

    /// <summary>
    /// The body continues the template's header line, so a body with child nodes starts with a bar
    /// and the root's components, and the children follow on lines of their own.
    /// </summary>
    private static void Mount(string path, string body) =>
        Resources.Mount(path, Encoding.UTF8.GetBytes($"template {path} {body}"), ResourceKind.Template);
}
