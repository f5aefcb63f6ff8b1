namespace Velmora.Journeys.World;

/// <summary>A test of the shipped tables and texts, which fails if the rules log an error.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> errors = [];

    protected WorldTest()
    {
        SharedState.Reset();
        DLogger.ErrorImplement = errors.Add;
        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        LocalizationText.Load(Languages.ENG, ContentFiles.ReadText("StaticData/Text/ENG.txt"));
    }

    public void Dispose()
    {
        SharedState.Reset();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }
}
