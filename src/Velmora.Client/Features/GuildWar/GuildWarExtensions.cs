namespace Velmora.Client.Features.GuildWar;

/// <summary>The members of the war's records that read the logged-in account.</summary>
public static class GuildWarExtensions
{
    extension(GuildWarCampData camp)
    {
        /// <summary>The castle that the player defends in this camp.</summary>
        public GuildWarCastleData? SelfGuildWarCastleData =>
            GameControl.AccountData is { } account ? camp.GetCastleDataByDefenceCUID(account.Info.CUID) : null;
    }
}
