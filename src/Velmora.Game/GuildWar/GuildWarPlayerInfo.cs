namespace Velmora.Game.GuildWar;

/// <summary>A member who takes part in the war, with the two defence teams.</summary>
public sealed class GuildWarPlayerInfo
{
    public string LastRewardWarID = "";
    public PlayerInfo PlayerInfo = new();
    public GuildWarTeamGroup DefenceTeamData = new();

    public int CUID => PlayerInfo?.CUID ?? 0;
    public string GID => PlayerInfo.GuildID;
    public bool HasNoEquipRole => DefenceTeamData.AllTeamDatas.Exists(team => team.HasNoEquipRole);
    public bool IsReadyWar => DefenceTeamData.IsReady;

    public static GuildWarPlayerInfo Create(PlayerInfo inPlayer, GuildWarTeamGroup inTeams) =>
        new() { PlayerInfo = inPlayer, DefenceTeamData = inTeams };
}
