namespace Velmora.Client.Session.StartUp;

/// <summary>The shipped choice between a publisher's old and new kit.</summary>
public static class NewSDKSetting
{
    public const string FileName = "NewSDKSetting.txt";

    public static bool IsNewSDK { get; set; }

    public static IEnumerator CoInit() => OverrideFile.CoRead(FileName, text => IsNewSDK |= text == bool.TrueString);

    /// <summary>For build tools, as is the getter, which throws for a file that is missing or holds no flag.</summary>
    public static void SetSDKSetting(bool isNewSDK) =>
        File.WriteAllLines(OverrideFile.PathOf(FileName), [$"{isNewSDK}"]);

    public static bool GetSDKSetting() =>
        File.ReadLines(OverrideFile.PathOf(FileName)).FirstOrDefault() is { } line && bool.Parse(line);
}
