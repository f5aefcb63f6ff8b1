namespace Velmora.Game.GuildWar.Attacks;

/// <summary>The room's full state of an attack, first battle first.</summary>
public sealed class GuildWarBattleSyncData
{
    public string LogID = "";
    public List<StartBattleInfo> StartBattleInfos = [];
    public List<BattleSyncData> BattleSyncDatas = [];
}
