using System.Globalization;

namespace Marchfield.Game;

/// <summary>A reward as a picture "img_icon" with its name and amount in "txt_name".</summary>
public static class RewardCell
{
    public const string Tile = "Prefabs/Item/rewardTile";
    public const string Line = "Prefabs/Item/rewardLine";

    /// <summary>Generals and troops come singly, and have a dialog that describes them.</summary>
    public static bool IsRecruit(RewardType type) => type is RewardType.TYPE_GENERAL or RewardType.TYPE_TROOP;

    public static string Caption(RewardType type, string id, int amount) => IsRecruit(type)
        ? Global.getItemName(type, id)
        : amount.ToString(CultureInfo.InvariantCulture) + (Global.isChina() ? "" : " ") + Global.getItemName(type, id);

    public static void Fill(Node cell, RewardType type, string id, int amount)
    {
        cell.Get<Image>("img_icon").Sprite = Sprite.Load(Global.getItemIconPath(type, id));
        cell.Get<Text>("txt_name").Value = Caption(type, id, amount);
    }

    public static void AddAll(Node parent, IEnumerable<(RewardType Type, string Id, int Amount)> rewards, string template = Tile)
    {
        foreach (var (type, id, amount) in rewards)
        {
            Fill(Template.Create(template, parent), type, id, amount);
        }
    }
}
