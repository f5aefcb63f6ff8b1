/*
 * Holds a colour as four floats and converts it from and to hex text, packed numbers and Skia's
 * byte colours. TryParse brings both text forms down to Hex, while ToHex and ToSkia share the
 * rounding in ToByte, so written and drawn channels agree.
 */
using System.Globalization;

namespace Velmora.Engine.Core;

/// <summary>Red, green, blue and alpha from 0 to 1. Values outside that range are kept, and clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From a number written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = Clear;
        // The length test keeps the value within 32 bits. On failure the result stays Clear.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        // With eight digits the lowest byte is alpha: "#FF000080" gives red 1 and alpha 128/255,
        // about 0.5.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mix = Vector4.Lerp(new(from.R, from.G, from.B, from.A), new(to.R, to.G, to.B, to.A), Math.Clamp(t, 0, 1));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>"RRGGBB", as rich text wants it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Alpha is capped before opacity applies, so an alpha of 2 at opacity 0.5 still gives 128.
    /// </summary>
    public SKColor ToSkia(float opacity = 1) => new(ToByte(R), ToByte(G), ToByte(B), ToByte(Math.Min(A, 1) * opacity));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest byte.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
