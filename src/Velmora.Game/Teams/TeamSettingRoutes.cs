/*
 * Pairs the name of each server call on team presets with its request and result types, so callers
 * pass a typed route instead of a string. The two GM routes take NoRequest and return a plain
 * JObject.
 */
namespace Velmora.Game.Teams;

/// <summary>The routes that the server's TeamSettingHandler serves.</summary>
public static class TeamSettingRoutes
{
    public static readonly Route<SaveTeamSettingRequest, SaveTeamSettingResult> SaveTeamSetting = new(
        "TeamSettingHandler.SaveTeamSetting"
    );

    public static readonly Route<AddTeamSettingRequest, AddTeamSettingResult> AddTeamSetting = new(
        "TeamSettingHandler.AddTeamSetting"
    );

    public static readonly Route<NoRequest, JObject> GMRemoveTeamSetting = new(
        "TeamSettingHandler.GMRemoveTeamSetting"
    );

    public static readonly Route<NoRequest, JObject> GMResetOldPVPIDSetting = new(
        "TeamSettingHandler.GMResetOldPVPIDSetting"
    );
}
