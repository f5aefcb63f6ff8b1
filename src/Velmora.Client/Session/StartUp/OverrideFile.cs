namespace Velmora.Client.Session.StartUp;

/// <summary>Reads the small shipped files that point one build at an edition, a server and a publisher's kit.</summary>
internal static class OverrideFile
{
    public static string PathOf(string fileName) => $"{App.ContentFolder}/{fileName}";

    /// <summary>A file that cannot be read counts as empty.</summary>
    public static string Read(string fileName)
    {
        try
        {
            return File.ReadAllText(PathOf(fileName)).Trim();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Info($"載入檔案 {PathOf(fileName)} 失敗 Request Error : {problem.Message}");
            return "";
        }
    }

    public static IEnumerator CoRead(string fileName, Action<string> adopt, Func<string>? logSuffix = null)
    {
        var text = Read(fileName);
        adopt(text);
        Log.Info($"NetworkSetting  Path:{PathOf(fileName)} 初始化完成:[{text}]{logSuffix?.Invoke()}");
        yield break;
    }
}
