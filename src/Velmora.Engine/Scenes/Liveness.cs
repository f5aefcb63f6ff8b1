using System.Diagnostics.CodeAnalysis;

namespace Velmora.Engine.Scenes;

/// <summary>The one test that tells a live object or component from a destroyed or missing one.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] SceneObject? sceneObject)
    {
        public bool IsAlive => sceneObject is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool IsAlive => component is { IsDestroyed: false };
    }
}
