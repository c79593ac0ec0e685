namespace Marchfield.Game;

/// <summary>The button beside a goal, which leads to it, pays its reward, or is grey.</summary>
public static class ClaimButton
{
    /// <summary>Without an action the button is grey.</summary>
    public static void Show(Button button, string labelKey, Action? action) =>
        Dress(button, action is null ? "UI/common/battle/battle_bth_gray" : "UI/common/battle/battle_bth", labelKey, action);

    public static void ShowGoTo(Button button, Action action) => Dress(button, "UI/common/battle/battle_bthred", "key_btnGoTo", action);

    private static void Dress(Button button, string sprite, string labelKey, Action? action)
    {
        (button.Node.Get<Image>().Sprite, button.Node.Get<Text>("Text").Key) = (Sprite.Load(sprite), labelKey);
        button.Interactable = action is not null;
        button.OnClick.Set(() => action?.Invoke());
    }
}
