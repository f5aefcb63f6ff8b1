using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>Draws with the processor, for a machine without GL.</summary>
/// <remarks>
/// Where the window's own surface has the pixels that Skia draws, and the size asked for, the frame is drawn straight
/// into it, and showing it copies nothing; otherwise it is drawn into pixels of its own and copied over.
/// </remarks>
internal sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    private SKSurface? surface;
    private SDL_Surface* pixels;
    private SDL_Surface* lastShown;
    private IntPtr lastShownPixels;
    private bool isDirect,
        keepsPicture;
    private readonly List<SDL_Rect> rects = [];

    public string Drawer => "processor";

    public SKSurface? Begin(SKSizeI size)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null && IsDrawable(shown, size))
            return BeginOn(shown, size);
        if (isDirect)
            Dispose();
        keepsPicture = pixels is not null && new SKSizeI(pixels->w, pixels->h) == size;
        if (keepsPicture)
            return surface;
        Dispose();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return surface = pixels is null ? null : Wrap(pixels, size);
    }

    /// <summary>Whether a frame drawn before is still on the window's surface, so that the next may be drawn in parts.</summary>
    public bool KeepsPicture => keepsPicture;

    public void Present(SKRegion? changed)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        // A new surface of the window's holds nothing yet.
        if (changed is null || (!isDirect && shown != lastShown))
        {
            if (isDirect || SDL_BlitSurface(pixels, null, shown, null))
                SDL_UpdateWindowSurface(window);
            lastShown = shown;
            return;
        }
        rects.Clear();
        using var parts = changed.CreateRectIterator();
        while (parts.Next(out var part))
            rects.Add(
                new()
                {
                    x = part.Left,
                    y = part.Top,
                    w = part.Width,
                    h = part.Height,
                }
            );
        if (!isDirect)
            foreach (var rect in CollectionsMarshal.AsSpan(rects))
            {
                var copy = rect;
                SDL_BlitSurface(pixels, &copy, shown, &copy);
            }
        fixed (SDL_Rect* first = CollectionsMarshal.AsSpan(rects))
            SDL_UpdateWindowSurfaceRects(window, first, rects.Count);
    }

    public void Dispose()
    {
        surface?.Dispose();
        surface = null;
        SDL_DestroySurface(pixels);
        pixels = null;
        lastShown = null;
        (isDirect, lastShownPixels) = (false, IntPtr.Zero);
    }

    private static bool IsDrawable(SDL_Surface* shown, SKSizeI size) =>
        shown->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        && new SKSizeI(shown->w, shown->h) == size
        && shown->pixels != IntPtr.Zero;

    /// <summary>Draws on the window's own surface, which the system makes anew when the window changes size.</summary>
    private SKSurface? BeginOn(SDL_Surface* shown, SKSizeI size)
    {
        keepsPicture = isDirect && surface is not null && shown == lastShown && shown->pixels == lastShownPixels;
        if (keepsPicture)
            return surface;
        Dispose();
        lastShown = shown;
        (isDirect, lastShownPixels) = (true, shown->pixels);
        return surface = Wrap(shown, size);
    }

    private static SKSurface? Wrap(SDL_Surface* on, SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888), on->pixels, on->pitch);
}
