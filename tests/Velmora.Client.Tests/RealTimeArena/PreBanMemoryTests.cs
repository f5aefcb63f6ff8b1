/*
 * Checks how RTAPreBanRolePanel.Remember updates the pre-ban roles kept on the ranked manager, and
 * that it saves them with one request, or sends none when no save data exists.
 */
namespace Velmora.Client.Tests.RealTimeArena;

public sealed class PreBanMemoryTests : ManagerTest
{
    private RTARankBattleManager Ranked => Hub.RTARankBattleManager;

    [Theory]
    [InlineData("A", "B C", "C B A")]
    [InlineData("A B", "B C", "C A B")]
    [InlineData("", "A B", "B A")]
    public void NewPreBansGoToTheFrontInTheirOrder(string remembered, string chosen, string expected)
    {
        // New roles are put in front one after another, so the last chosen leads: A with B C gives
        // C B A. A role already remembered keeps its place, so A B with B C gives C A B.
        Ranked.RTAAccountSaveData = new() { UsedPreBanRoles = [.. Words(remembered)] };

        RTAPreBanRolePanel.Remember(Ranked, [.. Words(chosen)]);

        Assert.Equal(Words(expected), Ranked.RTAAccountSaveData.UsedPreBanRoles);
        Assert.Equal(RTARankBattleRoutes.SaveRTAAccountSaveData.Name, Assert.Single(Server.Requests).Route);
    }

    [Fact]
    public void TheListKeepsTheNewestFifteen()
    {
        Ranked.RTAAccountSaveData = new() { UsedPreBanRoles = [.. Enumerable.Range(1, 15).Select(n => $"H{n}")] };

        RTAPreBanRolePanel.Remember(Ranked, ["New"]);

        Assert.Equal(RTAPreBanRolePanel.MaxLastRoleCount, Ranked.RTAAccountSaveData.UsedPreBanRoles.Count);
        // H1 to H15 fill the list, so "New" pushes out H15 and H14 becomes the last.
        Assert.Equal(
            ("New", "H14"),
            (Ranked.RTAAccountSaveData.UsedPreBanRoles[0], Ranked.RTAAccountSaveData.UsedPreBanRoles[^1])
        );
    }

    [Fact]
    public void APlayerWithoutSavedChoicesRemembersNothingAndSendsNothing()
    {
        RTAPreBanRolePanel.Remember(Ranked, ["A", "B"]);

        Assert.Null(Ranked.RTAAccountSaveData);
        Assert.Empty(Server.Requests);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
