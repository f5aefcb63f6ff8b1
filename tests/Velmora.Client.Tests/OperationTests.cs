/*
 * Holds operations to three contract tests: a good answer is applied, an answer without members
 * still counts as a success, and a refusal changes nothing. All gathers the operations by
 * reflection from the IOperationCases classes of this assembly, the theories receive only their
 * names, and Prepare looks the operation up again and fills the account. Each test then sends
 * through Hub, and the request stays open in Server until the test answers or refuses it. The
 * outcome is read from caller, Broadcasts and the account.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Velmora.Client.Tests;

/// <summary>Every manager's operations, held to the same contract.</summary>
public sealed class OperationTests : ManagerTest
{
    /// <summary>
    /// xUnit creates a new instance for each case, so the calls recorded here belong to one
    /// operation only.
    /// </summary>
    private readonly Caller caller = new();

    public static TheoryData<string> Names => [.. All().Keys];

    public static TheoryData<string> NamesThatMeetEmptyAnswers =>
        [.. All().Where(named => !named.Value.ReadsWhatTheAnswerAlwaysCarries).Select(named => named.Key)];

    [Theory]
    [MemberData(nameof(Names))]
    public void SendsItsRouteAndKeysAndAppliesTheAnswer(string name)
    {
        var operation = Prepare(name);
        operation.Send(Hub, caller);

        var (route, data) = Assert.Single(Server.Requests);
        Assert.Equal(operation.Route.Name, route);
        Assert.Equal(operation.Keys, string.Join(' ', data.Properties().Select(member => member.Name)));
        Assert.Equal(operation.ShowsLoading, Covered.Contains(route));

        var answer = ScriptedServer.TreeOf(operation.Answer);
        // The merge is detected through VIPInfo, so an answer that brings none gets an empty one.
        answer["VIPInfo"] ??= new JObject();
        var vipBefore = Account.VIPInfo;
        Server.Answer(answer);

        Assert.Equal(
            operation.Merges,
            Broadcasts.Exists(data =>
                data is ServerBaseResult { VIPInfo: { } vip } && vip == Account.VIPInfo && vip != vipBefore
            )
        );
        // An operation may send further requests before it calls back. They get empty answers
        // until the callback comes or, for an operation without one, until nothing is open.
        while (caller.Calls.Count == 0 && Server.OpenCount > 0)
            Server.Answer("{}");
        Assert.Equal(operation.CallsBack ? [null] : [], caller.Calls);
        operation.Then?.Invoke(Hub);
    }

    [Theory]
    [MemberData(nameof(NamesThatMeetEmptyAnswers))]
    public void AnAnswerWithoutMembersIsASuccess(string name)
    {
        var operation = Prepare(name);
        operation.Send(Hub, caller);

        while (caller.Calls.Count == 0 && Server.OpenCount > 0)
            Server.Answer("{}");

        Assert.Equal(operation.CallsBack ? [null] : [], caller.Calls);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void ARefusalChangesNothing(string name)
    {
        var operation = Prepare(name);
        operation.Send(Hub, caller);
        // Taken after sending, so that what the sending itself changes, as SavePreBans does, is
        // not blamed on the refusal.
        var before = State();

        Server.Refuse();

        Assert.Equal(before, State());
        Assert.Equal(operation is { CallsBack: true, ReportsRefusal: true } ? 1 : 0, caller.Calls.Count);
        // Passes on an empty list too, so it needs no case for operations that stay silent.
        Assert.All(caller.Calls, Assert.NotNull);
    }

    /// <summary>The account and whatever the managers keep beside it.</summary>
    private string State() =>
        string.Join(
            '\n',
            typeof(AccountManager)
                .GetProperties()
                .Where(property => property.PropertyType.IsAssignableTo(typeof(FeatureManager)))
                .SelectMany(property =>
                    property
                        .PropertyType.GetProperties(
                            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly
                        )
                        .Where(kept => kept.CanWrite || kept.GetMethod!.IsDefined(typeof(CompilerGeneratedAttribute)))
                        .Select(kept => $"{property.Name}.{kept.Name}: {Text(kept.GetValue(property.GetValue(Hub)))}")
                )
                .Prepend(Account.ToJson().ToString())
        );

    private static string Text(object? value) =>
        value is null or IConvertible or Delegate ? $"{value}" : value.ToJson().ToString();

    /// <summary>
    /// Rows that share a route are numbered to keep the keys unique: the first keeps the route's
    /// name, the second gets " 2" appended. Each class needs a parameterless constructor.
    /// </summary>
    private static Dictionary<string, Operation> All() =>
        typeof(OperationTests)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IOperationCases)))
            .SelectMany(type => ((IOperationCases)Activator.CreateInstance(type)!).Operations)
            .GroupBy(operation => operation.Route.Name)
            .SelectMany(sharers =>
                sharers.Select(
                    (operation, index) => (index == 0 ? sharers.Key : $"{sharers.Key} {index + 1}", operation)
                )
            )
            .ToDictionary();

    /// <summary>
    /// Given must run before the caller sends, since the operation may read what it fills in.
    /// </summary>
    private Operation Prepare(string name)
    {
        var operation = All()[name];
        operation.Given?.Invoke(Account);
        return operation;
    }
}
