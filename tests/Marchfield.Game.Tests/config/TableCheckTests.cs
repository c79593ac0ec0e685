/*
 * Proves that the content checks notice damage, by breaking loaded tables on purpose and comparing
 * fault lists. Each case is keyed by the exact message it must produce, which also names the case
 * in the test run. The tables are static, so the constructor and Dispose both reset them, and
 * xUnit creates a new instance for each case. The last test feeds a small temporary source tree to
 * the text key check instead.
 */
using Marchfield.Content.Pipeline;
using Marchfield.Dev.Checks;
using Marchfield.Dev.Checks.Tables;
using static qel.Common.GameConfigData;

namespace Marchfield.Game.Tests;

public sealed class TableCheckTests : IDisposable
{
    /// <summary>
    /// The damage is a delegate, so building this dictionary touches no table; it runs only once
    /// the tables have been loaded. Rewording a check's message means changing its key here.
    /// </summary>
    private static readonly Dictionary<string, (TableCheck Check, Action Damage)> Cases = new()
    {
        ["piece 104: its type must lie below an arm"] =
            (new PieceCheck(), () => mPiecesConfig[104] = mPiecesConfig[104] with { mType = pieces_type.pieces_type_infantry }),
        ["piece 106: at its top level it leaves the chart"] =
            (new PieceCheck(), () => mPiecesConfig[106] = mPiecesConfig[106] with { mHp = 200 }),
        ["general 666: he must outrank everyone"] = (new ArmyCheck(), () => mGeneralDatas[1].m_maxjunxian = 11),
        ["skill 1040: type 6 is not an exact type"] = (new ArmyCheck(), () => m_skillData[1040].m_linkPieces = [6]),
        ["pack 54: a special offer must stand for another pack"] = (new ShopCheck(), () => mShopData[54].mReplaceID = -1),
        ["pack 35: the player cannot own TYPE_GENERAL 666"] = (new RewardCheck(), () => mShopData[35].m_rewardIds[0] = "666"),
        ["tips 2: its screen points at 2 things"] = (new CampaignCheck(), () => mTips[2].mFrames.RemoveAt(0)),
        ["Sprite nowhere: the tables need it, but it is not packaged"] = (new TableAssetCheck(), () => mMedalData[0].m_icon = "nowhere"),
    };

    public TableCheckTests() => GameStatics.Reset();

    public static TheoryData<string> Faults => [.. Cases.Keys];

    public void Dispose() => GameStatics.Reset();

    [Theory]
    [MemberData(nameof(Faults))]
    public void DamagedContentIsCaught(string fault)
    {
        var (check, damage) = Cases[fault];
        GameXmlLoader.LoadTables(path => Resources.ReadBytes(path) ?? []);
        // Faults present before the damage are subtracted afterwards, so the case demands exactly
        // one new message and ignores older ones.
        var before = check.FaultsOfLoadedTables();

        damage();

        Assert.Equal([fault], check.FaultsOfLoadedTables().Except(before));
    }

    [Fact]
    public void KeysWithoutTextsAreFoundInCodeAndTemplates()
    {
        var root = Directory.CreateTempSubdirectory();
        // key_itemCoin has a text and passes, but key_item, also used here as the beginning of
        // composed keys, has none of its own and must be reported.
        File.WriteAllText(
            Path.Combine(root.CreateSubdirectory("src/Marchfield.Game").FullName, "A.cs"),
            """F("key_itemCoin", "key_item" + kind, $"key_item{kind}", "key_item");""");
        File.WriteAllText(
            Path.Combine(root.CreateSubdirectory("content/templates").FullName, "a.tpl"),
            "Text key=key_itemMedal\nText key=key_x_y");

        // Distinct folds repeated reports of the same key on the same line into one.
        var faults = new TextKeyCheck().Faults(new ContentSource(root.FullName)).Distinct().ToList();
        // Deleted before the assertion, so a failed comparison leaves no directory behind.
        root.Delete(recursive: true);

        Assert.Equal(
            ["src/Marchfield.Game/A.cs(1): there is no text for key_item", "content/templates/a.tpl(2): there is no text for key_x_y"],
            faults);
    }
}
