/*
 * Checks how works share one ServerDatabase: which of them wait for each other, which run again
 * after a conflict, what a write stores, and how files of earlier schema versions are upgraded.
 * Most tests run works side by side through Database.Transact, on threads from Started or
 * Parallel.For, and then read the result in a later transaction or from a second ServerDatabase on
 * the file. The upgrade tests close Database, rewrite its file with a Downgrade method, open it
 * again and compare the accounts. Rows, Scalar and WholeAccounts look at the tables over
 * connections of their own, past the database's memory.
 */
using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

public sealed class SharingTests : RouteTest
{
    /// <summary>
    /// An opened account stays with its work until the transaction ends. While the first account is
    /// held, work on the second finishes and other work on the first has to wait.
    /// </summary>
    [Fact]
    public void AnAccountInUseDoesNotHoldUpAnother()
    {
        var first = LogIn().ID;
        var second = LogIn().ID;
        using var holding = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // The transaction stops inside its work, so the account stays open for as long as the test
        // needs.
        var holder = Started(() =>
            Database.Transact(() =>
            {
                Database.OpenPlayer(first)!.Account.Info.Dialog = "held";
                holding.Set();
                release.Wait();
            })
        );
        // Without this wait, the work on the same account could come before the holder, whose
        // "held" would then overwrite its text.
        holding.Wait();

        var other = Started(() => Database.Transact(() => Database.OpenPlayer(second)!.Account.Info.Dialog = "free"));
        // Appends to what it reads, so the final text also tells the order: "held twice" comes
        // about only if this work read the account after the holder's write was stored.
        var same = Started(() => Database.Transact(() => Database.OpenPlayer(first)!.Account.Info.Dialog += " twice"));

        Assert.True(other.Join(TimeSpan.FromSeconds(10)));
        // Has to time out, as the account is still held. Release is set only after this check and
        // before the two joins, which would otherwise never return.
        Assert.False(same.Join(TimeSpan.FromMilliseconds(200)));
        release.Set();
        holder.Join();
        same.Join();
        Assert.Equal("held twice", Database.Transact(() => Database.Find<StoredPlayer>(first)!.Account.Info.Dialog));
    }

    /// <summary>
    /// Counts to 40 by reading and writing back, without any lock taken by the work itself. If two
    /// works both read 5 and both stored 6, the tally would end below 40.
    /// </summary>
    [Fact]
    public void WorkOnTheSameRecordSideBySideLosesNoChange()
    {
        Database.Transact(() => Database.Put("tally", new PlayerInfo { LV = 0 }));
        Parallel.For(
            0,
            40,
            new() { MaxDegreeOfParallelism = 8 },
            _ =>
                Database.Transact(() =>
                {
                    var tally = Database.Find<PlayerInfo>("tally")!;
                    // Gives other threads a chance to run between the read and the write, where a
                    // change could be lost.
                    Thread.Yield();
                    tally.LV++;
                    Database.Put("tally", tally);
                })
        );

        Assert.Equal(40, Database.Transact(() => Database.Find<PlayerInfo>("tally")!.LV));
    }

    // In each, a work reads something in a view of the file, then another work writes what the first reads next. The
    // first must see what was written: a refusal taken on the text as it was would stand, since only a conflict runs a
    // work again.
    [Fact]
    public void ARecordWrittenElsewhereAfterAViewBeganIsReadAsItWasWritten()
    {
        Database.Transact(() => Database.Put("tally", new PlayerInfo { LV = 0 }));

        Database.Transact(() =>
            Database.InOneView(() =>
            {
                // The result is not used: this read begins the view, and nothing in this test
                // stores such a record. The write that follows therefore lands after the view
                // began.
                Database.Find<PlayerInfo>("elsewhere");
                WrittenMeanwhile(() => Database.Put("tally", new PlayerInfo { LV = 10 }));
                var tally = Database.Find<PlayerInfo>("tally")!;
                // Checked inside the work, on the value that the work goes on to build upon: 0 was
                // stored first, 10 meanwhile, and 11 must come out.
                Assert.Equal(10, tally.LV);
                tally.LV++;
                Database.Put("tally", tally);
            })
        );

        Assert.Equal(11, Database.Transact(() => Database.Find<PlayerInfo>("tally")!.LV));
    }

    /// <summary>
    /// The same as for a record, but through OpenPlayer, which hands out an account that is changed
    /// in place and has no Put of its own.
    /// </summary>
    [Fact]
    public void AnAccountWrittenAfterAViewBeganIsOpenedAsItWasWritten()
    {
        var id = LogIn().ID;

        Database.Transact(() =>
            Database.InOneView(() =>
            {
                Database.Find<PlayerInfo>("elsewhere");
                // The other thread opens and stores the same account before this work has opened
                // it, so neither waits for the other. Once this work had opened it, the write
                // would wait for the account and the join inside WrittenMeanwhile would not
                // return.
                WrittenMeanwhile(() => Database.OpenPlayer(id)!.Account.Info.Dialog = "first");
                var info = Database.OpenPlayer(id)!.Account.Info;
                // Makes a stale read visible as a refusal. Had the work seen the older greeting,
                // it would end here rather than append to it.
                Ledger.Require(info.Dialog == "first", "read as it was before");
                info.Dialog += " then second";
            })
        );

        Assert.Equal(
            "first then second",
            Database.Transact(() => Database.Find<StoredPlayer>(id)!.Account.Info.Dialog)
        );
    }

