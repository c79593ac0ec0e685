/*
 * Checks the template language from text to live nodes. Create builds a tree from a template, and
 * the tests read its nodes, the members wired on Probe and the calls it recorded. Preparing a
 * template ahead of its use and the place that a fault names are covered too.
 */
using System.Text;

namespace Marchfield.Engine.Tests.Templates;

public sealed class TemplateTests : EngineTest
{
    [Fact]
    public void StylesParametersRepeatsAndWiringWorkTogether()
    {
        var root = Create("""
            style tag $text=plain size=40,20
              - words | Text value=$text fontSize=9
            template Test/card size=200,100 | Probe
              - a : tag anchor=top-right at=-5,-5
              - b : tag $text="two words" hidden | Button onClick=Note(pressed)
                - words @Caption | Text fontSize=30
              - dot{1..2} at=$i,0 @Parts
              - mark{1..3} @Marks
            """);
        var probe = root.Get<Probe>();
        root.Get<Button>("b").OnClick.Invoke();

        Assert.Equal("card(Clone)", root.Name);
        // The card spans -100 to 100 by -50 to 50. The tag's top right corner sits 5 inside the
        // card's, at 95,45, and its size of 40 by 20 puts the opposite corner at 55,25.
        Assert.Equal(new Rect(new Vector2(55, 25), new Vector2(95, 45)), root.Child("a").WorldRect);
        // Under a, the style's own text stands. Under b, $text is replaced, and the words line
        // changes the child that the style already makes: the font size becomes 30 while the value
        // still comes from $text.
        Assert.Equal(("plain", "two words", 30), (root.Get<Text>("a/words").Value, probe.Caption!.Value, probe.Caption.FontSize));
        Assert.Equal([1, 2], probe.Parts.Select(part => part.Position.X));
        Assert.Equal(["mark1", "mark2", "mark3"], probe.Marks.Select(mark => mark.Name));
        Assert.Equal("pressed", probe.Calls[^1]);
    }

    [Fact]
    public void ATemplateIsPreparedOnlyUntilItIsInUse()
    {
        Create("template Test/shown size=10,10");
        var ahead = TemplateSyntax.Split("test.tpl", "template Test/ahead size=10,10").Single();
        Resources.Mount(ahead.Path, Encoding.UTF8.GetBytes(ahead.Text), ResourceKind.Template);

        // The calls run from left to right, so the second one for Test/ahead finds the work of the
        // first done.
        Assert.Equal((false, true, false), (Template.Prepare("Test/shown"), Template.Prepare("Test/ahead"), Template.Prepare("Test/ahead")));
    }

    [Theory]
    [InlineData("- x : missing")]
    [InlineData("- x sise=3")]
    [InlineData("- x size=1,2,3")]
    [InlineData("- x | Nothing")]
    [InlineData("- x | Text colour=red")]
    [InlineData("- x | Text value=\"open")]
    [InlineData("- x | Text value=$unset")]
    [InlineData("- x @nowhere")]
    [InlineData("- x | Button onClick=nothing")]
    [InlineData("- no/path")]
    [InlineData("- x : Test/bad")]
    public void AFaultNamesItsFileAndLine(string line)
    {
        // The tested line is the fourth, after the style, an empty line and the template's header.
        // In the last row the template contains itself.
        var fault = Assert.Throws<ContentException>(() => Create($"style unused\n\ntemplate Test/bad\n  {line}"));

        Assert.Equal(("test.tpl", 4), (fault.File, fault.Line));
        Assert.Empty(Node.Roots);
    }
}
