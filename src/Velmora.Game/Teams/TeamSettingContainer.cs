namespace Velmora.Game.Teams;

/// <summary>A group of teams that fight together, saved as one preference.</summary>
public sealed class TeamSettingContainer
{
    public List<TeamSetting> Settings = [];
}