    /// <summary>
    /// A record deleted after a view began is read as gone, even once so many others have been deleted after it that
    /// its version is forgotten.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(ServerDatabase.DeletionsRemembered + 1)]
    public void ARecordDeletedAfterAViewBeganIsReadAsGone(int deletedAfter)
    {
        // All the records are stored beforehand, so that each removal below deletes something and
        // counts as a deletion.
        Database.Transact(() =>
        {
            Database.Put("doomed", new PlayerInfo { LV = 1 });
            for (var each = 0; each < deletedAfter; each++)
                Database.Put($"after {each}", new PlayerInfo());
        });

        var isFound = Database.Transact(() =>
        {
            // Set within the work, so a run that starts again does not carry over the result of
            // the one before.
            var found = false;
            Database.InOneView(() =>
            {
                Database.Find<PlayerInfo>("elsewhere");
                // "doomed" goes first and the others after it. With one more than
                // DeletionsRemembered following, its own deletion is no longer among those
                // remembered, and the view must still not show the record as it was.
                WrittenMeanwhile(() =>
                {
                    Database.Remove<PlayerInfo>("doomed");
                    for (var each = 0; each < deletedAfter; each++)
                        Database.Remove<PlayerInfo>($"after {each}");
                });
                found = Database.Find<PlayerInfo>("doomed") is not null;
            });
            return found;
        });

        Assert.False(isFound);
    }

    /// <summary>
    /// The lines of a busy chat, each letting the oldest go, and records removed leave no versions behind: what the
    /// process knows of records grows with those that are there, not with all that ever were.
    /// </summary>
    [Fact]
    public void RecordsLongGoneLeaveNothingBehind()
    {
        // Three times what is remembered, so that a process keeping a version for each deletion
        // would go well past the bound checked at the end.
        const int Lines = 3 * ServerDatabase.DeletionsRemembered;
        var before = Database.VersionsKept;
        for (var first = 0; first < Lines; first += 100)
            Database.Transact(() =>
            {
                for (var line = first; line < first + 100; line++)
                {
                    // Six digits with leading zeros make the keys sort as text in the order of the
                    // numbers: 000099 comes before 000100.
                    Database.PutKeepingNewest($"{line:d6}", new PlayerInfo { LV = line }, "chat", 10);
                    Database.Put($"note {line}", new PlayerInfo());
                    // Each note goes fifty lines after it came. The first fifty removals name keys
                    // such as "note -50" that were never stored, so removing an absent record has
                    // to be harmless here.
                    Database.Remove<PlayerInfo>($"note {line - 50}");
                }
            });

        // About 60 of these records are still there at the end, 10 chat lines and the last 50
        // notes. The 200 leaves room for them beside the deletions remembered.
        Assert.InRange(Database.VersionsKept - before, 0, ServerDatabase.DeletionsRemembered + 200);
        Assert.Equal(10, Database.Transact(() => Database.InGroup<PlayerInfo>("chat")).Count);
    }

