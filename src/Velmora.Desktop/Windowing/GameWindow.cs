using System.Diagnostics;
using System.Globalization;

namespace Velmora.Desktop.Windowing;

/// <summary>The window: its size and mode, and the drawing of a frame into it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const float FirstShareOfMonitor = 0.8f;

    /// <summary>The preference that keeps GL even where the driver draws it in software.</summary>
    public const string KeepsGlKey = "DrawWithGL";

    /// <summary>The preference that remembers where the window was last, and how large: "X Y WIDTH HEIGHT".</summary>
    public const string PlaceKey = "WindowPlace";

    // A renderer by one of these names is the processor pretending to be a graphics card, and slower than Skia's own.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast"];

    private readonly IFrameTarget target;
    private SKSizeI pixels;
    private SKSurface? reduced;
    private EWindowMode mode = EWindowMode.Windowed;
    private bool keepsScreenAwake = true;
    private readonly FrameChanges changes = new();
    private static readonly Action<SKCanvas> DrawWhole = Renderer.Draw;
    private readonly Action<SKCanvas> drawChanges;
    private readonly Action<SKCanvas> drawForParts;
    private SKSizeI drawnPixels;

    // The processor draws on several cores; GL has its own.
    private BandedRaster? bands;
    private SKSurface? bandedSurface;
    private SKPixmap? pixmap;

    /// <param name="keepsGl">Draws with GL even where it runs in software.</param>
    /// <param name="hasDisplay">Told as soon as there is a display, before the window and its drawer are made.</param>
    public GameWindow((int Width, int Height)? chosenSize, bool keepsGl = false, Action? hasDisplay = null)
    {
        StartVideo();
        hasDisplay?.Invoke();
        var remembered = RememberedPlace();
        var (width, height) = SizeThatFits(chosenSize ?? (remembered is var (_, _, w, h) ? (w, h) : null));
        GlTarget.RequestFormat();
        Handle = SDL_CreateWindow("Velmora"u8, width, height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        string? software = null;
        var gl = Handle is null ? null : GlTarget.Open(Handle, Accepts);
        if (gl is not null)
            target = gl;
        else
        {
            if (software is null)
                Log.Warning($"There is no GL, so the processor draws the game ({SDL_GetError()}).");
            else
                Log.Info($"GL runs in software here ({software}), so the processor draws the game; --gl keeps GL.");
            SDL_DestroyWindow(Handle);
            // Or the system would copy each frame to the window through GL, in software as likely as not.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            Handle = SDL_CreateWindow("Velmora"u8, width, height, Style);
            target = Handle is not null
                ? new CpuTarget(Handle)
                : throw new StartException($"The window cannot be opened: {SDL_GetError()}");
        }
        drawChanges = canvas => Renderer.DrawChanges(canvas, changes);
        drawForParts = canvas => Renderer.Draw(canvas, changes);
        if (target is CpuTarget && BandedRaster.CoresToSpare > 1)
            bands = new(BandedRaster.CoresToSpare);
        SDL_SetWindowMinimumSize(Handle, 320, 180);
        if (remembered is var (x, y, _, _) && IsOnADisplay(x, y, width, height))
            SDL_SetWindowPosition(Handle, x, y);
        MeasureMonitor();
        FollowSettings();

        bool Accepts(string renderer)
        {
            if (keepsGl || !IsSoftware(renderer))
                return true;
            software = renderer;
            return false;
        }
    }

    public SDL_Window* Handle { get; }

    public string Drawer => target.Drawer;

    public bool IsDrawnByProcessor => target is CpuTarget;

    /// <summary>How many cores may draw a frame at once: those of the bands, or the one of the loop.</summary>
    public int DrawingCores => bands?.Cores ?? 1;

    /// <summary>In the units of the system's pointer events, which on a dense display are not pixels.</summary>
    public Vector2 Size { get; private set; }

    public bool IsHidden =>
        (
            SDL_GetWindowFlags(Handle)
            & (
                SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED
            )
        ) != 0;

    private static float DrawnShare =>
        App.Resolution is var (_, height) ? Math.Clamp((float)height / App.MonitorSize.Height, 0.25f, 1) : 1;

    /// <summary>Brings the window and the engine's screen in line with each other and with the application's settings.</summary>
    public void FollowSettings()
    {
        if (mode != App.WindowMode)
            Enter(mode = App.WindowMode);
        if (keepsScreenAwake != App.KeepsScreenAwake)
            _ = (keepsScreenAwake = App.KeepsScreenAwake) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

        int width,
            height;
        SDL_GetWindowSize(Handle, &width, &height);
        Size = new(Math.Max(1, width), Math.Max(1, height));
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        pixels = new(width, height);
        var drawn = ((int)(width * DrawnShare), (int)(height * DrawnShare));
        if (drawn != (Screen.Width, Screen.Height))
            Screen.Resize(drawn.Item1, drawn.Item2);
    }

    /// <summary>The system has its own ways in and out of full screen, and the setting follows them.</summary>
    public void NoteFullScreen(bool isFullScreen)
    {
        if (isFullScreen == (mode == EWindowMode.Windowed))
            mode = App.WindowMode = isFullScreen ? EWindowMode.FullScreenWindow : EWindowMode.Windowed;
    }

    /// <summary>Draws and shows a frame, unless it would look just like the one on the window already.</summary>
    /// <returns>Whether it drew.</returns>
    public bool Draw()
    {
        if (Renderer.IsHeld && drawnPixels == pixels)
            return false;
        var since = Stopwatch.GetTimestamp();
        Renderer.Compare(changes);
        Note("compare", ref since);
        if (changes.IsNone && drawnPixels == pixels)
            return false;
        if (target.Begin(pixels) is not { } surface)
        {
            changes.Forget();
            return false;
        }
        var isInParts = target.KeepsPicture && !changes.IsWhole && drawnPixels == pixels && DrawnShare >= 1;
        if (DrawnShare < 1)
            DrawReduced(surface);
        else if (BandsFor(surface) is { } raster && !changes.IsSpreading)
            raster.Draw(
                pixmap!.GetPixels(),
                pixmap.Info,
                pixmap.RowBytes,
                isInParts ? drawForParts : DrawWhole,
                isInParts ? changes.Region : null
            );
        else if (isInParts)
            drawChanges(surface.Canvas);
        else
            Renderer.Draw(surface.Canvas);
        Note(isInParts ? "draw in parts" : "draw whole", ref since);
        target.Present(isInParts ? changes.Region : null);
        Note("present", ref since);
        drawnPixels = pixels;
        return true;

        static void Note(string section, ref long since)
        {
            if (DrawTimes.IsOn)
                DrawTimes.Add("frame", section, since);
            since = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Remembers where the window is and how large, while it is an ordinary window.</summary>
    public void NotePlace()
    {
        const SDL_WindowFlags notOrdinary =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN
            | SDL_WindowFlags.SDL_WINDOW_MINIMIZED
            | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        if ((SDL_GetWindowFlags(Handle) & notOrdinary) != 0)
            return;
        int x,
            y,
            width,
            height;
        if (SDL_GetWindowPosition(Handle, &x, &y) && SDL_GetWindowSize(Handle, &width, &height))
            Preferences.SetString(PlaceKey, FormattableString.Invariant($"{x} {y} {width} {height}"));
    }

    /// <summary>The system has lost what the window showed, or something else needs the next frame drawn whole.</summary>
    public void Redraw()
    {
        drawnPixels = default;
        changes.Forget();
    }

    public void Dispose()
    {
        bands?.Dispose();
        pixmap?.Dispose();
        reduced?.Dispose();
        target.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static (int X, int Y, int Width, int Height)? RememberedPlace() =>
        Array.ConvertAll(
            Preferences.GetString(PlaceKey).Split(' '),
            part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : (int?)null
        )
            is [{ } x, { } y, >= 320 and var width, >= 180 and var height]
            ? (x, y, width, height)
            : null;

    /// <summary>Whether the middle of a window there would lie on one of the displays, which may have changed.</summary>
    private static bool IsOnADisplay(int x, int y, int width, int height)
    {
        var middle = new SDL_Point { x = x + width / 2, y = y + height / 2 };
        int count;
        var displays = SDL_GetDisplays(&count);
        if (displays is null)
            return false;
        var isOn = false;
        for (var i = 0; i < count && !isOn; i++)
        {
            SDL_Rect bounds;
            isOn = SDL_GetDisplayBounds(displays[i], &bounds) && SDL_PointInRect(&middle, &bounds);
        }
        SDL_free(displays);
        return isOn;
    }

    private static bool IsSoftware(string renderer) =>
        SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Velmora"u8, App.Version, "velmora"u8);
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
            ButtonEchoes.Install();
        }
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.", StartException.NoDisplay);
    }

    /// <summary>The size asked for, made smaller if the display has no room for it; with none, most of the display.</summary>
    private static (int, int) SizeThatFits((int Width, int Height)? chosen)
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
            return chosen ?? (1280, 720);
        var size = chosen is var (width, height) ? new Vector2(width, height) : Screen.Reference;
        var fit = Math.Min(free.w / size.X, free.h / size.Y);
        var scale = chosen is null ? FirstShareOfMonitor * fit : Math.Min(1, fit);
        if (scale < 1 && chosen is not null)
            Log.Info(
                $"The display has room for {free.w}x{free.h}, so the window is made smaller than {size.X}x{size.Y}."
            );
        return ((int)(size.X * scale), (int)(size.Y * scale));
    }

    private void MeasureMonitor()
    {
        var monitor = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (monitor is not null)
            App.MonitorSize = ((int)(monitor->w * monitor->pixel_density), (int)(monitor->h * monitor->pixel_density));
    }

    private void Enter(EWindowMode wanted)
    {
        var exclusive =
            wanted == EWindowMode.ExclusiveFullScreen
                ? SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle))
                : null;
        SDL_SetWindowFullscreenMode(Handle, exclusive);
        if (!SDL_SetWindowFullscreen(Handle, wanted != EWindowMode.Windowed))
            Log.Warning($"The window cannot change to {wanted}: {SDL_GetError()}");
    }

    /// <summary>The bands to draw a surface of pixels in, once they are known; none where drawing is not split.</summary>
    private BandedRaster? BandsFor(SKSurface surface)
    {
        if (bands is null)
            return null;
        if (surface != bandedSurface)
        {
            pixmap?.Dispose();
            (pixmap, bandedSurface) = (surface.PeekPixels(), surface);
        }
        return pixmap is null ? null : bands;
    }

    private void DrawReduced(SKSurface surface)
    {
        var info = new SKImageInfo(Screen.Width, Screen.Height);
        if (reduced?.Canvas.DeviceClipBounds != info.Rect)
        {
            reduced?.Dispose();
            reduced = surface.Context is { } card
                ? SKSurface.Create(card, budgeted: true, info)
                : SKSurface.Create(info);
        }
        Renderer.Draw(reduced.Canvas);
        using var frame = reduced.Snapshot();
        surface.Canvas.DrawImage(frame, SKRect.Create(pixels), new SKSamplingOptions(SKFilterMode.Linear));
    }
}
