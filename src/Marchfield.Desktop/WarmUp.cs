using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using qel.UI;
using SkiaSharp;

namespace Marchfield.Desktop;

/// <summary>
/// Shaders are compiled, templates read and methods linked the first time they are used, which would make each screen stumble as it
/// opens. This does it beforehand, a little in each of the first frames, while the title stands still.
/// </summary>
internal sealed class WarmUp
{
    private const string ScreenTemplates = "Prefabs/uiPrefab/";
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Queue<Action<SKCanvas, SKPaint>> samples = new(ShaderSamples.All());
    // From the title a new player goes to the choice of side, the campaign map and a mission's briefing before any other screen, and
    // may be there before the warm-up has gone through the rest.
    private static readonly View_Id[] MetFirst = [View_Id.CountrySelect, View_Id.ui_BigMap, View_Id.ui_MissionDetail];

    private readonly Queue<string> templates = new(InOrderMet(Resources.List(ResourceKind.Template, ScreenTemplates).ToList()));

    public WarmUp()
    {
        if (RuntimeFeature.IsDynamicCodeCompiled)
        {
            new Thread(LinkMethods) { IsBackground = true }.Start();
        }
    }

    /// <summary>Draws the next shader's sample, if one is left. The frame will be drawn over it.</summary>
    /// <returns>Whether it drew on the canvas.</returns>
    public bool Sample(SKCanvas canvas)
    {
        if (!samples.TryDequeue(out var draw))
        {
            return false;
        }

        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(128) };
        using (new SKAutoCanvasRestore(canvas))
        {
            draw(canvas, paint);
        }

        (canvas.Context as GRContext)?.Flush();
        return true;
    }

    /// <summary>Reads the next screen's template that no screen has read yet, if one is left, once the shaders are done.</summary>
    public void Read()
    {
        // A screen opened before the warm-up came to it has read its own template, and a collection after it would find nothing of
        // the warm-up's to move on, only what the game made since the last one: up to 6 ms in a frame that had nothing else to do.
        while (samples.Count == 0 && templates.TryDequeue(out var path))
        {
            if (Template.Prepare(path))
            {
                // What a template leaves is kept for the whole game. Left to the collector, a collection copied all that the warm-up
                // had read since the last one, some 27 ms in one frame; moved on at once, a template's own takes a moment.
                GC.Collect(1, GCCollectionMode.Forced, blocking: true);
                return;
            }
        }
    }

    private static IEnumerable<string> InOrderMet(List<string> templates)
    {
        var first = MetFirst.Select(view => UIManager.TemplateOf((int)view)).OfType<string>().Where(templates.Contains).ToList();
        return first.Concat(templates.Except(first));
    }

    /// <summary>The engine's and the game's methods that have a body of their own.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Reflected.JustInTime)]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Reflected.JustInTime)]
    internal static List<MethodBase> GameMethods() =>
    [
        .. new[] { typeof(Node).Assembly, typeof(Startup).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters),
    ];

    private static void LinkMethods()
    {
        var methods = GameMethods();
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }

        try
        {
            foreach (var callee in Instantiations.CalledBy(methods))
            {
                RuntimeHelpers.PrepareMethod(callee.MethodHandle, [.. Instantiations.Arguments(callee).Select(type => type.TypeHandle)]);
            }
        }
        catch (Exception e) when (e is ArgumentException or TypeLoadException or BadImageFormatException or MissingMemberException)
        {
            // Only a head start is lost: the rest are compiled when they are first called.
            Log.Warning($"Generic methods are left to be compiled when first called: {e.Message}");
        }
    }
}
