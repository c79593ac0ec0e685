/*
 * Keeps the pieces on one hexagon in three slots, and the links to the hexagons around it. The Put
 * methods fill a slot and set the piece's position in one step, and removeTopPieces shifts the
 * lower slot up when the top one is vacated. FindNeighbours looks tiles up through the board, so
 * it has to run once the board can find them by id; until then the neighbour arrays are empty.
 * Supply and mine queries are worked out from the slots at each call, with nothing cached.
 */
namespace Marchfield.Game;

/// <summary>One hexagon of the board, with up to three pieces in layers.</summary>
public sealed partial class BoardTileLogic(BoardLogic board, BoardTile tile, int index) : Component
{
    /// <summary>
    /// The depths are Z values only; PositionAt joins them to the tile's own X and Y, so the layers
    /// stay aligned.
    /// </summary>
    private const float GridDepth = -1.1f;
    private const float LowerPieceDepth = -0.9f;
    private const float MineDepth = -0.2f;
    private const float MarkerDepth = -3;
    private const float RuinsDepth = -1.5f;
    private const float RuinsScale = 0.3f;

    public readonly BoardTile mTile = tile;
    public Node? mMinimap;

    /// <summary>The range that was left when a flood last spread from here.</summary>
    public int mTempInt = -1;

    private readonly BoardLogic mBoardLogic = board;
    private readonly TileMarkers m_loadflag = new(ConstantData.m_loadFlag, MarkerDepth);
    private readonly TileMarkers m_debusflag = new(ConstantData.m_debuskFlag, MarkerDepth);
    private readonly TileMarkers m_bujiflag = new(ConstantData.m_bujiFlag, MarkerDepth);
    /// <summary>
    /// Read these three through their properties, which pass the reference through Live(), rather
    /// than directly.
    /// </summary>
    private PiecesLogic? mObjPiece;
    private PiecesLogic? mObjPiece2;
    private PiecesLogic? mObjPiece3;
    private Node? m_ruinsEffect;

    public int Id => mTile.mIdx;

    /// <summary>The tile's position in the board's row-by-row order.</summary>
    public int Index { get; } = index;

    public Node mObjTile => Node;

    public BoardLogic CurBoardLogic => mBoardLogic;

    /// <summary>The piece that is tapped, attacked and selected.</summary>
    public PiecesLogic? TopPiece { get => mObjPiece.Live(); set => mObjPiece = value; }

    /// <summary>The terrain or building under a unit.</summary>
    public PiecesLogic? LowerPiece { get => mObjPiece2.Live(); set => mObjPiece2 = value; }

    public PiecesLogic? MinePiece { get => mObjPiece3.Live(); set => mObjPiece3 = value; }

    /// <summary>All six sides, clockwise from the upper right; null beyond the board's edge.</summary>
    public BoardTileLogic?[] Neighbours { get; private set; } = [];

    /// <summary>
    /// The same order with the gaps closed up, so an index here no longer tells the side: a tile
    /// with four null sides has two entries.
    /// </summary>
    public BoardTileLogic[] ClockwiseNeighbours { get; private set; } = [];

    /// <summary>The neighbours in the order of <see cref="HexGrid.ScanOrder"/>.</summary>
    public BoardTileLogic[] ScanNeighbours { get; private set; } = [];

    public Vector3 PositionAt(float depth) => Node.Position with { Z = depth };

    /// <summary>Empties the top layer, which a lower piece then takes. The piece that was there is not destroyed.</summary>
    public void removeTopPieces()
    {
        (TopPiece, LowerPiece) = (LowerPiece, null);
        // The piece that moved up still has its old depth. One that lies under units is sunk to
        // the ground, and any other is raised to the usual piece depth. If both slots were empty,
        // nothing is left to place.
        if (TopPiece.Live() is { LiesUnderUnits: true } ground)
        {
            ground.SinkToGround();
        }
        else if (TopPiece != null)
        {
            TopPiece.Node.Position = TopPiece.Node.Position with { Z = ConstantData.m_piecePosZ };
        }
    }

    /// <summary>
    /// A filled slot is not enough: the piece must also report itself as a mine.
    /// </summary>
    public PiecesLogic? getDiLeiPieceLogic() => MinePiece.Live() is { } mine && mine.isDiLei() ? mine : null;

