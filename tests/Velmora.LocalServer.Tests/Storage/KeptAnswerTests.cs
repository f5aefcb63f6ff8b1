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

    private void Keep(string account, int number) =>
        Database.Transact(() =>
        {
            Database.Put($"answered/{account}", new PlayerInfo { LV = number });
            Database.KeepAnswer(new(account, $"{account}{number}", "Route", "digest", $"answer {account} {number}"));
        });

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
