namespace Velmora.Client.UI.Kit;

/// <summary>A bright colour over its deep shade.</summary>
public sealed record Tone(Color Bright, Color Deep)
{
    public static readonly Tone Panel = Of(0x2A3066, 0x161A3D);
    public static readonly Tone Primary = Of(0xFFE3A0, 0xF2A33C);
    public static readonly Tone Accent = Of(0x5FE0F0, 0x2492C4);
    public static readonly Tone Danger = Of(0xFF5D73, 0xB02848);
    public static readonly Tone Gain = Of(0x6BE58F, 0x2A9E5E);
    public static readonly Tone Fire = Of(0xFF7A4D, 0xA3223A);
    public static readonly Tone Ice = Of(0x6CCBFF, 0x2449B0);
    public static readonly Tone Earth = Of(0x8FDC6A, 0x1C6B4C);
    public static readonly Tone Light = Of(0xFFE08A, 0xB0701E);
    public static readonly Tone Dark = Of(0xC08BFF, 0x47249A);

    /// <summary>A pill or disc in this tone.</summary>
    public Shape Pill => Surface.Pill with { Top = Bright, Bottom = Deep, Line = Color.Clear };

    /// <summary>The ground behind a portrait or an item.</summary>
    public Shape Tile =>
        Surface.Card with
        {
            Top = Color.Lerp(Deep, Bright, 0.45f),
            Bottom = Color.Lerp(Theme.Ink, Deep, 0.45f),
            IsRadial = true,
            Line = Color.Clear,
        };

    /// <summary>The line around a portrait or an item.</summary>
    public Shape Frame => Surface.Frame with { Line = Bright };

    /// <summary>A soft light that fades to nothing.</summary>
    public Shape Glow => new(Bright.WithAlpha(0.45f), Bright.WithAlpha(0)) { IsRadial = true };

    private static Tone Of(uint bright, uint deep) => new(Color.Hex(bright), Color.Hex(deep));
}
