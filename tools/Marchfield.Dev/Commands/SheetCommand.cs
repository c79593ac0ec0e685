/*
 * Loads the sprites under the given path prefixes and lays them out in rows, each with its name
 * beneath, then saves the sheet as a PNG. The height is known only once the last sprite is placed,
 * so Run records the drawing first. It then creates a surface of the right height and replays the
 * recording on it.
 */
using System.CommandLine;
using SkiaSharp;

namespace Marchfield.Dev.Commands;

/// <summary>Draws sprites side by side with their names, to judge them as a family.</summary>
public sealed class SheetCommand : IDevCommand
{
    private const int Width = 1600;
    private const int Gap = 10;
    private const int CaptionHeight = 16;

    public Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "The PNG to write." };
        var prefixes = new Argument<string[]>("prefixes") { Description = "How the sprites' paths start." };
        var scale = new Option<float>("--scale") { Description = "Pixels to a reference pixel.", DefaultValueFactory = _ => 1.33f };
        var command = new Command("sheet", "Draws a contact sheet of sprites.") { file, prefixes, scale };
        command.SetAction(result => Run(result.GetRequiredValue(file), result.GetRequiredValue(prefixes), result.GetValue(scale)));
        return command;
    }

    private static void Run(FileInfo file, string[] prefixes, float scale)
    {
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = SKColors.White };
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Width, short.MaxValue));
        float x = Gap, y = Gap, bottom = Gap;
        foreach (var sprite in prefixes.SelectMany(prefix => Resources.List(ResourceKind.Sprite, prefix))
            .Select(path => Sprite.Load(path)!))
        {
            var size = sprite.Size * scale;
            // The name counts towards the width, so a long caption does not run into the next
            // sprite.
            var width = Math.Max(size.X, font.MeasureText(sprite.Name));
            // A sprite wider than the sheet stays at the start of its row; without the second test
            // it would wrap even there.
            if (x + width > Width && x > Gap)
            {
                (x, y) = (Gap, bottom);
            }

            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, x, y));
            sprite.Paint(canvas);
            canvas.ResetMatrix();
            canvas.DrawText(sprite.Name, x, y + size.Y + font.Size, SKTextAlign.Left, font, ink);
            x += MathF.Ceiling(width) + Gap;
            // Tracks the lowest edge so far, where the next row starts. At scale 1, a sprite 60
            // high in the first row gives 10 + 60 + 16 + 10 = 96.
            bottom = Math.Max(bottom, y + MathF.Ceiling(size.Y) + CaptionHeight + Gap);
        }

        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)bottom));
        using var picture = recorder.EndRecording();
        surface.Canvas.Clear(new SKColor(0x4a, 0x55, 0x60));
        surface.Canvas.DrawPicture(picture);
        using var image = surface.Snapshot();
        Png.Save(image, file.FullName);
    }
}
