/*
 * Describes the requests of the team settings as cases for a shared runner. Those that check the
 * teams afterwards start from ThreePresets, so that the ids and counts they expect are known in
 * advance.
 */
namespace Velmora.Client.Tests.Teams;

public sealed class TeamOperations : IOperationCases
{
    public IEnumerable<Operation> Operations =>
        [
            new(
                TeamSettingRoutes.AddTeamSetting,
                "AddTeam",
                (hub, caller) => hub.TeamSettingManager.AddTeamSetting(caller.Reply)
            )
            {
                // The answer calls the new team Normal, but the check finds it under "3": with
                // presets 0, 1 and 2 held, the added team gets the next number as its id.
                Merges = true,
                ReportsRefusal = false,
                Given = ThreePresets,
                Answer = "{AddTeam:{ID:'Normal',Name:'New'}}",
                Then = hub => Assert.Equal("New", hub.TeamSettingManager.TeamContainer.GetSetting("3")?.Name),
            },
            new(
                TeamSettingRoutes.SaveTeamSetting,
                "Team System",
                (hub, caller) => hub.TeamSettingManager.SaveTeamSetting("MainStory", new(), caller.Reply)
            )
            {
                // The answer repeats the request, and the merge works from that: preset 1 takes
                // the name Raid and is tied to MainStory, so the lookup by system finds it.
                Merges = true,
                ShowsLoading = true,
                Given = ThreePresets,
                Answer = "{Request:{Team:{ID:'1',Name:'Raid'},System:'MainStory'}}",
                Then = hub =>
                    Assert.Equal(
                        "Raid",
                        hub.TeamSettingManager.TeamContainer.GetTeamSettingBySystem("MainStory")?.Name
                    ),
            },
            new(
                TeamSettingRoutes.GMRemoveTeamSetting,
                "",
                (hub, caller) => hub.TeamSettingManager.GMRemoveTeamSetting(caller.Reply)
            )
            {
                Given = ThreePresets,
                Then = hub => Assert.Equal(2, hub.TeamSettingManager.TeamContainer.Settings.Count),
            },
            new(
                TeamSettingRoutes.GMResetOldPVPIDSetting,
                "",
                (hub, _) => hub.TeamSettingManager.GMResetOldPVPIDSetting()
            )
            {
                CallsBack = false,
            },
        ];

    /// <summary>
    /// Replaces the whole list, so that ids equal positions. Adding has to yield "3", and removing
    /// one has to leave 2, so a change to the number of presets means changing both checks.
    /// </summary>
    private static void ThreePresets(AccountData account) =>
        account.Teams.Settings = [new() { ID = "0" }, new() { ID = "1" }, new() { ID = "2" }];
}
