using Microsoft.Data.Sqlite;

namespace Velmora.LocalServer.Tests.Storage;

public sealed class SharingTests : RouteTest
{
    [Fact]
    public void AnAccountInUseDoesNotHoldUpAnother()
    {
        var first = LogIn().ID;
        var second = LogIn().ID;
        using var holding = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var holder = Started(() =>
            Database.Transact(() =>
            {
                Database.OpenPlayer(first)!.Account.Info.Dialog = "held";
                holding.Set();
                release.Wait();
            })
        );
        holding.Wait();

        var other = Started(() => Database.Transact(() => Database.OpenPlayer(second)!.Account.Info.Dialog = "free"));
        var same = Started(() => Database.Transact(() => Database.OpenPlayer(first)!.Account.Info.Dialog += " twice"));

        Assert.True(other.Join(TimeSpan.FromSeconds(10)));
        Assert.False(same.Join(TimeSpan.FromMilliseconds(200)));
        release.Set();
        holder.Join();
        same.Join();
        Assert.Equal("held twice", Database.Transact(() => Database.Find<StoredPlayer>(first)!.Account.Info.Dialog));
    }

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
                    Thread.Yield();
                    tally.LV++;
                    Database.Put("tally", tally);
                })
        );

        Assert.Equal(40, Database.Transact(() => Database.Find<PlayerInfo>("tally")!.LV));
    }

    [Fact]
    public void AWriteStoresOnlyTheHeroesItChangedAndAnotherProcessIsNoticed()
    {
        var account = LogIn(EAccountState.MidGame);
        var (leader, other) = (account.RoleDataContainer.Roles[0]._id, account.RoleDataContainer.Roles[1]._id);
        var before = HeroTexts(account.ID);

        Edit(ledger =>
        {
            var role = ledger.OwnRole(leader);
            role.LV = 7;
            ledger.Changed(role);
        });
        var after = HeroTexts(account.ID);

        Assert.NotEqual(before[leader], after[leader]);
        Assert.Equal(before.Where(each => each.Key != leader), after.Where(each => each.Key != leader));
        // Another process writes the file: the account in memory is read again.
        using (var elsewhere = new ServerDatabase(Database.Location))
            elsewhere.Transact(() => elsewhere.OpenPlayer(account.ID)!.Account.Info.Dialog = "from elsewhere");
        Assert.Equal("from elsewhere", Call<AccountInfo>("AccountHandler.QueryAccountInfo").Dialog);
        Assert.Equal(7, Account.RoleDataContainer.GetRoleByID(leader)!.LV);
        Assert.NotNull(Account.RoleDataContainer.GetRoleByID(other));
    }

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
        Assert.NotEqual(9, Account.RoleDataContainer.Roles[0].LV);
    }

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

    [Fact]
    public void TheSupportListAndTheCensusFollowWritesOfAccounts()
    {
        var lenders = Enumerable
            .Range(0, 3)
            .Select(_ => LogIn(EAccountState.PastPrologue, it => it.SetLevel(30)))
            .ToList();
        var asker = LogIn(EAccountState.PastPrologue, it => it.SetLevel(30));
        var hero = asker.RoleDataContainer.Roles[1].StaticID;
        var count = Census().CensusTotalCount;

        Database.Transact(() =>
        {
            var ledger = new Ledger(Database, Database.OpenPlayer(lenders[0].ID)!);
            ledger.Account.Info.Name = "Renamed";
            ledger.Account.RoleDataContainer.RemoveRole(ledger.Account.RoleDataContainer.GetRolesByStaticID(hero)[0]);
        });
        var offers = Call<BattleSupportDataContainer>("SupportFriendHandler.QueryBattleSupportDataList").Datas;

        Assert.Contains(offers, offer => offer.PlayerInfo.Name == "Renamed");
        Assert.DoesNotContain(offers, offer => offer.PlayerInfo.CUID == asker.Info.CUID);
        Assert.Equal(count - 1, Census().CensusTotalCount);

        RoleCensusData Census() =>
            Call<RoleCommentResult>(
                "RoleCommentHandler.Query",
                new RoleCommentQueryRequest { RoleID = hero, NeedCensusData = true }
            ).RoleCensusData!;
    }

    [Fact]
    public void AFileOfTheFirstVersionIsUpgradedWithItsAccountsFriendsAndPlatformUsers()
    {
        var account = LogIn(EAccountState.MidGame);
        var friend = LogIn();
        Call<PlayerInfo>(
            "FriendHandler.SendFriendInviteRequest",
            new FriendInviteRequest { PlayerCUID = ServerWorld.NeighbourCUIDs.First() }
        );
        var (user, token) = Database.Transact(() => PublisherUser.SignIn(Database, ELoginType.Steam, null));
        Database.Dispose();
        DowngradeToFirstVersion(Database.Location, user);

        using var upgraded = new ServerDatabase(Database.Location);

        var stored = upgraded.Transact(() => upgraded.Find<StoredPlayer>(account.ID)!.Account);
        Assert.Equal(account.RoleDataContainer.Roles.Count, stored.RoleDataContainer.Roles.Count);
        Assert.Single(upgraded.Transact(() => upgraded.InGroup<FriendData>($"{friend.Info.CUID}")));
        // Tokens are for one login, and are signed in for again.
        Assert.Null(upgraded.Transact(() => PublisherUser.FindByToken(upgraded, ELoginType.Steam, token)));
        Assert.Equal(user, upgraded.Transact(() => PublisherUser.SignIn(upgraded, ELoginType.Steam, user)).UserID);
        Assert.Equal(0L, Scalar(Database.Location, "SELECT count(*) FROM records WHERE kind = 'StoredPlayer'"));
        Assert.Equal(ServerDatabase.SchemaVersion, Scalar(Database.Location, "PRAGMA user_version"));
    }

    /// <summary>Writes the accounts whole into the records again, as the first version kept them, and the platform user by its clear key.</summary>
    private static void DowngradeToFirstVersion(string file, string user)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        List<(string, string)> accounts = [];
        using (var read = new SqliteCommand("SELECT id, json FROM players", connection))
        using (var rows = read.ExecuteReader())
            while (rows.Read())
                accounts.Add((rows.GetString(0), rows.GetString(1)));
        foreach (var (id, json) in accounts)
        {
            var player = (JObject)StrictJson.Parse(json);
            using var heroes = new SqliteCommand(
                $"SELECT json FROM heroes WHERE account = '{id}' ORDER BY rowid",
                connection
            );
            using var rows = heroes.ExecuteReader();
            var roles = new JArray();
            while (rows.Read())
                roles.Add(StrictJson.Parse(rows.GetString(0)));
            ((JObject)player["Account"]!)["RoleDataContainer"] = new JObject { ["Roles"] = roles };
            Execute(connection, "INSERT INTO records VALUES ('StoredPlayer', $0, $1)", id, player.ToWireText());
        }
        Execute(
            connection,
            "UPDATE records SET key = $0 WHERE kind = 'PublisherUser'; DELETE FROM groups; DROP TABLE players; DROP TABLE heroes; DROP TABLE cards; DROP TABLE census; PRAGMA user_version = 1",
            $"Steam:{user}"
        );
    }

    private static Thread Started(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        return thread;
    }

    private static void Execute(SqliteConnection connection, string sql, params object[] values)
    {
        using var command = new SqliteCommand(sql, connection);
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        command.ExecuteNonQuery();
    }

    private static object? Scalar(string file, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private Dictionary<string, string> HeroTexts(string accountID)
    {
        var rows = new Dictionary<string, string>();
        using var connection = new SqliteConnection($"Data Source={Database.Location};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand($"SELECT id, json FROM heroes WHERE account = '{accountID}'", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            rows[reader.GetString(0)] = reader.GetString(1);
        return rows;
    }
}
