namespace Velmora.LocalServer.Adventure;

/// <summary>Lets a developer pass, star or forget stages without fighting them.</summary>
public sealed partial class SceneHandler
{
    [DeveloperOnly]
    public SceneData GMResetSceneData(SceneData inRequest)
    {
        var scene = OwnSceneRecord(inRequest.StaticID);
        scene.Reset();
        return scene;
    }

    [DeveloperOnly]
    public SceneData GMSetThreeStarSceneData(SceneData inRequest)
    {
        OwnSceneRecord(inRequest.StaticID);
        this.PassScenes(inRequest.StaticID);
        return Account.SceneDataContainer.GetSceneDataNoNewByStaticID(inRequest.StaticID)!;
    }

    /// <summary>Every stage record starts again from nothing, the prologue's too.</summary>
    [DeveloperOnly]
    public SceneDataContainer GMResetAllSceneData()
    {
        Account.SceneDataContainer.Scenes.ForEach(scene => scene.Reset());
        return Account.SceneDataContainer;
    }

    /// <summary>Every stage of the tables gets all its stars, without its rewards.</summary>
    [DeveloperOnly]
    public SceneDataContainer GMPassAllSceneData()
    {
        this.PassScenes(SceneStaticData.Rows.Select(row => row.ID));
        return Account.SceneDataContainer;
    }

    private SceneData OwnSceneRecord(string sceneID)
    {
        var scene = Account.SceneDataContainer.GetSceneDataByStaticID(sceneID) ?? throw new Refusal("SceneNotFound");
        scene._id = scene._id == "" ? Database.NewID() : scene._id;
        return scene;
    }
}
