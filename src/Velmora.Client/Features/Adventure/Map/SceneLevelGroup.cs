namespace Velmora.Client.Features.Adventure.Map;

/// <summary>One column of the map: the scenes that lie equally far down the chapter's roads.</summary>
public sealed class SceneLevelGroup
{
    public int Level;
    public List<SceneStaticData> Scenes = [];

    /// <summary>Urgent missions have no place on the map.</summary>
    public static List<SceneLevelGroup> Arrange(List<SceneStaticData> inScenes)
    {
        var placed = inScenes.FindAll(scene => !scene.IsUrgentScene);
        List<SceneLevelGroup> groups = [];
        var column = placed.FindAll(scene => !placed.Exists(other => other.ID == scene.PreScene));
        while (column.Count > 0 && groups.Count < placed.Count)
        {
            groups.Add(new() { Level = groups.Count, Scenes = column });
            column = placed.FindAll(scene => groups[^1].ContainSceneID(scene.PreScene));
        }
        return groups;
    }

    public bool ContainSceneID(string? inSceneID) => Scenes.Exists(scene => scene.ID == inSceneID);
}
