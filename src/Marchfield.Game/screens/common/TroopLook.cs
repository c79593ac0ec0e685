namespace Marchfield.Game;

/// <summary>How a troop appears in the briefing and on the troops screen.</summary>
public static class TroopLook
{
    public static Sprite? Emblem(this SpecialTroop troop) => Sprite.Load(GameConfigData.mMedalData[troop.m_iconId].m_icon);

    public static Sprite? CellPlate(bool chosen) => Sprite.Load(chosen ? "UI/common/troop/troop_a2" : "UI/common/troop/troop_a1");

    /// <summary>Only the rarer unit types have a frame.</summary>
    public static void ShowFrame(Image frame, PiecesConfig unit)
    {
        frame.Node.Active = unit.mHeadframe > 0;
        frame.Sprite = frame.Node.Active ? Sprite.Load($"UI/common/troop/troop_box0{unit.mHeadframe}") : null;
    }

    /// <summary>A troop has no badge before its first level.</summary>
    public static void ShowBadge(Image badge, int level)
    {
        badge.Node.Active = level > 0;
        if (badge.Node.Active)
        {
            badge.Sprite = Sprite.Load($"UI/common/battle/battle_level_{level}");
            badge.SetNativeSize();
        }
    }
}
