namespace Velmora.Game.Arena;

/// <summary>The share of battles won, as a number and as the arena shows it.</summary>
internal static class WinShare
{
    public static float Of(int wins, int battles) => battles > 0 ? (float)wins / battles : 0;

    public static string Text(int wins, int battles) =>
        Of(wins, battles) is > 0 and var rate ? rate.ToString("0.0%", StaticDataHelper.Culture) : "0.0%";
}
