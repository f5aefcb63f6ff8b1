namespace Velmora.Game.Teams;

/// <summary>Asks to store a preset and, when a system is named, to make it that system's team.</summary>
public sealed class SaveTeamSettingRequest
{
    public BattleTeamSetting? Team;
    public string System = "";
}

/// <summary>The server's echo of a save.</summary>
public sealed class SaveTeamSettingResult : ServerBaseResult
{
    public SaveTeamSettingRequest Request = new();
}
