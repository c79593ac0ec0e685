/*
 * Shows short messages that slide into place, fade and remove themselves. Most variants build a
 * plate and a text, which ToastPlace then gives a resting height; ShowTopMsg instead drops the
 * pair in from the canvas's top edge. Either way the parts end in Travel, which moves and destroys
 * each one separately, so the caller has nothing to close.
 */
namespace qel.UI;

public partial class BaseUI
{
    public const string ToastBackground = "PiecesIcon/img_toastbg";
    private const int ToastSortOrder = 99;
    private const float ToastMargin = 10;

    // Our plate has a frame of its own, which needs room around the words.
    private static readonly Vector2 ToastFrame = new(28, 10);

    /// <summary>The toast as the screens show it: white, on the usual plate, above every view.</summary>
    public void ShowToast(string str) =>
        ShowToast(m_Canvas.Node, str, Color.White, ToastBackground, 20, heightWithText: false, showInTop: true);

    /// <summary>The same toast on a canvas that stays, for a view that is about to close.</summary>
    public static void ShowLastingToast(string str) =>
        ShowToast(TopToast.Instance.Node.Child("Canvas"), str, Color.White, ToastBackground, 20, heightWithText: false, showInTop: true);

    public static void ShowToast(Node canvas, string str, Color colour, int fontsize) =>
        Rise(canvas, [ToastText(canvas, str, colour, fontsize).Node]);

    public static void ShowToast(Node canvas, string str, Color colour, string bgPath, int fontsize, bool heightWithText, bool showInTop)
    {
        if (string.IsNullOrEmpty(str))
        {
            return;
        }

        // With heightWithText the text box is its preferred height less 10; null keeps the height
        // from ToastText, which is at least the font size plus 10.
        var parts = ToastWithPlate(canvas, str, colour, bgPath, fontsize, heightWithText ? -ToastMargin : null);
        foreach (var part in parts.Where(_ => showInTop))
        {
            part.Add(new Canvas { OverrideSorting = true, SortingLayer = SortingLayer.Effect, SortingOrder = ToastSortOrder });
        }

        Rise(canvas, parts);
    }

    public static void ShowTopMsg(Node canvas, string str, Color colour, string bgPath, int fontsize)
    {
        var parts = ToastWithPlate(canvas, str, colour, bgPath, fontsize, ToastMargin);
        var (top, height) = (canvas.Height / 2, parts[0].Height);
        // Heights count from the canvas's middle: on a canvas 600 high, a plate of 50 starts at
        // 325, just out of sight, and stops at 275, flush with the edge.
        Array.ForEach(parts, part => Travel(part, top + (height / 2), top - (height / 2)));
    }

    public static void exitToast(Node node) => node.Destroy();

    private static Node[] ToastWithPlate(Node canvas, string str, Color colour, string bgPath, int fontsize, float? heightBeyondText)
    {
        var plate = new Node("toastbg", canvas);
        var text = ToastText(canvas, str, colour, fontsize);
        if (heightBeyondText is { } extra)
        {
            text.Node.Height = text.PreferredHeight + extra;
        }

        plate.Size = text.Node.Size + ToastFrame;
        plate.Add(new Image { Sprite = Sprite.Load(bgPath), Blocks = false });
        // The plate must stay first, since ToastPlace and ShowTopMsg take the toast's size from
        // element 0.
        return [plate, text.Node];
    }

    private static Text ToastText(Node canvas, string str, Color colour, int fontsize)
    {
        var text = new Node("toastText", canvas).Add(new Text { Value = str, FontSize = fontsize, Color = colour });
        // The cap takes off two frame widths, so the plate, one frame wider than the text, still
        // ends 28 short of the screen's width.
        text.Node.Width = Math.Min(text.PreferredWidth + ToastMargin, Screen.Width - (2 * ToastFrame.X));
        text.Node.Height = Math.Max(fontsize + ToastMargin, text.PreferredHeight);
        return text;
    }

    private static void Rise(Node canvas, Node[] parts)
    {
        var (rest, rise) = ToastPlace.Find(canvas, parts);
        Array.ForEach(parts, part => Travel(part, rest - rise, rest));
    }

    private static void Travel(Node part, float fromY, float toY)
    {
        part.LocalPosition = new Vector3(0, fromY, 0);
        part.TweenLocalMoveY(toY, 1);
        // The fade waits until the one-second move is over; with 1.5 seconds of delay and 0.6 of
        // fading, a part lives about 2.1 seconds.
        part.TweenFade(0, 0.6f).Delay(1.5f).OnComplete(() => exitToast(part));
    }
}
