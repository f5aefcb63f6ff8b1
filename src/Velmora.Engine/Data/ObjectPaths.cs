namespace Velmora.Engine.Data;

/// <summary>How data names one object from another.</summary>
public static class ObjectPaths
{
    /// <summary>Steps are parted by "/": "." stays, ".." goes up, and a name goes to the nearest descendant so named.</summary>
    public static SceneObject? Follow(this SceneObject origin, string path) =>
        path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate<string, SceneObject?>(
                path.StartsWith('/') ? origin.Root : origin,
                (at, step) =>
                    step switch
                    {
                        "." => at,
                        ".." => at?.Parent,
                        _ => at?.Children.FirstOrDefault(child => child.Name == step) ?? at?.Find(step),
                    }
            );
}
