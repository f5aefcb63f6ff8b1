using System.Runtime.InteropServices;

namespace Velmora.Desktop.Windowing;

/// <summary>Draws with the graphics card, in step with the monitor.</summary>
internal sealed unsafe class GlTarget(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IFrameTarget
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint Renderer = 0x1F01;

    private GRBackendRenderTarget? buffer;

    public string Drawer { get; } = ReadRenderer();
    private SKSurface? surface;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        foreach (
            var channel in (SDL_GLAttr[])
                [SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE]
        )
            SDL_GL_SetAttribute(channel, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    /// <param name="accepts">Told the driver's name for its renderer before anything more is set up.</param>
    public static GlTarget? Open(SDL_Window* window, Func<string, bool> accepts)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        if (!accepts(ReadRenderer()))
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // GLX gives an address for any name at all, and Skia would call the EGL functions that are not there.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new(window, gl, skia);
    }

    public SKSurface? Begin(SKSizeI pixels)
    {
        if (buffer?.Size == pixels)
            return surface;
        DropSurface();
        buffer = new(pixels.Width, pixels.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(skia, buffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Read while the context is current, which it stays for the window's life.</summary>
    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "GL" : Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "GL";
    }

    // What the back buffer holds after a swap is undefined.
    public bool KeepsPicture => false;

    public void Present(SKRegion? changed)
    {
        skia.Flush(submit: true);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        DropSurface();
        // Cached pictures may still hold textures, and must not call into GL once it is gone.
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void DropSurface()
    {
        surface?.Dispose();
        buffer?.Dispose();
    }
}
