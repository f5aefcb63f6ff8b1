namespace Velmora.Tools.Lint;

/// <summary>Loads every data template, animation graph and crop, which reports whatever is wrong in them.</summary>
public sealed class DataFileLint : ILintCheck
{
    // These hold the fields of a settings class, not a tree of objects.
    private const string SettingsFolder = "Setting/";

    private static readonly Dictionary<string, Type> Kinds = new()
    {
        [DataTemplateLoader.Extension] = typeof(SceneObject),
        [AnimationGraph.Extension] = typeof(AnimationGraph),
        ["crop"] = typeof(Sprite),
    };

    public IEnumerable<string> FindProblems()
    {
        var files = ContentFiles
            .List()
            .Union(DerivedFiles.List())
            .Where(file => !file.StartsWith(SettingsFolder, StringComparison.Ordinal))
            .Select(AssetAddress.Parse)
            .Where(address => Kinds.ContainsKey(address.Extension))
            .ToList();

        // A base may be incomplete by itself, and is checked through its heirs.
        var bases = files.SelectMany(BasesOf).Concat(DerivedFiles.Moulds()).ToHashSet();
        List<string> problems = [];
        var sink = Log.Sink;
        Log.Sink = (level, text) => problems.AddRange(level == ELogLevel.Error ? [text] : []);
        foreach (var address in files.Where(address => !bases.Contains(address.File)))
            problems.AddRange(Try(() => AssetStore.Load(address.File, Kinds[address.Extension])));
        Log.Sink = sink;
        return problems;
    }

    private static List<string> BasesOf(AssetAddress address)
    {
        List<string> bases = [];
        Try(() => bases.AddRange(DataFile.BasesOf(address.File)));
        return bases;
    }

    private static string[] Try(Action load)
    {
        try
        {
            load();
            return [];
        }
        catch (AssetException problem)
        {
            return [problem.Message];
        }
    }
}
