namespace Marchfield.Game;

/// <summary>What the cells of both shops, and the offers, show alike.</summary>
internal static class PackCell
{
    /// <summary>Shows a picture at its own size, or hides it when there is none.</summary>
    public static void ShowPicture(Node root, string name, string? path)
    {
        var image = root.Get<Image>(name);
        image.Node.Active = !string.IsNullOrEmpty(path);
        if (image.Node.Active)
        {
            image.Sprite = Sprite.Load(path!);
            image.SetNativeSize();
        }
    }

    /// <summary>Shrinks a picture shown at its own size into a room between its neighbours, and puts it in the room's middle.</summary>
    public static void FitPicture(Node picture, Node room)
    {
        var size = picture.Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        picture.Size = size * Math.Min(1, Math.Min(room.Width / size.X, room.Height / size.Y));
        picture.LocalPosition = room.LocalPosition;
    }

    public static void ShowWare(Node cell, ShopData pack, Action<ShopData> buy)
    {
        ShowPicture(cell, "img_icon", pack.m_icon);
        ShowPicture(cell, "img_off", pack.m_offIcon);
        PackPrice.Show(cell, pack);
        cell.Get<Button>("btn_buy").OnClick.Set(() => buy(pack));
    }

    /// <summary>Names a pack of coins or medals; a double pack is named twice.</summary>
    public static void ShowAmount(Node cell, ShopData pack)
    {
        var twice = DoubleMedalOffer.IsDouble(pack.m_id);
        (cell.Child("txt_name").Active, cell.Child("txt_name_double").Active) = (!twice, twice);
        cell.Get<Text>(twice ? "txt_name_double" : "txt_name").Value = pack.m_name;
        cell.Get<Text>("txt_name_double/txt_add").Value = "+" + pack.m_name;
        if (pack.m_rewardTypes is [var only] && CurrencyIcons.Of(only) is { } icon)
        {
            cell.Get<Image>("img_coin").Sprite = icon;
        }
    }
}