    /// <summary>Stores a work from another thread, once: a work run again finds it done.</summary>
    private void WrittenMeanwhile(Action inWrite)
    {
        // Runs inside a work that may itself start again after the conflict this write causes.
        // Writing again each time would bring a new conflict with each run.
        if (isWrittenMeanwhile)
            return;
        isWrittenMeanwhile = true;
        // The join makes sure that the write is committed before the calling work reads on.
        Started(() => Database.Transact(inWrite)).Join();
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this begins as false in each.
    /// </summary>
    private bool isWrittenMeanwhile;

    /// <summary>
    /// Writers and readers keep the file busy together, and the test watches the size of the
    /// write-ahead log. Afterwards the file is opened again to see that each key holds the last
    /// value written to it.
    /// </summary>
    [Fact]
    public void TheLogStartsOverUnderSteadyWritesWhileOthersReadAndNoWriteIsLost()
    {
        // Each write rewrites a record of several pages; together they pass through the log twenty times its bound.
        const int Writers = 8;
        const int KeysEach = 8;
        var filler = new string('w', 12_000);
        // The whole volume is divided by the size of a record and then among the writers. Were the
        // bound 4,800,000 bytes, 96,000,000 in all would make 8,000 records, or 1,000 for each of
        // the 8 writers.
        var writesEach = (int)(20 * ServerDatabase.MostLogBytes / filler.Length / Writers);
        // SQLite keeps its write-ahead log beside the database, under the same name with "-wal"
        // added.
        var log = Database.Location + "-wal";
        long largest = 0;
        // Counts the writers still at work. The readers go on until it reaches 0, so there are
        // reads under way throughout the writing.
        var writing = Writers;
        var readers = Enumerable
            .Range(0, 4)
            .Select(reader =>
                Started(() =>
                {
                    for (var round = 0; Volatile.Read(ref writing) > 0; round++)
                        Database.Transact(() => Database.Find<PlayerInfo>($"log/{round % Writers}/{reader}"));
                })
            )
            .ToList();

        Parallel.For(
            0,
            Writers,
            new() { MaxDegreeOfParallelism = Writers },
            writer =>
            {
                for (var round = 0; round < writesEach; round++)
                {
                    Database.Transact(() =>
                        Database.Put($"log/{writer}/{round % KeysEach}", new PlayerInfo { LV = round, Name = filler })
                    );
                    // Measured after each commit by each writer, so growth between two points
                    // where the log starts over is seen too.
                    var size = new FileInfo(log).Length;
                    InterlockedMax(ref largest, size);
                }
                Interlocked.Decrement(ref writing);
            }
        );
        readers.ForEach(reader => reader.Join());

        // The lower bound shows that a log was really there to be measured. The upper one allows
        // it to pass its bound, but not to grow with the twenty-fold volume.
        Assert.InRange(largest, 1, 2 * ServerDatabase.MostLogBytes);
        Database.Dispose();
        using var reopened = new ServerDatabase(Database.Location);
        // The list comes in the order of the keys. Writer and key are single digits, so that order
        // matches the nested ranges below. With 1,000 writes each, the last round is 999: key 7
        // was last written in round 999 and key 0 in round 992, which is what the expression
        // gives.
        var stored = reopened.Transact(() => reopened.All<PlayerInfo>("log/"));
        Assert.Equal(Writers * KeysEach, stored.Count);
        Assert.All(stored, record => Assert.Equal(filler, record.Name));
        // Each key keeps the last of its writes.
        Assert.Equal(
            Enumerable
                .Range(0, Writers)
                .SelectMany(_ => Enumerable.Range(0, KeysEach))
                .Select(key => writesEach - 1 - (writesEach - 1 - key) % KeysEach),
            stored.Select(record => record.LV)
        );

        // Raises the shared maximum without a lock. If another thread changes it between the read
        // and the exchange, the loop reads it again: with 300 to store over 100, a 200 stored
        // meanwhile means another try, and a 400 ends the loop.
        static void InterlockedMax(ref long most, long value)
        {
            for (var seen = Volatile.Read(ref most); value > seen; seen = Volatile.Read(ref most))
                if (Interlocked.CompareExchange(ref most, value, seen) == seen)
                    return;
        }
    }

    /// <summary>
    /// Sends 40 works through TransactAsync, ten for each of four accounts, all adding to one
    /// tally. Both kinds of sum must come out whole, and the accounts must be free afterwards.
    /// </summary>
    [Fact]
    public async Task WorkThatWaitsForItsCommitAsATaskLosesNoChangeAndLetsItsAccountsGo()
    {
        var accounts = Enumerable.Range(0, 4).Select(_ => LogIn().ID).ToList();
        Database.Transact(() =>
        {
            Database.Put("tally", new PlayerInfo { LV = 0 });
            accounts.ForEach(id => Database.OpenPlayer(id)!.Account.Info.LV = 0);
        });

        // The tally is read and written by all, so some meet another's change and run again, as a task that has
        // waited goes on on another thread.
        await Task.WhenAll(
            Enumerable
                .Range(0, 40)
                .Select(number =>
                    Task.Run(() =>
                        Database.TransactAsync(
                            () =>
                            {
                                // The work adds to what it has just read, both here and in the
                                // tally, so a run whose changes were kept and then repeated would
                                // show as a number too high.
                                Database.OpenPlayer(accounts[number % accounts.Count])!.Account.Info.LV++;
                                var tally = Database.Find<PlayerInfo>("tally")!;
                                tally.LV++;
                                Database.Put("tally", tally);
                                return true;
                            },
                            null
                        )
                    )
                )
        );

        // Read from the file by a second database, so the sum is the one that was committed.
        using var afresh = new ServerDatabase(Database.Location);
        Assert.Equal(40, afresh.Transact(() => afresh.Find<PlayerInfo>("tally")!.LV));
        // Each account was let go, whichever thread its work ended on.
        List<int> levels = [];
        // A new thread holds none of the accounts, so one left held by a finished work would block
        // it. The bounded join turns that into a failure instead of an endless wait.
        var reading = Started(() =>
            levels = Database.Transact(() => accounts.ConvertAll(id => Database.OpenPlayer(id)!.Account.Info.LV))
        );
        Assert.True(reading.Join(TimeSpan.FromSeconds(10)));
        Assert.Equal([10, 10, 10, 10], levels);
    }

    /// <summary>
    /// Compares the rows of an account before and after two writes, one of a Warden's level and one
    /// of the greeting, to see that each touched only what it changed. Then a second ServerDatabase
    /// writes the same account, and the first has to notice.
    /// </summary>
    [Fact]
    public void AWriteStoresOnlyTheHeroesAndPartsItChangedAndAnotherProcessIsNoticed()
    {
        var account = LogIn(EAccountState.MidGame);
        var (leader, other) = (account.RoleDataContainer.Roles[0]._id, account.RoleDataContainer.Roles[1]._id);
        // Raw JSON by row, taken before any change, against which the later rows are compared.
        var (heroes, parts) = (Rows("heroes", "id", account.ID), Rows("parts", "name", account.ID));

        Edit(ledger =>
        {
            var role = ledger.OwnRole(leader);
            role.LV = 7;
            // Tells the ledger which Warden was changed. With a ledger that is naming, a change
            // left unsaid is an error, as AHeroChangedWithoutBeingNamedIsCaught shows.
            ledger.Changed(role);
        });
        var heroesAfter = Rows("heroes", "id", account.ID);
        Call(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = "changed" });
        var partsAfter = Rows("parts", "name", account.ID);

        Assert.NotEqual(heroes[leader], heroesAfter[leader]);
        Assert.Equal(heroes.Where(each => each.Key != leader), heroesAfter.Where(each => each.Key != leader));
        Assert.Contains(nameof(AccountData.ItemContainer), parts.Keys);
        Assert.Equal(parts.Keys.Order(), partsAfter.Keys.Order());
        // The player's details are not a row of parts: they lie in the JSON of the players row,
        // which is where the new greeting is looked for below.
        Assert.DoesNotContain(nameof(AccountData.Info), partsAfter.Keys);
        // Covers both writes, since the rows were read again only after the greeting. No part may
        // differ, as neither write changed one.
        Assert.DoesNotContain(parts.Keys, name => parts[name] != partsAfter[name]);
        Assert.Contains(
            "\"changed\"",
            (string)Scalar(Database.Location, $"SELECT json FROM players WHERE id = '{account.ID}'")!
        );
        // Another process writes the file: the account in memory is read again.
        using (var elsewhere = new ServerDatabase(Database.Location))
            elsewhere.Transact(() => elsewhere.OpenPlayer(account.ID)!.Account.Info.Dialog = "from elsewhere");
        Assert.Equal("from elsewhere", Call(AccountRoutes.QueryAccountInfo).Dialog);
        // The level written through the first database is still there after the other one stored
        // the account, so neither write undid the other.
        Assert.Equal(7, Account.RoleDataContainer.GetRoleByID(leader)!.LV);
        Assert.NotNull(Account.RoleDataContainer.GetRoleByID(other));
    }

