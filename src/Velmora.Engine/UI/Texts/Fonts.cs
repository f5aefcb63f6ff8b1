using Topten.RichTextKit;

namespace Velmora.Engine.UI.Texts;

/// <summary>
/// Finds the system's Inter, or else its sans. The shaper falls back on other fonts for what those lack, and on a colour
/// emoji font, where the system has one, for emoji.
/// </summary>
public sealed class Fonts : FontMapper, ICharacterMatcher
{
    public const string DefaultLanguage = "zh-CN";

    internal static readonly Fonts Instance = new();

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "sans-serif"];
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];

    private readonly Dictionary<(int Weight, bool IsItalic), SKTypeface> faces = [];
    private readonly Dictionary<(string Language, int Weight), List<SKFont>> fallbacks = [];

    // Without one, an emoji takes whatever the system offers, a plain outline or, at worst, an empty box.
    private readonly Lazy<SKFont?> emoji = new(() =>
        EmojiFamilies
            .Select(family => SKFontManager.Default.MatchFamily(family))
            .Where(found => found is not null && EmojiFamilies.Contains(found.FamilyName))
            .Select(found => new SKFont(found))
            .FirstOrDefault()
    );

    private Fonts() => FontFallback.CharacterMatcher = this;

    /// <summary>A language tag, such as "zh-TW" or "ja", that decides which forms the Chinese characters take.</summary>
    public static string Language { get; set; } = DefaultLanguage;

    public static void Reset() => Language = DefaultLanguage;

    /// <summary>Asking the system is slow, so the fonts that have served before are tried first.</summary>
    public SKTypeface? MatchCharacter(
        string familyName,
        int weight,
        int width,
        SKFontStyleSlant slant,
        string[] bcp47,
        int character
    )
    {
        // The system may pick a plain font that happens to have the sign, where a player means the picture.
        if (IsEmoji(character) && emoji.Value is { } colour && colour.ContainsGlyph(character))
            return colour.Typeface;
        if (!fallbacks.TryGetValue((Language, weight), out var known))
            fallbacks[(Language, weight)] = known = [];
        if (known.Find(font => font.ContainsGlyph(character)) is { } served)
            return served.Typeface;
        var found = SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, [Language], character);
        if (found is not null)
            known.Add(new(found));
        return found;
    }

    /// <summary>Pictographs, symbols and dingbats, flags, and the joiners and modifiers that build emoji of several signs.</summary>
    private static bool IsEmoji(int character) =>
        character
            is >= 0x1F000
                and <= 0x1FAFF
                or >= 0x2600
                and <= 0x27BF
                or 0x200D
                or 0x20E3
                or 0xFE0F
                or >= 0xE0020
                and <= 0xE007F;

    public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants)
    {
        if (faces.TryGetValue((style.FontWeight, style.FontItalic), out var face))
            return face;
        var wanted = new SKFontStyle(
            style.FontWeight,
            (int)SKFontStyleWidth.Normal,
            style.FontItalic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
        );
        face = Families
            .Select(family => SKFontManager.Default.MatchFamily(family, wanted))
            .FirstOrDefault(found => found is not null);
        return faces[(style.FontWeight, style.FontItalic)] = face ?? SKTypeface.Default;
    }
}
