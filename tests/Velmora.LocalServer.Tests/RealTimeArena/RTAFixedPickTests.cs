/*
 * Checks the automatic picking and banning before an arena match. A match is set up for two rich
 * accounts, the phase is run to its end in one go, and the picks, bans and teams it left in the
 * match data are then compared with the heroes passed in.
 */
namespace Velmora.LocalServer.Tests.RealTimeArena;

public sealed class RTAFixedPickTests : RouteTest
{
    [Fact]
    public void EachCampPicksItsStrongestUntakenHeroesBansTheOthersLastAndFightsWithFour()
    {
        var (first, second) = (LogIn(EAccountState.Rich), LogIn(EAccountState.Rich));
        var data = new RTAData();
        data.Init("match", [first.Info, second.Info], 0);
        var phase = Phase(data, first.RoleDataContainer.Roles, second.RoleDataContainer.Roles);

        // ToList runs the phase to its end before the data is looked at. One entry is expected for
        // each pick and each ban.
        var said = phase.Begin(TimeHelper.NowTime).ToList();

        Assert.Equal(RTAData.MaxSelectRoleCount + RTAData.MaxBanCount, said.Count);
        // No hero may be picked twice, not even once by either camp, so the number of distinct ids
        // equals the number of picks.
        Assert.Equal(RTAData.MaxSelectRoleCount, data.NowSelectRoleStaticIDs.Distinct().Count());
        var strongest = first.RoleDataContainer.Roles.MaxBy(role => role.FightValue)!;
        Assert.Equal(strongest.StaticID, data.GetRoleDatasByCamp(1)[0].StaticID);
        foreach (int camp in RTAData.AllCamps)
        {
            // The ban stored under a camp is one of that camp's own heroes: the last it picked,
            // and so not its strongest.
            Assert.Equal(data.GetRoleDatasByCamp(camp)[^1]._id, data.BanCampRoleIDMap[camp]);
            Assert.Equal(RTAData.BattleRoleCount, data.ReadyTeamDataMap[camp].RoleCount);
        }
        Assert.Equal(SceneStaticData.RTASceneID, data.CreateRTABattletInfo().SceneData.StaticID);
    }

    [Fact]
    public void ACampWithTooFewHeroesMakesNoMatch()
    {
        var (first, second) = (LogIn(EAccountState.Rich), LogIn(EAccountState.Rich));
        var data = new RTAData();
        data.Init("match", [first.Info, second.Info], 0);
        // Camp 2 gets only four heroes, too few for its picks. The list is built inside the lambda
        // below, so an error raised while the sequence runs is caught too.
        var phase = Phase(data, first.RoleDataContainer.Roles, second.RoleDataContainer.Roles.Take(4).ToList());

        Assert.Equal(
            RTAFixedPick.TooFewHeroesError,
            Assert.Throws<Refusal>(() => phase.Begin(TimeHelper.NowTime).ToList()).ID
        );
    }

    private static RTAFixedPick Phase(RTAData data, List<RoleData> first, List<RoleData> second) =>
        new()
        {
            Data = data,
            CampRoles = new Dictionary<int, List<RoleData>> { [1] = first, [2] = second },
            ComputerCamps = new HashSet<int>(),
        };
}
