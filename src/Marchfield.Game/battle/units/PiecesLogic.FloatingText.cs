using System.Globalization;

namespace Marchfield.Game;

// The numbers and words that rise from a unit.
public sealed partial class PiecesLogic
{
    private const int SignCell = 10;
    private const float FloatSeconds = 1;
    private const float NumberDepth = -1;

    // A number is read over its own unit and over every figure, clear of the figures of the row in front, of the rings and badges of
    // the row behind and of the figures beside it. From the unit's place, in world units.
    private static readonly Rect NumberRoom = new(new Vector2(-0.42f, -0.32f), new Vector2(0.42f, 0.2f));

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
        var number = Template.Create("Prefabs/damage", Board.Node);
        number.Scale = new Vector3(scale);
        number.Get<SpriteView>().Enabled = baoji;
        SpellOut(d, number.Get<SpriteView>("txt"), $"UI/common/battle/effect_{sheet}");
        RiseInRoom(number);
    }

    public void showSlay()
    {
        var word = Template.Create("Prefabs/effect_slay", Board.Node);
        word.Get<WorldText>("text").Text = Msg.getMsgByKey("key_slay");
        word.Scale = new Vector3(0.6f);
        var scale = RiseInRoom(word).X;
        word.Scale = Vector3.Zero;
        word.TweenScale(scale, 0.3f);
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

    /// <summary>Shrinks a number that is too large for its unit's room, and lets it rise from the room's foot to its top.</summary>
    /// <returns>The number's scale.</returns>
    private Vector3 RiseInRoom(Node number)
    {
        var room = NumberRoom.Offset(Node.Position.XY());
        number.Position = Node.Position with { Z = Node.Position.Z + NumberDepth };
        if (Camera.ReachOf(number) is { } natural)
        {
            number.Scale *= MathF.Min(1, MathF.Min(room.Width / natural.Width, room.Height / natural.Height));
            var reach = Camera.ReachOf(number)!.Value;
            number.Position += new Vector3(room.Centre.X - reach.Centre.X, room.Min.Y - reach.Min.Y, 0);
            number.TweenMoveY(number.Position.Y + room.Height - reach.Height, FloatSeconds);
        }

        number.Destroy(FloatSeconds);
        return number.Scale;
    }

    private Node Float(Node text, float depth, float rise, float seconds)
    {
        text.Position = Node.Position + new Vector3(0, 0.5f, depth);
        text.TweenMoveY(text.Position.Y + rise, seconds);
        text.Destroy(FloatSeconds);
        return text;
    }
}
