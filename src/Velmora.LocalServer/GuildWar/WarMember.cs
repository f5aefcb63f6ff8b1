namespace Velmora.LocalServer.GuildWar;

/// <summary>A player's own part in the guild war, kept by the player's public number whichever guild the player is in.</summary>
public sealed class WarMember
{
    public string AccountID = "";

    /// <summary>The card, the two defence teams and the last war whose reward the player has collected.</summary>
    public GuildWarPlayerInfo Entry = new();

    /// <summary>The last season whose guild frame the player has been shown.</summary>
    public string LastRewardSeasonID = "";

    public static string KeyOf(int inCUID) => $"{inCUID}";
}
