/*
 * Sets up a battle, either by continuing its save or by reading the scenario file. LoadBattle
 * decides: it tries loadDataFromFile when a record is asked for, and otherwise, or when that
 * fails, calls loadGameData and builds a new turn state from what the scenario set. ReadScenario
 * goes through the file from front to back, so the order of its reads is the file format.
 * ReadCountries, ReadTasks and ReadDefenceSwitch also serve ReadBattle, so changing them changes
 * the save format too.
 */
using static Marchfield.Game.BinaryExtensions;

namespace Marchfield.Game;

// Starting a battle from its scenario file.
public sealed partial class BoardLogic
{
    /// <summary>
    /// A piece with a layer other than these two is put on no layer of its tile, unless it is a
    /// mine, for which the layer is not looked at.
    /// </summary>
    private const int TopLayer = 1;
    private const int LowerLayer = 2;

    /// <summary>
    /// The difficulty counts from 0 in memory but from 1 in the file name, so mode 0 reads the file
    /// ending in _1.
    /// </summary>
    private static string ScenarioPath => IsMission
        ? $"StreamingAssets/{Global.CurrentLevel.MapName}_{(int)Global.m_diffMode + 1}.assets"
        : "StreamingAssets.assets";

    /// <summary>Reads the scenario. When it is missing or damaged the player is told, and the battle is left on its first frame.</summary>
    public void loadGameData()
    {
        setGameState(gameState.gameState_loadPieces);
        RemoveAllPieces();
        Log.Info(ScenarioPath);
        try
        {
            // A missing file becomes an empty one, whose first ReadInt32 throws
            // EndOfStreamException, just as a file cut short would.
            using var reader = new BinaryReader(new MemoryStream(FileUtils.getFileBinaryData(ScenarioPath) ?? []));
            ReadScenario(reader);
            createMinimapLayer();
        }
        catch (Exception e) when (e.IsBadData())
        {
            Log.Error($"The scenario {ScenarioPath} cannot be read.", e);
            RemoveAllPieces();
            PlayerNotices.Post("key_scenario_damaged");
            setGameState(gameState.gameState_exited);
        }
    }

    private static void PlaceFromScenario(PiecesLogic piece, BoardTileLogic tile, int layer)
    {
        if (piece.isDiLei())
        {
            tile.PutMine(piece);
        }
        else if (layer == LowerLayer)
        {
            tile.PutBelow(piece);
        }
        else if (layer == TopLayer)
        {
            tile.PutOnTop(piece, NewTileDepth);
        }
    }

    private void LoadBattle()
    {
        if (Global.mIsLoadLevelRecord)
        {
            setGameState(gameState.gameState_loadPieces);
            if (loadDataFromFile())
            {
                createMinimapLayer();
                return;
            }

            Global.mIsLoadLevelRecord = false;
        }

        loadGameData();
        // These are taken after loadGameData because the scenario sets the country. A continued
        // battle has already returned and keeps the turn state from its save.
        var (country, camp) = (m_CurrentPlayerCountry, getPlayerCamp());
        m_trunData = new TurnData
        {
            m_firstRoundCountry = country,
            m_curRoundCountry = country,
            m_curRoundCounterCamp = camp,
            m_playerData = { m_myCountry = country, m_myCountryCamp = camp, m_materials = [m_initGold, m_initOil, m_initSteel, 0] },
        };
    }

    private void ReadScenario(BinaryReader reader)
    {
        m_CurrentPlayerCountry = reader.ReadInt32();
        (m_initGold, m_initOil, m_initSteel) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());
        m_startGameCinemaIdx = reader.ReadInt32();
        ReadCountries(reader);
        // Unlike in ReadBattle, null is assigned too, so the tech of an earlier battle does not
        // stay.
        m_enemyTech = reader.ReadOptionalIntList();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            ReadScenarioPiece(reader);
        }

        Expect(Registry.getPiecesCount() > 0, "The board is empty.");
        ReadTasks(reader);
        GameEventManager.ReadBlock(Node, reader);
        ReadDefenceSwitch(reader);
        // Removal comes before the flag is read, so a scenario without teaching data leaves none
        // behind.
        Node.TryGet<GameTeachData>().Live()?.DestroyNow();
        if (reader.Remaining() > 0 && reader.ReadBoolean())
        {
            Node.Add<GameTeachData>().readFromFile(reader);
        }
    }

    private void ReadScenarioPiece(BinaryReader reader)
    {
        var piece = Registry.CreateOfType(reader.ReadInt32());
        piece.loadData(reader);
        var (tileId, layer) = (reader.ReadInt32(), reader.ReadInt32());
        piece.CurBoardTileLogic = getTileDataByIdx(tileId);
        piece.setTileId(tileId);
        // A tile id that the board lacks is no error here: the piece is placed nowhere, but still
        // reaches the name test below.
        if (piece.CurBoardTileLogic.Live() is { } tile)
        {
            PlaceFromScenario(piece, tile, layer);
        }

        if (!piece.Node.Name.Contains("troop_"))
        {
            PieceManager.addPieces(piece, piece.CountryIdx);
        }
    }

    private void ReadCountries(BinaryReader reader)
    {
        (mCountries, mCountrySide) = (reader.ReadIntList(), reader.ReadIntList());
        // Three different countries need three sides; [3, 5, 5] with three sides fails, since only
        // two are distinct.
        Expect(mCountries.Count >= 2 && mCountries.Distinct().Count() == mCountrySide.Count, "The countries and their sides do not match.");
        Expect(mCountries.TrueForAll(GameConfigData.mCountryConfig.ContainsKey) && getPlayerCamp() >= 0, "A country is unknown.");
    }

    private void ReadTasks(BinaryReader reader)
    {
        m_GameTask = [.. reader.ReadList(r => GameTaskData.Read(r, this))];
        mBranchTask = reader.ReadOptionalList(r => BranchTaskData.Read(r, this))?.ToArray() ?? mBranchTask;
    }

    // Older files end before it.
    private void ReadDefenceSwitch(BinaryReader reader)
    {
        // With nothing left both fields keep their values, but one to seven leftover bytes make a
        // read throw.
        if (reader.Remaining() > 0)
        {
            (mAiChangeVal, mAiChangeRange) = (reader.ReadInt32(), reader.ReadInt32());
        }
    }

    private void RemoveAllPieces()
    {
        // ToList completes the walk through the subtree before the first node is destroyed.
        Node.InSubtree<PiecesLogic>().ToList().ForEach(piece => piece.Node.DestroyNow());
        PiecesLogic.clearBuildList();
        PieceManager.init(this);
    }
}
