/*
 * Hands out rewards and supplies their icons and names. A reward is a type, an id string and an
 * amount; the int overloads cast the type and pass it on. Currencies go straight to PlayerData,
 * while generals and troops are first checked against what the player owns, and a duplicate is
 * paid back in medals. The caller must save afterwards, since the grants only change PlayerData.
 */
using System.Globalization;

namespace qel;

public static partial class Global
{
    public const string NewTroopName = "New";

    /// <summary>Grants one reward without saving. Eggs and oak leaves are left to those who hand them out.</summary>
    /// <param name="type">What to grant.</param>
    /// <param name="rewardId">A general's id, or for a troop "piece|item-item|emblem", of which only the piece is needed.</param>
    /// <param name="rewardNum">The amount of a currency.</param>
    public static void addItemByData(RewardType type, string rewardId, int rewardNum)
    {
        // A type without a case grants nothing and raises no error. The amount counts only for
        // currencies: a general or troop is granted once, whatever rewardNum says.
        switch (type)
        {
            case RewardType.TYPE_MONEY or RewardType.TYPE_MEDAL or RewardType.TYPE_GINGER_BREAD:
                PlayerData.Grant(type, rewardNum);
                break;
            case RewardType.TYPE_GENERAL:
                GrantGeneral(RewardItemId(rewardId));
                break;
            case RewardType.TYPE_TROOP:
                GrantTroop(rewardId.Split('|'));
                break;
        }
    }

    public static void addItemByData(int type, string rewardId, int rewardNum) => addItemByData((RewardType)type, rewardId, rewardNum);

    /// <summary>
    /// An empty id for a general or troop fails the guard and falls through to an empty path, but a
    /// filled id that is missing from its table throws.
    /// </summary>
    public static string getItemIconPath(RewardType type, string rewardId) => type switch
    {
        RewardType.TYPE_MONEY => "UI/common/battle/resource_silver",
        RewardType.TYPE_MEDAL => "UI/common/battle/resource_cash",
        RewardType.TYPE_GENERAL when rewardId.Length > 0 => GameConfigData.mGeneralDatas[RewardItemId(rewardId)].m_icon,
        RewardType.TYPE_TROOP when rewardId.Length > 0 => GameConfigData.mPiecesConfig[RewardItemId(rewardId)].mIcon,
        RewardType.TYPE_GINGER_BREAD => "UI/common/Xmas/cm_tb01",
        RewardType.TYPE_EGG => "UI/common/easter/easter_egg",
        RewardType.TYPE_OakLeaves => "UI/common/celebration/celebration_icon",
        _ => "",
    };

    public static string getItemIconPath(int type, string rewardId) => getItemIconPath((RewardType)type, rewardId);

    public static string getItemName(RewardType type, string rewardId) => type switch
    {
        RewardType.TYPE_MONEY => Msg.getMsgByKey("key_itemCoin"),
        RewardType.TYPE_MEDAL => Msg.getMsgByKey("key_itemMedal"),
        RewardType.TYPE_GENERAL when rewardId.Length > 0 => GameConfigData.mGeneralDatas[RewardItemId(rewardId)].m_name,
        RewardType.TYPE_TROOP when rewardId.Length > 0 => GameConfigData.mPiecesConfig[RewardItemId(rewardId)].mName,
        RewardType.TYPE_GINGER_BREAD => Msg.getMsgByKey("key_itemGingerBread"),
        RewardType.TYPE_EGG => Msg.getMsgByKey("key_itemEgg"),
        RewardType.TYPE_OakLeaves => Msg.getMsgByKey("key_itemOakLeaves"),
        _ => "",
    };

    public static string getItemName(int type, string rewardId) => getItemName((RewardType)type, rewardId);

    /// <summary>The general or unit type that a reward id names: its first field.</summary>
    public static int RewardItemId(string rewardId) => ToInt(rewardId.Split('|')[0]);

    public static int RandomEmblem() => m_medalIdList[Rng.Range(0, m_medalIdList.Count)];

    /// <summary>
    /// Throws on an empty or non-numeric field, so a field that is present must hold a number.
    /// </summary>
    private static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static void GrantGeneral(int id)
    {
        if (PlayerData.hasGeneral(id))
        {
            PlayerData.Refund(RewardType.TYPE_MEDAL, GameConfigData.mGeneralDatas[id].Price);
        }
        else
        {
            PlayerData.addGeneral(id);
        }
    }

    private static void GrantTroop(string[] fields)
    {
        var config = GameConfigData.mPiecesConfig[ToInt(fields[0])];
        // Only a bought unlock pack makes a troop a duplicate. With no pack index above 0,
        // repeated rewards keep adding troops of the same type.
        if (config.m_unlockshopIdx > 0 && PlayerData.hasBoughtTroopItem(config.m_unlockshopIdx))
        {
            PlayerData.Refund(RewardType.TYPE_MEDAL, config.ConscriptionPrice);
            return;
        }

        // A missing or negative third field means a random emblem; 0 is a valid choice.
        var emblem = fields.Length > 2 && ToInt(fields[2]) is >= 0 and var chosen ? chosen : RandomEmblem();
        // The hundreds of the unit id give the country, counted from 1 there and from 0 in the
        // enum: 203 gives 2 - 1 = 1.
        var country = (CountryType)((config.mIdx / 100) - 1);
        PlayerData.addTroopSlot(country);
        var troop = PlayerData.addSpecialTroop(country, NewTroopName, config.mIdx, emblem);

        // The separator is also the minus sign, so "-1" for "no items" must not be read as item 1.
        var items = fields.Length > 1 && !fields[1].StartsWith('-') ? fields[1].Split('-', StringSplitOptions.RemoveEmptyEntries) : [];
        // For "203|12-15|3" this adds items 12 and 15; an empty middle field adds none.
        foreach (var item in items)
        {
            troop.addTroopItem(ToInt(item));
        }
    }
}
