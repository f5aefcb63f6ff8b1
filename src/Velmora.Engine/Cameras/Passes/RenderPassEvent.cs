namespace Velmora.Engine.Cameras;

/// <summary>When a pass runs in a camera's frame: after the transparent things, before or after the post-processing.</summary>
public enum RenderPassEvent
{
    AfterRenderingTransparents,
    BeforeRenderingPostProcessing,
    AfterRendering,
}
