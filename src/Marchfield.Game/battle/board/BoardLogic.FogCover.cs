/*
 * Builds the cover drawn over the board: one fog cell per tile, a ring of cells outside it, and
 * the swell on open sea. CreateFog hands each tile its own cell, adds the ring through
 * createEdgeFog, and lets a FogBank gather the lot. Ring cells belong to no tile, so changes in
 * sight do not reach them.
 */
namespace Marchfield.Game;

// The objects that draw the fog, over the board and around it.
public sealed partial class BoardLogic
{
    private const float FogDepth = ConstantData.m_piecePosZ - 0.05f;
    private const float SwellDepth = 0.95f;

    /// <summary>Rings the board with fog that never lifts.</summary>
    public void createEdgeFog()
    {
        var origin = board[0].Position.XY();
        var oddHeight = mtileNum_H % 2;
        for (var i = 0; i <= mtileNum_W; i++)
        {
            Place(i - 0.5f, -1);
        }

        // The bottom row shifts with the parity of the height. At width 10, an even height gives
        // 12 cells from column -1 to 10, an odd one 13 from -1.5 to 10.5.
        for (var i = 0; i <= mtileNum_W + 1 + oddHeight; i++)
        {
            Place(i - 1 - (oddHeight / 2f), mtileNum_H);
        }

        for (var row = 0; row < mtileNum_H; row++)
        {
            var overhang = row % 2 == 0 ? 1 : 0.5f;
            Place(-overhang, row);
            Place(mtileNum_W - 1 + overhang, row);
        }

        void Place(float column, int row) => CreateFogCell(origin + new Vector2(mtileW * column, -rowStep * row));
    }

    private void CreateFog()
    {
        foreach (var tile in Tiles)
        {
            tile.TakeFog(CreateFogCell(tile.Node.Position.XY()));
            // The cell hangs under the board's node, not the tile's, so it does not inherit the
            // tile's scale.
            tile.mMiwu.Scale *= tile.Node.Scale;
        }

        createEdgeFog();
        var bank = Template.Create("Prefabs/fogBank", Node);
        bank.Position = new Vector3(0, 0, FogDepth);
        // Gathers from the subtree, so tile and edge cells must exist by now.
        bank.Get<FogBank>().Gather([.. Node.InSubtree<FogCell>()], board[0].Position.XY(), new Vector2(mtileW, rowStep));
    }

    // Just in front of the painted ground, under all that stands on it.
    private void CreateSeaSwell()
    {
        // A missing neighbour counts as sea, so water at the board's rim can swell while tiles
        // touching land stay still.
        var open = Tiles.Where(tile => IsSea(tile) && tile.Neighbours.All(next => next == null || IsSea(next))).ToArray();
        var swell = new Node("seaSwell", Node) { Position = new Vector3(0, 0, SwellDepth) }.Add<SeaSwell>();
        swell.Gather(Array.ConvertAll(open, tile => tile.Node.Position.XY()), new Vector2(mtileW, mtileH));

        // Ground lies in the lower slot when there is one, otherwise in the top slot.
        static bool IsSea(BoardTileLogic tile) =>
            (tile.LowerPiece != null ? tile.LowerPiece : tile.TopPiece).Live() is { } ground && ground.isMapData() && ground.getPieceType() == pieces_type.pieces_haiyang;
    }

    private FogCell CreateFogCell(Vector2 position)
    {
        var node = Template.Create("Prefabs/miwu", Node);
        node.Position = position.WithZ(FogDepth);
        return node.Get<FogCell>();
    }
}
