using Marchfield.Dev.Battles;

namespace Marchfield.Dev.Autoplay;

// What the buttons of the battle screen do, for a battle on the stand-in screen.
internal sealed partial class BattleControls
{
    private readonly StandInScreen view = Node.FindActive<StandInScreen>()!;

    public bool ShowsResult => view.Endings.Count > 0;

    public bool DismissWhatIsInTheWay()
    {
        var lesson = TeachManager.mInstance?.CurrentStep;
        if (UIManager.Top is not null)
        {
            host.Tap(Vector2.Zero);
        }
        else if (lesson is { mStep: teach_step.teach_none })
        {
            TeachManager.toNextTeach();
        }
        else if (lesson is { mStep: teach_step.teach_selectCMD } && board.CurSelectedTile?.TopPiece is { } piece)
        {
            host.Run(3);
            if (lesson.mStrVal == GameCmd.CMD_TAG_PRODUCT)
            {
                Recruit(piece, board.getCurrentTileProductList()![0]);
            }
            else
            {
                Appoint(piece, 0);
            }
        }
        else
        {
            return view.ShowsBanner;
        }

        return true;
    }

    public void SkipComputer()
    {
        var computer = board.Node.Get<AILogic>();
        var live = computer.SkipAIEft;
        computer.SkipAIEft = true;
        computer.recodeSkipAiState();
        computer.SkipAIEft = live || AILogic.getCurrentActivePieces() is null;
    }

    public void EndTurn() => board.startAiControl();

    public void Recruit(PiecesLogic settlement, int typeId)
    {
        var type = GameConfigData.mPiecesConfig[typeId];
        board.addMaterial(materials.materials_qian, -type.mCoastMoney);
        board.addMaterial(materials.materials_oil, -type.mBuilCoatOil);
        board.addMaterial(materials.materials_steel, -type.mCostGongSteel);
        board.BuildPieces(typeId, board.m_CurrentPlayerCountry, settlement.Tile.mObjTile, false);
    }

    public void Appoint(PiecesLogic unit, int generalId)
    {
        Global.m_curUsedGeneralIngame.Add(generalId);
        unit.addGeneral(generalId);
        PlayerData.mIsTeachAddGeneral = true;
        TeachManager.onGeneralAdd();
        host.Step();
    }

    public void FireCommanderSkill()
    {
        board.addMaterial(materials.materials_honor, -GeneralManager.commanderSkillCost());
        GeneralManager.activeCommanderSkill();
    }

    private void Deselect() => board.clearSelected();
}
