using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

/// <summary>The answers kept for resends, as a server started afresh on the same file reads them back.</summary>
public sealed class KeptAnswerTests : RouteTest
{
    /// <summary>Every answer of an account comes back by its identifier, however many came after it.</summary>
    [Fact]
    public void EveryAnswerOutlivesTheFile()
    {
        for (var number = 1; number <= Last; number++)
        {
            Keep("a", number);
            if (number <= 3)
                Keep("b", number);
        }
        Database.Dispose();

        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("a", 1, Last), KeptBy(reopened, "a", Last));
        Assert.Equal(Answers("b", 1, 3), KeptBy(reopened, "b", Last));
        Assert.Null(reopened.AnswerTo("c", "c1"));
    }

    /// <summary>A write lets go of the answers filed more than a week before it, and of those alone.</summary>
    [Fact]
    public void AWriteLetsGoOfAnswersOlderThanAnyResend()
    {
        Keep("a", 1);
        Advance(ServerDatabase.AnswersKeptFor - TimeSpan.FromHours(1));
        Keep("a", 2);
        Advance(TimeSpan.FromHours(2));

        Keep("a", 3);

        Assert.Equal(Answers("a", 2, 3), KeptBy(Database, "a", 3));
    }

    /// <summary>
    /// One account's stream of changes keeps only its newest answers, no more than its share and no fewer than all but a
    /// few of it, whatever another's keeps; and a file that kept more of an account's answers keeps its share of them
    /// once the account changes something again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAccountKeepsOnlyItsNewestAnswers(bool isKeptBefore)
    {
        const int Most = ServerDatabase.MostAnswersOfAccount;
        var last = Most + 100;
        if (isKeptBefore)
        {
            var now = TimeHelper.Clock.GetUtcNow().ToUnixTimeSeconds();
            Database.Dispose();
            Execute(
                $"""
                WITH RECURSIVE numbers(number) AS (SELECT 1 UNION ALL SELECT number + 1 FROM numbers WHERE number < {last
                    - 1})
                INSERT INTO kept_answers SELECT 'a', 'a' || number, 'Route', 'digest', 'answer a ' || number, '', {now}
                FROM numbers
                """
            );
        }
        using var database = isKeptBefore ? new ServerDatabase(Database.Location) : Database;
        for (var number = isKeptBefore ? last : 1; number <= last; number++)
            Keep("a", number, database);
        Keep("b", 1, database);

        var kept = KeptBy(database, "a", last);
        Assert.InRange(kept.Count, Most - 64, Most);
        Assert.Equal(Answers("a", last - kept.Count + 1, last), kept);
        Assert.Equal(Answers("b", 1, 1), KeptBy(database, "b", 1));
    }

    /// <summary>
    /// An account's long answers keep only so many bytes, its oldest going first; its newest is kept however long, so
    /// that a resend of it is still answered until the account's next change.
    /// </summary>
    [Fact]
    public void AnAccountsLongAnswersKeepOnlyItsShareOfBytes()
    {
        var third = ServerDatabase.MostAnswerBytesOfAccount / 3;
        for (var number = 1; number <= 4; number++)
            Keep("a", number, inLength: third);
        Keep("b", 1, inLength: third);
        Assert.Equal([3, 4], KeptNumbers("a", 4));

        Keep("a", 5, inLength: 3 * ServerDatabase.MostAnswerBytesOfAccount);
        Assert.Equal([5], KeptNumbers("a", 5));
        Keep("a", 6);
        Assert.Equal([6], KeptNumbers("a", 6));
        Assert.Equal([1], KeptNumbers("b", 1));

        List<int> KeptNumbers(string account, int last) =>
            [
                .. Enumerable
                    .Range(1, last)
                    .Where(number => Database.AnswerTo(account, $"{account}{number}") is not null),
            ];
    }

    /// <summary>
    /// A file that kept each account's last answers in a ring of places and the latest beside it, with or without
    /// digests of what was asked, has them filed by their identifiers, each with the digest that it had: one without
    /// answers a resend of any contents, as it did.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnswersOfAFileThatKeptARingAreFiledAsTheyWere(bool hasDigests)
    {
        Database.Dispose();
        var body = hasDigests ? ", body TEXT NOT NULL DEFAULT ''" : "";
        Execute(
            $"""
            DROP TABLE kept_answers;
            CREATE TABLE answers (account TEXT NOT NULL, slot INTEGER NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL{body}, PRIMARY KEY (account, slot)) WITHOUT ROWID;
            CREATE TABLE latest_answers (account TEXT NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL{body});
            INSERT INTO answers (account, slot, seq, id, route, session, answer) VALUES ('a', 1, 1, 'a1', 'Route', 'digest', 'answer a 1');
            INSERT INTO latest_answers (account, seq, id, route, session, answer) VALUES ('a', 2, 'a2', 'Route', 'digest', 'answer a 2');
            {(hasDigests ? "UPDATE answers SET body = 'asked';" : "")}
            PRAGMA user_version = 5
            """
        );

        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("a", 1, 2), KeptBy(reopened, "a", 2));
        Assert.Equal(hasDigests ? "asked" : "", reopened.AnswerTo("a", "a1")!.Body);
        Assert.Equal("", reopened.AnswerTo("a", "a2")!.Body);
        Assert.Equal(0L, Execute("SELECT count(*) FROM sqlite_schema WHERE name IN ('answers', 'latest_answers')"));
        Assert.Equal(ServerDatabase.SchemaVersion, Execute("PRAGMA user_version"));
    }

    /// <summary>The last of the answers kept in the first test: more than an account keeps in memory.</summary>
    private const int Last = 2 * Resends.KeptChangesPerAccount + 3;

    /// <summary>Keeps an answer to a change, padded to the length given.</summary>
    private void Keep(string account, int number, ServerDatabase? inDatabase = null, int inLength = 0)
    {
        var database = inDatabase ?? Database;
        var answer = $"answer {account} {number}".PadRight(inLength, '.');
        database.Transact(() =>
        {
            database.Put($"answered/{account}", new PlayerInfo { LV = number });
            database.KeepAnswer(new(account, $"{account}{number}", "Route", "digest", answer));
        });
    }

    private static List<string> Answers(string account, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(number => $"answer {account} {number}")];

    /// <summary>The answers found for the account's requests of the numbers up to the one given.</summary>
    private static List<string> KeptBy(ServerDatabase database, string account, int last) =>
        [
            .. Enumerable
                .Range(1, last)
                .Select(number => database.AnswerTo(account, $"{account}{number}")?.Answer)
                .OfType<string>(),
        ];

    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database.Location};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
