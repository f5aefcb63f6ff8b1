namespace Velmora.Client.UI.Localization;

/// <summary>How a count reads to the player: whole, with the group separators of the game's language.</summary>
public static class NumberText
{
    public static string Of(long inCount) => inCount.ToString("N0", StaticDataHelper.Culture);
}
