using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

/// <summary>The answers kept for resends, as a server started afresh on the same file reads them back.</summary>
public sealed class KeptAnswerTests : RouteTest
{
    /// <summary>
    /// An account's newest 128 answers come back in order whether they were still among the latest when the file was
    /// closed, had been folded into the account's ring, or lie some in each; an older one has given its place up.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(Last)]
    public void TheNewestAnswersOutliveTheFileWhereverTheyLie(int foldedAfter)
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
        Assert.Equal(Answers("a", 4, Last), KeptBy(reopened, "a"));
        Assert.Equal(Answers("b", 1, 3), KeptBy(reopened, "b"));
        Assert.Empty(KeptBy(reopened, "c"));
    }

    /// <summary>The latest answers are folded once there are many, beside the writes, and read from the rings as they were.</summary>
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
        Assert.Equal(Answers("a", Each - Resends.KeptChangesPerAccount + 1, Each), KeptBy(Database, "a"));
        Database.Dispose();
        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("b", Each - Resends.KeptChangesPerAccount + 1, Each), KeptBy(reopened, "b"));
    }

    /// <summary>
    /// A file of the fifth version kept no digest of what was asked: its answers, folded or among the latest, come back
    /// with none, and so answer a resend of any contents as they did.
    /// </summary>
    [Fact]
    public void AnswersOfAFileThatKeptNoDigestsComeBackWithout()
    {
        Keep("a", 1);
        Database.FoldAnswers();
        Keep("a", 2);
        Database.Dispose();
        Execute(
            "ALTER TABLE answers DROP COLUMN body; ALTER TABLE latest_answers DROP COLUMN body; PRAGMA user_version = 5"
        );

        using var reopened = new ServerDatabase(Database.Location);
        Assert.Equal(Answers("a", 1, 2), KeptBy(reopened, "a"));
        Assert.All(reopened.KeptAnswers("a"), kept => Assert.Equal("", kept.Body));
        Assert.Equal(ServerDatabase.SchemaVersion, Execute("PRAGMA user_version"));
    }

    /// <summary>The last of the answers kept in the first test: three more than an account keeps.</summary>
    private const int Last = Resends.KeptChangesPerAccount + 3;

    private void Keep(string account, int seq) =>
        Database.Transact(() =>
        {
            Database.Put($"answered/{account}", new PlayerInfo { LV = seq });
            Database.KeepAnswer(new(account, seq, $"{account}{seq}", "Route", "digest", $"answer {account} {seq}"));
        });

    private static List<(long, string)> Answers(string account, int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(seq => ((long)seq, $"answer {account} {seq}"))];

    private static List<(long, string)> KeptBy(ServerDatabase database, string account) =>
        database.KeptAnswers(account).ConvertAll(kept => (kept.Seq, kept.Answer));

    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database.Location};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
