namespace Marchfield.Dev.Autoplay;

/// <summary>How far, in tiles of open ground, one type of unit has to march from each tile to be of use at the nearest lure.</summary>
internal sealed class MarchMap
{
    /// <summary>The distance of a tile from which no lure can be reached.</summary>
    public const float Unreachable = 999;

    private const int Solid = 1000;

    /// <summary>A fort in the way can be battered down, but going round is usually quicker.</summary>
    private const float BlockadeCost = 5;

    private readonly PiecesConfig type;
    private readonly bool isShip;
    private readonly Dictionary<BoardTileLogic, float> distances = [];

    public MarchMap(BoardLogic board, PiecesConfig type, IEnumerable<Lure> lures)
    {
        this.type = type;
        isShip = GameConfigData.isPieceTypeOf(pieces_type.pieces_type_navy, type);
        var frontier = new PriorityQueue<BoardTileLogic, float>(
            lures.SelectMany(lure => PostsAt(board, lure).Where(tile => Cost(tile) is not null).Select(tile => (tile, lure.Detour))));
        while (frontier.TryDequeue(out var tile, out var distance))
        {
            if (distances.TryAdd(tile, distance))
            {
                var onward = distance + Cost(tile)!.Value;
                frontier.EnqueueRange(
                    tile.ClockwiseNeighbours.Where(next => !distances.ContainsKey(next) && Cost(next) is not null), onward);
            }
        }
    }

    public float this[BoardTileLogic tile] => distances.GetValueOrDefault(tile, Unreachable);

    public static MarchMap To(BoardLogic board, PiecesLogic unit, BoardTileLogic destination) =>
        new(board, unit.ConfigData, [new Lure(destination, null, 0)]);

    private IEnumerable<BoardTileLogic> PostsAt(BoardLogic board, Lure lure) => lure.Foe == null
        ? [lure.Tile]
        : board.Area(lure.Tile, type.mAttackDistance)
            .Where(tile => Situation.Steps(tile, lure.Tile) >= Math.Max(type.m_minAtkDis, Math.Min(type.mAttackDistance, 2)));

    private float? Cost(BoardTileLogic tile)
    {
        var ground = tile.LowerPiece.Live() ?? (tile.TopPiece.Live() is { } top && top.getBaseMoveDistance() == 0 ? top : null);
        if (ground == null)
        {
            return isShip ? null : 1;
        }

        var isNavigable = ground.typeOf(pieces_type.pieces_haiyang) || ground.isDockPiece();
        if (type.m_moveLimit.Contains((int)ground.getPieceType()) || (isShip && !isNavigable))
        {
            return null;
        }

        return ground.ConfigData.mCostMove >= Solid || tile.TopPiece.Live() is { ConfigData.mMoveDistance: 0, ConfigData.mCostMove: >= Solid }
            ? BlockadeCost
            : ground.ConfigData.mCostMove / Situation.OpenGround;
    }
}
