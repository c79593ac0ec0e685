/*
 * Checks how texts are read, chosen and shown in the player's language. Msg holds one static table
 * that each init fills, so tests may swap in an odd table or another language, while the TestGame
 * around each case starts in Chinese. The last test runs real widgets for a frame to see them pick
 * up that language.
 */
using System.Text;

namespace Marchfield.Game.Tests;

public sealed class TextTests : IDisposable
{
    private readonly TestGame _game = new("zh_CN");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATextTableSurvivesItsOddLines()
    {
        // Packs the odd cases together: mixed line ends, a blank line between note and entry, a
        // repeated key, a line without an equals sign and a value containing one.
        Resources.Mount("odd", Encoding.UTF8.GetBytes("#note\r\n\r\na=one\\ntwo\ra=again\nno entry\nb=x=y\nc={0} of {1} {2}"));
        Msg.init("odd");

        // The written \n becomes a line break, the first of two equal keys stays, and the note
        // belongs to the next entry despite the blank line.
        Assert.Equal(("one\ntwo", "#note"), (Msg.getMsgByKey("a"), Msg.GetAnnotation("a")));
        Assert.Equal("xy", Msg.getMsgByKey("b"));
        // A placeholder without an argument stays as written, and an unknown key is returned as
        // its own text.
        Assert.Equal("1.5 of 7 {2}", Msg.getMsgByKey("c", 1.5f, 7));
        Assert.Equal("missing", Msg.getMsgByKey("missing"));
    }

    /// <summary>
    /// The empty name is that of .NET's invariant culture, which falls back to English like the
    /// unsupported ones.
    /// </summary>
    [Theory]
    [InlineData("zh-Hans-CN", "zh_CN")]
    [InlineData("zh", "zh_CN")]
    [InlineData("zh-TW", "en")]
    [InlineData("de-DE", "en")]
    [InlineData("", "en")]
    public void OnlySimplifiedChineseReadsTheChineseTexts(string culture, string code) =>
        Assert.Equal(code, Language.getLanguageCode(Language.FromCulture(culture)));

    [Theory]
    [InlineData("en")]
    [InlineData("zh_CN")]
    public void EachOfTheBackupsActsIsCalledByOneWord(string language)
    {
        Msg.init($"{GameXmlLoader.Folder}msg_{language}");
        (string Button, string[] Sentences)[] acts =
        [
            ("key_backupUpload", ["key_trs_shifoucundang", "key_trs_welcome", "key_trs_baoucun", "key_trs_backupsuccess", "key_trs_backupfailed"]),
            ("key_download", ["key_trs_shifouxiazai", "key_trs_welcome", "key_trs_baoucun", "key_trs_xiazaichenggong", "key_trs_downloadfailed"]),
        ];

        foreach (var (button, sentences) in acts)
        {
            var word = Msg.getMsgByKey(button);
            Assert.All(sentences, sentence => Assert.Contains(word, Msg.getMsgByKey(sentence), StringComparison.OrdinalIgnoreCase));
        }
    }

    [Fact]
    public void WidgetsFollowTheLanguage()
    {
        var picture = Resources.ReadBytes("kit/star", ResourceKind.Sprite)!;
        // Any valid picture will do; what counts is that it lies under the zh_CN path while the
        // widget names the en one.
        Resources.Mount("green/zh_CN/en_title", picture, ResourceKind.Sprite);
        var image = new Node("image").Add(new CustomImage { m_isLocationSprite = true, m_defaultImgpath = "green/en/en_title" });
        var label = new Node("label").Add(new CustomText { m_msgTextKey = "key_standInCancel" });
        // One frame lets the widgets look up their picture and text, and the image also takes the
        // size of its sprite.
        _game.Host.Step();

        Assert.Equal("green/zh_CN/en_title", image.Sprite!.Path);
        Assert.Equal(image.Sprite.Size, image.Node.Size);
        Assert.Equal("取消", label.Value);
    }
}
