namespace Velmora.Desktop.Windowing;

/// <summary>Draws with the processor, for a machine without GL.</summary>
internal sealed unsafe class CpuTarget(SDL_Window* window) : IFrameTarget
{
    private SKSurface? surface;
    private SDL_Surface* pixels;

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

    public void Present()
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown is not null && SDL_BlitSurface(pixels, null, shown, null))
            SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