    /// <summary>
    /// A work may say beforehand which parts it touches. What it named is stored, and a change to a
    /// part that it did not name makes the transaction throw and stores nothing.
    /// </summary>
    [Fact]
    public void WorkThatSaysWhichPartsItTouchesStoresThemAndIsCaughtChangingAnother()
    {
        var account = LogIn(EAccountState.MidGame);
        var parts = Rows("parts", "name", account.ID);
        HashSet<string> info = [nameof(AccountData.Info)];
        // Opens the account, names Info as the only part touched, and then makes the change, so
        // each call differs only in what it really changes.
        void Touching(Action<AccountData> change) =>
            Database.Transact(() =>
            {
                var player = Database.OpenPlayer(account.ID)!;
                Database.NoteTouchedParts(player, info);
                change(player.Account);
            });

        Touching(it => it.Info.Dialog = "only this");
        // The second work changes the named Info and also AccountSaveData. The exception must name
        // the part that was left out, so that whoever wrote the work can find it.
        var problem = Assert.Throws<InvalidOperationException>(() =>
            Touching(it =>
            {
                it.Info.Dialog = "and more";
                it.AccountSaveData.RandomStoreDayRefreshCount += 3;
            })
        );

        Assert.Contains(nameof(AccountData.AccountSaveData), problem.Message);
        Assert.Equal(parts.Keys.Order(), Rows("parts", "name", account.ID).Keys.Order());
        // The greeting is still "only this", so the refused work did not store even the change
        // that it was allowed to make.
        using var afresh = new ServerDatabase(Database.Location);
        var stored = afresh.Transact(() => afresh.Find<StoredPlayer>(account.ID)!.Account);
        Assert.Equal(
            ("only this", account.AccountSaveData.RandomStoreDayRefreshCount),
            (stored.Info.Dialog, stored.AccountSaveData.RandomStoreDayRefreshCount)
        );
    }

    /// <summary>
    /// Opening an account hands out an object that could be changed, so the database has to find
    /// out by itself that nothing was. The stamp of the row is the sign: it must be the same
    /// afterwards.
    /// </summary>
    [Fact]
    public void AnAccountOpenedAndLeftAsItWasIsNotWrittenAgain()
    {
        var account = LogIn(EAccountState.MidGame);
        var stamp = Scalar(Database.Location, $"SELECT stamp FROM players WHERE id = '{account.ID}'");

        // Opened once by a database that has just read the account from the file, and once by the
        // one that has served it since the login. Neither may store it.
        using (var afresh = new ServerDatabase(Database.Location))
            afresh.Transact(() => afresh.OpenPlayer(account.ID));
        Database.Transact(() => Database.OpenPlayer(account.ID));

        Assert.Equal(stamp, Scalar(Database.Location, $"SELECT stamp FROM players WHERE id = '{account.ID}'"));
    }

    /// <summary>
    /// With isNaming set, a Warden changed without a call of the ledger's Changed makes the
    /// transaction throw, where the change might otherwise go unstored unnoticed.
    /// </summary>
    [Fact]
    public void AHeroChangedWithoutBeingNamedIsCaught()
    {
        var account = LogIn();
        var problem = Assert.Throws<InvalidOperationException>(() =>
            Database.Transact(() =>
            {
                var ledger = new Ledger(Database, Database.OpenPlayer(account.ID)!, isNaming: true);
                ledger.Account.RoleDataContainer.Roles[0].LV = 9;
            })
        );

        Assert.Contains("without being named", problem.Message);
        // The level is read again after the refusal, so this also shows that the changed object
        // did not stay behind as the account.
        Assert.NotEqual(9, Account.RoleDataContainer.Roles[0].LV);
    }

    /// <summary>
    /// Works of many accounts on what they share take turns on it, and none meets another's change and runs again, as
    /// a crowd that met each other's would, and then at last alone, holding up everybody.
    /// </summary>
    [Fact]
    public void WorkOnWhatManyAccountsShareTakesTurnsAndNeverRunsAgain()
    {
        // Eight accounts for forty works, five works each, with at most eight at once. Works
        // therefore meet mostly on the tally and not on an account.
        var accounts = Enumerable.Range(0, 8).Select(_ => LogIn().ID).ToList();
        Database.Transact(() => Database.Put("tally", new PlayerInfo { LV = 0 }));
        var runs = 0;
        Parallel.For(
            0,
            40,
            new() { MaxDegreeOfParallelism = 8 },
            each =>
                Database.Transact(() =>
                {
                    // Counts runs and not works: a work that ran again would count twice and take
                    // the total above 40.
                    Interlocked.Increment(ref runs);
                    Database.OpenPlayer(accounts[each % accounts.Count])!.Account.Info.Dialog = $"{each}";
                    // Has to come before the tally is read. The next holder then reads what the
                    // last one stored; a value read before the turn came could be out of date, and
                    // the work would have to run again.
                    Database.LockShared("tally");
                    var tally = Database.Find<PlayerInfo>("tally")!;
                    Thread.Yield();
                    tally.LV++;
                    Database.Put("tally", tally);
                })
        );

        Assert.Equal(40, Database.Transact(() => Database.Find<PlayerInfo>("tally")!.LV));
        Assert.Equal(40, runs);
    }

