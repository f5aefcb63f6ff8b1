namespace Velmora.Tools.Bench;

/// <summary>Runs one benchmark or all of them, and fails when a figure misses its bound.</summary>
public sealed class BenchVerb : IVerb
{
    public string Usage => "bench [NAME]";

    public int Run(string[] args)
    {
        var all = Discovery.All<IBenchmark>();
        var chosen = all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)).ToList();
        if (chosen.Count < args.Length)
            throw new UsageException($"The benchmarks are: {string.Join(", ", all.Select(each => each.Name))}.");

        // A server that checks each write would measure its checks.
        ServerProcess.ChecksWrites = false;
        var misses = 0;
        foreach (var benchmark in chosen)
        {
            var figures = benchmark.Run().ToList();
            Console.WriteLine($"{benchmark.Name}: {string.Join(' ', figures)}");
            foreach (var figure in figures.Where(figure => !figure.IsMet))
            {
                Console.WriteLine($"  {figure} misses its bound of {figure.AtMost ?? figure.AtLeast}");
                misses++;
            }
        }
        return misses == 0 ? 0 : 1;
    }
}
