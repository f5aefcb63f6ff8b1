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

    /// <summary>
    /// Begins on another thread the scan for classes and templates that the first scene waits for, so that it runs
    /// while the host opens its window.
    /// </summary>
    public static void PrepareAhead() => _ = Task.Run(() => Template.At(FirstScene));

    public static void LoadFirstScene()
    {
        if (AssetStore.Exists<SceneObject>(FirstScene))
            Scene.Load(FirstScene);
    }
}
