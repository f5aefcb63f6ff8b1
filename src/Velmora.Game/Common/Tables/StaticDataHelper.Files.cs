/*
 * Loads tables and ban lists from disk or from text and passes the result to a callback before
 * returning. ReadAllStaticData is the full run: the tables in the order of StaticTables.All, then
 * the ban lists of both editions.
 */
namespace Velmora.Game.Common.Tables;

public static partial class StaticDataHelper
{
    public static void LoadStaticDataFromText<T>(string inText, Action<List<T>> inCallback)
        where T : class, new() => inCallback(new DataTable(inText).CreatePropertyDataObjectByTable<T>());

    public static void LoadStaticData<T>(string inPath, Action<List<T>> inCallback)
        where T : class, new() => LoadStaticDataFromText(File.ReadAllText(inPath), inCallback);

    public static void LoadTxtStaticData(string inPath, Action<List<string>> inCallback) =>
        inCallback([.. File.ReadLines(inPath)]);

    /// <summary>Loads every table and ban list straight from a folder, as a server or a tool does.</summary>
    public static void ReadAllStaticData(string inFolder)
    {
        // Stands outside the try, so a missing or headerless table stops the whole load, with the
        // tables before it already published.
        foreach (var table in StaticTables.All)
            table.Load(File.ReadAllText($"{inFolder}/{table.FileName}.txt"));

        // Ban lists are optional: the first file that cannot be read is logged and ends this step,
        // while lists read before it stay in force.
        try
        {
            ReadBanWords(inFolder, ELoginType.Tavoria, ".txt");
            ReadBanWords(inFolder, ELoginType.Kestrin, "_Kestrin.txt");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            DLogger.Error("LoadTxtStaticData 失敗");
        }
    }

    private static void ReadBanWords(string folder, ELoginType edition, string ending)
    {
        LoadTxtStaticData(
            $"{folder}/{BanWordStaticData.BanWordFile}{ending}",
            words => BanWordStaticData.InitBanWordStaticDatas(edition, words)
        );
        LoadTxtStaticData(
            $"{folder}/{BanWordStaticData.BanWordForNameFile}{ending}",
            words => BanWordStaticData.InitBanWordForNameStaticDatas(edition, words)
        );
    }
}
