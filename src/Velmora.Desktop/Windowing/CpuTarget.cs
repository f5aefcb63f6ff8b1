using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>Draws with the processor, for a machine without GL.</summary>
internal sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    private SKSurface? surface;
    private SDL_Surface* pixels;
    private SDL_Surface* lastShown;
    private readonly List<SDL_Rect> rects = [];

    public string Drawer => "processor";

    public SKSurface? Begin(SKSizeI size)
    {
        if (pixels is not null && new SKSizeI(pixels->w, pixels->h) == size)
            return surface;
        Dispose();
        pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        return surface = pixels is null
            ? null
            : SKSurface.Create(
                new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888),
                pixels->pixels,
                pixels->pitch
            );
    }

    public bool KeepsPicture => true;

    public void Present(SKRegion? changed)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is null)
            return;
        // A new surface of the window's holds nothing yet.
        if (changed is null || shown != lastShown)
        {
            if (SDL_BlitSurface(pixels, null, shown, null))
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
        SDL_DestroySurface(pixels);
    }
}
