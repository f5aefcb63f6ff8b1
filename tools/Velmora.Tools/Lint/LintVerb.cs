namespace Velmora.Tools.Lint;

/// <summary>Checks that the content is whole: everything that a table or template names is there.</summary>
public sealed class LintVerb : IVerb
{
    public string Usage => "lint";

    public int Run(string[] args)
    {
        if (args.Length > 0)
            throw new UsageException("lint takes no arguments.");

        var problems = FindProblems(App.ContentFolder);
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(StaticsLint.Summary());
        Console.WriteLine(SurfaceLint.Summary());
        Console.WriteLine($"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>Runs the given checks, or all, on a content folder. Whatever is logged as an error counts too.</summary>
    public static List<string> FindProblems(string contentFolder, params IReadOnlyList<ILintCheck> checks)
    {
        List<string> problems = [];
        GameStatics.Reset();
        App.ContentFolder = contentFolder;
        AssetStore.Reset();
        DLogger.ErrorImplement = line => problems.Add(line.Split('\n')[0]);

        foreach (var table in StaticTables.All)
            Attempt(
                () => table.Load(ContentFiles.ReadText($"StaticData/{table.FileName}.txt")),
                table.FileName,
                problems
            );
        Attempt(
            () => LocalizationText.Load(Languages.ENG, ContentFiles.ReadText("StaticData/Text/ENG.txt")),
            "ENG",
            problems
        );
        foreach (var check in checks.Count > 0 ? checks : Discovery.All<ILintCheck>())
            Attempt(() => problems.AddRange([.. check.FindProblems()]), check.GetType().Name, problems);
        return [.. problems.Distinct()];
    }

    private static void Attempt(Action step, string name, List<string> problems)
    {
        try
        {
            step();
        }
        catch (Exception problem)
        {
            problems.Add($"{name}: {CauseOf(problem).Message}");
        }
    }

    /// <summary>What went wrong inside a type's initialiser or a method called by reflection, which says nothing itself.</summary>
    private static Exception CauseOf(Exception problem) =>
        problem is TypeInitializationException or System.Reflection.TargetInvocationException
        && problem.InnerException is { } inner
            ? CauseOf(inner)
            : problem;
}
