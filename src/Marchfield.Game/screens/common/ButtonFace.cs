namespace Marchfield.Game;

public static class ButtonFace
{
    /// <summary>Gives a button the bright face and lets it react, or the grey one and stops it.</summary>
    public static void SetUsable(this Button button, bool usable)
    {
        button.Interactable = usable;
        button.Node.Get<Image>().Sprite = Sprite.Load(usable ? "UI/common/battle/battle_bth" : "UI/common/battle/battle_bth_gray");
    }
}
