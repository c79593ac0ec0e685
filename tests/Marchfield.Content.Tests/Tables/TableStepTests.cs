/*
 * Compiles the real table sources with one edit and checks what the game loads from them or which
 * fault is raised. Compile writes the edited copy to a temporary folder and runs the table step on
 * it; the caller mounts the output and lets GameXmlLoader fill the game's static tables. Those
 * tables outlive a test, so they are reset before loading and again in Dispose. One test leaves
 * the sources aside and checks the cell writers directly.
 */
using Marchfield.Content.Audio;
using Marchfield.Content.Tables;
using static qel.Common.GameConfigData;

namespace Marchfield.Content.Tests;

public sealed class TableStepTests : IDisposable
{
    private readonly DirectoryInfo copy = Directory.CreateTempSubdirectory();

    public void Dispose()
    {
        copy.Delete(recursive: true);
        GameStatics.Reset();
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Voltigeurs", "Attack +25% against artillery.", 199)]
    [InlineData(SystemLanguage.ChineseSimplified, "腾跃兵", "对炮兵的攻击力+25%。", 1200)]
    public void TheGameReadsWhatTheSourcesMean(SystemLanguage language, string unitName, string skillText, int price)
    {
        GameStatics.Reset();
        // The edit changes 30 to 25, and the expected text says 25%, so the description has to
        // follow the number in the table.
        Compile("skills", "gun_hunters           attack%           30", "gun_hunters attack% 25").Mount();
        // Set before loading, as the expected name, text and price differ by language.
        Language.init(language);
        // A table without a resource reaches the loader as empty bytes instead of null.
        GameXmlLoader.LoadTables(path => Resources.ReadBytes(path) ?? []);

        Assert.Equal((unitName, skillText, price), (mPiecesConfig[102].mName, m_skillData[1040].getDescrib(0), mShopData[35].Price));
        Assert.Equal([23, 51, 59, 35, 37], m_skillData[1040].m_linkPieces);
        Assert.True(mPiecesConfig[104].mDamage > mPiecesConfig[404].mDamage);
        Assert.Contains('\n', mHelpData[0].m_des);

        var offers = mProductConfig[2][0].productList;
        // Subset takes the larger set first: whatever a village offers, a town must offer too.
        Assert.Subset(offers[pieces_type.pieces_type_town].ToHashSet(), offers[pieces_type.pieces_type_village].ToHashSet());
        Assert.All(offers.Values.SelectMany(ids => ids), id => Assert.Equal(2, mPiecesConfig[id].m_country));

        var lannes = mGeneralDatas[0];
        // Levels count from 0, so the last is m_maxjunxian - 1; the stars are 2 at the first
        // level, 4 at the last but one and 5 at the last.
        Assert.Equal([2, 4, 5], new[] { 0, lannes.m_maxjunxian - 2, lannes.m_maxjunxian - 1 }.Select(level => lannes.getStarNum(0, level)));
    }

    [Theory]
    [InlineData("ground", "village    50 ", "village    5o ", "[settlements] 1, hp:")]
    [InlineData("ground", "village    50 ", "village ", "this row has 11 cells")]
    [InlineData("generals", "1   napoleon", "0   napoleon", "[generals] 0, id:")]
    [InlineData("generals", "masterstroke ", "iron_will ", "[generals] 1, command:")]
    [InlineData("skills", "3001  infantry_leader  attack ", "3001  infantry_leader  oil ", "[generals] 3001, effect:")]
    [InlineData("skills", "pursuit               attack%", "pursuit defence", "without naming an opponent")]
    [InlineData("skills", "outriders             sight", "outriders move", "only for a general")]
    [InlineData("skills", "attack%:15:3", "attack%:15:3,enemy_attack%:-5", "only the first effect")]
    [InlineData("rewards", "general:ney", "general:custom", "cannot be a reward")]
    [InlineData("countries", "prussia  pr    allies  battle_2", "prussia  pr    allies  battle_9", "[countries] 1, music:")]
    [InlineData("units", "uk      infantry   -5 ", "uk      infantry   -500 ", "[nations] uk, hp: uk_militia would have")]
    public void AFaultNamesItsFileRowAndColumn(string table, string from, string to, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => Compile(table, from, to));

        Assert.Contains(problem, fault.Problem);
        // The reported line, counted from 1, must hold the replacement text in the edited copy. So
        // a case's new text has to fit on one line.
        Assert.Contains(to, File.ReadAllLines(Path.Combine(copy.FullName, fault.File))[fault.Line - 1]);
    }

