namespace Velmora.Tools.Fuzz;

/// <summary>Fights seeded random battles and reports whatever breaks a rule that must always hold.</summary>
public sealed class FuzzVerb : IVerb
{
    private const int ProblemsShown = 30;

    public string Usage => "fuzz BATTLES [FIRST_SEED]";

    public int Run(string[] args)
    {
        var firstSeed = 0;
        if (
            args.Length is < 1 or > 2
            || !int.TryParse(args[0], out var battles)
            || battles < 1
            || (args.Length == 2 && !int.TryParse(args[1], out firstSeed))
            || firstSeed < 0
        )
            throw new UsageException("Give the number of battles and, to repeat a failure, its seed.");

        var fuzzer = new BattleFuzzer();
        var problems = fuzzer.Run(firstSeed, battles);
        Console.WriteLine(fuzzer.Summary);

        // A replay of a few seeds cannot reach every function.
        if (args.Length == 1)
            problems.AddRange(fuzzer.FindUnusedFunctions());
        problems.Take(ProblemsShown).ToList().ForEach(Console.WriteLine);
        Console.WriteLine($"{battles} battles, {problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }
}
