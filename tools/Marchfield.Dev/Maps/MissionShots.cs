/*
 * Makes one shot per campaign mission, which renders the board with MissionPicture and shows it as
 * a single sprite before a fresh camera.
 */
using Marchfield.Content.Missions;
using Marchfield.Dev.Shots;
using SkiaSharp;

namespace Marchfield.Dev.Maps;

/// <summary>Every mission's whole board on normal, without fog.</summary>
public sealed class MissionShots : IShotSet
{
    public IEnumerable<Shot> Shots()
    {
        var campaign = Campaign.Of(ContentSource.Locate());
        return campaign.Ids.Select(id => new Shot($"mission-{id.SideName}-{id.Number}", _ => Show(campaign[id])));
    }

    private static void Show(Mission mission)
    {
        using var image = new MissionPicture(mission, Difficulty.Normal).Draw();
        using var encoded = image.Encode(SKEncodedImageFormat.Jpeg, 95);
        var size = new Vector2(image.Width, image.Height);
        // Fits the picture to the screen without distortion: 2000 by 1000 on 1280 by 720 takes the
        // factor 0.64 and becomes 1280 by 640.
        size *= Math.Min(Screen.Size.X / size.X, Screen.Size.Y / size.Y);

        Node.Roots.ToList().ForEach(root => root.Active = false);
        new Node("camera").Add<Camera>();
        new Node("mission")
            .Add(new SpriteView { Sprite = Sprite.Unpack("mission", Sprite.Pack(size, default, isBitmap: true, encoded.AsSpan())) });
    }
}
