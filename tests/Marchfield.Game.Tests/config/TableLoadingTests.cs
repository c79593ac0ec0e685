/*
 * Checks how the xml tables become configuration objects, and how a bad value is reported. Most
 * tests go through LoadWith, which edits the first row of a packaged table, mounts the result and
 * loads everything again; the test then reads the first entry of the static tables or catches the
 * TableException. A TestGame is created and disposed around each case because mounted tables and
 * loaded data are shared.
 */
using System.Xml.Linq;

namespace Marchfield.Game.Tests;

public sealed class TableLoadingTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A null value removes the attribute altogether, which is a different fault from the empty
    /// text used for product. Rows are counted from 1 in the message.
    /// </summary>
    [Theory]
    [InlineData("en/pieces", "HP", "12.5")]
    [InlineData("en/pieces", "Damage", null)]
    [InlineData("en/pieces", "product", "")]
    [InlineData("en/pieces", "terrain", "5")]
    [InlineData("en/level", "gold", "1,2,3,4")]
    [InlineData("en/level", "country", "5")]
    [InlineData("en/mainSkill", "baseValue", "1,2,3,4,5,6,7")]
    [InlineData("en/Randomgeneral", "ID", "0")]
    [InlineData("en/shop", "sort", "256")]
    [InlineData("TypeGroup", "previous", "9999")]
    public void AFaultNamesTableRowAndAttribute(string table, string attribute, string? value)
    {
        var fault = Assert.Throws<TableException>(() => LoadWith(table, (attribute, value)));
        Assert.StartsWith($"xmlData/{table}, row 1 (", fault.Message);
        Assert.Equal(attribute, fault.Attribute);
    }

    [Fact]
    public void AUnitTypesListsAreConverted()
    {
        LoadWith("en/pieces", ("function", "0|1|8"), ("material", "0,1;10,5"), ("maintenance", "1.9,2.5,-0.7,9"), ("countryId", "null"));

        var unit = GameConfigData.mPiecesConfig.Values.First();
        // Function numbers are bit positions: 0, 1 and 8 give 1 + 2 + 256 = 0x103. The word null
        // as a country becomes -1.
        Assert.Equal((0x103, -1), (unit.mFunction, unit.m_country));
        // Materials and their amounts are split at the semicolon. Upkeep is cut towards zero, so
        // -0.7 gives 0 and not -1, and the fourth entry is dropped.
        Assert.Equal([[0, 1], [10, 5], [1, 2, 0]], [unit.m_materials, unit.m_materialsNum, unit.maintenanceList]);
    }

    /// <summary>
    /// The second reward's two ids, parted by a semicolon, are laid out flat after the first one,
    /// so there are three ids for two reward types.
    /// </summary>
    [Fact]
    public void AStarAwardWithATroopHasAnIdForEachCamp()
    {
        LoadWith("en/starAward", ("rewardType", "1,3"), ("rewardId", "0,5001;5002"));
        Assert.Equal(["0", "5001", "5002"], GameConfigData.mStarAwardData.Values.First().m_rewardIds);
    }

    [Fact]
    public void PercentResearchIsHeldAsAFractionAndShownAsAPercentage()
    {
        LoadWith("en/Science", ("value", "7"), ("valuetype", "1"));
        var research = GameConfigData.mScienceData.Values.First();
        Assert.Equal((0.07f, 7f), (research.m_Value, research.DisplayValue));
    }

    /// <summary>
    /// Growth counts once per level: 10 + 2 × 3 = 16. The sign is left out and the rest rounded, so
    /// -1.5 reads as 2.
    /// </summary>
    [Theory]
    [InlineData("1", "10", "2", 3, "16")]
    [InlineData("0", "-1.5", "0", 4, "2")]
    public void APassiveSkillDescribesItsMagnitude(string type, string start, string growth, int level, string expected)
    {
        LoadWith("en/passiveSkill", ("describ", "%A"), ("valuetype", type), ("baseValue", start), ("coeValue", growth));
        Assert.Equal(expected, GameConfigData.m_skillData.Values.First().getDescrib(level));
    }

    /// <summary>
    /// At level 2 the constant 0.2 is passed over and 5 + 1 × 2 = 7 is shown. When nothing grows
    /// the first value is used, with 0.5 written as 50.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f, 5 }, new[] { 0f, 1 }, "7")]
    [InlineData(new[] { 0.5f }, new[] { 0f }, "50")]
    public void ACommanderSkillDescribesItsFirstGrowingEffect(float[] start, float[] growth, string expected) =>
        Assert.Equal(expected, new MainSkillData { m_des = "%A", m_baseValues = [.. start], m_coeValues = [.. growth] }.getDescrib(2));

    [Fact]
    public void LevelsOfEveryOtherCountryShareOneCamp()
    {
        Assert.Equal([14, 10, 5, 0], Global.m_levelCount);
        // The second camp's 15 is the sum of the later countries' 10, 5 and 0 levels.
        Assert.Equal([14, 15], Global.m_maxLevelCamp);
        Assert.Equal(CountryType.Britain, GameConfigData.mLevelDatasCamp[CampType.Other][10].m_country);
    }

    /// <summary>Loads the packaged tables with some attributes of one table's first row changed or removed.</summary>
    private static void LoadWith(string table, params (string Attribute, string? Value)[] changes)
    {
        var path = GameXmlLoader.Folder + table;
        var root = XElement.Parse(GameXmlLoader.decodeXml(Resources.ReadBytes(path)!));
        // Only the first row is changed, which is why the tests look at the first loaded entry;
        // setting null deletes the attribute.
        Array.ForEach(changes, change => root.Elements().First().SetAttributeValue(change.Attribute, change.Value));
        // Mounted under the packaged table's own path before loading, so LoadTables finds the
        // edited text there.
        TestGame.MountTable(path, root.ToString());
        GameXmlLoader.LoadTables();
    }
}
