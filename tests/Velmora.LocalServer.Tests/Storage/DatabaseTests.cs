/*
 * Checks what a ServerDatabase does with its file: an unusable one is refused with its bytes
 * untouched, a damaged account is not replaced, and a new file can be opened by several at once.
 * It also covers work after closing, listing by key and seeded rolls. The tests share the open
 * Database of RouteTest; some spoil its file through Execute, which uses a connection of its own,
 * or by writing bytes once Database is disposed.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

public sealed class DatabaseTests : RouteTest
{
    [Theory]
    [InlineData("newer")]
    [InlineData("foreign")]
    [InlineData("not a database")]
    [InlineData("cut short")]
    [InlineData("scribbled on")]
    public void AnUnusableFileIsNamedAndLeftAsItIs(string trouble)
    {
        LogIn();
        Database.Dispose();
        var (file, sound) = (Database.Location, File.ReadAllBytes(Database.Location));
        // The first two troubles leave a sound SQLite file and alter only its version number: one
        // above SchemaVersion, or 0 in a file that already has tables. The others replace bytes;
        // "scribbled on" zeroes bytes 4096 to 4195 and keeps the length.
        if (trouble is "newer" or "foreign")
            Execute($"PRAGMA user_version = {(trouble == "newer" ? ServerDatabase.SchemaVersion + 1 : 0)}");
        else
            File.WriteAllBytes(
                file,
                trouble switch
                {
                    "cut short" => sound[..(sound.Length / 2)],
                    "scribbled on" => [.. sound[..4096], .. new byte[100], .. sound[4196..]],
                    _ => "Dear diary, today the Beacon went out."u8.ToArray(),
                }
            );
        // Taken after the damage, so the last assertion compares with the spoiled file and would
        // notice a repair as much as a loss.
        var before = File.ReadAllBytes(file);

        var problem = Assert.Throws<InvalidDataException>(() => new ServerDatabase(file));

        Assert.Contains(file, problem.Message);
        Assert.Equal(trouble == "newer", problem.Message.Contains("newer version"));
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact]
    public async Task WorkAskedOfAClosedFileIsRefusedAndTheFileStillClosesAgain()
    {
        LogIn();
        Database.Dispose();

        // Each refused transaction once kept its place in the gate, and what came after it waited for ever.
        var late = Task.Run(() =>
        {
            for (var i = 0; i < 3; i++)
                Assert.Throws<ObjectDisposedException>(() => Database.Transact(() => Database.NewID()));
            Database.Dispose();
        });

        await late.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
    }

    [Fact]
    public void ADamagedAccountIsNeverReplacedByANewOne()
    {
        var login = Login(ELoginType.DeviceID, "device");
        LogIn(login);
        // Keeps the first 40 characters of the JSON, which no longer parse. The check for a
        // longest text of 40 at the end then shows that no full account was stored over or beside
        // it.
        Execute("UPDATE players SET json = substr(json, 1, 40), stamp = stamp + 1");
        ExpectError("damaged StoredPlayer");

        Assert.Contains(Database.Location.Replace('_', ' '), Send(AccountRoutes.Login, login));
        Assert.Equal(40L, Execute("SELECT max(length(json)) FROM players"));
    }

    [Fact]
    public void RecordsAreListedByTheStartOfTheirKeys()
    {
        var found = Database.Transact(() =>
        {
            foreach (var key in new[] { "H1/b", "H1/a", "H11/c", "xH1/d", "H1/gone" })
                Database.Put(key, new PlayerInfo { Name = key });
            Database.Remove<PlayerInfo>("H1/gone");
            return Database.All<PlayerInfo>("H1/");
        });

        // "H11/c" lacks the slash and "xH1/d" only contains the prefix. "H1/b" was put first but
        // is listed second, so the order is that of the keys.
        Assert.Equal(["H1/a", "H1/b"], found.Select(record => record.Name));
    }

    [Fact]
    public void RollsDifferFromRequestToRequestAndRepeatWithTheirSeed()
    {
        Assert.Equal(3, Rolls(seed: 5).Distinct().Count());
        Assert.Equal(Rolls(seed: 5), Rolls(seed: 5));
        Assert.NotEqual(Rolls(seed: 5), Rolls(seed: 6));

        int[] Rolls(int seed)
        {
            // Starting over in each call is what lets two calls with seed 5 be compared; each roll
            // then has a transaction of its own.
            Database.Transact(() => Database.StartOver(seed));
            return [.. Enumerable.Range(0, 3).Select(_ => Database.Transact(() => MathHelper.RandomInt(0, 1_000_000)))];
        }
    }

    [Fact]
    public void ProcessesThatOpenTheSameNewFileAtOnceAllFindItSound()
    {
        var file = Path.Combine(Path.GetDirectoryName(Database.Location)!, "shared-new.db");
        // Holds the eight threads until the last is ready, so that their openings overlap.
        using var start = new Barrier(8);
        var problems = new System.Collections.Concurrent.ConcurrentBag<Exception>();
        var openers = Enumerable
            .Range(0, 8)
            .Select(_ => new Thread(() =>
            {
                start.SignalAndWait();
                try
                {
                    new ServerDatabase(file).Dispose();
                }
                catch (Exception problem)
                {
                    // Kept for the assertion below, since an exception that escapes a thread ends
                    // the process.
                    problems.Add(problem);
                }
            }))
            .ToList();
        openers.ForEach(opener => opener.Start());
        openers.ForEach(opener => opener.Join());

        Assert.Empty(problems);
        using var after = new ServerDatabase(file);
        Assert.Empty(after.AllAccounts());
    }

    private object? Execute(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Database.Location};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }
}
