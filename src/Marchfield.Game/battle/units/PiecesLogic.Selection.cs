/*
 * Drives what the player sees while a unit is selected. selected finds the move range and the
 * targets, lays markers over those lists and enters the selected state; unSelected empties the
 * lists, takes the markers down and returns to free. The move range and the air-drop area share
 * moveAblePath, so one has to be cleared before the other is filled. The unit's action marker
 * follows HasActionLeft, which depends on the target list and therefore on when that list is
 * filled or emptied.
 */
namespace Marchfield.Game;

// Selecting the unit, and the markers that show what it can do.
public sealed partial class PiecesLogic
{
    private const float RangeGrowSeconds = 0.35f;
    private const float RangeRingDelay = 0.05f;

    /// <summary>The tiles with an enemy mine that the mine-removal display shows.</summary>
    public readonly List<BoardTileLogic> buildTile = [];

    /// <summary>Whether the last selection showed a supporting friend.</summary>
    public bool mHasAssist;

    private readonly TileMarkers mMoveFlag = new(ConstantData.m_moveFlag);
    private readonly TileMarkers mAttackFlag = new(ConstantData.m_attackFlag);
    private readonly TileMarkers mAloneMoveFlag = new(ConstantData.m_AloneMoveFlag, depth: 0);
    private readonly TileMarkers flightMarker = new(ConstantData.m_planeRouteFlag, depth: -6);
    private readonly TileMarkers mFlyFlag = new(ConstantData.m_flyFlag);
    private readonly TileMarkers mCanRemoveFlag = new(ConstantData.m_removeFlag);

    public void selected(BoardTileLogic tile)
    {
        // Without a move left no new range is searched, and showMoveAblePath draws whatever
        // moveAblePath still holds.
        if (HasMoveLeft())
        {
            FindMoveRange(tile);
        }

        // A unit that cannot move counts as having moved, so only a target can keep its action
        // marker lit. The |= keeps an earlier move on record. It has to come before
        // RefreshActionMarker, which reads IsMoved.
        IsMoved |= getMoveDistance() < 1;
        SearchTargetsFrom(tile);
        showMoveAblePath();
        if (!IsAttack)
        {
            showAttackAblePath();
            handleCrossAndAssistEft();
        }

        RefreshActionMarker();
        // mState still holds the old state here, because EnterState comes later. Selecting a unit
        // that is already selected therefore does not replay the animation.
        if (mState == pieces_state.free && !IsMoved)
        {
            PlayThenIdle(ConstantData.selectedAniamtion);
        }

        EnterState(pieces_state.selected);
        ShowRings(large: true);
    }

    public void unSelected(BoardTileLogic? tile = null)
    {
        mDecisionMoveTarget = null;
        disMoveAblePath();
        // Asked before clearAttackAbleList runs: a moved unit with two targets and its attack
        // unused still has an action, but with the list emptied it would look finished and lose
        // its marker.
        if (!HasActionLeft())
        {
            Switch(m_moveflag, false);
        }

        clearBuildAbleList();
        clearRemoveBuildAbleList();
        disFlyAblePath();
        Board.disCrossAndAssistPath();
        clearAttackAbleList();
        // A running combat animation is left to finish; idling now would cut it short.
        if (!IsPlayingCombatAnimation)
        {
            PlayIdle();
        }

        EnterState(pieces_state.free);
        ShowRings(large: false);
    }

    /// <summary>Marks the move range, which grows outward ring by ring.</summary>
    public void showMoveAblePath() => mMoveFlag.Show(moveAblePath, (marker, tile) =>
    {
        // The markers start at nothing, so the outer rings stay invisible while their delay runs.
        marker.Scale = Vector3.Zero;
        // A tile three steps away waits (3 - 1) * 0.05 = 0.10 s and is full size after 0.45 s; the
        // neighbours at distance 1 start at once.
        marker.TweenScale(Vector3.One, RangeGrowSeconds).Delay((DistanceBetween(Tile, tile) - 1) * RangeRingDelay).Ease(Ease.Linear);
    });

    public void disMoveAblePath()
    {
        moveAblePath.Clear();
        disAloneMoveAblePath();
        mMoveFlag.Clear();
    }

    /// <summary>
    /// A target that is not shown gets no marker but stays in attackAbleTile, so it still counts
    /// for HasActionLeft and attackAble.
    /// </summary>
    public void showAttackAblePath() => mAttackFlag.Show(
        attackAbleTile.Where(tile => tile.TopPiece.Live() is { } target && target.isShow()),
        (marker, _) => Switch(marker.Find("atkflag"), true));

    public void disAttackAblePath() => mAttackFlag.Clear();

    /// <summary>Marks the chosen path.</summary>
    public void showMoveAlonePath()
    {
        // The old path goes first, so it also disappears when the computer is in control or the
        // new path is null or empty. The first entry of the path is taken as its destination.
        disAloneMoveAblePath();
        if (Board.isAiContral() || m_aloneMovePath is not [var destination, ..])
        {
            return;
        }

        if (!isPlane())
        {
            mAloneMoveFlag.Show(m_aloneMovePath);
            return;
        }

        // A plane gets a single marker on its own tile, pointing straight at the destination,
        // instead of one on each tile of the path.
        flightMarker.Show([Tile], (marker, start) =>
        {
            var route = destination.Node.Position - start.Node.Position;
            marker.GetOrAdd<PlanePathAnima>().setTarget(Node, destination.Node);
            // Atan2 answers in radians, the marker turns in degrees: a route of (3, 3) gives 45,
            // one of (0, 5) gives 90.
            marker.Rotation = float.RadiansToDegrees(MathF.Atan2(route.Y, route.X));
        });
    }

