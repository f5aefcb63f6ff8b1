namespace Velmora.Tools.Monkeys;

/// <summary>Lets a <see cref="Monkey"/> loose in the game.</summary>
public sealed class MonkeyVerb : IVerb
{
    public string Usage => "monkey SEED STEPS [--flaky] [--arena | --guildwar | --new]";

    public int Run(string[] args)
    {
        var options = args.Skip(2).ToList();
        if (
            args.Length < 2
            || options.Except(["--flaky", "--arena", "--guildwar", "--new"]).Any()
            || options.Count(option => option is "--arena" or "--guildwar" or "--new") > 1
            || options.Distinct().Count() != options.Count
            || !int.TryParse(args[0], out var seed)
            || !int.TryParse(args[1], out var steps)
            || steps < 1
        )
            throw new UsageException("The seed is a whole number, and the steps a number above 0.");

        var monkey = new Monkey(seed);
        using (monkey)
        {
            // The arena's home is its own screen, reached by a rich account that has every Warden to fight with; the
            // guild war's is the war's screen of a guild that the player leads.
            if (options.Contains("--arena"))
                monkey.StartInArena();
            else if (options.Contains("--guildwar"))
                monkey.StartInGuildWar();
            else if (options.Contains("--new"))
                monkey.StartNew();
            else
                monkey.StartInLobby();
            if (options.Contains("--flaky"))
                monkey.SpoilNetwork(oneIn: 10);
            monkey.Play(steps);
        }
        monkey.Problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{monkey.Steps} steps, {monkey.Problems.Count} problems, run {monkey.Trail}");
        return monkey.Problems.Count == 0 ? 0 : 1;
    }
}
