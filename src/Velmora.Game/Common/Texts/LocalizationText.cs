namespace Velmora.Game.Common.Texts;

/// <summary>Every text that a player reads, by key, in the current language.</summary>
public sealed class LocalizationText
{
    public const string WebGLLanguageTWKey = "zh-TW";
    public const string LanguageNameKey = "UI_Language_";
    public const string LocalizationPath = "Localization";

    public List<LocalizationItem> TextItemList = [];

    /// <summary>Replaced whole and never edited, so a label can tell by identity that the language has changed.</summary>
    public static IReadOnlyDictionary<string, string> KeyTextMap { get; set; } = BuiltInTexts();

    public static IReadOnlyDictionary<string, Languages> StringLanguageMap { get; } =
        Enum.GetValues<Languages>().ToDictionary(language => language.ToString());

    public static IReadOnlyDictionary<Languages, LowercaseLanguages> EngineLowercaseLanguageMap { get; } =
        Enum.GetValues<Languages>()
            .Except([Languages.IND, Languages.MSA])
            .ToDictionary(language => language, language => (LowercaseLanguages)language);

    /// <summary>A key without a text shows as itself.</summary>
    public static string GetText(string? inKey) =>
        string.IsNullOrEmpty(inKey) ? "" : KeyTextMap.GetValueOrDefault(inKey, inKey);

    public static string GetFormat(string? inKey, params object?[] inArgs) =>
        string.Format(StaticDataHelper.Culture, GetText(inKey), inArgs);

    public static string GetNowLanguageDisplayName(Languages inLanguage) => GetText(LanguageNameKey + inLanguage);

    /// <summary>Makes the text of a language file the current texts.</summary>
    public static void Load(Languages inLanguage, string inFileText)
    {
        Dictionary<string, string> texts = [];
        StaticDataHelper.InsertLanguageToMap(inFileText, texts);
        KeyTextMap = texts;
        StaticDataHelper.NowLanguage = inLanguage;
    }

    internal static void Clear() => KeyTextMap = BuiltInTexts();

    // A box that appears before any language has loaded still needs its button.
    private static Dictionary<string, string> BuiltInTexts() => new() { ["UI_MsgBox_Confirm"] = "Confirm" };
}
