using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

/// <summary>The answers kept for resends, as a server started afresh on the same file reads them back.</summary>
public sealed class KeptAnswerTests : RouteTest
{
    /// <summary>
    /// Every answer of an account comes back by its identifier, however many came after it, whether it was still among
    /// the latest when the file was closed, had been filed, or some of each.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(Last)]
    public void EveryAnswerOutlivesTheFileWhereverItLies(int foldedAfter)
    {
        for (var seq = 1; seq <= Last; seq++)
        {
            Keep("a", seq);
            if (seq <= 3)
                Keep("b", seq);
            if (seq == foldedAfter)
                Database.FoldAnswers();
        }
        Database.Dispose();

        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("a", 1, Last), KeptBy(reopened, "a", Last));
        Assert.Equal(Answers("b", 1, 3), KeptBy(reopened, "b", Last));
        Assert.Null(reopened.AnswerTo("c", "c1"));
    }

    /// <summary>The latest answers are filed once there are many, beside the writes, and read as they were.</summary>
    [Fact]
    public async Task ManyAnswersAreFoldedAndReadAsBefore()
    {
        const int Each = ServerDatabase.LatestAnswersToFold / 2 + 1;
        for (var seq = 1; seq <= Each; seq++)
        {
            Keep("a", seq);
            Keep("b", seq);
        }

        await Database.AnswersFolding;
        // The fold takes those that had come when it began, which leaves at most the last two.
        Assert.InRange((long)Execute("SELECT count(*) FROM latest_answers")!, 0, 2);
        Assert.Equal(Answers("a", 1, Each), KeptBy(Database, "a", Each));
        Database.Dispose();
        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("b", 1, Each), KeptBy(reopened, "b", Each));
    }

    /// <summary>A fold lets go of the answers filed more than a week before it, and of those alone.</summary>
    [Fact]
    public void AFoldLetsGoOfAnswersOlderThanAnyResend()
    {
        Keep("a", 1);
        Database.FoldAnswers();
        Advance(ServerDatabase.AnswersKeptFor - TimeSpan.FromHours(1));
        Keep("a", 2);
        Database.FoldAnswers();
        Advance(TimeSpan.FromHours(2));
        Keep("a", 3);

        Database.FoldAnswers();

        Assert.Equal(Answers("a", 2, 3), KeptBy(Database, "a", 3));
    }

    /// <summary>
    /// A file that kept each account's last answers in a ring of places, with or without digests of what was asked,
    /// has them filed by their identifiers, each with the digest that it had: one without answers a resend of any
    /// contents, as it did.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnswersOfAFileThatKeptARingAreFiledAsTheyWere(bool hasDigests)
    {
        Keep("a", 2);
        Database.Dispose();
        var body = hasDigests ? ", body TEXT NOT NULL DEFAULT ''" : "";
        Execute(
            $"""
            DROP TABLE kept_answers;
            CREATE TABLE answers (account TEXT NOT NULL, slot INTEGER NOT NULL, seq INTEGER NOT NULL, id TEXT NOT NULL, route TEXT NOT NULL, session TEXT NOT NULL, answer TEXT NOT NULL{body}, PRIMARY KEY (account, slot)) WITHOUT ROWID;
            INSERT INTO answers (account, slot, seq, id, route, session, answer) VALUES ('a', 1, 1, 'a1', 'Route', 'digest', 'answer a 1');
            {(hasDigests ? "UPDATE answers SET body = 'asked';" : "ALTER TABLE latest_answers DROP COLUMN body;")}
            PRAGMA user_version = 5
            """
        );

        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("a", 1, 2), KeptBy(reopened, "a", 2));
        Assert.Equal(hasDigests ? "asked" : "", reopened.AnswerTo("a", "a1")!.Body);
        Assert.Equal("", reopened.AnswerTo("a", "a2")!.Body);
        Assert.Equal(0L, Execute("SELECT count(*) FROM sqlite_schema WHERE name = 'answers'"));
        Assert.Equal(ServerDatabase.SchemaVersion, Execute("PRAGMA user_version"));
    }

    /// <summary>The last of the answers kept in the first test: more than an account keeps in memory.</summary>
    private const int Last = 2 * Resends.KeptChangesPerAccount + 3;

    private void Keep(string account, int seq) =>
        Database.Transact(() =>
        {
            Database.Put($"answered/{account}", new PlayerInfo { LV = seq });
            Database.KeepAnswer(new(account, seq, $"{account}{seq}", "Route", "digest", $"answer {account} {seq}"));
        });

    private static List<string> Answers(string account, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(seq => $"answer {account} {seq}")];

    /// <summary>The answers found for the account's requests of the numbers up to the one given.</summary>
    private static List<string> KeptBy(ServerDatabase database, string account, int last) =>
        [
            .. Enumerable
                .Range(1, last)
                .Select(seq => database.AnswerTo(account, $"{account}{seq}")?.Answer)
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
