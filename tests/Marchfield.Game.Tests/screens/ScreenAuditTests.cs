/*
 * Checks that ScreenAudit.Overlaps reports widgets that cover each other or are cut by the
 * screen's edge, and stays silent on harmless layouts. Each case mounts a small template, creates
 * it on a headless host, steps once and reads the faults.
 */
using System.Text;
using Marchfield.Dev.Shots;

namespace Marchfield.Game.Tests;

public sealed class ScreenAuditTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions { Width = 960, Height = 540 });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Positions count from the centre: at x=60 a button 100 wide spans 10 to 110 and overlaps one
    /// spanning -50 to 50. At x=450 it reaches 500, past the edge at 480, while at x=600 it lies
    /// wholly outside and is no fault.
    /// </summary>
    [Theory]
    [InlineData("- a size=100,40 | Image | Button\n  - b size=100,40 at=60,0 | Image | Button", "cover each other")]
    [InlineData("- a size=100,40 | Image | Button\n  - Text fill | Text value=\"Go\"", null)]
    [InlineData("- a size=200,30 | Text value=\"Forward march\"\n  - b size=200,30 at=20,10 | Text value=\"Halt\"", "runs over")]
    [InlineData("- a size=100,40 at=450,0 | Image | Button", "cut by the screen's edge")]
    [InlineData("- a size=100,40 at=600,0 | Image | Button", null)]
    [InlineData("- a size=100,40 | Image | Button\n  - dim fill | Image color=#00000080\n  - b size=100,40 at=60,0 | Image | Button", null)]
    [InlineData("- a size=100,40 | Image | Button\n  - b size=100,40 at=60,0 alpha=0 | Image | Button", null)]
    [InlineData("- label size=100,30 | Text value=\"Line Infantry\"\n  - plate size=60,30 at=30,0 | Image", "covers")]
    [InlineData("- view size=100,40 | Clip\n    - item size=100,40 at=0,-60 | Image | Button\n  - b size=100,40 at=0,-60 | Image | Button", null)]
    public void FindsWhatCoversOrCutsAWidgetAndNothingElse(string widgets, string? fault)
    {
        // The hash gives each case a resource path of its own. The first widget is indented here
        // and later lines bring their own indent, so "  - b" is a sibling of the first.
        var source = $"template Test/screen{widgets.GetHashCode():X8} | Canvas\n  {widgets}";
        var (path, text) = TemplateSyntax.Split("test.tpl", source).Single();
        Resources.Mount(path, Encoding.UTF8.GetBytes(text), ResourceKind.Template);
        Template.Create(path);
        host.Step();

        var faults = ScreenAudit.Overlaps().ToList();

        if (fault is null)
        {
            Assert.Empty(faults);
        }
        else
        {
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
        }
    }
}
