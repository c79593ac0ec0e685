using System.Globalization;

namespace Marchfield.Game;

// The numbers and words that rise from a unit.
public sealed partial class PiecesLogic
{
    private const int SignCell = 10;
    private const float FloatSeconds = 1;

    /// <summary>Shows a loss of hit points, in digits that tell a critical hit and a good or poor match of arms.</summary>
    public void showDamage(int d, PiecesLogic? attacker, bool baoji)
    {
        if (d < 1)
        {
            return;
        }

        var (sheet, scale) = (baoji, attacker.Live()?.getSuppressData(getPieceType()) ?? 1) switch
        {
            (true, _) => (1, 1.2f),
            (_, > 1) => (4, 1.2f),
            (_, < 1) => (2, 0.8f),
            _ => (3, 1),
        };
        var number = Float(Template.Create("Prefabs/damage", Board.Node), depth: -1, rise: 0.5f, FloatSeconds);
        number.Scale = new Vector3(scale);
        number.Get<SpriteView>().Enabled = baoji;
        SpellOut(d, number.Get<SpriteView>("txt"), $"UI/common/battle/effect_{sheet}");
    }

    public void showSlay()
    {
        var word = Float(Template.Create("Prefabs/effect_slay", Board.Node), depth: -1, rise: 0.5f, FloatSeconds);
        word.Get<WorldText>("text").Text = Msg.getMsgByKey("key_slay");
        word.Scale = Vector3.Zero;
        word.TweenScale(0.6f, 0.3f);
    }

    public void showToastText(string msg, float t) => Float(new Node("msg_txt", Board.Node), depth: -5, rise: 1, t).Add(new WorldText
    {
        Text = msg,
        FontSize = 25,
        Color = new Color(1, 0.2588f, 0.2588f),
        SortingLayer = SortingLayer.Effect,
    });

    /// <summary>Sets the sign and the digits after it, centred as a whole.</summary>
    private static void SpellOut(int value, SpriteView sign, string sheet)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        sign.Sprite = Sprite.Load($"{sheet}/{SignCell}");
        var advance = sign.Bounds.Width / Camera.PixelsPerUnit * Vector3.UnitX;
        sign.Node.LocalPosition = -advance * digits.Length / 2;
        foreach (var (place, digit) in digits.Index())
        {
            var cell = new Node("digit", sign.Node.Parent) { LocalPosition = sign.Node.LocalPosition + advance * (place + 1) };
            var view = cell.Add(new SpriteView { SortingLayer = sign.SortingLayer, SortingOrder = sign.SortingOrder });
            view.Sprite = Sprite.Load($"{sheet}/{digit}");
        }
    }

    private Node Float(Node text, float depth, float rise, float seconds)
    {
        text.Position = Node.Position + new Vector3(0, 0.5f, depth);
        text.TweenMoveY(text.Position.Y + rise, seconds);
        text.Destroy(FloatSeconds);
        return text;
    }
}
