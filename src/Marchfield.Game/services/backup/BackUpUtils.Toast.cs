/*
 * Shows a passing message as two sibling nodes, a background and a label, which share size,
 * position and tweens so that they move as one.
 */
namespace Marchfield.Game;

public sealed partial class BackUpUtils
{
    private const int ToastHeight = 400;
    private const float ToastPadding = 10;

    /// <summary>A text that floats up from a random height and fades. The backup itself reports through the event bus instead.</summary>
    public void ShowToast(Node mCanvas, string str, Color c, string bgPath, int fontsize)
    {
        if (str.Length == 0)
        {
            return;
        }

        var background = new Node("toastbg", mCanvas).Add(new Image { Sprite = Sprite.Load(bgPath), Blocks = false });
        var label = new Node("toastText", mCanvas).Add(new Text { Value = str, FontSize = fontsize, Color = c });
        var size = new Vector2(label.PreferredWidth + ToastPadding, fontsize + ToastPadding);
        var bottom = -mCanvas.Height / 2;
        // On a canvas 1000 high, bottom is -500, the start falls between -500 and -101, and the
        // rise ends at -100.
        var start = bottom + Random.Shared.Next(ToastHeight);
        foreach (var node in (Node[])[background.Node, label.Node])
        {
            node.Size = size;
            node.LocalPosition = new Vector3(0, start, 0);
            node.TweenLocalMoveY(bottom + ToastHeight, 1);
            // The fade waits until after the rise has ended, and each node then destroys itself.
            node.TweenFade(0, 0.6f).Delay(1.5f).OnComplete(() => node.Destroy());
        }
    }
}
