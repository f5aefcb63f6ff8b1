using Topten.RichTextKit;

namespace Velmora.Engine.UI.Texts;

/// <summary>Finds the system's Inter, or else its sans. The shaper falls back on other fonts for what those lack.</summary>
internal sealed class Fonts : FontMapper
{
    public static readonly Fonts Instance = new();

    private static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "sans-serif"];

    private readonly Dictionary<(int Weight, bool IsItalic), SKTypeface> faces = [];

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
