namespace Velmora.Engine.Scenes;

/// <summary>A component that places its object's children.</summary>
public interface IChildLayout : ILayoutContent
{
    /// <summary>Calls <see cref="SceneObject.PlaceInLayout"/> on every active child that does not ignore layout.</summary>
    void Arrange();
}
