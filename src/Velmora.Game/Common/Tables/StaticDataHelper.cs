using System.Globalization;

namespace Velmora.Game.Common.Tables;

/// <summary>Reads the compound cells of the tables, and names the assets that depend on a language.</summary>
public static partial class StaticDataHelper
{
    public const char DynamicSplitChar = '~';
    public const char SecondSplitChar = ':';
    public const string ClientStaticDataPath = "StaticData";
    public const string TextFile = "txt";

    public static readonly char[] DynamicSplitChars = [DynamicSplitChar];

    public static CultureInfo DefaultCulture { get; } = CultureInfo.GetCultureInfo("en-US");
    public static CultureInfo GermanCulture { get; } = CultureInfo.GetCultureInfo("de-DE");

    /// <summary>The languages that do not write their numbers the default way.</summary>
    public static IReadOnlyDictionary<Languages, CultureInfo> CultureMap { get; } =
        new Dictionary<Languages, CultureInfo> { [Languages.DEU] = GermanCulture };

    /// <summary>The language of the texts that are loaded.</summary>
    public static Languages NowLanguage { get; set; }

    /// <summary>How numbers are shown to the player. Cells, keys and the wire never follow it.</summary>
    public static CultureInfo Culture => GetCultureInfoByLanguage(NowLanguage);

    public static CultureInfo GetCultureInfoByLanguage(Languages inLanguage) =>
        CultureMap.GetValueOrDefault(inLanguage, DefaultCulture);

    public static List<string> GetListStrings(string? inText) =>
        string.IsNullOrEmpty(inText) ? [] : [.. inText.Split(DynamicSplitChar, StringSplitOptions.RemoveEmptyEntries)];

    public static HashSet<string> GetStringSet(string? inText) => [.. GetListStrings(inText)];

    public static string GetStringList(IEnumerable<string> inItems) => string.Join(DynamicSplitChar, inItems);

    public static string RandomListStringItem(string? inText) =>
        GetListStrings(inText) is { Count: > 0 } items ? items[MathHelper.RandomInt(0, items.Count)] : "";

    /// <summary>Takes the sounds of a list in turn, from a random first one. The map remembers each list's turn.</summary>
    public static string RoundRobinListStringItem(
        Dictionary<string, int> inTurnMap,
        string? inText,
        Languages inLanguage
    ) =>
        RoundRobinListStringItem(inTurnMap, inText) is { Length: > 0 } sound
            ? GetSoundLanguageTemplate(sound, inLanguage)
            : "";

    public static string RoundRobinListStringItem(Dictionary<string, int> inTurnMap, string? inText)
    {
        if (inText is null || GetListStrings(inText) is not { Count: > 0 } items)
            return "";

        var turn = inTurnMap.TryGetValue(inText, out var last)
            ? (last + 1) % items.Count
            : MathHelper.RandomInt(0, items.Count);
        inTurnMap[inText] = turn;
        return items[turn];
    }

    /// <summary>"a-b|c" means a and b, or c.</summary>
    public static List<List<string>> GetTagsByString(string inText) =>
        [.. inText.Split('|').Select(tags => tags.Split('-').ToList())];

    public static List<List<string>> GetTagsByStringList(IEnumerable<string> inTexts) =>
        [.. inTexts.Select(tags => tags.Split(DynamicSplitChar).ToList())];

    public static List<List<string>> GetTagsByStringSet(HashSet<string> inTexts) => GetTagsByStringList(inTexts);

    public static string GetSoundLanguageTemplate(string inName, Languages inLanguage) =>
        inLanguage == Languages.JPN ? inName : $"{inName}_{inLanguage}";

    public static HashSet<string> GetStringSetWithLanguage(string? inText, Languages inLanguage) =>
        [.. GetListStrings(inText).Select(name => GetSoundLanguageTemplate(name, inLanguage))];

    public static string GetNowLanguageTemplate(string inName) => $"{inName}_{NowLanguage}";

    /// <summary>Reads a language file: a header, then "key@text" lines. Marks around a text protect its outer blanks.</summary>
    public static List<string> InsertLanguageToMap(string inText, IDictionary<string, string> inMap)
    {
        List<string> keys = [];
        foreach (var line in SplitLines(inText).Skip(1))
        {
            if (line.Split('@') is not [var key, var text, ..])
                continue;
            inMap[key] = text.Trim('^', '|');
            keys.Add(key);
        }
        return keys;
    }

    public static IEnumerable<string> SplitLines(string inText)
    {
        using var lines = new StringReader(inText);
        while (lines.ReadLine() is { } line)
            yield return line;
    }
}
