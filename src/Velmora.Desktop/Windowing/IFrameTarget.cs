namespace Velmora.Desktop.Windowing;

/// <summary>A way to get a drawn frame into the window.</summary>
internal interface IFrameTarget : IDisposable
{
    /// <summary>What draws: the graphics driver's own name for its renderer, or the processor.</summary>
    string Drawer { get; }

    /// <summary>The surface to draw the next frame on, or null when the window has none just now.</summary>
    SKSurface? Begin(SKSizeI pixels);

    /// <summary>Whether a surface keeps its picture from one frame to the next, so that a frame may be drawn in parts.</summary>
    bool KeepsPicture { get; }

    /// <param name="changed">The only parts that changed; null for all.</param>
    void Present(SKRegion? changed);
}
