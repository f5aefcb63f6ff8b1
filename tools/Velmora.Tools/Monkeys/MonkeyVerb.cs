namespace Velmora.Tools.Monkeys;

/// <summary>Lets a <see cref="Monkey"/> loose in the game.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey SEED STEPS [--flaky]";

    public int Run(string[] args)
    {
        if (
            args is not ([_, _] or [_, _, "--flaky"])
            || !int.TryParse(args[0], out var seed)
            || !int.TryParse(args[1], out var steps)
            || steps < 1
        )
            throw new UsageException("The seed is a whole number, and the steps a number above 0.");

        var monkey = new Monkey(seed);
        using (monkey)
        {
            monkey.StartInLobby();
            if (args.Length == 3)
                monkey.SpoilNetwork(oneIn: 10);
            monkey.Play(steps);
        }
        monkey.Problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{monkey.Steps} steps, {monkey.Problems.Count} problems");
        return monkey.Problems.Count == 0 ? 0 : 1;
    }
}
