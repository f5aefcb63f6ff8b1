namespace Velmora.Game.Teams;

/// <summary>Asks to buy one more team preset.</summary>
public sealed class AddTeamSettingRequest
{
    public BattleTeamSetting? AddTeam;
}

/// <summary>The preset as the server created it.</summary>
public sealed class AddTeamSettingResult : ServerBaseResult
{
    public BattleTeamSetting AddTeam = new();
}
