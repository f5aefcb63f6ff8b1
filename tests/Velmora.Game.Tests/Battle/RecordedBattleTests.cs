using System.Globalization;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Velmora.Tools.Bench;

namespace Velmora.Game.Tests.Battle;

/// <summary>
/// Seeded battles of the sample world and of the benchmark's roster must play out step by step as they were recorded:
/// the engine may get faster, but no battle may turn out otherwise.
/// </summary>
/// <remarks>
/// Each line holds a battle's name, its number of steps and a hash of every step in turn: the step as it is sent to a
/// mirror and the whole state of every role after it. To record them anew after a deliberate change of the rules, run
/// the test with VELMORA_RECORD_BATTLES=1, and read the difference before committing it.
/// </remarks>
public sealed class RecordedBattleTests : GameTest
{
    private const string RecordName = "RecordedBattles.txt";
    private const int MostTurns = 300;
    private const int BenchBattles = 800;
    private const int SeedsPerScene = 4;
    private const int Duels = 1200;
    private const string Alike = " alike";

    [Fact]
    public void SeededBattlesPlayOutAsRecorded()
    {
        var played = PlayBoth(Play);
        if (Environment.GetEnvironmentVariable("VELMORA_RECORD_BATTLES") == "1")
        {
            File.WriteAllLines(Path.Combine(SourceFolder(), RecordName), played);
            return;
        }

        var recorded = ReadRecord();
        Assert.Equal(recorded.Count, played.Count);
        var changed = recorded.Zip(played).FirstOrDefault(pair => pair.First != pair.Second);
        Assert.True(changed == default, $"recorded {changed.First}, played {changed.Second}");
    }

    /// <summary>
    /// A battle that nobody keeps the records of writes each step in those of the steps before it, which are filled with
    /// nonsense as they are taken back, and copies nothing for views: step by step it must stand as the same battle
    /// that keeps them, down to the last bit of every role.
    /// </summary>
    [Fact]
    public void SeededBattlesPlayOutAlikeWhenNobodyKeepsTheirRecords()
    {
        var played = PlayBoth(PlayAlike);
        Assert.DoesNotContain(played, line => !line.EndsWith(Alike, StringComparison.Ordinal));
    }

    /// <summary>The sample world's battles, and then the roster's, whose tables replace the world's.</summary>
    private static List<string> PlayBoth(Func<string, StartBattleInfo, int, string> play)
    {
        var world = PlayAll(SampleWorld(), play);
        return [.. world, .. PlayAll(BenchRosterBattles(), play)];
    }

