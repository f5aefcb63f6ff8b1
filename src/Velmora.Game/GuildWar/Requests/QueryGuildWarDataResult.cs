namespace Velmora.Game.GuildWar.Requests;

/// <summary>The current war, with the reward of the last one when this answer paid it.</summary>
public sealed class QueryGuildWarDataResult : ServerBaseResult
{
    public GuildWarData GuildWarData = new();
    public int SelfCUID;
    public GuildWarPlayerInfo? _SelfPlayerInfo;
    public GuildWarEndReward? WarEndReward;

    /// <summary>The player's entry, which travels by itself only when the own camp does not list it.</summary>
    public GuildWarPlayerInfo? SelfPlayerInfo
    {
        get => GuildWarData.MyCampData.FindPlayerInfoByCUID(SelfCUID) ?? _SelfPlayerInfo;
        set => _SelfPlayerInfo = value;
    }
}