    /// <summary>
    /// A group that keeps its newest records lets the oldest go as each is added, side by side with others adding to it
    /// and with none of them running again; a glance finds those after a key, and the other groups are left alone.
    /// </summary>
    [Fact]
    public void AGroupThatKeepsItsNewestLetsTheOldestGoAsEachIsAdded()
    {
        // A record of another group, which must still be there after the others have been let go.
        Database.Transact(() => Database.Put("other", new PlayerInfo { Name = "other" }, "elsewhere"));
        var runs = 0;
        Parallel.For(
            0,
            20,
            new() { MaxDegreeOfParallelism = 8 },
            each =>
                Database.Transact(() =>
                {
                    Interlocked.Increment(ref runs);
                    // The last argument is how many the group keeps. The record is added and the
                    // oldest beyond five are removed in the same transaction.
                    Database.PutKeepingNewest($"{each:d2}", new PlayerInfo { Name = $"{each:d2}" }, "lines", 5);
                })
        );
        // Added alone, once the parallel works are done, so the group's final contents do not hang
        // on their order. It is not counted in runs, which is why 20 is expected there though 21
        // were added.
        Database.Transact(() => Database.PutKeepingNewest("20", new PlayerInfo { Name = "20" }, "lines", 5));

        Assert.Equal(20, runs);
        Assert.Equal(["16", "17", "18", "19", "20"], Names(() => Database.InGroup<PlayerInfo>("lines")));
        // After "18" there are only two records, fewer than the ten allowed. The next line asks
        // for three of the five and must get the newest three, still listed from oldest to newest.
        Assert.Equal(["19", "20"], Names(() => Database.GlanceInGroup<PlayerInfo>("lines", "18", 10)));
        Assert.Equal(["18", "19", "20"], Names(() => Database.GlanceInGroup<PlayerInfo>("lines", "", 3)));
        // A record let go is deleted itself, and not just dropped from the list of its group.
        Assert.Null(Database.Transact(() => Database.Find<PlayerInfo>("15")));
        Assert.Equal(["other"], Names(() => Database.InGroup<PlayerInfo>("elsewhere")));

        List<string> Names(Func<List<PlayerInfo>> read) =>
            Database.Transact(() => read().ConvertAll(each => each.Name!));
    }

    /// <summary>
    /// On a full disk, a work whose only write is a note that it may do without, as a read that notes the player's
    /// presence, is served without it; a work that must store is refused, and nothing of either is stored.
    /// </summary>
    [Fact]
    public void OnAFullDiskAWorkOfSpareNotesAloneIsServedWithoutThem()
    {
        var file = Path.Combine(Path.GetDirectoryName(Database.Location)!, "full.db");
        // Made and closed without a limit first, so that the tables and one record are already
        // there when the file is opened again with its size held.
        using (var made = new ServerDatabase(file))
            made.Transact(() => made.Put("seed", new PlayerInfo()));
        // Held to the size that it has, the file grows no more.
        using var full = new ServerDatabase(file, inMostBytes: 1);
        // 65,536 characters need many pages of their own, far more than could be left over in a
        // file this small.
        var large = new PlayerInfo { Name = new string('x', 1 << 16) };

        // Any exception type is accepted here, as IsFull is what decides below whether it was the
        // full disk.
        var refused = Assert.ThrowsAny<Exception>(() => full.Transact(() => full.Put("needed", large)));
        var served = full.Transact(() =>
        {
            // The same record as in the refused work, so only the way it is stored makes the
            // difference. The work's result still reaches the caller.
            full.PutSpare("note", large);
            return "served";
        });

        Assert.True(ServerDatabase.IsFull(refused), $"{refused}");
        Assert.Equal("served", served);
        // The second record is looked for only when the first is missing, so null means that
        // neither was stored.
        Assert.Null(full.Transact(() => full.Find<PlayerInfo>("note") ?? full.Find<PlayerInfo>("needed")));
    }

    /// <summary>
    /// A record may be in several groups, and a later Put or Remove changes where it is listed.
    /// Naming groups in a Put replaces the ones it had; naming none leaves them as they were.
    /// </summary>
    [Fact]
    public void AGroupListsItsRecordsAndForgetsThoseRemovedOrMoved()
    {
        var found = Database.Transact(() =>
        {
            Database.Put("a", new PlayerInfo { Name = "a" }, "red", "blue");
            Database.Put("b", new PlayerInfo { Name = "b" }, "red");
            Database.Put("c", new PlayerInfo { Name = "c" }, "red");
            return Database.InGroup<PlayerInfo>("red").ConvertAll(each => each.Name);
        });
        Database.Transact(() =>
        {
            // Three ways to change a listing: "b" is deleted and leaves "red", "c" is put under
            // "blue" alone and so moves there, and "a" is put without groups, which keeps it in
            // both with its new contents.
            Database.Remove<PlayerInfo>("b");
            Database.Put("c", new PlayerInfo { Name = "c" }, "blue");
            Database.Put("a", new PlayerInfo { Name = "a, again" });
        });

        Assert.Equal(["a", "b", "c"], found);
        Assert.Equal(["a, again"], Names("red"));
        Assert.Equal(["a, again", "c"], Names("blue"));

        List<string> Names(string group) =>
            Database.Transact(() => Database.InGroup<PlayerInfo>(group).ConvertAll(each => each.Name));
    }

