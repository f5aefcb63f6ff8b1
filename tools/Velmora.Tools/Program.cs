/*
 * Runs the verb whose usage starts with the first argument and returns its exit code; an unknown
 * verb or a UsageException gives 2.
 */
using Velmora.Tools;

var verbs = Discovery.All<IVerb>();
var verb = verbs.FirstOrDefault(verb => verb.Usage.Split(' ')[0] == args.FirstOrDefault());
if (verb is null)
{
    Console.Error.WriteLine(
        $"usage: ./run play | serve | test | {string.Join(" | ", verbs.Select(each => each.Usage))}"
    );
    return 2;
}

try
{
    return verb.Run(args[1..]);
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}\nusage: ./run {verb.Usage}");
    return 2;
}
