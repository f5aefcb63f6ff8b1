/*
 * Checks that login names the nameless preset at index 1 by its place counted from one, leaves the
 * one at index 2 empty, and sends a single request with the new name.
 */
namespace Velmora.Client.Tests.Teams;

public sealed class TeamSettingManagerTests : ManagerTest
{
    [Fact]
    public void LoginNamesOnlyTheStartingPresetsThatHaveNoName()
    {
        Texts(("UI_Team_Team", "Team {0}"));
        Account.Teams.Settings = [new() { Name = "Mine" }, new(), new()];

        Hub.TeamSettingManager.OnLogin();

        Assert.Equal(["Mine", "Team 2", ""], Account.Teams.Settings.Select(preset => preset.Name));
        Assert.Equal("Team 2", (string?)Assert.Single(Server.Requests).Data["Team"]?["Name"]);
    }
}
