namespace Marchfield.Game;

/// <summary>The marks that an event or a tutorial step spreads over an area, ring by ring.</summary>
internal sealed class TileHighlights(BoardLogic board)
{
    /// <summary>How long marks stay when their author gives no pause.</summary>
    public const float DefaultSeconds = 2;

    private const float GrowSeconds = 0.35f;
    private const float SecondsPerRing = 0.05f;
    private const float Depth = -2;

    private readonly List<Node> marks = [];

    /// <summary>Marks nothing for a negative range, and the centre alone for range 0.</summary>
    public void Show(BoardTileLogic centre, string template, int range)
    {
        if (range < 0)
        {
            return;
        }

        foreach (var tile in board.Disc(centre, range))
        {
            var mark = Template.Create(template, tile.mObjTile);
            mark.LocalPosition = new Vector3(0, 0, Depth);
            mark.Scale = Vector3.Zero;
            mark.TweenScale(Vector3.One, GrowSeconds)
                .Ease(Ease.Linear)
                .Delay(Math.Max(HexGrid.Distance(centre.Id, tile.Id) - 1, 0) * SecondsPerRing);
            marks.Add(mark);
        }
    }

    public void Clear()
    {
        marks.ForEach(mark => mark.Live()?.Destroy());
        marks.Clear();
    }
}
