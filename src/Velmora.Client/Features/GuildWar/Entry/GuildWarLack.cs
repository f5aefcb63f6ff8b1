namespace Velmora.Client.Features.GuildWar.Entry;

/// <summary>What keeps the player's guild out of the next war, in the terms that the pairing of camps applies.</summary>
public static class GuildWarLack
{
    /// <summary>Empty when nothing does: the guild is of the level the war needs and its camp is ready.</summary>
    public static string TextFor(GuildInfo inGuild, GuildWarCampData? inCamp)
    {
        if (inGuild.GuildLV < GuildWarInfo.MiniGuildLV)
            return LocalizationText.GetFormat(
                "UI_GuildWar_NeedsLevel",
                GuildWarInfo.MiniGuildLV,
                inGuild.Name,
                inGuild.GuildLV
            );
        return inCamp is null or { ReadyForWar: true }
            ? ""
            : LocalizationText.GetFormat(
                "UI_GuildWar_NeedsDefenders",
                GuildWarCampData.MiniReadyTeamCount,
                inCamp.AllDefenderCount
            );
    }
}
