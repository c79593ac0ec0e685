using System.Collections.Concurrent;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Marchfield.Content.Puppets;

/// <summary>Turns a part into a recorded drawing, trimmed to what it covers.</summary>
internal static class PartDrawing
{
    /// <summary>How far a part may reach from its origin.</summary>
    private const int Reach = 2000;

    // Most armies share most parts, and parsing SVG is the slow step.
    private static readonly ConcurrentDictionary<string, PuppetPart?> Drawn = new();

    /// <summary>Null for a part that draws nothing. Equal drawings give the same object.</summary>
    public static PuppetPart? Of(string name, Scope scope, Statement user)
    {
        try
        {
            return Drawn.GetOrAdd(Markup(name, scope, user), Record);
        }
        catch (XmlException e)
        {
            throw scope.Library.Find("part", name, user).Fault(e.Message);
        }
    }

    private static string Markup(string name, Scope scope, Statement user)
    {
        var part = scope.Library.Find("part", name, user);
        return $"<g{scope.Library.StyleOf(part)}>{Markup(part.Body, scope.WithDefaultsOf(part))}</g>";
    }

    private static string Markup(List<Statement> lines, Scope outer) => string.Concat(outer.Unroll(lines).Select(pair =>
    {
        var (line, scope) = pair;
        if (line.Text is not ['+', ..])
        {
            return scope.Fill(line.Text, line) + Markup(line.Body, scope);
        }

        var (at, turn, scale) = (scope.Own(line, "at") ?? "0", scope.Own(line, "turn") ?? "0", scope.Own(line, "scale") ?? "1");
        var place = $"translate({at}) rotate({turn}) scale({scale})";
        return $"<g transform='{place}'>{Markup(scope.Fill(line.Keyword[1..], line), scope.Apply(line, first: 1), line)}</g>";
    }));

    private static PuppetPart? Record(string markup)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(
            $"<svg xmlns='http://www.w3.org/2000/svg' width='{2 * Reach}' height='{2 * Reach}'>"
            + $"<g transform='translate({Reach} {Reach})'>{Paints.Resolve(markup)}</g></svg>");
        if (picture is null || Covered(picture) is not { Width: > 0, Height: > 0 } area)
        {
            return null;
        }

        // A clear margin gives the part a smooth edge when it is turned.
        area.Inflate(1, 1);
        var drawing = VectorArt.Record(new Vector2(area.Width, area.Height), canvas => canvas.DrawPicture(picture, -area.Left, -area.Top));
        return new PuppetPart(drawing, new Vector2(area.Left - Reach, area.Top - Reach), 0);
    }

    // A recording that keeps a spatial index shrinks its bounds to what was drawn.
    private static SKRect Covered(SKPicture picture)
    {
        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(picture.CullRect, useRTree: true));
        using var indexed = recorder.EndRecording();
        return indexed.CullRect;
    }
}
