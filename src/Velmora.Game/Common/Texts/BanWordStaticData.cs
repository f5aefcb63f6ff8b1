/*
 * Holds the banned words per edition and tests or masks players' texts with them. The Init methods
 * replace a whole list, and the checks pick the edition's lists through GetBanFileSet. Until lists
 * are loaded they are empty and nothing counts as banned.
 */
namespace Velmora.Game.Common.Texts;

/// <summary>Checks what players type against the ban lists. Matching is exact, letter case included.</summary>
public static class BanWordStaticData
{
    public const string BanWordFile = "BanWord";
    public const string BanWordForNameFile = "BanWordForName";
    public const int StringMin = 2;
    public const int StringMax = 12;

    /// <summary>The Tavoria lists serve every edition but Kestrin.</summary>
    public static IReadOnlyDictionary<ELoginType, BanFileHashSet> BanFileMap { get; private set; } = EmptyLists();

    /// <summary>
    /// For "BanWord" this gives "StaticData/BanWord_Kestrin" or, for any other edition,
    /// "StaticData/BanWord".
    /// </summary>
    public static string GetBanFilePath(ELoginType inLoginType, string inFileName) =>
        $"{StaticDataHelper.ClientStaticDataPath}/{inFileName}"
        + (inLoginType == ELoginType.Kestrin ? $"_{inLoginType}" : "");

    /// <summary>
    /// Relies on the map holding both keys, which EmptyLists sees to.
    /// </summary>
    public static BanFileHashSet GetBanFileSet(ELoginType inLoginType) =>
        BanFileMap[inLoginType == ELoginType.Kestrin ? inLoginType : ELoginType.Tavoria];

    public static void InitBanWordStaticDatas(ELoginType inLoginType, IEnumerable<string> inLines) =>
        GetBanFileSet(inLoginType).BanWordSet = WordsOf(inLines);

    public static void InitBanWordForNameStaticDatas(ELoginType inLoginType, IEnumerable<string> inLines) =>
        GetBanFileSet(inLoginType).BanWordForNameSet = WordsOf(inLines);

    public static string RemoveWhiteSpaceAndLine(string inText) => RemoveLine(RemoveWhiteSpace(inText));

    public static string RemoveWhiteSpace(string inText) => inText.Replace(" ", "");

    public static string RemoveLine(string inText) => inText.Replace("\r", "").Replace("\n", "");

    public static bool HasBanWord(ELoginType inLoginType, string inText) =>
        HoldsAny(inText, GetBanFileSet(inLoginType).BanWordSet);

    public static bool HasBanWordForName(ELoginType inLoginType, string inText) =>
        HoldsAny(inText, GetBanFileSet(inLoginType).BanWordForNameSet);

    public static bool HasBanWordAndBanWordForName(ELoginType inLoginType, string inText) =>
        HasBanWord(inLoginType, inText) || HasBanWordForName(inLoginType, inText);

    /// <summary>
    /// True when the length does not fit; 2 and 12 themselves do. Length counts UTF-16 units, so
    /// many emoji count as two.
    /// </summary>
    public static bool IsWordLimitNoMatch(string inText) => inText.Length is < StringMin or > StringMax;

    /// <summary>
    /// Each word found in the text is masked with as many stars, which keeps the length. Words
    /// apply in turn: after "ab" has made "abcd" into "**cd", "abc" finds nothing.
    /// </summary>
    public static string ReplaceBanWord(ELoginType inLoginType, string inText) =>
        GetBanFileSet(inLoginType)
            .BanWordSet.Where(inText.Contains)
            .Aggregate(inText, (text, word) => text.Replace(word, new string('*', word.Length)));

    internal static void Clear() => BanFileMap = EmptyLists();

    /// <summary>
    /// Spaces and line breaks are taken out of the text first, so "b a d" is caught by "bad".
    /// </summary>
    private static bool HoldsAny(string text, OrderedSet<string> words) =>
        words.Any(RemoveWhiteSpaceAndLine(text).Contains);

    /// <summary>
    /// An empty word must not get in: every text contains it, and Replace throws on it.
    /// </summary>
    private static OrderedSet<string> WordsOf(IEnumerable<string> lines) => new(lines.Where(line => line.Length > 0));

    private static Dictionary<ELoginType, BanFileHashSet> EmptyLists() =>
        new() { [ELoginType.Kestrin] = new(), [ELoginType.Tavoria] = new() };
}
