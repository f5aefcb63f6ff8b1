namespace Velmora.Client;

/// <summary>How every host starts the game.</summary>
public static class GameBoot
{
    public const string FirstScene = "Scenes/Login";

    /// <summary>Joins the engine and the rules to one clock and one log. Templates and loaders are found when first needed.</summary>
    public static void Prepare(TimeProvider inClock)
    {
        Time.Clock = TimeHelper.Clock = inClock;
        GameInitProcessor.InitLog();
    }

    public static void LoadFirstScene()
    {
        if (AssetStore.Exists<SceneObject>(FirstScene))
            Scene.Load(FirstScene);
    }
}
