using Topten.RichTextKit;

namespace Velmora.Engine.UI.Texts;

/// <summary>Finds the system's Inter, or else its sans. The shaper falls back on other fonts for what those lack.</summary>
public sealed class Fonts : FontMapper, ICharacterMatcher
{
    public const string DefaultLanguage = "zh-CN";

    internal static readonly Fonts Instance = new();

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "sans-serif"];

    private readonly Dictionary<(int Weight, bool IsItalic), SKTypeface> faces = [];
    private readonly Dictionary<(string Language, int Weight), List<SKFont>> fallbacks = [];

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
        if (!fallbacks.TryGetValue((Language, weight), out var known))
            fallbacks[(Language, weight)] = known = [];
        if (known.Find(font => font.ContainsGlyph(character)) is { } served)
            return served.Typeface;
        var found = SKFontManager.Default.MatchCharacter(familyName, weight, width, slant, [Language], character);
        if (found is not null)
            known.Add(new(found));
        return found;
    }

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
