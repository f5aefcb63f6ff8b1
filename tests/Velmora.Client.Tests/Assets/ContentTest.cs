namespace Velmora.Client.Tests.Assets;

/// <summary>A headless game on a content folder of its own.</summary>
public abstract class ContentTest : HeadlessGame
{
    // Not an initialiser, which would run before the base class resets the content folder.
    protected ContentTest() => Content = new();

    protected TempContent Content { get; }

    protected static GameResourceLoader Loader => GameResourceLoader.Instance;

    public override void Dispose()
    {
        GC.SuppressFinalize(this);
        Content.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Runs frames until something that a real socket or thread is working on has come about. The game's clock runs at
    /// most a second ahead of the machine's meanwhile, so that frames alone cannot use up a patience that the game
    /// counts on its own clock while the work is slow on a busy machine.
    /// </summary>
    protected void Await(Func<bool> condition)
    {
        const double Lead = 1;
        var (patience, started) = (System.Diagnostics.Stopwatch.StartNew(), Time.Real);
        for (; !condition(); Thread.Sleep(1))
        {
            Assert.True(patience.Elapsed.TotalSeconds < 120, "It never came about.");
            if (Time.Real - started < patience.Elapsed.TotalSeconds + Lead)
                Pass();
        }
    }

    protected void Run(IEnumerator steps)
    {
        var routine = GameControl.Instance.StartRoutine(steps);
        Await(() => routine.IsDone);
    }

    protected T? Load<T>(string path, string extension)
        where T : class
    {
        T? asset = null;
        Run(Loader.CoLoadAssetAsync<T>(path, extension, [], loaded => asset = loaded));
        return asset;
    }
}
