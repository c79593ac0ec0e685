namespace qel;

public static partial class Global
{
    /// <summary>The minimap's colour for a terrain type; that of open ground for any other.</summary>
    public static Color getColorByMapType(int type) => (pieces_type)type switch
    {
        pieces_type.pieces_type_shandi => Color.FromBytes(53, 80, 26),
        pieces_type.pieces_type_gonglu => Color.FromBytes(163, 172, 102),
        pieces_type.pieces_type_senlin => Color.FromBytes(77, 115, 39),
        pieces_type.pieces_heliu => Color.FromBytes(33, 91, 128),
        pieces_type.pieces_haiyang => Color.FromBytes(0, 59, 97),
        pieces_type.piece_qiaoliang => Color.FromBytes(135, 133, 80),
        pieces_type.piece_ice => Color.FromBytes(127, 149, 171),
        pieces_type.piece_xuedi => Color.FromBytes(243, 243, 243),
        _ => Color.FromBytes(104, 133, 74),
    };
}
