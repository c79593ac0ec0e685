namespace Marchfield.Game;

// What scripts and production do to a unit outside its own turn.
public sealed partial class PiecesLogic
{
    /// <summary>Goes over to another country, taking its place in the registry, its count and its sight along.</summary>
    internal void DefectTo(int country)
    {
        var camp = Board.getCampSideByCountryId(country);
        if (camp < 0)
        {
            Log.Error($"Unit {m_guid} cannot go over to country {country}, which takes no part in this battle.");
            return;
        }

        var before = CountedAs();
        if (IsOfPlayerCamp)
        {
            Board.WithdrawSight(this, Tile);
        }

        PieceManager.Current.onPiecesCountryChanged(this, CountryIdx, country);
        (CountryIdx, CountryCamp) = (country, camp);
        IsPlayerAi = IsOfPlayerCamp && !IsOfPlayerCountry;
        Board.mPlayerUnUsedPieces.Remove(this);
        (IsMoved, IsAttack) = (true, true);
        m_moveflag.Live()?.Destroy();
        m_moveflag = null;
        AttachMoveFlag();
        if (IsOfPlayerCamp)
        {
            Board.RevealAround(this);
        }

        updateFlag();
        addMinimapItem();

        // The fog only looks after enemies, and only when a tile is covered or cleared.
        if (Tile.isInFog())
        {
            hide();
        }
        else
        {
            show();
        }

        GeneralManager.onPiecesMoved(this);
        var after = CountedAs();
        Board.CurEnemyNum += after.Enemy - before.Enemy;
        Board.CurPlayerUnitNum += after.Own - before.Own;
        Board.CurPlayerAiNum += after.Allied - before.Allied;
    }

    /// <summary>Fades in, and slides in from <paramref name="from"/> if there is such a tile.</summary>
    internal void MakeEntrance(BoardTileLogic? from, float seconds)
    {
        Node.Add<FadeTroop>();
        if (from == null)
        {
            return;
        }

        var eastward = Tile.Node.Position.X - from.Node.Position.X;
        setFlipX(!isNavy() && (eastward == 0 ? Global.CurrentLevel.mPlayerUnitFlipX == IsOfPlayerCamp : eastward < 0));

        // The unit's first frame puts it on its own tile, so the slide starts after that.
        Delay(0, () =>
        {
            Node.Position = from.Node.Position with { Z = Node.Position.Z };
            Play(ConstantData.moveAnimation, loop: true);
            Node.TweenMove(StandingPoint(Tile, Node.Position.Z), seconds).Ease(Ease.Linear).OnComplete(PlayIdle);
        });
    }

    /// <summary>Changes tile at once, without spending the unit's move.</summary>
    internal void StepAsideTo(BoardTileLogic tile)
    {
        ChangeTile(tile);
        Node.Position = StandingPoint(tile, m_piecePosZ);
        SettleOnGround();
        moveAblePath.Clear();
    }

    /// <summary>What the unit adds to each of the board's three counts.</summary>
    private (int Enemy, int Own, int Allied) CountedAs() =>
        !IsMobileFighter ? (0, 0, 0) : !IsOfPlayerCamp ? (1, 0, 0) : IsPlayerAi ? (0, 0, 1) : (0, 1, 0);
}
