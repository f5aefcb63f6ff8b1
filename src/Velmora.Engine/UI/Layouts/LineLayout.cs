namespace Velmora.Engine.UI.Layouts;

/// <summary>What rows and columns share: children in a line, where those that grow divide the room that is left.</summary>
public abstract class LineLayout : ChildLayout
{
    public float Gap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where children sit across the line. Stretching leaves those with a size of their own at that size.</summary>
    public EAlign Align
    {
        get;
        set => Change(ref field, value);
    } = EAlign.Stretch;

    /// <summary>Where the children sit along the line when none of them grows.</summary>
    public EAlign Justify
    {
        get;
        set => Change(ref field, value);
    }

    private protected float Gaps => Gap * Math.Max(0, Children.Count - 1);

    private protected EAlign AlignOf(SceneObject child) => child.AlignSelf ?? Align;
}
