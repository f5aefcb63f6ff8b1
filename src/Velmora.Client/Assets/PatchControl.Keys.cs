namespace Velmora.Client.Assets;

public static partial class PatchControl
{
    /// <summary>The keys written down as fetched in this run.</summary>
    public static readonly HashSet<string> LoadedKeySet = [];

    public static string NewKeyPathFile => $"{App.DataFolder}/NewKey.txt";
    public static string LoadedKeyPathFile => $"{App.DataFolder}/LoadedKey.txt";

    public static void SaveNeedUpdateKeys() => UseKeyFile(() => File.WriteAllLines(NewKeyPathFile, NeedUpdateKeySet));

    public static void SaveLoadedKeys(IReadOnlyCollection<string> inKeys)
    {
        if (IsBrowser)
            return;
        LoadedKeySet.UnionWith(inKeys);
        UseKeyFile(() => File.AppendAllLines(LoadedKeyPathFile, inKeys));
    }

    /// <summary>Takes up what an earlier run left unfetched.</summary>
    public static void InitSavedProgressFiles() =>
        UseKeyFile(() =>
        {
            if (File.Exists(NewKeyPathFile))
                NeedUpdateKeySet.UnionWith(File.ReadLines(NewKeyPathFile));
            if (File.Exists(LoadedKeyPathFile))
                NeedUpdateKeySet.ExceptWith(File.ReadLines(LoadedKeyPathFile));
        });

    // The files only spare work: a bundle that they miss is still fetched when an asset needs it.
    private static void UseKeyFile(Action use)
    {
        try
        {
            Directory.CreateDirectory(App.DataFolder);
            use();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            DLogger.Error($"The download's progress cannot be kept: {problem.Message}");
        }
    }
}
