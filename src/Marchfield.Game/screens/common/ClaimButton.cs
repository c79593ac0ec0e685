namespace Marchfield.Game;

/// <summary>The button beside a goal, which leads to it, pays its reward, or is grey.</summary>
public static class ClaimButton
{
    /// <summary>Without an action the button is grey.</summary>
    public static void Show(Button button, string labelKey, Action? action)
    {
        button.SetUsable(action is not null);
        button.Node.Get<Text>("Text").Key = labelKey;
        button.OnClick.Set(() => action?.Invoke());
    }

    public static void ShowGoTo(Button button, Action action)
    {
        Show(button, "key_btnGoTo", action);
        button.Node.Get<Image>().Sprite = Sprite.Load("UI/common/battle/battle_bthred");
    }
}
