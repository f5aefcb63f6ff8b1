namespace Velmora.Tools.Fuzz;

/// <summary>One seed: its battle, a mirror that is fed the battle's serialized steps, and a second run that must come out the same.</summary>
internal sealed class FuzzBattle(int seed)
{
    private const int MaxTurns = 40;
    private const string UnknownID = "Unknown";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    [ThreadStatic]
    private static FuzzBattle? current;

    public int Seed => seed;
    public List<string> Problems { get; } = [];
    public HashSet<EFunction> FunctionsRun { get; } = [];
    public HashSet<EFunction> FunctionsEffective { get; } = [];
    public int Turns { get; private set; }
    public bool IsFinished { get; private set; }

    public static void OnError(string line) => current?.Problems.Add(line);

    public void Run()
    {
        current = this;
        using var watchdog = new Timer(
            _ => Environment.FailFast($"seed {seed}: a step never ends"),
            null,
            Patience,
            Timeout.InfiniteTimeSpan
        );
        try
        {
            var info = RandomWorld.CreateBattle(new Random(seed));
            var sent = info.ToJson().ToWireText();
            var history = FightWithMirror(info);
            if (!history.SequenceEqual(Fight(Start(info, seed)).Select(step => step.State)))
                Problems.Add("the same seed gave another battle");
            if (info.ToJson().ToWireText() != sent)
                Problems.Add("the battle changed the teams that it was given");
        }
        catch (Exception problem)
        {
            Problems.Add(problem.ToString());
        }
    }

    private static BattleData Start(StartBattleInfo info, int randomSeed)
    {
        var battle = new BattleData(new Random(randomSeed));
        battle.StartBattle(info);
        return battle;
    }

    /// <summary>Mostly the AI's choice; else what a player might send, sensible or not.</summary>
    private static BattleAction? Choose(Random player, BattleRoleData role)
    {
        var battle = role.BattleData;
        if (
            role.AbilityData.WillPassRound
            || player.Next(3) > 0
            || role.SkillContainer.GetNowCanUseSkills(role) is not { Count: > 0 } usable
        )
            return battle.AIProcessor.GetAutoAction(role);

        var skill = player.Pick(usable);
        var targets = battle.RoleContainer.GetAllCampCanTargetRoles(role, skill);
        return new()
        {
            SourceID = player.Next(50) > 0 ? role.ID : UnknownID,
            TargetID = player.Next(20) > 0 && targets.Count > 0 ? player.Pick(targets).ID : UnknownID,
            SkillData = skill.Clone(),
            IsUseSoul = role.SkillContainer.CanUseSoulSkill(battle, role, skill),
        };
    }

    /// <summary>Every record is serialized; writing the tree out as text as well is slow, so only some seeds do.</summary>
    private T OverTheWire<T>(T record)
        where T : class =>
        seed % 8 == 0 ? JObject.Parse(record.ToJson().ToWireText()).ToRecord<T>() : record.DeepClone();

    private IEnumerable<(BattleProcessResult Result, string State)> Fight(BattleData battle)
    {
        var player = new Random(seed);
        while (battle.NowTurn <= MaxTurns && battle.NextBattleProcess(role => Choose(player, role)) is { } step)
            yield return (step, BattleInvariants.Describe(battle));
    }

    private List<string> FightWithMirror(StartBattleInfo info)
    {
        var (battle, mirror) = (Start(info, seed), Start(OverTheWire(info), seed + 1));
        battle.KeepsRoundResults = true;
        battle.OnEffectRun = OnEffectRun;
        List<string> history = [];
        foreach (var (step, state) in Fight(battle))
        {
            history.Add(state);
            mirror.ApplyProcessResult(OverTheWire(step));
            Problems.AddRange(BattleInvariants.FindBreaches(battle, step));
            if (
                step.ActionResult is not null
                && Problems.Count == 0
                && BattleInvariants.FindDifference(state, BattleInvariants.Describe(mirror)) is { } difference
            )
                Problems.Add($"after {step.Step} of turn {battle.NowTurn} the mirror {difference}");
        }
        (Turns, IsFinished) = (battle.NowTurn, battle.IsGameOver);
        return history;
    }

    private void OnEffectRun(SkillFunctionInfo function, bool hasTakenPlace)
    {
        FunctionsRun.Add(function.Fun);
        if (hasTakenPlace)
            FunctionsEffective.Add(function.Fun);
    }
}
