using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Marchfield.Desktop;

/// <summary>Says in one sentence why there can be no window.</summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>An SDL window that Skia draws into through OpenGL.</summary>
public sealed unsafe partial class GameWindow : IWindowServices, IDisposable
{
    // With a stencil buffer in use, Skia would carry out even the drawing that a later clear wipes away.
    private const int StencilBits = 0;
    private const uint Rgba8 = 0x8058;
    private const long TextureBudget = 24 << 20;
    private const uint RendererName = 0x1F01;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private readonly Damage damage = new();
    private readonly bool keepsPicture;
    private WarmUp? warmUp;
    private SKSurface? surface;
    private string shownScene = "";

    /// <exception cref="WindowException">There is no display, the display cannot hold that size, or there is no OpenGL.</exception>
    public GameWindow(string title, (int Width, int Height)? size)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new WindowException($"{title} needs a display to open its window on, and found none.");
        }

        if (size is { } asked && DisplaySize() is { } display && SizeRefusal(title, asked, display) is { } refusal)
        {
            throw new WindowException(refusal);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = size ?? ComfortableSize();
        using var xErrors = XErrors.Trap(SDL_GetCurrentVideoDriver());
        window = SDL_CreateWindow(title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);

        // Skia also asks for EGL's functions, and a GLX driver answers any name with a stub that crashes.
        var functions = context is null ? null
            : GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        gpu = (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new WindowException(xErrors?.Caught == true
                ? $"{title} needs OpenGL for its window, and found no driver for it."
                : $"{title} needs OpenGL and could not start it ({SDL_GetError()}).");
        gpu.SetResourceCacheLimit(TextureBudget);
        keepsPicture = KeepsPicture();
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, (int)Screen.ReferenceWidth / 2, (int)Screen.ReferenceHeight / 2);
    }

    public bool IsMinimised => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public bool FullScreen
    {
        get => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(window, value);
    }

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")
            || !SDL_OpenURL(address.AbsoluteUri))
        {
            Log.Warning($"Could not open \"{url}\".");
        }
    }

    /// <summary>Shows a sentence in a window of its own until the player dismisses it. Without a display nothing shows.</summary>
    public static void Tell(string title, string sentence) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, Wrapped(sentence), null);

    // The box is as wide as its longest line, which a long sentence would take off the screen.
    private static string Wrapped(string sentence, int width = 72)
    {
        var lines = new List<string>();
        foreach (var word in sentence.Split(' '))
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= width)
            {
                lines[^1] += " " + word;
            }
            else
            {
                lines.Add(word);
            }
        }

        return string.Join('\n', lines);
    }

    /// <summary>Becomes the engine's screen. Until then it touches nothing of the engine, which may be starting beside it.</summary>
    public GameWindow Attach()
    {
        ShowIcon();
        FollowSize();
        Application.Window = this;
        return this;
    }

    /// <summary>Draws a frame and shows it. The window appears with its first, so it is never seen empty.</summary>
    public void Present(Action<SKCanvas> draw)
    {
        var target = Target();
        SampleShader(target.Canvas);

        // The drawing may wait for the painters, which only its showing holds back.
        draw(target.Canvas);
        RasterCache.Showing();
        Show();
    }

    /// <summary>
    /// Shows the world and the canvases as they stand, drawing only where they differ from the frame before. A software graphics
    /// driver spends nearly all of a frame's time on pixels, and most of them stay as they were while the player thinks.
    /// </summary>
    public void PresentChanges()
    {
        var target = Target();
        if (SampleShader(target.Canvas))
        {
            damage.Forget();
        }

        var (picture, marks) = Renderer.Record(gpu);
        using (picture)
        {
            var pixels = new SKSizeI((int)Screen.Pixels.X, (int)Screen.Pixels.Y);
            var changes = damage.Since(marks, pixels);
            if (changes.Count == 0)
            {
                return;
            }

            RasterCache.Showing();

            // Elsewhere what lies behind the window after a swap is undefined, and a graphics card draws a whole frame in no time.
            foreach (var area in keepsPicture ? changes : [SKRectI.Create(pixels)])
            {
                target.Canvas.Save();
                target.Canvas.ClipRect(area);
                target.Canvas.DrawPicture(picture);
                target.Canvas.Restore();
            }
        }

        Show();
    }

    /// <summary>
    /// Draws the whole frame the way <see cref="PresentChanges"/> draws its changes, recorded and then played back, as though the
    /// window had shown nothing before: what a player's frame costs at most.
    /// </summary>
    public void PresentWhole()
    {
        damage.Forget();
        PresentChanges();
    }

    public void Dispose()
    {
        if (Application.Window == this)
        {
            Application.Window = new NoWindow();
        }

        RasterCache.Clear();
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    public void ReleaseScene()
    {
        // Among the scene's garbage are bitmaps, drawings and paths that let go of their native memory only once finalised.
        Collector.Reclaim();
        GC.WaitForPendingFinalizers();
        gpu.PurgeUnlockedResources(scratchResourcesOnly: false);

        // The driver keeps the textures and the sorted triangles of the last frame that it drew until it draws another.
        using (var flush = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(1, 1)))
        {
            flush?.Canvas.Clear(SKColors.Black);
            flush?.Flush(submit: true, synchronous: true);
        }

        gpu.PurgeUnlockedResources(scratchResourcesOnly: false);
        GiveBack();
    }

    /// <summary>Whatever the window showed is lost, as when it was covered.</summary>
    internal void Forget() => damage.Forget();

    // A screen's first frame, or a computer's turn, has enough to do: the sample can wait for a lighter one.
    private bool SampleShader(SKCanvas canvas) => !FrameTime.IsLate && warmUp?.Sample(canvas) == true;

    private SKSurface Target()
    {
        if (surface is null)
        {
            using var target =
                new GRBackendRenderTarget((int)Screen.Pixels.X, (int)Screen.Pixels.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface;
    }

    private void Show()
    {
        gpu.Flush();
        if (warmUp is null)
        {
            SDL_ShowWindow(window);
            warmUp = new WarmUp();
        }

        SDL_GL_SwapWindow(window);
        RasterCache.Shown();
        if (shownScene != Scenes.Current)
        {
            shownScene = Scenes.Current;

            // Better now than in the middle of a turn.
            Collector.Reclaim();

            GiveBack();
        }

        // Whether a frame has time to spare is known once it is shown: read before the drawing, a template lengthened frames that
        // turned out to have enough to do, such as a screen's second, which hands over its bitmaps and is drawn again. A template
        // and the collection after it take 5-24 ms, which on a frame shown near the end of its allowance made one of the longest
        // of an opening.
        if (!FrameTime.IsLate)
        {
            warmUp.Read();
        }
    }

    private static void GiveBack()
    {
        // Skia keeps in a cache of its own what every blur in a drawing made, though it is never asked for again: each layer
        // that it blurs is new. The cache otherwise grows from battle to battle until its own far limit.
        SKGraphics.PurgeAllCaches();
        NativeHeap.Trim();
    }

    // Mesa's software drivers on X11 copy the picture into the window at a swap and keep it, so that a frame may amend the one before.
    private static bool KeepsPicture()
    {
        var name = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = name is null ? null : Marshal.PtrToStringUTF8((nint)name(RendererName));
        return SDL_GetCurrentVideoDriver() == "x11" && renderer is not null
            && (renderer.StartsWith("llvmpipe", StringComparison.Ordinal) || renderer.StartsWith("softpipe", StringComparison.Ordinal));
    }

    /// <summary>Why a window of the asked size cannot open, or null when the display holds it. Far beyond it, X crashes.</summary>
    internal static string? SizeRefusal(string title, (int Width, int Height) asked, (int Width, int Height) display) =>
        asked.Width <= display.Width && asked.Height <= display.Height
            ? null
            : $"{title} cannot open a window of {asked.Width}x{asked.Height} on a display of {display.Width}x{display.Height}.";

    private static (int Width, int Height)? DisplaySize()
    {
        SDL_Rect bounds;
        return SDL_GetDisplayBounds(SDL_GetPrimaryDisplay(), &bounds) ? (bounds.w, bounds.h) : null;
    }

    private static (int, int) ComfortableSize()
    {
        SDL_Rect desktop;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? Math.Max(1, 0.85f * Math.Min(desktop.w / Screen.ReferenceWidth, desktop.h / Screen.ReferenceHeight))
            : 1;
        var thirds = MathF.Floor(scale * 3) / 3;
        return ((int)MathF.Round(Screen.ReferenceWidth * thirds), (int)MathF.Round(Screen.ReferenceHeight * thirds));
    }

    private void FollowSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (new Vector2(width, height) != Screen.Pixels)
        {
            Screen.Resize(width, height);
            surface?.Dispose();
            surface = null;
        }
    }

    private void ShowIcon()
    {
        if (Sprite.TryLoad("icon/app") is { } sprite)
        {
            using var image = sprite.Rasterise(128 / sprite.Size.X);
            using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image.ReadPixels(bitmap.Info, bitmap.GetPixels());
            var icon = SDL_CreateSurfaceFrom(
                bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }
}
