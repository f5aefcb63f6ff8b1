/*
 * Copies a subtree of objects and leaves the component fields to Cloner. CloneAsPrototype makes
 * the complete copy outside the scene, and Clone then gives it a flag, a parent and a place before
 * activating it.
 */
namespace Velmora.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Copies the subtree into the scene; <see cref="Cloner"/> says what a copy shares with its source.</summary>
    /// <param name="isActive">The copy's own flag, when it should not be the source's.</param>
    public SceneObject Clone(SceneObject? parent = null, bool? isActive = null, bool keepWorldPlace = false)
    {
        var copy = CloneAsPrototype();
        copy.IsActive = isActive ?? IsActive;
        copy.Link(parent);
        if (keepWorldPlace)
            copy.WorldPlace = WorldPlace;
        // Last, so that whatever it sets off finds the copy filled, linked and placed.
        copy.SyncActive();
        return copy;
    }

    public SceneObject CloneAsPrototype()
    {
        var cloner = new Cloner();
        var copy = CopyTree(cloner, null);
        // Waits for the whole tree, since a component on the root may refer to the last child.
        cloner.CopyFields();
        return copy;
    }

    private SceneObject CopyTree(Cloner cloner, SceneObject? parent)
    {
        // Parent is assigned last, so the layout setters before it, which invalidate upwards, stop
        // at the copy.
        var copy = new SceneObject(Name, isOutsideScene: parent is null)
        {
            Tag = Tag,
            Layer = Layer,
            IsActive = IsActive,
            LocalScale = LocalScale,
            LocalRotation = LocalRotation,
            localZ = localZ,
            anchorMin = anchorMin,
            anchorMax = anchorMax,
            sizeDelta = sizeDelta,
            size = size,
            Pivot = Pivot,
            AnchoredPosition = AnchoredPosition,
            Grow = Grow,
            IgnoresLayout = IgnoresLayout,
            AlignSelf = AlignSelf,
            MinSize = MinSize,
            MaxSize = MaxSize,
            Parent = parent,
        };
        cloner.Pair(this, copy);
        // Keeps the order, because ComponentCloning.Clone finds the copy of a component by its
        // index.
        copy.components = Array.ConvertAll(components, component => cloner.NewComponent(component, copy));
        // The components did not pass through Attach, which would otherwise have set this.
        copy.Canvas = copy.Get<Canvas>();
        foreach (var child in children)
            copy.children.Add(child.CopyTree(cloner, copy));
        return copy;
    }
}
