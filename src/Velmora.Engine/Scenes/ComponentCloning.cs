namespace Velmora.Engine.Scenes;

/// <summary>Cloning by a component of the subtree's root.</summary>
public static class ComponentCloning
{
    /// <summary>Clones the component's object and returns the copy of the component.</summary>
    public static T Clone<T>(
        this T source,
        SceneObject? parent = null,
        bool? isActive = null,
        bool keepWorldPlace = false
    )
        where T : Component
    {
        var index = Array.IndexOf(source.SceneObject.ComponentArray, source);
        var copy = source.SceneObject.Clone(parent, isActive: false, keepWorldPlace);
        var component = (T)copy.Components[index];
        copy.SetActive(isActive ?? source.SceneObject.IsActive);
        return component;
    }
}