    private static List<(string Name, StartBattleInfo Info, int Seed)> SampleWorld()
    {
        StaticDataHelper.ReadAllStaticData(Path.Combine(FindUp("content"), "StaticData"));
        var heroes = RoleStaticData.GetAllHeroStaticDataList().OrderBy(row => row.ID, StringComparer.Ordinal).ToList();
        List<(string, StartBattleInfo, int)> battles = [];

        var dealer = new Random(42);
        foreach (var scene in SceneStaticData.Rows.Where(row => row is { IsStory: true, IsVideo: false }))
        {
            var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = scene.ID });
            info.CampData1 = scene.MyCampTeamInfo is { } fixedTeam
                ? TeamData.CreateTeamDataByScene(fixedTeam)
                : TeamOf(dealer, heroes, Math.Max(1, scene.LV), "player");
            for (var seed = 0; seed < SeedsPerScene; seed++)
                battles.Add(($"scene {scene.ID} seed {seed}", info, seed));
        }

        for (var duel = 0; duel < Duels; duel++)
        {
            var info = StartBattleInfo.CreatePVPBattletInfo();
            var level = 1 + dealer.Next(60);
            info.CampData1 = TeamOf(dealer, heroes, level, "first");
            info.CampData2 = TeamOf(dealer, heroes, level, "second");
            battles.Add(($"duel {duel} at level {level}", info, duel));
        }
        return battles;
    }

    private static List<(string Name, StartBattleInfo Info, int Seed)> BenchRosterBattles()
    {
        GameStatics.Reset();
        var info = BenchRoster.Load();
        return [.. Enumerable.Range(0, BenchBattles).Select(seed => ($"roster seed {seed}", info, seed))];
    }

    /// <summary>Battles share no state that changes, so a few run side by side to keep the test short.</summary>
    private static List<string> PlayAll(
        List<(string Name, StartBattleInfo Info, int Seed)> list,
        Func<string, StartBattleInfo, int, string> play
    )
    {
        var lines = new string[list.Count];
        Parallel.For(
            0,
            list.Count,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            index => lines[index] = play(list[index].Name, list[index].Info, list[index].Seed)
        );
        return [.. lines];
    }

    private static TeamData TeamOf(Random dealer, List<RoleStaticData> heroes, int level, string owner)
    {
        var team = new TeamData();
        foreach (var (position, row) in dealer.GetItems([.. heroes], 4).Index())
            team.AddRole(position, RoleData.CreateRoleData(row.ID, level, $"{owner}{position}")!);
        return team;
    }

    /// <summary>Odd seeds let a player pick among the usable skills at random, to reach what the AI never chooses.</summary>
    private static string Play(string name, StartBattleInfo info, int seed)
    {
        var battle = new BattleData(new Random(seed)) { KeepsRoundResults = true };
        var player = seed % 2 == 1 ? new Random(seed) : null;
        battle.StartBattle(info);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var steps = 0;
        while (battle.NowTurn < MostTurns && battle.NextBattleProcess(role => Choose(player, role)) is { } step)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(step.ToJson().ToWireText()));
            hash.AppendData(Encoding.UTF8.GetBytes(Describe(battle)));
            steps++;
        }
        return $"{name}: {steps} steps {Convert.ToHexString(hash.GetHashAndReset(), 0, 12)}";
    }

    /// <summary>The same battle, once keeping its records and once not, a step of each in turn until both are over.</summary>
    private static string PlayAlike(string name, StartBattleInfo info, int seed)
    {
        var kept = new BattleData(new Random(seed));
        var reused = new BattleData(new Random(seed)) { KeepsStepRecords = false };
        reused.Records.OnTakenBack = RecordPoison.Fill;
        var (keptPlayer, reusedPlayer) = seed % 2 == 1 ? (new Random(seed), new Random(seed)) : (null, null);
        kept.StartBattle(info);
        reused.StartBattle(info);
        for (var steps = 0; ; steps++)
        {
            var one = kept.NowTurn < MostTurns ? kept.NextBattleProcess(role => Choose(keptPlayer, role)) : null;
            var other =
                reused.NowTurn < MostTurns ? reused.NextBattleProcess(role => Choose(reusedPlayer, role)) : null;
            if (one is null && other is null)
                return $"{name}: {steps} steps{Alike}";
            if (
                (one?.Step, one?.ActionResult?.IsEmptyAction) != (other?.Step, other?.ActionResult?.IsEmptyAction)
                || kept.Digest() != reused.Digest()
                || Describe(kept) != Describe(reused)
            )
                return $"{name}: step {steps} differs";
        }
    }

    private static BattleAction? Choose(Random? player, BattleRoleData role)
    {
        var battle = role.BattleData;
        if (
            player is null
            || role.AbilityData.WillPassRound
            || player.Next(2) == 0
            || role.SkillContainer.GetNowCanUseSkills(role) is not { Count: > 0 } usable
        )
            return battle.AIProcessor.GetAutoAction(role);

        var skill = usable[player.Next(usable.Count)];
        var targets = battle.RoleContainer.GetAllCampCanTargetRoles(role, skill);
        if (targets.Count == 0)
            return battle.AIProcessor.GetAutoAction(role);
        return new()
        {
            SourceID = role.ID,
            TargetID = targets[player.Next(targets.Count)].ID,
            SkillData = skill.Clone(),
            IsUseSoul = role.SkillContainer.CanUseSoulSkill(battle, role, skill),
        };
    }

    /// <summary>What every role is after a step, down to the last bit of each number.</summary>
    private static string Describe(BattleData battle)
    {
        var text = new StringBuilder();
        foreach (var role in battle.RoleContainer.AllRoleMap.Values)
        {
            var ability = role.AbilityData;
            text.Append(
                CultureInfo.InvariantCulture,
                $"{role.ID} {role.NowHP} {role.NowSP:R} {ability.InjuryRate:R} {role.IsDead} {role.IsDieOut} "
                    + $"{role.RoleTimeInfo.NowTimeLength:R} {role.NowRound}/{role.DisplayRound} {role.RoundSkillSate} "
                    + $"{ability.MaxHP} {ability.Attack} {ability.Defence} {ability.Speed:R} {ability.DodgeRate:R} {ability.WillPassRound};"
            );
            foreach (var status in role.StatusContainer.StatusList)
                text.Append(
                    CultureInfo.InvariantCulture,
                    $"{status.StaticID}x{status.NowStack}={status.Value:R}>{status.UntilRound},"
                );
            foreach (var (skill, rounds) in role.SkillContainer.SkillCoolDownMap)
                text.Append(CultureInfo.InvariantCulture, $"{skill}:{rounds},");
            text.Append('\n');
        }
        return text.ToString();
    }

    private static List<string> ReadRecord()
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream(RecordName)!;
        using var reader = new StreamReader(stream);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    private static string SourceFolder() => Path.Combine(FindUp("tests"), "Velmora.Game.Tests", "Battle");

    private static string FindUp(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, name) is var found && Directory.Exists(found))
                return found;
        throw new DirectoryNotFoundException($"No folder \"{name}\" above the tests.");
    }
}
