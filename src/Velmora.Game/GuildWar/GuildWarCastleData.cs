namespace Velmora.Game.GuildWar;

/// <summary>A castle paired with the member who defends it; either may be missing.</summary>
public sealed class GuildWarCastleData
{
    public GuildWarCastleInfo? CastleInfo = new();
    public GuildWarPlayerInfo? PlayerInfo;

    public int DefenderCUID => CastleInfo?.DefenderCUID ?? 0;
    public string CastleID => CastleInfo?.CastleID ?? "";
    public string GID => PlayerInfo?.GID ?? "";

    public static GuildWarCastleData Create(GuildWarCastleInfo? inCastle, GuildWarPlayerInfo? inMember) =>
        new() { CastleInfo = inCastle, PlayerInfo = inMember };

    /// <summary>The castle is the camp's own object, so the camp sees the change.</summary>
    public void SetDefender(GuildWarPlayerInfo? inMember)
    {
        PlayerInfo = inMember;
        CastleInfo?.DefenderCUID = inMember?.CUID ?? 0;
    }
}
