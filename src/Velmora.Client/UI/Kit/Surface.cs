namespace Velmora.Client.UI.Kit;

/// <summary>The shapes that things lie on.</summary>
public static class Surface
{
    private const float FullyRound = 999;

    public static readonly Shape Panel = new(Tone.Panel.Bright.WithAlpha(0.96f), Tone.Panel.Deep.WithAlpha(0.96f))
    {
        Corner = 26,
        Line = Theme.Line,
        Shadow = 8,
    };
    public static readonly Shape Dialog = Panel with { Top = Tone.Panel.Bright, Bottom = Tone.Panel.Deep };
    public static readonly Shape Card = Panel with { Corner = 16, Shadow = 6 };
    public static readonly Shape Control = Card with { Corner = 12 };
    public static readonly Shape Primary = new(Tone.Primary.Bright, Tone.Primary.Deep)
    {
        Corner = 14,
        Line = Color.Hex(0xFFF0C8),
        Shadow = 6,
    };
    public static readonly Shape Secondary = Primary with
    {
        Top = Color.Hex(0x39418A),
        Bottom = Color.Hex(0x2F3676),
        Line = Color.Hex(0x7D86D8),
    };
    public static readonly Shape Danger = Primary with
    {
        Top = Color.Hex(0xC2334F),
        Bottom = Color.Hex(0x8E1F3C),
        Line = Theme.Danger,
    };

    /// <summary>A sunken area: a text box, an empty slot, the ground of a list.</summary>
    public static readonly Shape Well = new(Theme.Ink.WithAlpha(0.6f))
    {
        Corner = 12,
        Line = Theme.Line.WithAlpha(0.6f),
    };

    /// <summary>Every other row of a table.</summary>
    public static readonly Shape Stripe = new(Color.White.WithAlpha(0.06f));
    public static readonly Shape Pill = new(Theme.Ink.WithAlpha(0.75f))
    {
        Outline = EOutline.Round,
        Corner = FullyRound,
        Line = Theme.Line,
    };
    public static readonly Shape Track = Pill with
    {
        Top = Theme.Ink,
        Bottom = Theme.Ink,
        Line = Theme.Line.WithAlpha(0.45f),
        LineWidth = 1.5f,
    };

    /// <summary>White, to be tinted.</summary>
    public static readonly Shape Solid = new(Color.White);
    public static readonly Shape Disc = Solid with { Outline = EOutline.Round, Corner = FullyRound };
    public static readonly Shape Frame = new(Color.Clear)
    {
        Corner = 16,
        Line = Color.White,
        LineWidth = 3,
    };

    /// <summary>Dims what lies behind a dialog.</summary>
    public static readonly Shape Scrim = new(Theme.Ink.WithAlpha(0.78f));

    /// <summary>Darkens the foot of a picture so that text can stand on it.</summary>
    public static readonly Shape Shade = new(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.92f));
}
