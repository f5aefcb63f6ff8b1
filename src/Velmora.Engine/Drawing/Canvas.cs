namespace Velmora.Engine.Drawing;

/// <summary>A subtree that is sorted as one. The outermost canvas fills the screen unless it stands in the world.</summary>
/// <remarks>A disabled canvas hides its subtree while the components in it go on running.</remarks>
public sealed class Canvas : Component
{
    /// <summary>Higher is in front. A nested canvas uses it only when it <see cref="OverridesSorting"/>.</summary>
    public int SortOrder { get; set; }

    /// <summary>Lifts a nested canvas out of its parent's order and masks.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>Draws a screen canvas among that camera's things, under its effects. Without one it lies over all cameras.</summary>
    public Viewpoint? Camera { get; set; }

    /// <summary>Keeps the object's own place and size, to be seen through cameras like any other thing.</summary>
    public bool IsInWorld
    {
        get;
        set
        {
            field = value;
            SceneObject.InvalidateLayout();
            SceneObject.RefreshSize();
        }
    }

    public bool IsRoot => Outer is null;
    public Canvas RootCanvas => Outer?.RootCanvas ?? this;

    private Canvas? Outer => Around(SceneObject.Parent);

    internal static Canvas? Around(SceneObject? sceneObject) =>
        sceneObject is null ? null : sceneObject.Canvas ?? Around(sceneObject.Parent);
}
