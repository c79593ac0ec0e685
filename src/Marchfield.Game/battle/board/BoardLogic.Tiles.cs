/*
 * Lays out the hexagonal board and keeps its tiles twice: as nodes in row order and as tile logic
 * by id. createBoard works out the origin from the tile counts and pitch, creates the tiles, links
 * neighbours and sizes the flood searches to the tile count. ViewBounds and createMinimapLayer
 * work from the finished tiles, so they come after it.
 */
namespace Marchfield.Game;

// The board's shape, and the objects that stand for its tiles.
public sealed partial class BoardLogic
{
    private const float NewTileDepth = -0.5f;
    private const float MinimapCellDepth = 0.5f;

    /// <summary>How far short of the middle of the surrounding fog the view ends.</summary>
    private const float CameraInset = 0.05f;

    public int mtileNum_W;
    public int mtileNum_H;

    /// <summary>The tile pitch, in world units.</summary>
    public float mtileW = 0.55f;
    public float mtileH = 0.48f;

    public float minX;
    public float maxY;
    public float m_BoardW;
    public float m_BoardH;

    /// <summary>The tile objects, row by row.</summary>
    public readonly List<Node> board = [];

    public readonly Dictionary<int, BoardTileLogic> mDicBoard = [];
    public Node? mMiniMapObj;

    private Node mSelectedFlag = null!;
    private float rowStep;

    /// <summary>Row by row.</summary>
    public IReadOnlyCollection<BoardTileLogic> Tiles => mDicBoard.Values;

    /// <summary>The part of the world that the camera may show.</summary>
    public Rect ViewBounds
    {
        get
        {
            // Row order makes the first node the top left tile and the last node the bottom right
            // one. An empty board would throw here.
            var (first, last) = (board[0].Position, board[^1].Position);
            var margin = new Vector2(mtileW, mtileH) - new Vector2(CameraInset);
            // With an even number of rows the last row is a short one, and its last tile lies half
            // a pitch inside the right edge. At 10 columns that tile is 8.5 pitches from the left,
            // and the half added here gives the 9 of a full row.
            var shortLastRow = mtileNum_H % 2 == 0 ? mtileW / 2 : 0;
            return new Rect(new Vector2(first.X, last.Y) - margin, new Vector2(last.X + shortLastRow, first.Y) + margin);
        }
    }

    public BoardTileLogic? getTileDataByIdx(int id) => mDicBoard.GetValueOrDefault(id);

    /// <summary>Builds a board whose pitch is given in pixels.</summary>
    public void createBoard(int wNum, int hNum, float tileW, float tileH)
    {
        (mtileNum_W, mtileNum_H, mtileW, mtileH) = (wNum, hNum, tileW / Camera.PixelsPerUnit, tileH / Camera.PixelsPerUnit);
        createBoard();
    }

    public void createBoard()
    {
        // The columns are centred on the origin: 10 of them at a pitch of 0.55 run from -2.475 to
        // 2.475.
        Node.Position = Vector3.Zero;
        (minX, maxY) = (-mtileW * (mtileNum_W - 1) / 2, mtileH * (mtileNum_H - 1) / 2);
        (m_BoardW, m_BoardH) = (mtileW * (mtileNum_W + 1), mtileH * (mtileNum_H + 1));
        for (var row = 0; row < mtileNum_H; row++)
        {
            // Odd rows have one tile fewer, and CreateTile shifts them right by half a pitch so
            // that they sit between their neighbours: 10, 9, 10, 9.
            for (var column = 0; column < mtileNum_W - (row % 2); column++)
            {
                CreateTile(row, column);
            }
        }

        // Needs a pass of its own, since a tile's neighbours to the right and below do not exist
        // while it is being created.
        foreach (var tile in Tiles)
        {
            tile.FindNeighbours();
        }

        (stepFlood, moveFlood) = (new StepFlood(board.Count), new MoveFlood(board.Count));
        mSelectedFlag = Template.CreateInactive("Prefabs/selected", Node);
    }

    /// <summary>Gives each tile a cell of its terrain's colour on the minimap.</summary>
    public void createMinimapLayer()
    {
        foreach (var tile in Tiles.Where(tile => tile.mMinimap == null))
        {
            // Under a unit the terrain is the lower piece; bare terrain is itself the top piece.
            // With neither, ground is null and the colour is looked up for type -1.
            var ground = tile.LowerPiece.Live() ?? (tile.TopPiece.Live()?.isMapData() == true ? tile.TopPiece : null);
            tile.mMinimap = Template.Create("Prefabs/minimapItem1", mMiniMapObj);
            tile.mMinimap.Position = tile.PositionAt(MinimapCellDepth);
            tile.mMinimap.Get<SpriteView>().Color = Global.getColorByMapType((int?)ground.Live()?.getPieceType() ?? -1);
        }

        mMiniMapObj!.Get<MinimapGround>().TakeOverCells();
    }

    private void CreateTile(int row, int column)
    {
        var id = HexGrid.Id(row, column);
        var node = Template.Create("Prefabs/6bianxing", Node);
        var box = node.Get<BoxAttribute>();
        // Scales the template's row offset by the same factor as the tile's height, so the rows
        // keep fitting together at whatever pitch is set.
        rowStep = mtileH * box.m_offestY / box.m_H;
        node.Name = $"point:{id}";
        node.Scale = new Vector3(mtileW * Camera.PixelsPerUnit / box.m_W, mtileH * Camera.PixelsPerUnit / box.m_H, 1);
        node.Position = new Vector3(minX + (mtileW * column) + (row % 2 * mtileW / 2), maxY - (row * rowStep), NewTileDepth);
        // board.Count is read before the node is added, so it equals the tile's index in that
        // list.
        mDicBoard[id] = node.Add(new BoardTileLogic(this, new BoardTile(id), board.Count));
        board.Add(node);
    }
}
