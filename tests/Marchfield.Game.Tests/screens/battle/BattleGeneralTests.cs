/*
 * Tests generals in battle: appointing one to a unit, the commander's skill, a custom general and
 * the lesson that introduces them. Start compiles a small mission and runs its prepare step before
 * the battle opens, which is where the commander is chosen and hired. Command then selects a unit
 * and presses one of its buttons, and the tests read the text and pictures shown next to the
 * values on the board. Global.m_leaderIdx ties these together: it names the commander whom the
 * picker and the skill panel use.
 */
using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

public sealed class BattleGeneralTests : BattleScreenTest
{
    private static int Commander => Global.m_leaderIdx;

    /// <summary>
    /// Buttons stand 77 apart around the middle: two lie at -38.5 and 38.5, three at -77, 0 and 77.
    /// The third appears only once generals have been taught.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { -38.5f, 38.5f })]
    [InlineData(true, new[] { -77f, 0, 77 })]
    public void TheBarIsCentredAndOffersGeneralsOnceTheyHaveBeenTaught(bool isTaught, float[] places)
    {
        Start("line 3,3 as=a", prepare: () => PlayerData.mIsTeachAddGeneral = isTaught);
        Tap("a");
        Assert.Equal(places, Hud.mBottom.Children.Where(button => button.Active).Select(button => button.LocalPosition.X));
    }

    [Fact]
    public void AnAppointedGeneralStrengthensHisUnitAndIsThenInUse()
    {
        Start("line 3,3 as=a; line 5,3 as=b", prepare: HireCommanderWhoCostsHonor);
        // Taken before the appointment, as the measure that the strengthened attack must exceed.
        var attack = Unit("a").getAttack(null);
        Command("a", GameCmd.CMD_TAG_GENERAL);
        // The picker's cells follow the order of mGenaralIdxs, so the index found here also
        // locates the same general when the picker opens for unit b.
        var place = GameHost.View<ui_generalSelect>()!.mGenaralIdxs.IndexOf(Commander);
        Game.Click(GameHost.View<ui_generalSelect>()!.m_cellParTransform.Children[place]);
        Game.Click("btn_generalUp");
        Game.Run(1);

        Command("a", GameCmd.CMD_TAG_INFO);
        Assert.True(Unit("a").getAttack(null) > attack);
        Assert.Equal($"{Unit("a").getAttack(null)}", TextAt("txt_ATK_value"));
        // The first corner of the polygon is the attack as a share of 108; an attack of 54 would
        // reach half way.
        Assert.Equal(Unit("a").getAttack(null) / 108f, Node.FindActive("img_polygon")!.Get<MyUIPolygon>().VerticesDistance[0]);
        var skill = Node.FindActive("img_pskill1")!.WorldRect.Centre;
        // Press and release are queued apart because the skill text is shown only while the press
        // is held. Entry 1 of skillidx is the skill described here; entry 0 is the one that the
        // commander releases.
        Input.QueuePress(skill);
        Game.Step(2);
        var held = GameConfigData.m_skillData[GameConfigData.mGeneralDatas[Commander].skillidx[1]];
        Assert.Equal(held.getDescrib(0), TextAt("skillPanel/txt"));
        Input.QueueRelease(skill);
        Game.Step(2);
        Assert.Null(Node.FindActive("skillPanel"));
        Game.Click("Box_base/btn_close");

        Command("b", GameCmd.CMD_TAG_GENERAL);
        var cell = GameHost.View<ui_generalSelect>()!.m_cellParTransform.Children[place];
        Assert.Equal((Msg.getMsgByKey("key_inUsed"), false), (cell.Get<Text>("icon/txt_name").Value, cell.Get<Button>().Interactable));
        Game.Click("ui_title/btn_close");
        Game.Run(1);
        // The picker was closed without a choice, so b keeps -1, the mark of a unit without a
        // general.
        Assert.Equal((Commander, -1), (Unit("a").GeneralIdx, Unit("b").GeneralIdx));
    }

    [Fact]
    public void FriendOrFoeAGeneralShowsTheFlagOfHisOwnSide()
    {
        Start("line 3,3 as=a general=ney", "pr_line 4,3 as=b general=brunswick");

        Assert.Equal(["UI/common/flag/battle_camp_1_g", "UI/common/flag/battle_camp_2_g"], new[] { "a", "b" }.Select(FlagShownFor));

        // Closes the panel again before returning, so the next unit can be tapped on the board.
        string FlagShownFor(string unit)
        {
            Command(unit, GameCmd.CMD_TAG_INFO);
            var flag = Node.FindActive("panel_name/img_flag")!.Get<Image>().Sprite!.Path;
            Game.Click("Box_base/btn_close");
            Game.Run(1);
            return flag;
        }
    }

