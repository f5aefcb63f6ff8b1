namespace Velmora.Engine.Drawing;

/// <summary>What the renderer needs of a camera. Enabled viewpoints are drawn by rising order, under the overlay canvases.</summary>
public abstract class Viewpoint : Component
{
    internal static readonly List<Viewpoint> Active = [];

    public int Order { get; set; }

    /// <summary>One bit for each layer that it shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Of two things with one sort order, the one further along this axis is drawn first.</summary>
    public Vector3 SortAxis { get; set; } = Vector3.UnitZ;

    /// <summary>False for one that draws into a texture: the renderer and the pointer pass it over.</summary>
    public virtual bool DrawsToScreen => true;

    /// <summary>The size in pixels of what it draws on.</summary>
    public virtual Vector2 SurfaceSize => Screen.Size;

    /// <summary>The camera through which an object reaches the screen; none under a screen canvas.</summary>
    public static Viewpoint? Showing(SceneObject sceneObject)
    {
        if (Canvas.Around(sceneObject) is { RootCanvas.IsInWorld: false })
            return null;
        foreach (var camera in Active)
            if (camera.DrawsToScreen && camera.Sees(sceneObject.Layer))
                return camera;
        return null;
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>From the world's plane at a depth to points of the surface (y up). A zero matrix hides that plane.</summary>
    public abstract Matrix3x2 WorldToScreenAt(float z);

    /// <summary>Adds what its own drawing around the view depends on, such as a background or a filter.</summary>
    protected internal virtual void AddLook(ref HashCode look) { }

    /// <summary>Whether it filters its picture so that a change in one place shows in others.</summary>
    protected internal virtual bool SpreadsChanges => false;

    /// <summary>While the frame that it draws is drawn in parts: the changes that say where.</summary>
    [NotCloned]
    internal FrameChanges? DrawnChanges;

    /// <summary>Override to clear, clip or filter around <see cref="Renderer.DrawView"/>.</summary>
    protected internal virtual void Render(SKCanvas canvas) => Renderer.DrawView(canvas, this);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
