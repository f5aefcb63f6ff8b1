namespace Velmora.Client.UI.Rendering;

/// <summary>Fixes where a visual comes in the drawing order.</summary>
public sealed class RendererSortingOrderControl : Component
{
    /// <summary>Without one, the visual on its own object.</summary>
    private Visual? renderer;
    public int order;

    protected override void OnStart() => (renderer ??= Get<Visual>())?.SortOrder = order;
}
