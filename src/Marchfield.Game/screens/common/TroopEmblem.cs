/*
 * Looks up a special troop's emblem in the medal table by its m_iconId.
 */
namespace Marchfield.Game;

public static class TroopEmblem
{
    public static Sprite? Emblem(this SpecialTroop troop) => Sprite.Load(GameConfigData.mMedalData[troop.m_iconId].m_icon);
}
