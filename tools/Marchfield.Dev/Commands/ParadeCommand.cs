/*
 * Finds puppets whose paths contain the given names, poses them and paints the poses into a grid
 * saved as a PNG. The command handler collects the poses through PosesOf, then hands them all to
 * Draw, which needs their number to size the picture. A puppet that matches two of the names
 * appears twice.
 */
using System.CommandLine;
using SkiaSharp;

namespace Marchfield.Dev.Commands;

/// <summary>Draws puppets side by side on grass, at rest or as frames across their clips.</summary>
public sealed class ParadeCommand : IDevCommand
{
    private const int Width = 1800;
    private const int Frames = 7;
    private static readonly Vector2 Cell = new(112, 118);

    public Command Create()
    {
        var file = new Argument<FileInfo>("file") { Description = "The PNG to write." };
        var names = new Argument<string[]>("names") { Description = "Any piece of the puppets' paths." };
        var clips = new Option<string>("--clips") { Description = "Clips to show, separated by commas." };
        var scale = new Option<float>("--scale") { Description = "Pixels to a reference pixel.", DefaultValueFactory = _ => 1.33f };
        var command = new Command("parade", "Draws a contact sheet of puppets.") { file, names, clips, scale };
        command.SetAction(result =>
        {
            var poses = result.GetRequiredValue(names)
                .SelectMany(name => Resources.List(ResourceKind.Puppet).Where(path => path.Contains(name)))
                .SelectMany(path => PosesOf(path, result.GetValue(clips)));
            Draw(result.GetRequiredValue(file), [.. poses], result.GetValue(scale));
        });
        return command;
    }

    /// <summary>
    /// Without clips a puppet gives one pose at rest. Otherwise each clip it has gives seven,
    /// spaced inside the clip so that neither its start nor its end is shown: a clip of 2 seconds
    /// is sampled at 0.25, 0.50 and so on to 1.75. Clip names the puppet lacks are skipped.
    /// </summary>
    private static IEnumerable<(string Caption, Pose Pose)> PosesOf(string path, string? clips)
    {
        var puppet = PuppetData.TryLoad(path)!;
        return clips is null
            ? [(Path.GetFileName(path), new Pose(puppet).Set(default))]
            : from name in clips.Split(',').Where(puppet.Clips.ContainsKey)
              from frame in Enumerable.Range(1, Frames)
              let moment = new ClipTime(puppet.Clips[name], puppet.Clips[name].Duration * frame / (Frames + 1))
              select ($"{name} {moment.Time:0.00}", new Pose(puppet).Set(moment));
    }

    private static void Draw(FileInfo file, (string Caption, Pose Pose)[] poses, float scale)
    {
        var cell = Cell * scale;
        // At scale 1.33 a cell is about 149 pixels wide, which makes 12 columns. At least one
        // column remains however large the scale, as the row count divides by it.
        var columns = Math.Max(1, (int)(Width / cell.X));
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = SKColors.White };
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)(cell.Y * (((poses.Length - 1) / columns) + 1))));
        surface.Canvas.Clear(new SKColor(0x8a, 0x9c, 0x56));
        foreach (var (index, (caption, pose)) in poses.Index())
        {
            // The puppet's origin sits in the middle of its cell, 78% of the way down; the
            // caption's baseline is at 98%.
            var origin = new Vector2((index % columns) + 0.5f, (index / columns) + 0.78f) * cell;
            surface.Canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y));
            pose.Paint(surface.Canvas);
            // Captions are drawn without the scale, so their letters keep one size.
            surface.Canvas.ResetMatrix();
            surface.Canvas.DrawText(caption, origin.X, origin.Y + (cell.Y * 0.2f), SKTextAlign.Center, font, ink);
        }

        using var image = surface.Snapshot();
        Png.Save(image, file.FullName);
    }
}