    [Fact]
    public void AColumnThatARecordTakesFromItsTableFileNeedsNoWriter()
    {
        GameStatics.Reset();
        // The edit spans the heading and the first row, to pick out this one table. The single
        // gain of 123 must arrive in both records read below, under a different field name in
        // each.
        Compile("rewards", "dollars  yuan   gain\n99       600    100", "dollars  yuan   gain\n99       600    123").Mount();
        GameXmlLoader.LoadTables(path => Resources.ReadBytes(path) ?? []);

        Assert.Equal((99, 123), (mEasterPayStepConfig[0].mDollar, mEasterPayStepConfig[0].mGainEggCount));
        Assert.Equal(123, mAnniversaryPayRewardConfig[0].mGainItemCount);
        // Compile writes the copy afresh from the real sources, so the earlier edit is gone and
        // only the renamed column can cause the fault.
        var fault = Assert.Throws<ContentException>(() => Compile("rewards", "dollars  yuan   gain", "dollars  yuan   gains"));
        Assert.Contains("[spending] 99, gain:", fault.Problem);
    }

    [Fact]
    public void AWriterCannotLeaveOutOrMisspellAColumn()
    {
        var forgotten = new SpecialOfferDataCells("Group") { id = 1, shopid = new[] { 2 } };
        // A column left out is noticed only when the element is made, and the message names it.
        Assert.Contains("\"l_Pay\"", Assert.Throws<InvalidOperationException>(() => forgotten.ToElement()).Message);

        var cells = new TipsFrameDataCells { index = 0, title = "" };
        // Set refuses a column that the record does not have and one that is already filled, even
        // with the same value. After content is set the element is complete, with its attributes
        // in the order shown.
        Assert.Throws<InvalidOperationException>(() => cells.Set("contents", ""));
        Assert.Throws<InvalidOperationException>(() => cells.Set("title", ""));
        cells.Set("content", "");
        Assert.Equal(["index", "title", "content"], cells.ToElement().Attributes.Select(cell => cell.Name));
    }

    /// <summary>Compiles the real sources with one edit.</summary>
    private ContentOutput Compile(string table, string from, string to)
    {
        var real = ContentSource.Locate();
        var edited = new ContentSource(copy.FullName);
        // These are the inputs that the step gets to see. If it comes to read another folder, that
        // folder has to be added here, as the copy starts empty.
        var inputs = real.Files(TableFile.Folder).Concat(real.Files("content/texts/tables")).Concat(real.Files(AudioStep.Folder))
            .Concat(real.Files(TableStep.TemplateFolder)).Append(TableStep.ViewIds);
        foreach (var file in inputs)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(edited.FullPath(file))!);
            var text = real.ReadText(file);
            // Replace changes each occurrence in the named table and does nothing if the text is
            // absent, so a case must match the table's spacing exactly and be specific enough. The
            // slash before the name keeps out tables whose names merely end the same way.
            File.WriteAllText(
                edited.FullPath(file),
                file.EndsWith($"/{table}.table", StringComparison.Ordinal) ? text.Replace(from, to) : text);
        }

        var output = new ContentOutput();
        // Runs the step's one job directly, without ContentBuild and its cache, so a fault reaches
        // the caller as an exception. Single also fails if the step plans more than one job.
        new TableStep().Plan(edited).Single().Run(output);
        return output;
    }
}