    /// <summary>
    /// Support offers and the census draw on more than one account, so they have to follow when any
    /// account is written, even by a work that goes straight to the database and not through a
    /// route.
    /// </summary>
    [Fact]
    public void TheSupportListAndTheCensusFollowWritesOfAccounts()
    {
        var lenders = Enumerable
            .Range(0, 3)
            .Select(_ => LogIn(EAccountState.PastPrologue, it => it.SetLevel(30)))
            .ToList();
        var asker = LogIn(EAccountState.PastPrologue, it => it.SetLevel(30));
        // The count is taken before the write and for one Warden, so the difference afterwards
        // comes from the one that a lender loses.
        var hero = asker.RoleDataContainer.Roles[1].StaticID;
        var count = Census().CensusTotalCount;

        Database.Transact(() =>
        {
            var ledger = new Ledger(Database, Database.OpenPlayer(lenders[0].ID)!);
            ledger.Account.Info.Name = "Renamed";
            // Removes the lender's first copy of that Warden in the same work that renames the
            // player, so one write has to update both the offers and the census.
            ledger.Account.RoleDataContainer.RemoveRole(ledger.Account.RoleDataContainer.GetRolesByStaticID(hero)[0]);
        });
        var offers = Call(SupportFriendRoutes.QueryBattleSupportDataList).Datas;

        Assert.Contains(offers, offer => offer.PlayerInfo.Name == "Renamed");
        // The asker logged in last and is of the same level as the lenders, but must not be
        // offered its own Wardens.
        Assert.DoesNotContain(offers, offer => offer.PlayerInfo.CUID == asker.Info.CUID);
        Assert.Equal(count - 1, Census().CensusTotalCount);

        RoleCensusData Census() =>
            Call(
                RoleCommentRoutes.Query,
                new RoleCommentQueryRequest { RoleID = hero, NeedCensusData = true }
            ).RoleCensusData!;
    }

    /// <summary>
    /// A player's card is kept beside the account, and each write has to carry over what the card
    /// shows. The series changes the greeting, the level and the name, alone and together, and
    /// reads the card after each step.
    /// </summary>
    [Fact]
    public void ACardFollowsItsPlayerThroughWritesOfTheGreetingTheLevelAndTheName()
    {
        var player = LogIn(EAccountState.PastPrologue, it => it.SetLevel(20));
        // Another account, on whose behalf the cards near a level are asked for below.
        var asker = LogIn().ID;
        (string Dialog, int Level, string Name)[] writes =
        [
            ("first", 20, player.Info.Name),
            ("second", 20, player.Info.Name),
            ("second", 41, player.Info.Name),
            ("third", 41, player.Info.Name),
            ("third", 41, ""),
            ("fourth", 41, ""),
            ("fourth", 7, "Named again"),
            ("fifth", 7, "Named again"),
        ];

        // Steps that change only the greeting alternate with others, so a card that was updated
        // for one kind of change alone would be left behind at the next.
        foreach (var (dialog, level, name) in writes)
        {
            Database.Transact(() =>
            {
                var info = Database.OpenPlayer(player.ID)!.Account.Info;
                (info.Dialog, info.LV, info.Name) = (dialog, level, name);
            });

            var card = PlayerCards.Read(Database.Transact(() => Database.CardOf(player.Info.CUID))!);
            Assert.Equal(
                (dialog, level, name),
                (
                    card.BattleSupportData!.PlayerInfo.Dialog,
                    card.BattleSupportData.PlayerInfo.LV,
                    card.BattleSupportData.PlayerInfo.Name
                )
            );
            // Asks at the level just written. After the step from 20 to 41, a row still filed
            // under 20 would not match.
            var near = Database.Transact(() => Database.CardsNear(level, 50, asker));
            Assert.Equal(name != "", near.Exists(row => row.CUID == player.Info.CUID && row.Level == level));
        }
    }

    /// <summary>
    /// Takes a current file back to the first layout and opens it again, which upgrades it.
    /// Wardens, friends and the platform user must survive, and the accounts must have left the
    /// records table.
    /// </summary>
    [Fact]
    public void AFileOfTheFirstVersionIsUpgradedWithItsAccountsFriendsAndPlatformUsers()
    {
        var account = LogIn(EAccountState.MidGame);
        var friend = LogIn();
        Call(
            FriendRoutes.SendFriendInviteRequest,
            new FriendInviteRequest { PlayerCUID = ServerWorld.NeighbourCUIDs.First() }
        );
        var (user, token) = Database.Transact(() => PublisherUser.SignIn(Database, ELoginType.Steam, null));
        // Closed first, because the downgrade drops tables over its own connection and must find
        // everything stored.
        Database.Dispose();
        DowngradeToFirstVersion(Database.Location, user);

        using var upgraded = new ServerDatabase(Database.Location);

        var stored = upgraded.Transact(() => upgraded.Find<StoredPlayer>(account.ID)!.Account);
        Assert.Equal(account.RoleDataContainer.Roles.Count, stored.RoleDataContainer.Roles.Count);
        // The downgrade empties the groups table, so the friend can be listed here only if the
        // upgrade filed the record under its group again.
        Assert.Single(upgraded.Transact(() => upgraded.InGroup<FriendData>($"{friend.Info.CUID}")));
        // Tokens are for one login, and are signed in for again.
        Assert.Null(upgraded.Transact(() => PublisherUser.FindByToken(upgraded, ELoginType.Steam, token)));
        // Signing in with the known identifier gives back the same one, so the platform user was
        // found although the downgrade had rewritten its key.
        Assert.Equal(user, upgraded.Transact(() => PublisherUser.SignIn(upgraded, ELoginType.Steam, user)).UserID);
        Assert.Equal(0L, Scalar(Database.Location, "SELECT count(*) FROM records WHERE kind = 'StoredPlayer'"));
        Assert.Equal(ServerDatabase.SchemaVersion, Scalar(Database.Location, "PRAGMA user_version"));
    }

