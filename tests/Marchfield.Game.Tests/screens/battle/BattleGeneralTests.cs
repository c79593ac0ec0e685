using Marchfield.Dev;
using Marchfield.Dev.Autoplay;

namespace Marchfield.Game.Tests;

public sealed class BattleGeneralTests : BattleScreenTest
{
    private static int Commander => Global.m_leaderIdx;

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
        var attack = Unit("a").getAttack(null);
        Command("a", GameCmd.CMD_TAG_GENERAL);
        var place = GameHost.View<ui_generalSelect>()!.mGenaralIdxs.IndexOf(Commander);
        Game.Click(GameHost.View<ui_generalSelect>()!.m_cellParTransform.Children[place]);
        Game.Click("btn_generalUp");
        Game.Run(1);

        Command("a", GameCmd.CMD_TAG_INFO);
        Assert.True(Unit("a").getAttack(null) > attack);
        Assert.Equal($"{Unit("a").getAttack(null)}", TextAt("txt_ATK_value"));
        Assert.Equal(Unit("a").getAttack(null) / 108f, Node.FindActive("img_polygon")!.Get<MyUIPolygon>().VerticesDistance[0]);
        var skill = Node.FindActive("img_pskill1")!.WorldRect.Centre;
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
        Assert.Equal((Commander, -1), (Unit("a").GeneralIdx, Unit("b").GeneralIdx));
    }

    [Fact]
    public void TheCommandersSkillCostsHonorPlaysItsCutInAndCountsDown()
    {
        Start("line 3,3", prepare: HireCommanderWhoCostsHonor);
        var price = GeneralManager.commanderSkillCost();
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
        var skill = General.NoSkill;
        Start("line 3,3", prepare: () =>
        {
            PlayerData.addGeneral(Global.m_leaderIdx = GameConfigData.mGeneralDatas.Values.First(each => each.m_countryId < 0).m_idx);
            var general = (CustomGeneral)PlayerData.getGeneralById(Commander)!;
            general.setGeneralName("Sharp");
            general.setMainSkill(skill = general.Config.mMianSkillIdx![^1]);
        });
        Game.Click("btn_releaseskill");
        Assert.Equal(("Sharp", GameConfigData.m_skillData[skill].m_name), (TextAt("txt_general_name"), TextAt("txt_skill_name")));
    }

    private static void HireCommanderWhoCostsHonor()
    {
        Global.m_leaderIdx = GameConfigData.mGeneralDatas.Values.First(general => general.m_countryId == (int)CountryType.France
            && GameConfigData.m_skillData.GetValueOrDefault(general.skillidx[0])
                is MainSkillData { m_useCondition: 2, m_retainRound: 2 }).m_idx;
        PlayerData.addGeneral(Commander);
        PlayerData.mIsTeachAddGeneral = true;
    }
}
