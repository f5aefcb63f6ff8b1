/*
 * Measures balance by fighting automatic battles and printing two tables. Run takes the battle
 * count from the arguments and loads the static data, which has to come first because both tables
 * pick their rows from it. PrintScenes puts three differently prepared teams through each scene,
 * while PrintWardens tallies duels between randomly drawn teams of four, each fought by Duel.
 */
namespace Velmora.Tools.Balance;

/// <summary>Plays the campaign automatically and prints how hard each scene is and how well each Warden does.</summary>
public sealed class BalanceVerb : IVerb
{
    private const int DefaultBattles = 100;

    /// <summary>Wardens are compared at the highest level that needs no promotion.</summary>
    private const int DuelLevel = 30;

    public string Usage => "balance [BATTLES]";

    public int Run(string[] args)
    {
        var battles = DefaultBattles;
        // With no argument the default stands. A failed parse leaves zero in battles, but the
        // throw keeps that from being used, so "ten", "0" and "-5" are all refused, as is a second
        // argument.
        if (args.Length > 1 || (args is [var count] && !(int.TryParse(count, out battles) && battles > 0)))
            throw new UsageException("Give the number of battles for each scene.");

        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        PrintScenes(battles);
        PrintWardens(battles);
        return 0;
    }

    private static void PrintScenes(int battles)
    {
        Console.WriteLine(
            "                      a team that spends its rewards                          wins of a team"
        );
        Console.WriteLine(
            "scene    enemy  level  power advised  wins  all stars  HP left  actions/wave  that hoards  at level 1"
        );
        // Story rows that are videos are left out.
        foreach (var scene in SceneStaticData.Rows.Where(row => row is { IsStory: true, IsVideo: false }))
        {
            var team = GrowingTeam.Before(scene);
            var level = team.PositionRoleMap.Values.Average(role => role.LV);
            var grown = Trial.Run(scene, team, battles);
            var hoarding = Trial.Run(scene, GrowingTeam.Before(scene, spendsRewards: false), battles);
            var fresh = Trial.Run(scene, GrowingTeam.Starters(), battles);
            Console.WriteLine(
                $"{scene.ID, -8} {scene.LV, 5} {level, 6:0.0} {team.GetTeamFightValue(), 6} {scene.SceneBattleConditions, 7} "
                    + $"{grown.WinRate, 5:0%} {grown.AllStarsRate, 10:0%} {grown.HPLeft, 8:0%} {grown.ActionsPerWave, 13:0.0} "
                    + $"{hoarding.WinRate, 12:0%} {fresh.WinRate, 11:0%}"
            );
        }
    }

    private static void PrintWardens(int battles)
    {
        Console.WriteLine("\nWarden  stars  job        wins in duels of random teams");
        var random = new Random(0);
        var wardens = RoleStaticData.GetAllHeroStaticDataList().ToArray();
        List<(RoleStaticData Warden, bool HasWon)> outings = [];
        // Each duel has eight places, so a Warden gets 8 × battles outings on average: 800 at the
        // default of 100.
        for (var duel = 0; duel < battles * wardens.Length; duel++)
        {
            // The shuffle works in place from a fixed seed, and its first eight entries form the
            // two teams. With one to seven Wardens the slices would throw.
            random.Shuffle(wardens);
            var hasFirstWon = Duel(wardens[..4], wardens[4..8], duel);
            // A Warden has won when being in the first four matches the first team's having won:
            // after a loss of the first team, place 5 gives false == false, a win. Anything but a
            // first-team win therefore counts for the second.
            outings.AddRange(wardens[..8].Select((warden, place) => (warden, place < 4 == hasFirstWon)));
        }
        // A Warden that was never drawn gets no row.
        foreach (
            var record in outings
                .GroupBy(outing => outing.Warden)
                .OrderBy(record => record.Key.ID, StringComparer.Ordinal)
        )
            Console.WriteLine(
                $"{record.Key.ID, -7} {record.Key.InitStar, 5}  {record.Key.Job, -10} {record.Average(outing => outing.HasWon ? 1 : 0), 4:0%}"
            );
    }

    private static bool Duel(RoleStaticData[] first, RoleStaticData[] second, int seed)
    {
        static TeamData TeamOf(RoleStaticData[] rows) =>
            GrowingTeam.TeamOf(rows.Select(row => RoleData.CreateRoleData(row.ID, DuelLevel, row.ID)!));

        var info = StartBattleInfo.CreatePVPBattletInfo();
        (info.CampData1, info.CampData2) = (TeamOf(first), TeamOf(second));
        // Only the first camp's win is asked for.
        return Trial.Fight(info, seed).IsNowCampWin(BattleData.Camp1);
    }
}
