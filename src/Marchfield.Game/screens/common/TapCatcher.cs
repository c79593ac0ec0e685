namespace Marchfield.Game;

public static class TapCatcher
{
    /// <summary>Covers a node with an unseen button that takes one click in its place, for a step of a guide.</summary>
    public static void Cover(Node parent, Action tapped)
    {
        var catcher = new Node("catcher", parent);
        catcher.FillParent();
        catcher.Add(new Image { Color = Color.Clear });
        catcher.Add<Button>().OnClick.Add(() =>
        {
            AudioManager.playAudio("Click_normal");
            catcher.Active = false;
            catcher.Destroy();
            tapped();
        });
    }
}
