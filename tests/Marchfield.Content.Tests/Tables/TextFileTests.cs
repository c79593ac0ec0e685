/*
 * Writes small text tables, given as strings, through TextFile.Parse and TextStep.Write, and
 * checks the English and Chinese tables that result, or the line and problem carried by the
 * ContentException that a faulty entry raises.
 */
using System.Text;
using Marchfield.Content.Texts;

namespace Marchfield.Content.Tests;

public class TextFileTests
{
    [Fact]
    public void WrappedEntriesReachTheGameWhole()
    {
        var output = new ContentOutput();
        TextStep.Write(
            output,
            TextFile.Parse("a.txt", "# note\r\nkey_a: Round {0}:\r\n  go!\\n\r\n  Now\r\n  | 第{0}\r\n  回合\r\nkey_b: |\r\nkey_b: |"));

        string Table(string language) => Encoding.UTF8.GetString(output.Files[($"xmlData/msg_{language}", ResourceKind.Data)]);
        // Continued lines join with a space in English, but not after a written \n, and the
        // Chinese ones join without a space. The key_b entry, repeated with the same empty words,
        // is written once.
        Assert.Equal("key_a=Round {0}: go!\\nNow\nkey_b=\n", Table("en"));
        Assert.Equal("key_a=第{0}回合\nkey_b=\n", Table("zh_CN"));
    }

    [Theory]
    [InlineData("key_b: English only", "expected")]
    [InlineData("key_b: English |", "one language is missing")]
    [InlineData("key_b: {0} of {1} | {0}", "placeholders differ")]
    [InlineData("key_b: a=b | 甲", "drops every")]
    [InlineData("key_a: Other | 甲", "other words at a.txt(1)")]
    public void AFaultyEntryNamesItsLine(string entry, string problem)
    {
        var fault =
            Assert.Throws<ContentException>(() => TextStep.Write(new ContentOutput(), TextFile.Parse("a.txt", $"key_a: A | 甲\n\n{entry}")));

        Assert.Equal(3, fault.Line);
        Assert.Contains(problem, fault.Problem);
    }
}