    [Fact]
    public void TheCommandersSkillCostsHonorPlaysItsCutInAndCountsDown()
    {
        Start("line 3,3", prepare: HireCommanderWhoCostsHonor);
        var price = GeneralManager.commanderSkillCost();
        // One honor short must bring the refusal. The single point added afterwards meets the
        // price exactly, so the display falls to 0.
        Board.getPlayerMaterials()[(int)materials.materials_honor] = price - 1;
        Game.Click("btn_releaseskill");
        Game.Click("btn_active");
        Assert.Equal(Msg.getMsgByKey("key_needmore_battlepoint"), TextAt("toastText"));

        Board.addHonor(1);
        Game.Click("btn_active");
        Assert.Equal("0", TextAt("UI_Point/txt_Number"));
        Game.Run(2);
        Assert.Equal(GameConfigData.mGeneralDatas[Commander].m_name, GameHost.View<CommanderSkillPanel>()!.m_generalName.Value);
        Game.Run(3);
        Assert.Null(UIManager.Top);

        // The hired commander's skill has a retain round of 2, so the count starts at 2, shows 1 a
        // turn later, and after another turn the button is back.
        Assert.Equal(Msg.getMsgByKey("key_skillTurn_left", 2), TextAt("txt_turninfo"));
        EndTurn();
        Game.BeginTurn();
        Assert.Equal(Msg.getMsgByKey("key_skillTurn_left", 1), TextAt("txt_turninfo"));
        EndTurn();
        Assert.NotNull(Node.FindActive("btn_active"));
    }

    [Fact]
    public void TheCustomGeneralCommandsUnderHisOwnNameWithHisChosenSkill()
    {
        const int Custom = 666;
        var skills = new List<int>();
        // The general can be changed only once the game has launched, so this runs as the prepare
        // step and passes the skill ids out through the list. That is why they are read only after
        // Start.
        Start("line 3,3 as=a", prepare: () =>
        {
            PlayerData.addGeneral(Global.m_leaderIdx = Custom);
            var general = (CustomGeneral)PlayerData.getGeneralById(Custom)!;
            skills.AddRange(general.Config.mMianSkillIdx!);
            general.setGeneralName("Hector");
            general.setMainSkill(skills[2]);
            (general.mIconIdx, PlayerData.mIsTeachAddGeneral) = (3, true);
        });
        // The general's m_icon holds several paths separated by commas, and icon index 3 picks the
        // fourth.
        var (skill, portrait) = (GameConfigData.m_skillData[skills[2]], GameConfigData.mGeneralDatas[Custom].m_icon.Split(',')[3]);

        Command("a", GameCmd.CMD_TAG_GENERAL);
        var picker = GameHost.View<ui_generalSelect>()!;
        Game.Click(picker.m_cellParTransform.Children[picker.mGenaralIdxs.IndexOf(Custom)]);
        Assert.Equal("Hector", TextAt("ui_generalPhoto/txt"));
        Game.Click("btn_generalUp");
        Game.Run(1);
        Command("a", GameCmd.CMD_TAG_INFO);
        Assert.Equal(("Hector", portrait), (TextAt("txt_generalName"), Node.FindActive("img_gener_icon")!.Get<Image>().Sprite!.Path));
        Game.Click("Box_base/btn_close");

        // Plenty of honor, so that the price cannot stand in the way of the cut-in.
        Board.addHonor(1000);
        Game.Click("btn_releaseskill");
        Assert.Equal(("Hector", skill.m_name), (TextAt("txt_general_name"), TextAt("txt_skill_name")));
        Game.Click("btn_active");
        Game.Run(2);
        var cutIn = GameHost.View<CommanderSkillPanel>()!;
        Assert.Equal(("Hector", skill.m_name), (cutIn.m_generalName.Value, cutIn.m_skillName.Value));
        Assert.Equal(portrait, cutIn.m_generalIcon.Sprite!.Path);
    }

    [Fact]
    public void TheLessonOnGeneralsUnlocksThemAndLeavesNoCommandForTheNextStep()
    {
        // The third step selects the unit again after the appointment. The command bar must be
        // closed by then, or buttons of the previous step would remain.
        Start("line 3,3 as=a", more: "tutorial; +select a: Him | 他; +command general: Here | 这里; +select a: Again | 再");
        Game.Run(1);
        Tap("a");
        Game.Run(2);
        // While the lesson waits for its own command, the turn cannot be ended.
        Assert.Null(HeadlessHost.Reachable("btn_next"));
        Game.Click(Hud.getCmdObj(GameCmd.CMD_TAG_GENERAL)!);
        Game.Click("generalSelectItem(Clone)");
        Game.Click("btn_generalUp");
        Game.Run(1);

        // Reloading replaces the values in memory, so the flag must have been written to the save
        // by the lesson itself.
        PlayerData.loadFromFile();
        Assert.True(PlayerData.mIsTeachAddGeneral && Unit("a").GeneralIdx >= 0);
        Assert.False(Hud.mBottom.Active);
    }

    private static void HireCommanderWhoCostsHonor()
    {
        // Takes the first French general whose leading skill has use condition 2 and lasts 2
        // rounds, which the honor and countdown checks rely on. A skill missing from the table
        // gives null and is passed over; if no general fits, First throws.
        Global.m_leaderIdx = GameConfigData.mGeneralDatas.Values.First(general => general.m_countryId == (int)CountryType.France
            && GameConfigData.m_skillData.GetValueOrDefault(general.skillidx[0])
                is MainSkillData { m_useCondition: 2, m_retainRound: 2 }).m_idx;
        PlayerData.addGeneral(Commander);
        // Without this flag the unit's bar has no button for generals.
        PlayerData.mIsTeachAddGeneral = true;
    }
}