    public bool hasDiLei() => getDiLeiPieceLogic() != null;

    /// <summary>
    /// Without a mine the left side is null, which equals no number, so the answer is false even
    /// for camp -1.
    /// </summary>
    public bool hasDeiLei(int countryCamp) => getDiLeiPieceLogic().Live()?.CountryCamp == countryCamp;

    /// <summary>
    /// The pattern has to establish the mine first, because a plain null != passCamp would be true
    /// and make every empty tile hostile.
    /// </summary>
    public bool hasEnemyDeiLei(int passCamp) => getDiLeiPieceLogic().Live() is { } mine && mine.CountryCamp != passCamp;

    /// <summary>How far the tile's pieces give supply; -1 when it is empty.</summary>
    public int getMoraleDistance() => Math.Max(MoraleRange(TopPiece, null), MoraleRange(LowerPiece, null));

    /// <summary>
    /// With a top piece of another camp and a lower piece of this camp whose range is 1, this is
    /// Max(-1, 1) = 1.
    /// </summary>
    public int getMoraleDistanceWithCamp(int camp) => Math.Max(MoraleRange(TopPiece, camp), MoraleRange(LowerPiece, camp));

    public void showBox() => Node.Get<SpriteView>().Alpha = 1;

    public void disBox() => Node.Get<SpriteView>().Alpha = 0;

    public void showLoadflag() => m_loadflag.Show([this]);

    public void disLoadflag() => m_loadflag.Clear();

    public void showDebusflag() => m_debusflag.Show([this]);

    public void disDebusflag() => m_debusflag.Clear();

    public void showBujiflag() => m_bujiflag.Show([this]);

    public void disBujiflag() => m_bujiflag.Clear();

    public void createRuins()
    {
        // Destroys any earlier effect first, since the field can hold only one and the old node
        // would stay on the board.
        removeRuins();
        m_ruinsEffect = Template.Create("Prefabs/ruinsFlag", mBoardLogic.Node);
        m_ruinsEffect.Position = PositionAt(RuinsDepth);
        m_ruinsEffect.Scale = new Vector3(RuinsScale, RuinsScale, Node.Scale.Z);
        mBoardLogic.mRuinsList.Add(new RuinData(Id));
    }

    public void removeRuins()
    {
        m_ruinsEffect.Live()?.Destroy();
        // Forgetting the node makes a repeated call harmless.
        m_ruinsEffect = null;
    }

    /// <summary>
    /// Overwrites the slot without moving or destroying the piece already there; the caller deals
    /// with that one.
    /// </summary>
    internal void PutOnTop(PiecesLogic piece, float depth) => (TopPiece, piece.Node.Position) = (piece, PositionAt(depth));

    internal void PutBelow(PiecesLogic piece) => (LowerPiece, piece.Node.Position) = (piece, PositionAt(LowerPieceDepth));

    internal void PutMine(PiecesLogic piece) => (MinePiece, piece.Node.Position) = (piece, PositionAt(MineDepth));

    internal void FindNeighbours()
    {
        // Sides beyond the edge stay as null here, so that an index always stands for the same
        // direction.
        Neighbours = Array.ConvertAll(HexGrid.Clockwise(Id), mBoardLogic.getTileDataByIdx);
        ClockwiseNeighbours = [.. Neighbours.OfType<BoardTileLogic>()];
        ScanNeighbours = [.. HexGrid.ScanOrder(Id).Select(mBoardLogic.getTileDataByIdx).OfType<BoardTileLogic>()];
    }

    protected override void OnFirstRun()
    {
        Node.Position = PositionAt(GridDepth);
        // A piece may have been put below before the tile's first run; only its Z is set again.
        if (LowerPiece != null)
        {
            LowerPiece.Node.Position = LowerPiece.Node.Position with { Z = LowerPieceDepth };
        }

        Node.Get<SpriteView>().Alpha = PlayerData.m_showGrid ? 1 : 0;
    }

    /// <summary>
    /// A null camp accepts any owner. No match gives -1 rather than 0, which keeps it distinct from
    /// a piece whose range is 0 and lets Max ignore it.
    /// </summary>
    private static int MoraleRange(PiecesLogic? piece, int? camp) =>
        piece != null && (camp is null || piece.CountryCamp == camp) ? piece.ConfigData.mMoraleRange : -1;
}