    public void disAloneMoveAblePath()
    {
        mAloneMoveFlag.Clear();
        flightMarker.Clear();
    }

    /// <summary>Shows the area that an air drop can reach.</summary>
    public void showCanKongTou()
    {
        // Empties the shared moveAblePath along with its markers, so that no tile of the move
        // range passes for a drop tile in canAirdrop.
        disMoveAblePath();
        Board.getKongTouArea(moveAblePath, ConstantData.m_kongTouDistance, Tile.mTile);
        showFlyAblePath();
    }

    public void showFlyAblePath() => mFlyFlag.Show(moveAblePath);

    public void disFlyAblePath()
    {
        moveAblePath.Clear();
        disAloneMoveAblePath();
        mFlyFlag.Clear();
    }

    /// <summary>
    /// Only meaningful after showCanKongTou, since at other times moveAblePath holds the move
    /// range.
    /// </summary>
    public bool canAirdrop(BoardTileLogic tile) => canProductAble() && moveAblePath.Contains(tile);

    /// <summary>Marks the enemy mines around a tile.</summary>
    public void showRemoveAblePath(BoardTileLogic centre)
    {
        // Adds to the list without emptying it, so clearRemoveBuildAbleList has to run between two
        // centres or the earlier tiles stay marked.
        buildTile.AddRange(Board.getSurroundTiles(centre.mTile).Where(tile => tile.hasEnemyDeiLei(Board.getPlayerCamp())));
        mCanRemoveFlag.Show(buildTile);
    }

    public void clearRemoveBuildAbleList()
    {
        buildTile.Clear();
        mCanRemoveFlag.Clear();
    }

    /// <summary>Marks the friends that would support an attack, and the targets that are pincered.</summary>
    public void handleCrossAndAssistEft()
    {
        mHasAssist = false;
        foreach (var target in attackAbleTile)
        {
            // Supporters are marked only for a target next to this unit; the pincer mark below
            // appears at whatever distance the target is.
            if (DistanceBetween(Tile, target) <= 1)
            {
                MarkSupportersAgainst(target);
            }

            if (target.TopPiece.Live() is { IsPincered: true } pincered)
            {
                pincered.showCrossEft(0);
            }
        }
    }

    /// <summary>Marks this unit as supporting from a side of the target, counted clockwise from the upper right.</summary>
    public void showAssistEft(int side)
    {
        // The three sides on the left use the animations of those on the right, mirrored.
        var isOnRight = side < HexGrid.Axes;
        // With six sides, side 3 mirrors slot 2, side 4 slot 1 and side 5 slot 0. Slot 0 plays
        // "attack3", so sides 0 and 5 share that animation.
        var slot = isOnRight ? side : HexGrid.Sides - 1 - side;
        if (TakeLoopingMarker(ConstantData.m_xietongEft, $"attack{(slot == 0 ? 3 : slot)}", depth: -3.5f).Live() is { } marker)
        {
            // X is written for both directions, so the result does not depend on the scale that a
            // reused marker brings along.
            marker.Scale = marker.Scale with { X = isOnRight ? 1 : -1 };
            Board.addAssisFlag(marker);
        }
    }

    /// <summary>Marks this unit as pincered.</summary>
    public void showCrossEft(float angle)
    {
        if (TakeLoopingMarker(ConstantData.m_baojiaEft, "attack", depth: -5).Live() is { } marker)
        {
            marker.Rotation = angle;
            Board.addCrossFlag(marker);
        }
    }

    /// <summary>
    /// An unmoved unit has an action left even after attacking; a moved one only while its attack
    /// is unused and a target is listed. Callers need attackAbleTile to be up to date.
    /// </summary>
    private bool HasActionLeft() => !IsMoved || (!IsAttack && attackAbleTile.Count > 0);

    private void RefreshActionMarker()
    {
        if (m_moveflag == null)
        {
            return;
        }

        if (!HasActionLeft())
        {
            m_moveflag.Active = false;
            Board.removeFromUnUsedPieces(this);
        }
        else if (!Board.isAiContral())
        {
            // The marker is lit only while a person is in control, but it goes out for either
            // side.
            m_moveflag.Active = true;
        }
    }

    private void MarkSupportersAgainst(BoardTileLogic target)
    {
        foreach (var friend in FriendsBeside(target).Where(friend => friend.canBattleAble()))
        {
            // The friend's place in the list of tiles around the target is the side number that
            // showAssistEft expects, so that list's order decides which animation plays.
            friend.showAssistEft(Array.IndexOf(Board.getSurroundTileIdxs(target.mTile), friend.getTileId()));
            mHasAssist = true;
        }
    }

    private Node? TakeLoopingMarker(string pool, string animation, float depth)
    {
        var marker = PooledEffect.Take(pool, parent: null, Node.Position with { Z = depth });
        marker.Live()?.Get<Puppet>().Play(animation, loop: true);
        return marker;
    }
}
