/*
 * Sends requests across the table in ServerRoute.All and checks rules that hold beyond a single
 * handler: which routes need a session, which need a developer, and how bad input is met. Tests
 * set IsDeveloper and Session from RouteTest, send with Send, and compare the stored accounts
 * before and after, so a refusal that still wrote something is caught. JunkFor builds bad requests
 * by reflection from a route's request type, so a new route is covered without a test of its own.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Velmora.LocalServer.Tests.Routing;

public sealed class EveryRouteTests : RouteTest
{
    /// <summary>
    /// JSON texts that JunkFor parses and puts where a field expects something else. They cover the
    /// largest int, a number far beyond the integer types, a very long string, and arrays and
    /// objects that are empty or hold an empty element.
    /// </summary>
    private static readonly string[] Junk =
    [
        "null",
        "0",
        "-1",
        "2147483647",
        "1e300",
        "true",
        "\"\"",
        "\"x_y'; --\\u0000\"",
        $"\"{new string('9', 5000)}\"",
        "[]",
        "[null]",
        "[{}]",
        "[\"\"]",
        "{}",
        "{\"\":null}",
    ];

    public static TheoryData<string> Routes => [.. ServerRoute.All.Keys];

    /// <summary>
    /// The expected routes must stand in ordinal order of their names, since the sequences are
    /// compared in order. Opening another route before login fails here until it is listed.
    /// </summary>
    [Fact]
    public void OnlyTheseAreOpenBeforeLogin() =>
        Assert.Equal<Route>(
            [
                AccountRoutes.Login,
                GameServerDBSettingRoutes.QueryBulletinInfoResult,
                TavoriaRoutes.QueryUserID,
                WendrixRoutes.QueryAccount,
            ],
            ServerRoute
                .All.Values.Where(route => route.IsOpenBeforeLogin)
                .Select(route => route.Route)
                .OrderBy(route => route.Name, StringComparer.Ordinal)
        );

    [Fact]
    public void ARouteNeedsTheAccountsOwnSession()
    {
        // Without this, developer routes would be refused as unknown before their session check
        // could be seen.
        IsDeveloper = true;
        LogIn();
        // The next login replaces Session, so the first is kept here as a session that is real but
        // belongs to another login.
        var foreign = Session;
        LogIn();
        var (own, before) = (Session, StoredAccounts());
        (JToken? Account, JToken? Secret, string Error)[] cases =
        [
            (null, null, "SessionError"),
            (own["AID"], null, "SessionError"),
            ("nobody", own["SessionID"], "SessionError"),
            (own["AID"], new JObject(), "SessionError"),
            (own["AID"], "", "Duplicate Login"),
            (own["AID"], "guess", "Duplicate Login"),
            (own["AID"], foreign["SessionID"], "Duplicate Login"),
        ];

        foreach (var (account, secret, error) in cases)
        {
            // A missing or non-text secret, or an unknown account, is a SessionError; a known
            // account with a text that is not its session's is a Duplicate Login.
            Session = new() { ["AID"] = account, ["SessionID"] = secret };
            Assert.All(
                ServerRoute.All.Values.Where(route => !route.IsOpenBeforeLogin),
                route => Assert.Equal(error, WWWError.Parse(Send(route.Route)).ID)
            );
        }
        Assert.Equal(before, StoredAccounts());
    }

    [Fact]
    public void DebugRoutesExistOnlyForDevelopers()
    {
        LogIn();
        // The name is checked beside the flag, so that a ".GM" route not marked as developer-only
        // must be refused too.
        foreach (
            var route in ServerRoute.All.Values.Where(route => route.IsDeveloperOnly || route.Name.Contains(".GM"))
        )
            AssertRefused("UnknownRoute", route.Route);
        AssertUnknownRoute(Undeclared("NoSuchThing"));
        // A public method that every handler inherits is no route of its own.
        AssertUnknownRoute(Undeclared(AccountRoutes.Login, nameof(Ledger.Grant)));
    }

    [Theory]
    [MemberData(nameof(Routes))]
    public void JunkIsAnsweredOrRefusedButBreaksNothing(string name)
    {
        var route = ServerRoute.All[name].Route;
        IsDeveloper = true;
        LogIn();
        var before = StoredAccount();
        // The junk goes to one account in turn, so a later request meets whatever an earlier one
        // changed.
        foreach (var data in JunkFor(ServerRoute.All[name].RequestType))
        {
            var answer = Send(route, data);
            var after = StoredAccount();
            Assert.False(
                answer.StartsWith(Refusal.ServerError, StringComparison.Ordinal),
                $"It fails on {data.ToWireText()}"
            );
            // An answer is a JSON object, which may change the account, or a refusal, whose single
            // underscore parts identifier from words and which must leave the account as it was.
            Assert.True(
                answer.StartsWith('{') || (answer.Count('_') == 1 && after == before),
                $"{answer} to {data.ToWireText()}"
            );
            // An accepted request may have changed the account, so the next one is measured from
            // here.
            before = after;
        }

        string StoredAccount() => Account.ToJson().ToWireText();
    }

    [Fact]
    public void AMalformedOrOversizedBodyChangesNothing()
    {
        LogIn();
        var before = StoredAccounts();
        // Cutting the session's opening brace joins its fields to Dialog; its own closing brace
        // then ends "data", and the last brace ends the envelope.
        var sound =
            $$"""{"route":"{{AccountRoutes.ChangeDialog}}","data":{"Dialog":"Hi",{{Session.ToWireText()[1..]}}}""";
        // Several texts differ from the sound body in one respect: a brace too few, a brace too
        // many, or trailing spaces that alone reach MostBodyBytes and so push the whole beyond it.
        string[] texts =
        [
            "",
            "[]",
            "{}",
            sound[..^1],
            sound + "}",
            """{"route":7,"data":{}}""",
            $$"""{"route":"{{AccountRoutes.Login}}","data":[]}""",
            new('[', 100_000),
            sound + new string(' ', RequestRouter.MostBodyBytes),
        ];

        // The bytes 0xFF and 0xFE never occur in UTF-8, so this body is appended as bytes;
        // encoding a string could not produce it.
        foreach (var body in texts.Select(Encoding.UTF8.GetBytes).Append([(byte)'"', 0xFF, 0xFE, (byte)'"']))
            Assert.Equal(Refusal.BadRequest, WWWError.Parse(Send(body)).ID);

        Assert.Equal(before, StoredAccounts());
        // The unaltered body is accepted, so the refusals above came from the alterations. It goes
        // last because it changes the dialog.
        Assert.StartsWith("{", Send(Encoding.UTF8.GetBytes(sound)));
    }

    /// <summary>Each kind of junk in each field of the request, and of the records in it, and in all of them at once.</summary>
    private static IEnumerable<JObject> JunkFor(Type? request, int depth = 2)
    {
        // Types that are sequences, JObject among them, count as having no fields, and get only
        // empty objects.
        var fields =
            request is null || request.IsAssignableTo(typeof(IEnumerable))
                ? []
                : request.GetFields(BindingFlags.Public | BindingFlags.Instance);
        var junk = Array.ConvertAll(Junk, StrictJson.Parse);
        // Three plain fields give 1 empty request, 15 with the same junk in each field, and 3 * 15
        // with one field set: 61. A field holding a record adds that record's own requests, one
        // level down only, so a type that contains itself still ends. Strings are classes but also
        // sequences, so they are not entered.
        return
        [
            [],
            .. junk.Select(value => new JObject(fields.Select(field => new JProperty(field.Name, value)))),
            .. fields.SelectMany(field => junk.Select(value => new JObject { [field.Name] = value })),
            .. fields
                .Where(field =>
                    depth > 1 && field.FieldType.IsClass && !field.FieldType.IsAssignableTo(typeof(IEnumerable))
                )
                .SelectMany(field =>
                    JunkFor(field.FieldType, depth - 1).Select(inner => new JObject { [field.Name] = inner })
                ),
        ];
    }
}
