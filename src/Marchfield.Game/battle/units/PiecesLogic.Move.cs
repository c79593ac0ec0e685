namespace Marchfield.Game;

// Carrying out a move.
public sealed partial class PiecesLogic
{
    private const float FlightSeconds = 0.6f;
    private const float DepthOnGround = -3;

    /// <summary>The tiles moved this turn.</summary>
    public int m_movedDistance;

    public MoveEndDelegate? m_moveEndCallback;
    public PiecesDieDelegate? mDieCallback;

    public int MovedDistance => m_movedDistance;

    public void addMoveEndCallback(MoveEndDelegate listener) => m_moveEndCallback += listener;

    public void removeMoveEndCallback(MoveEndDelegate listener) => m_moveEndCallback -= listener;

    public void clearAllMoveEndCallback() => m_moveEndCallback = null;

    public void addDieCallback(PiecesDieDelegate listener) => mDieCallback += listener;

    public void removeDieCallback(PiecesDieDelegate listener) => mDieCallback -= listener;

    public void clearAllDieCallback() => mDieCallback = null;

    /// <summary>A move's end would call it to see whether the unit's side has finished; no turn ends from here.</summary>
    public void checkMyTurnEnd()
    {
    }

    /// <summary>A move's end would call it to refresh a mark of having moved; no such mark is drawn.</summary>
    public void flushMoveFlag()
    {
    }

    /// <summary>Moves to <see cref="mDecisionMoveTarget"/>. Without a way there, the move ends where it began.</summary>
    public void moveToTarget()
    {
        Board.onPiecesStartMove(this);
        if (Own(attribute_type.attribute_type_hp, Num, skillTrigger.skillTrigger_startMove) is > 0 and var healing)
        {
            addHp(healing);
        }

        IsMoved = true;
        EnsurePath();
        EnterState(pieces_state.move);
        disAddHpFlag();
        showMoveAlonePath();
        var destination = mDecisionMoveTarget = isPlane() ? m_aloneMovePath[0] : StopForMines();
        FaceTowards(destination.Node.Position);
        m_movedDistance = DistanceBetween(destination, Tile);
        ChangeTile(destination);
        Travel(destination);
    }

    /// <summary>Walks to the path's tile at <paramref name="index"/>, and on from there until <paramref name="end"/>.</summary>
    public void doTweener(int index, BoardTileLogic end)
    {
        var tile = m_aloneMovePath[index];
        var point = tile.Node.Position with { Y = tile.Node.Position.Y - m_PieceSkeletonOtfY, Z = Node.Position.Z };
        FaceTowards(point);
        SortInRowOf(tile);
        Node.TweenMove(point, Vector3.Distance(Node.Position, point) / ConstantData.m_unitAnimaMoveSpd).Ease(Ease.Linear).OnComplete(() =>
        {
            if (tile == end || index == 0)
            {
                Arrive();
            }
            else
            {
                doTweener(index - 1, end);
            }
        });
    }

    public void moveEnd()
    {
        EnterState(pieces_state.free);
        m_curRushedPieces = m_guid;
        mSkillMoveDistance = 0;
        IsMoved = true;
        IsAttack |= !canAttackAfterMove();
        disMoveAblePath();
        if (!Board.isAiContral())
        {
            Board.setTouchFuntion(true);
        }

        SettleOnGround();
        GeneralManager.onPiecesMoved(this);
        Board.onPiecesMoved(this);
        m_moveEndCallback?.Invoke(this);
    }

    private void EnsurePath()
    {
        var isKnown = m_aloneMovePath is [var last, .., var first] && last == mDecisionMoveTarget && first == Tile;
        if (!isKnown || Board.isAiContral())
        {
            findAndShowAlonePath(mDecisionMoveTarget.Live() ?? Tile);
        }

        if (m_aloneMovePath.Count == 0)
        {
            m_aloneMovePath.Add(Tile);
        }
    }

    /// <summary>The tile on which the path really ends. A mine under the unit's own feet does not hold it.</summary>
    private BoardTileLogic StopForMines()
    {
        if (Board.checkedDiLei(m_aloneMovePath[..^1], CountryCamp).Live() is not { } mined)
        {
            return m_aloneMovePath[0];
        }

        IsAttack = true;
        return m_aloneMovePath
            .SkipWhile(tile => tile != mined)
            .FirstOrDefault(tile => tile.TopPiece.Live() is not { ConfigData.mCostMove: >= MoveFlood.SolidCost }, Tile);
    }

    private void ChangeTile(BoardTileLogic destination)
    {
        PreTileId = getTileId();
        if (destination == Tile)
        {
            return;
        }

        if (destination.TopPiece.Live() is { } ground)
        {
            // A tile has two layers only, so the terrain under a building makes way for good.
            if (destination.LowerPiece.Live() is { } displaced)
            {
                PieceManager.Current.Discard(displaced);
            }

            destination.LowerPiece = ground;
            ground.SinkToGround();
        }

        destination.TopPiece = this;
        Tile.removeTopPieces();
        CurBoardTileLogic = destination;
    }

    private void Travel(BoardTileLogic destination)
    {
        var point = StandingPoint(destination, m_piecePosZ);
        if (SkipsEffects)
        {
            Node.Position = point;
            moveEnd();
            return;
        }

        PlaySound(ConfigData.m_moveAudio);
        Play(ConstantData.moveAnimation, loop: true);
        Board.setTouchFuntion(false);
        if (isPlane())
        {
            disAloneMoveAblePath();
            Node.TweenMove(point, FlightSeconds).OnComplete(Arrive);
            return;
        }

        if (Board.isAiContral())
        {
            show();
        }

        m_movedDistance = m_aloneMovePath.Count - 1;
        doTweener(m_aloneMovePath.Count - 1, destination);
    }

    private void Arrive()
    {
        PlayIdle();
        moveEnd();
    }

    private void FaceTowards(Vector3 point)
    {
        // A walk's first step goes nowhere, and must not turn the unit for a frame.
        if (!isNavy() && point.X != Node.Position.X)
        {
            setFlipX(point.X < Node.Position.X);
        }
    }

    /// <summary>Where the unit stands on a tile: in the middle, or at the spot that the building below keeps for it.</summary>
    private Vector3 StandingPoint(BoardTileLogic tile, float depth)
    {
        var spot = tile.LowerPiece.Live() is { } ground && ground != this ? ground.Node.Find("pos_flag") : null;
        var offset = m_skeletonAnimation == null ? 0 : m_PieceSkeletonOtfY;
        return (spot.Live()?.Position ?? tile.Node.Position - offset * Vector3.UnitY) with { Z = depth };
    }

    private void SettleOnGround()
    {
        SortInRowOf(Tile);
        disAddHpFlag();
        if (Ground.Live() is not { } ground)
        {
            return;
        }

        Node.Position = StandingPoint(Tile, Node.Position.Z);
        Node.LocalPosition = Node.LocalPosition with { Z = DepthOnGround };
        if (ground.canBuji() && ground.CountryIdx == CountryIdx && (!isPlane() || ground.isPlane()))
        {
            showAddHpFlag();
        }
    }
}
