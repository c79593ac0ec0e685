/*
 * Answers lookups about units and generals from the loaded config tables: arm, terrain colour,
 * upgrade price, and experience within a level or rank. The arm lookups climb the parent links in
 * mTypechian, where an id missing from the table throws. Nothing here changes state.
 */
namespace qel;

public static partial class Global
{
    private const int LastRootType = (int)pieces_type.pieces_type_building;
    private const int GeneralPricePerLevel = 20;

    /// <summary>The arm of a unit kind; for an arm, its root.</summary>
    public static int getMainPieceType(int type)
    {
        var main = ParentOf(type);
        // Climbs until the next parent would be a root. In a chain of unit, arm and root, the unit
        // yields the arm; an arm's parent is already a root, so the loop is skipped and the root
        // is returned.
        while (main > LastRootType && ParentOf(main) > LastRootType)
        {
            main = ParentOf(main);
        }

        return main;
    }

    public static pieces_type ArmOf(pieces_type type) => (pieces_type)getMainPieceType((int)type);

    public static string getMainTypeName(int type) => GameConfigData.mTypechian.GetValueOrDefault(ArmOf((pieces_type)type))?.mName ?? "";

    /// <summary>A terrain's colour on the minimap.</summary>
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

    public static int getGeneralUpgradeMoney(int level, int baseprice) =>
        Saturating.Add(baseprice, Saturating.Multiply(GeneralPricePerLevel, level));

    /// <summary>A troop's experience within its current level.</summary>
    public static int getCurLevelExp(int Exp)
    {
        var levelStart = 0;
        foreach (var level in GameConfigData.mLevelInfoData.Values)
        {
            // Totals must rise in table order. With totals of 100 and 250, 120 gives 20, and
            // exactly 100 gives 0 in the next level.
            if (Exp < level.m_troopAllExp)
            {
                return Exp - levelStart;
            }

            levelStart = level.m_troopAllExp;
        }

        // Past the last total, the last row's own span is returned, not the surplus.
        return GameConfigData.mLevelInfoData.Values.Last().m_troopCurExp;
    }

    /// <summary>An ordinary unit's experience within its current rank.</summary>
    public static int getCurLevelExpNormal(int Exp) => Exp - (int)ConstantData.ExpNum.LastOrDefault(threshold => threshold <= Exp);

    private static int ParentOf(int type) => GameConfigData.mTypechian[(pieces_type)type].previous;
}
