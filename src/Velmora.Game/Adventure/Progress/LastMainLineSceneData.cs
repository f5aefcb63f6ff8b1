namespace Velmora.Game.Adventure.Progress;

/// <summary>The last main-line scene that an account passed, and when.</summary>
public sealed class LastMainLineSceneData
{
    public string StaticID = "";
    public DateTime PassTime;

    public SceneStaticData? StaticData => SceneStaticData.GetStaticData(StaticID);
}
