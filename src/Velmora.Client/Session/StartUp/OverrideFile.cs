namespace Velmora.Client.Session.StartUp;

/// <summary>Reads the small shipped files that point one build at an edition, a server and a publisher's kit.</summary>
internal static class OverrideFile
{
    public static string PathOf(string fileName) => $"{App.ContentFolder}/{fileName}";

    /// <summary>A file that cannot be read counts as empty.</summary>
    public static IEnumerator CoRead(string fileName, Action<string> adopt, Func<string>? logSuffix = null)
    {
        var (path, text) = (PathOf(fileName), "");
        try
        {
            text = File.ReadAllText(path).Trim();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Info($"載入檔案 {path} 失敗 Request Error : {problem.Message}");
        }

        adopt(text);
        Log.Info($"NetworkSetting  Path:{path} 初始化完成:[{text}]{logSuffix?.Invoke()}");
        yield break;
    }
}
