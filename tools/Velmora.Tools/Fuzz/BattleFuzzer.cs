/*
 * Splits a range of seeds into worlds, loads each world's random tables into the game's static
 * state, and runs its battles in parallel on them. Worlds follow one another because they share
 * that state. Problems come back as lines that name their seeds, while the sets and totals gather
 * over all runs for Summary and FindUnusedFunctions.
 */
namespace Velmora.Tools.Fuzz;

/// <summary>Runs battles in a succession of generated worlds; those of one world run side by side and share its tables.</summary>
public sealed class BattleFuzzer
{
    private const int BattlesPerWorld = 20;

    private readonly HashSet<EFunction> run = [];
    private readonly HashSet<EFunction> effective = [];
    private long turns;
    private int finished;

    public string Summary =>
        $"{turns} turns, {finished} battles fought to the end, never took effect: {string.Join(' ', Made.Except(effective))}";

    private static IEnumerable<EFunction> Made => Enum.GetValues<EFunction>().Except(RandomWorld.Unmade);

    public List<string> Run(int firstSeed, int battles)
    {
        GameStatics.Reset();
        try
        {
            // The spread runs all worlds before the finally block resets the tables. Seeds 30 to
            // 49 fall into world 1 (30 to 39) and world 2 (40 to 49); as the world comes from seed
            // / 20, seed 30 run alone meets the same tables.
            return
            [
                .. Enumerable.Range(firstSeed, battles).GroupBy(seed => seed / BattlesPerWorld).SelectMany(RunWorld),
            ];
        }
        finally
        {
            GameStatics.Reset();
        }
    }

    /// <summary>
    /// Means something only after Run; before it, all made functions are listed.
    /// </summary>
    public IEnumerable<string> FindUnusedFunctions() =>
        Made.Except(run).Select(kind => $"the function {kind} was never run");

    private List<string> RunWorld(IGrouping<int, int> seeds)
    {
        List<string> problems = [];
        var world = $"seeds {seeds.First()} to {seeds.Last()}";
        // Errors while the tables load belong to the world as a whole. Before the battles start,
        // the handler is changed to the one that battles use.
        DLogger.ErrorImplement = line => problems.Add($"{world}: {line}");
        new RandomWorld(new Random(seeds.Key)).Load();
        var tablesBefore = DescribeTables();

        DLogger.ErrorImplement = FuzzBattle.OnError;
        // The list keeps the same battle objects for running and for reading afterwards; a lazy
        // query would make new ones.
        var battles = seeds.Select(seed => new FuzzBattle(seed)).ToList();
        Parallel.ForEach(battles, battle => battle.Run());
        // Counting waits until the parallel loop is over, so the shared sets and totals need no
        // lock, and problems come in seed order.
        foreach (var battle in battles)
        {
            problems.AddRange(battle.Problems.Distinct().Select(problem => $"seed {battle.Seed}: {problem}"));
            Count(battle);
        }
        if (DescribeTables() != tablesBefore)
            problems.Add($"{world}: a table row or a parsed cell has changed");
        return problems;
    }

    private void Count(FuzzBattle battle)
    {
        run.UnionWith(battle.FunctionsRun);
        effective.UnionWith(battle.FunctionsEffective);
        turns += battle.Turns;
        finished += battle.IsFinished ? 1 : 0;
    }

    /// <summary>
    /// Serialises the rows together with the objects parsed from their cells, since battles share
    /// both and a change to either would leak from one battle into another.
    /// </summary>
    private static string DescribeTables()
    {
        IEnumerable<object> rows =
        [
            .. SkillStaticData.Rows,
            .. SkillLevelStaticData.Rows,
            .. StatusStaticData.Rows,
            .. AIActionStaticData.Rows,
            .. RoleStaticData.Rows,
            .. RolePropertyStaticData.Rows,
            .. SceneStaticData.Rows,
        ];
        var bags = rows.SelectMany(row => row.GetType().GetFields().Select(field => field.GetValue(row)))
            .OfType<PropertySetting>()
            .ToList();
        IEnumerable<object> parsed =
        [
            .. bags.SelectMany(bag => bag.PropertyValueCloneMap.Values),
            .. bags.SelectMany(SkillFunctionInfo.GetSkillFunctionInfos),
            .. SkillStaticData.Rows.SelectMany(skill => skill.SoulSkillFunctionInfos),
            .. AIActionStaticData.Rows.SelectMany(row => row.TargetSettings),
        ];
        return string.Concat(rows.Concat(parsed).Select(record => record.ToJson().ToWireText()));
    }
}
