/*
 * Checks pointer and keyboard input on widgets built from small templates. Host plays the taps,
 * drags and keys, with points measured from the centre of the canvas. The tests then read widget
 * values, callbacks, or the notes that onClick leaves in Probe, which Clicks filters.
 */
namespace Marchfield.Engine.Tests.Widgets;

public sealed class PointerTests : EngineTest
{
    /// <summary>
    /// Ten cells of 100 make the content 1000 wide in a view of 200, so it can scroll by 800. The
    /// view spans -100 to 100.
    /// </summary>
    private const string ListOfButtons = """
        template Test/list | Canvas | Probe
          - view size=200,100 | ScrollView horizontal content=content | Clip
            - content anchor=left fill-y | Row fit
              - cell{0..9} size=100 | Image | Button onClick=Note($i)
        """;

    /// <summary>
    /// Calls also holds entries such as wake and update, which are taken out here. Except works on
    /// sets, so a button clicked twice appears once.
    /// </summary>
    private static IEnumerable<string> Clicks(Node root) => root.Get<Probe>().Calls.Except(["wake", "enable", "first", "update"]);

    [Fact]
    public void TheTopmostCanvasTakesTheClickHoweverTransparent()
    {
        var root = Create("""
            template Test/layers | Canvas | Probe
              - raised size=50 | Canvas overrideSorting sortingOrder=1 | Image | Button onClick=Note(raised)
              - covered size=300 | Image | Button onClick=Note(covered)
              - glass fill | Image color=clear
            """);

        // This point misses raised, which reaches 25 from the centre, and meets glass above
        // covered, so no button is clicked.
        Host.Tap(new Vector2(100, 0));
        Host.Tap(Vector2.Zero);

        Assert.Equal(["raised"], Clicks(root));
    }

    [Fact]
    public void APressedSliderKeepsThePointerUntilRelease()
    {
        var root = Create("template Test/slider | Canvas\n  - bar size=200,20 | Image | Slider\n  - glass fill hidden | Image");
        var (slider, releases) = (root.Get<Slider>("bar"), 0);
        slider.OnValueChanged.Add(_ => root.Child("glass").Active = true);
        slider.OnRelease.Add(() => releases++);

        // The bar spans -100 to 100, so x = 50 gives 150 / 200 = 0.75. The pointer ends well off
        // the bar, with glass shown over it since the first change of value.
        Host.Drag(Vector2.Zero, new Vector2(50, 200));

        Assert.Equal((0.75f, 1), (slider.Value, releases));
    }

    [Fact]
    public void ADragScrollsWithoutClickingAndWhatIsClippedTakesNothing()
    {
        var root = Create(ListOfButtons);
        Host.Step();
        // Cell 2 lies at 150, but the view cuts it off at 100.
        Host.Tap(new Vector2(150, 0));
        Host.Drag(new Vector2(90, 0), new Vector2(-400, 0), frames: 3);
        Host.Run(4);
        Assert.Empty(Clicks(root));

        // The drag and its inertia have brought the content to its end, where the last cell covers
        // 0 to 100.
        Host.Tap(new Vector2(50, 0));

        Assert.Equal(["9"], Clicks(root));
    }

    [Fact]
    public void AScrollViewReportsItsFirstLayoutATweenAndTheEndOfItsInertia()
    {
        var view = Create(ListOfButtons).Get<ScrollView>("view");
        List<float> reports = [];
        view.OnValueChanged.Add(position => reports.Add(position.X));
        Host.Step(5);
        Assert.Equal([0], reports);

        view.Content.TweenAnchoredX(-400, 0.2f);
        Host.Run(0.5f);
        // The content has moved 400 of the 800 it can scroll.
        Assert.Equal(0.5f, reports[^1]);

        view.Velocity = new Vector2(-300, 0);
        Host.Run(5);
        // The last two reports are close together but not equal, so the slide slows to its end and
        // reports no position twice there.
        Assert.InRange(reports[^1] - reports[^2], 1e-7f, 1e-3f);
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    [Fact]
    public void AFieldTakesTypingAndPasteUpToItsLimit()
    {
        var field = Create("template Test/name | Canvas\n  - field size=200,30 | InputField label=t characterLimit=6\n    - t | Text")
            .Get<InputField>("field");
        Application.Window.Clipboard = "将\n军😀😀";

        Host.Click("field");
        Host.Type("ab");
        Host.Press(Key.Left);
        Host.Press(Key.Paste);
        // The line break is dropped. The limit counts UTF-16 units: a, 将, 军 and b take four and an
        // emoji takes two, so the second emoji finds no room.
        Assert.Equal("a将军😀b", field.Value);
        // One press removes both halves of the emoji's surrogate pair.
        Host.Press(Key.Backspace);

        Assert.Equal("a将军b", field.Value);
    }

    [Fact]
    public void TogglesOfAGroupFireOnlyOnAChange()
    {
        var root = Create("template Test/tabs | Canvas | ToggleGroup | Row\n  - tab{0..1} size=50 | Image | Toggle");
        List<string> changes = [];
        root.InSubtree<Toggle>().ToList().ForEach(toggle => toggle.OnValueChanged.Add(on => changes.Add($"{toggle.Node.Name} {on}")));
        Host.Step();

        Array.ForEach(["tab0", "tab0", "tab1"], tab => Host.Click(tab));

        // The second click on tab0 changes nothing, and on a switch the old toggle reports before
        // the new one.
        Assert.Equal(["tab0 True", "tab0 False", "tab1 True"], changes);
    }
}