    /// <summary>
    /// The second layout kept everything but the Wardens in one row. The upgrade has to split that
    /// row into parts, and the accounts put together again must give the same text as before.
    /// </summary>
    [Fact]
    public void AFileOfTheSecondVersionIsUpgradedToPartsWithNothingLost()
    {
        var rich = LogIn(EAccountState.Rich);
        var fresh = LogIn();
        Database.Dispose();
        var before = WholeAccountTexts(Database.Location);
        DowngradeToSecondVersion(Database.Location);

        using (var upgraded = new ServerDatabase(Database.Location))
        {
            var stored = upgraded.Transact(() => upgraded.Find<StoredPlayer>(rich.ID)!.Account);
            Assert.Equal(rich.RoleDataContainer.Roles.Count, stored.RoleDataContainer.Roles.Count);
            Assert.Equal(rich.ItemContainer.ToJsonText(), stored.ItemContainer.ToJsonText());
        }

        // Compares all accounts in the file, not just the two from this test, and as text, so even
        // a changed order of the properties would fail.
        Assert.Equal(before, WholeAccountTexts(Database.Location));
        // The texts would also match if the upgrade had left everything in the row. This shows
        // that the items were taken out of it, and the next check that both accounts now have rows
        // in parts.
        Assert.Equal(
            0L,
            Scalar(
                Database.Location,
                $"SELECT count(*) FROM players WHERE json LIKE '%{nameof(AccountData.ItemContainer)}%'"
            )
        );
        Assert.Equal(
            2L,
            Scalar(
                Database.Location,
                $"SELECT count(DISTINCT account) FROM parts WHERE account IN ('{rich.ID}', '{fresh.ID}')"
            )
        );
        Assert.Equal(ServerDatabase.SchemaVersion, Scalar(Database.Location, "PRAGMA user_version"));
    }

    /// <summary>
    /// Cards of the third layout hold the lent Wardens inside themselves. They are still read that
    /// way after the upgrade, and a card is split into two only when its account is next written.
    /// </summary>
    [Fact]
    public void AFileOfTheThirdVersionReadsItsCardsWholeAndStoresTheWardensLentApartOnceWritten()
    {
        var account = LogIn(EAccountState.MidGame);
        var lent = Lent(Database);
        // An empty list would let the later comparison succeed without proving anything.
        Assert.NotEqual("[]", lent);
        Database.Dispose();
        DowngradeToThirdVersion(Database.Location);

        using var upgraded = new ServerDatabase(Database.Location);
        // The order of these three steps is the test: the card as the upgrade left it, a write of
        // the account, and the card as that write stored it.
        var whole = upgraded.Transact(() => upgraded.CardOf(account.Info.CUID))!;
        upgraded.Transact(() => upgraded.OpenPlayer(account.ID)!.Account.Info.Dialog = "Written again");
        var apart = upgraded.Transact(() => upgraded.CardOf(account.Info.CUID))!;

        Assert.Equal(ServerDatabase.SchemaVersion, Scalar(Database.Location, "PRAGMA user_version"));
        Assert.Null(whole.Lent);
        // Read the same way as before the downgrade, so PlayerCards.Read must give the same list
        // from a card in either form.
        Assert.Equal(lent, Lent(upgraded));
        Assert.NotNull(apart.Lent);
        Assert.DoesNotContain(nameof(BattleSupportJobRoleData.SupportJob), apart.Json);
        Assert.Equal("Written again", PlayerCards.Read(apart).BattleSupportData!.PlayerInfo.Dialog);

        string Lent(ServerDatabase database) =>
            database
                .Transact(() => PlayerCards.Read(database.CardOf(account.Info.CUID)!))
                .BattleSupportData!.RoleDataList.ToJsonText();
    }

    /// <summary>
    /// The fourth layout kept Info as a part of its own, and the upgrade moves it into the players
    /// row. One account is only moved, the other is also written afterwards.
    /// </summary>
    [Fact]
    public void AFileOfTheFourthVersionHasThePlayersDetailsMovedIntoTheirRowWithNothingLost()
    {
        var account = LogIn(EAccountState.MidGame);
        // The quotation marks are escaped in JSON, so the greeting shows whether the move keeps
        // the text exact.
        Call(AccountRoutes.ChangeDialog, new ChangePlayerInfoRequest { Dialog = "kept \"as\" it was" });
        var fresh = LogIn();
        Database.Dispose();
        var before = WholeAccounts(Database.Location);
        DowngradeToFourthVersion(Database.Location);
        // Shows that the downgrade did its work, one Info for each player. Otherwise the count of
        // 0 after the upgrade would mean nothing.
        Assert.Equal(
            Scalar(Database.Location, "SELECT count(*) FROM players"),
            Scalar(Database.Location, "SELECT count(*) FROM parts WHERE name = 'Info'")
        );

        using (var upgraded = new ServerDatabase(Database.Location))
        {
            var stored = upgraded.Transact(() => upgraded.Find<StoredPlayer>(account.ID)!.Account);
            Assert.Equal(("kept \"as\" it was", account.Info.CUID), (stored.Info.Dialog, stored.Info.CUID));
            upgraded.Transact(() => upgraded.OpenPlayer(fresh.ID)!.Account.Info.Dialog = "written after");
        }

        var after = WholeAccounts(Database.Location);
        Assert.Equal(0L, Scalar(Database.Location, "SELECT count(*) FROM parts WHERE name = 'Info'"));
        Assert.Equal(ServerDatabase.SchemaVersion, Scalar(Database.Location, "PRAGMA user_version"));
        // DeepEquals does not mind the order of an object's properties, which moving Info out and
        // back may change.
        Assert.True(JToken.DeepEquals(before[account.ID], after[account.ID]));
        Assert.Equal("written after", after[fresh.ID]["Account"]!["Info"]!["Dialog"]!.ToString());
    }

    /// <summary>Each account's tree as the file holds it, by its identifier: its row, its parts and its Wardens together.</summary>
    private static Dictionary<string, string> WholeAccountTexts(string file) =>
        WholeAccounts(file).ToDictionary(each => each.Key, each => each.Value.ToWireText());

