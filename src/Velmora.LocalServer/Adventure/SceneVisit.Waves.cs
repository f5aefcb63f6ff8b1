namespace Velmora.LocalServer.Adventure;

public sealed partial class SceneVisit
{
    /// <summary>A scene that changes the player's team at each wave takes one team a wave, and no character twice.</summary>
    private List<TeamData> WaveTeamsOf(List<TeamData> sent)
    {
        var waves = Row.GetWaveContainer(ledger.Schedule).Waves.Count;
        Ledger.Require(waves > 0 && sent.Count == waves, "UI_RoleCountCantBeZero");
        var teams = sent.ConvertAll(team => team.PositionRoleMap.Count == 0 ? new TeamData() : OwnTeamOf(team));
        var error = TeamData.CheckTeamsError(teams, FantasyTeamGroup.MaxTeamRoleCount);
        Ledger.Require(error == "", error);
        return teams;
    }
}
