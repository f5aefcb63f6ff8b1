/*
 * Holds the palette that Style takes its text colours from and Surface its lines and dark grounds,
 * so changing a value here recolours the styles and shapes that are built from it.
 */
namespace Velmora.Client.UI.Kit;

/// <summary>The game's colours, by meaning.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x0B0E22);
    public static readonly Color Line = Color.Hex(0x5860A8);
    public static readonly Color Text = Color.Hex(0xF4F1FF);
    public static readonly Color Muted = Color.Hex(0xA9AED6);
    public static readonly Color Gold = Color.Hex(0xFFC964);
    public static readonly Color OnGold = Color.Hex(0x3A2206);
    public static readonly Color Accent = Color.Hex(0x5FE0F0);
    public static readonly Color Danger = Color.Hex(0xFF5D73);
    public static readonly Color Gain = Color.Hex(0x6BE58F);
}
