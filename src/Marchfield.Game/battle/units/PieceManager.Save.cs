/*
 * Saves and restores the registry of pieces. Each entry is a type id, the piece's own record and
 * its layer on the tile, after a leading count. Loading first makes, places and registers every
 * piece, then puts those without a tile back into their carriers. It needs an initialised registry
 * and a board that already has its tiles.
 */
namespace Marchfield.Game;

// The unit block of the battle save.
public sealed partial class PieceManager
{
    /// <summary>
    /// The numbers are stored in the save, so they must stay as they are: Top is 0, Lower 1 and
    /// Mine 2.
    /// </summary>
    private enum Layer
    {
        OffBoard = -1,
        Top,
        Lower,
        Mine,
    }

    public static void saveToBuffer(BinaryWriter writer)
    {
        writer.Write(Current.getPiecesCount());
        foreach (var piece in Current.All)
        {
            writer.Write(piece.PiecesIdx);
            piece.writeToStream(writer);
            writer.Write((int)LayerOf(piece));
        }
    }

    /// <summary>Makes, places and registers the saved pieces.</summary>
    /// <exception cref="InvalidDataException">A count, type, tile or other value is impossible.</exception>
    /// <exception cref="EndOfStreamException">The block is cut short.</exception>
    public static void loadFromBuffer(BinaryReader reader)
    {
        var pieces = new List<PiecesLogic>();
        for (var left = reader.ReadCount(); left > 0; left--)
        {
            pieces.Add(Current.ReadPiece(reader));
        }

        // Carriers are matched only once all pieces exist, since a passenger may come later in the
        // save than its carrier.
        var passengers = pieces.FindAll(piece => !IsOnBoard(piece));
        foreach (var carrier in pieces)
        {
            foreach (var id in carrier.mPiecesData.m_zhuangzaiGuid)
            {
                if (passengers.Find(piece => piece.m_guid == id).Live() is { } passenger)
                {
                    carrier.Zhuangzai(passenger);
                    // A loaded passenger leaves the list, so no second carrier can claim it, and
                    // whatever remains at the end belongs to nobody.
                    passengers.Remove(passenger);
                }
            }
        }

        BinaryExtensions.Expect(passengers.Count == 0, "A unit is neither on the board nor carried.");
    }

    /// <summary>
    /// The order of the cases matters: a negative tile id wins over a tile reference, and Lower is
    /// what remains when the piece is neither top nor mine.
    /// </summary>
    private static Layer LayerOf(PiecesLogic piece) => piece.mBoardTileLogic.Live() switch
    {
        null => Layer.OffBoard,
        _ when piece.getTileId() < 0 => Layer.OffBoard,
        var tile when tile.TopPiece == piece => Layer.Top,
        var tile when tile.MinePiece == piece => Layer.Mine,
        _ => Layer.Lower,
    };

    private static void Place(PiecesLogic piece, BoardTileLogic tile, Layer layer)
    {
        piece.CurBoardTileLogic = tile;
        switch (layer)
        {
            case Layer.Top:
                tile.PutOnTop(piece, depth: -1);
                break;
            case Layer.Mine:
                tile.PutMine(piece);
                break;
            default:
                tile.PutBelow(piece);
                break;
        }
    }

    private PiecesLogic ReadPiece(BinaryReader reader)
    {
        // The type id comes first because the object must exist before its record can be read into
        // it.
        var piece = CreateOfType(reader.ReadInt32());
        piece.readFromBuffer(reader);
        var layer = (Layer)reader.ReadInt32();
        if (piece.getTileId() < 0)
        {
            piece.Node.Active = false;
        }
        else
        {
            var tile = mBoardLogic.getTileDataByIdx(piece.getTileId());
            Place(piece, tile.Live() ?? throw new InvalidDataException($"The board has no tile {piece.getTileId()}."), layer);
        }

        // Comes after the record is read, as addPieces files the piece by its country and turns it
        // according to its camp.
        addPieces(piece, piece.CountryIdx);
        return piece;
    }
}
