/*
 * Copies the real templates into a temporary directory with one edit in one file, runs the check
 * job of that file, and expects a ContentException that names the problem, the file and the line
 * with the edit. Check does the copying and the run. The test then reads the named line back from
 * the copy, so the directory has to last until Dispose deletes it.
 */
using Marchfield.Content.Templates;

namespace Marchfield.Content.Tests;

public sealed class TemplateCheckTests : IDisposable
{
    private const string Dialogs = "content/templates/shell/dialogs.tpl";
    private const string Daily = "content/templates/shop/daily.tpl";

    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        copy.Delete(recursive: true);
        GameStatics.Reset();
    }

    // Each mistake is named at the line that holds it, even where a style or a base is what fails to use it.
    [Theory]
    [InlineData(Dialogs, "$click=keyClose", "$click=keyClosse", "has a method \"keyClosse\"")]
    [InlineData(Dialogs, "@m_message fill=48", "@m_mesage fill=48", "has a field \"m_mesage\"")]
    [InlineData(Dialogs, "| Text fontSize=19", "| Text fontSise=19", "Text has no \"fontSise\"")]
    [InlineData(Dialogs, "txt_num : number", "txt_num : numbre", "no style or template \"numbre\"")]
    [InlineData(Daily, ": Prefabs/Item/dailyRewardItem", ": Prefabs/Item/dailyRewardItm", "no style or template")]
    [InlineData(Dialogs, "at=0,24 size=400,20", "at=0,24 sise=400,20", "a node has no \"sise\"")]
    [InlineData(Dialogs, "at=-90,-76 width=160", "at=-90,-76 width=16O", "\"16O\" is no Single")]
    [InlineData(Dialogs, "$key=key_closeTip anchor=bottom", "$key=key_closeTip anchor =bottom", "\"=\" takes no spaces")]
    public void AMistakeFailsAtItsOwnLine(string file, string from, string to, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Check(file, from, to));

        Assert.Contains(problem, fault.Problem, StringComparison.Ordinal);
        Assert.Equal(file, fault.File);
        // Lines of a fault count from one, the array from zero.
        Assert.Contains(to, File.ReadAllLines(Path.Combine(copy.FullName, fault.File))[fault.Line - 1], StringComparison.Ordinal);
    }

    /// <summary>Checks one file of a copy of the real templates, with one edit in it.</summary>
    private void Check(string file, string from, string to)
    {
        var real = ContentSource.Locate();
        foreach (var each in real.Files("content/templates"))
        {
            var target = Path.Combine(copy.FullName, each);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            var text = real.ReadText(each);
            if (each == file)
            {
                // Replace changes nothing when the text isn't found, so without this a reworded
                // template would be checked with no mistake in it, and the test would fail with a
                // misleading reason.
                Assert.Contains(from, text, StringComparison.Ordinal);
                text = text.Replace(from, to, StringComparison.Ordinal);
            }

            File.WriteAllText(target, text);
        }

        var copied = new ContentSource(copy.FullName);
        // Only the job named after the edited file is run, and Single throws unless exactly one
        // has that name. The other files are copied as well because the edited one may build on
        // templates they hold.
        new TemplateCheckStep().Plan(copied).Single(job => job.Name == file).Run(new ContentOutput());
    }
}