    /// <summary>
    /// Puts each account together from three tables: the players row is the base, each row of parts
    /// becomes a property of Account, and the heroes become the list of Wardens. RoleDataContainer
    /// has to be in the row or among the parts, as the Wardens are set inside it.
    /// </summary>
    private static Dictionary<string, JObject> WholeAccounts(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        var players = Read(connection, "SELECT id, json FROM players")
            .ToDictionary(row => row.Key, row => (JObject)StrictJson.Parse(row.Value));
        var tables = Read(connection, "SELECT name FROM sqlite_schema WHERE type = 'table'").Select(row => row.Key);
        foreach (var (id, player) in players)
        {
            var account = player["Account"] as JObject ?? [];
            // The table is looked up first, because a query on one that does not exist would
            // throw.
            if (tables.Contains("parts"))
                foreach (var (name, json) in Read(connection, $"SELECT name, json FROM parts WHERE account = '{id}'"))
                    account[name] = StrictJson.Parse(json);
            // Read in the order of the rows, so two readings of the same file list the Wardens
            // alike and can be compared as text.
            var roles = new JArray();
            foreach (
                var (_, json) in Read(connection, $"SELECT id, json FROM heroes WHERE account = '{id}' ORDER BY rowid")
            )
                roles.Add(StrictJson.Parse(json));
            ((JObject)account["RoleDataContainer"]!)["Roles"] = roles;
            player["Account"] = account;
        }
        return players;
    }

    /// <summary>Writes the accounts whole into the records again, as the first version kept them, and the platform user by its clear key.</summary>
    private static void DowngradeToFirstVersion(string file, string user)
    {
        // Read before anything is changed, since the tables it draws on are dropped below.
        var accounts = WholeAccounts(file);
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        foreach (var (id, player) in accounts)
            Execute(connection, "INSERT INTO records VALUES ('StoredPlayer', $0, $1)", id, player.ToWireText());
        // The update gives every platform user the same key, so the file must hold only one. The
        // later layouts' tables go in the same command, and the version number comes last.
        Execute(
            connection,
            "UPDATE records SET key = $0 WHERE kind = 'PublisherUser'; DELETE FROM groups; DROP TABLE players; DROP TABLE parts; DROP TABLE heroes; DROP TABLE cards; DROP TABLE census; PRAGMA user_version = 1",
            $"Steam:{user}"
        );
    }

    /// <summary>Writes each account but its Wardens into its row again, as the second version kept them.</summary>
    private static void DowngradeToSecondVersion(string file)
    {
        var accounts = WholeAccounts(file);
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        // The Wardens are taken out of the tree before it is stored, as they stay in the heroes
        // table in this layout.
        foreach (var (id, player) in accounts)
        {
            ((JObject)player["Account"]!["RoleDataContainer"]!).Remove("Roles");
            Execute(connection, "UPDATE players SET json = $1 WHERE id = $0", id, player.ToWireText());
        }
        // The rows now hold what the parts did, so the table goes, and the version number tells
        // the next opening to upgrade.
        Execute(connection, "DROP TABLE parts; PRAGMA user_version = 2");
    }

    /// <summary>Takes the player's details out of each row into a part of their own, as the fourth version stored them.</summary>
    private static void DowngradeToFourthVersion(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        // The copy must come before the removal, which deletes what it reads. The -> operator
        // gives JSON and not plain text, so the part can be parsed like the others.
        Execute(
            connection,
            """
            INSERT INTO parts SELECT id, 'Info', json -> '$.Account.Info' FROM players WHERE json -> '$.Account.Info' IS NOT NULL;
            UPDATE players SET json = json_remove(json, '$.Account.Info');
            PRAGMA user_version = 4
            """
        );
    }

    /// <summary>Puts the Wardens lent back into each card, as the third version stored them.</summary>
    private static void DowngradeToThirdVersion(string file)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        // The list is set into the card as JSON, not as a quoted text. Read gives the cuid as
        // text, so it is parsed back into a number for the update.
        foreach (
            var (cuid, json) in Read(
                connection,
                "SELECT cuid, json_set(cards.json, '$.BattleSupportData.RoleDataList', json(lent.json) -> '$.RoleDataList') FROM cards JOIN lent USING (cuid)"
            )
        )
            Execute(connection, "UPDATE cards SET json = $1 WHERE cuid = $0", long.Parse(cuid), json);
        // Dropped only after each card has its list back, since the query above joins this table.
        Execute(connection, "DROP TABLE lent; PRAGMA user_version = 3");
    }

    /// <summary>
    /// Gives the first column as key and the second, if there is one, as value. The rows are
    /// gathered into a list, so the reader is closed before a caller runs updates on the same
    /// connection.
    /// </summary>
    private static List<KeyValuePair<string, string>> Read(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var rows = command.ExecuteReader();
        List<KeyValuePair<string, string>> found = [];
        while (rows.Read())
            found.Add(new(rows.GetString(0), rows.FieldCount > 1 ? rows.GetString(1) : ""));
        return found;
    }

    /// <summary>
    /// Runs the work on a thread of its own, which may block without holding up the test. An
    /// exception that escapes the work would end the process, so results are checked after joining.
    /// </summary>
    private static Thread Started(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Binds the values by position: the first is $0, the second $1. The statement may use them in
    /// any order, as the updates with $1 before $0 do.
    /// </summary>
    private static void Execute(SqliteConnection connection, string sql, params object[] values)
    {
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Opens a connection for each call and so sees only what has been committed, even while a
    /// ServerDatabase has the file open. SQLite's integers come back as long, hence the 0L and 2L
    /// in the assertions.
    /// </summary>
    private static object? Scalar(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    /// <summary>An account's rows of a table, by their names.</summary>
    private Dictionary<string, string> Rows(string table, string name, string accountID)
    {
        // Reads the file and not the database's memory, so a snapshot taken between two writes
        // shows what the first of them stored.
        using var connection = new SqliteConnection($"Data Source={Database.Location};Pooling=false");
        connection.Open();
        return Read(connection, $"SELECT {name}, json FROM {table} WHERE account = '{accountID}'")
            .ToDictionary(row => row.Key, row => row.Value);
    }
}
