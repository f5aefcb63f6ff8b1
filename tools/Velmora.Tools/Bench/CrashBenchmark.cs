namespace Velmora.Tools.Bench;

/// <summary>
/// Kills the server 50 times at random moments while 20 players write, and checks after each start that every answered
/// change is stored and that none is stored in part: a player's greeting counts up, and the Warden that it lends moves
/// between two Wardens, which changes a record of its own and both Wardens' locks at once.
/// </summary>
public sealed class CrashBenchmark : IBenchmark
{
    private const int Kills = 50;
    private const int Players = 20;
    private static readonly TimeSpan LongestRun = TimeSpan.FromMilliseconds(1500);

    public string Name => "crash";

    public IEnumerable<Figure> Run()
    {
        StaticDataHelper.ReadAllStaticData(Path.Combine(App.ContentFolder, "StaticData"));
        using var server = ServerProcess.Borrow(seed: 1, TimeHelper.Clock.GetUtcNow());
        var players = Enumerable.Range(0, Players).Select(number => new Player(server, number)).ToList();
        var random = new Random(18);
        var (lost, halfMade, writes, unreachable) = (0, 0, 0, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var stop = new CancellationTokenSource();
            var writers = players.ConvertAll(player =>
                Task.Factory.StartNew(() => player.Write(server, stop.Token), TaskCreationOptions.LongRunning)
            );
            Thread.Sleep(TimeSpan.FromMilliseconds(random.Next(50, (int)LongestRun.TotalMilliseconds)));
            server.Kill();
            stop.Cancel();
            Task.WaitAll([.. writers]);
            server.Start();
            foreach (var player in players)
            {
                var (isLost, isHalfMade) = player.Check(server);
                (lost, halfMade) = (lost + (isLost ? 1 : 0), halfMade + (isHalfMade ? 1 : 0));
            }
            writes = players.Sum(player => player.Answered);
            unreachable = players.Count(player => player.Answered == 0);
        }
        return
        [
            new("kills", Kills, AtLeast: Kills),
            new("answered_writes", writes, AtLeast: Kills * Players),
            new("lost", lost, AtMost: 0),
            new("half_made", halfMade, AtMost: 0),
            new("idle_players", unreachable, AtMost: 0),
        ];
    }

    /// <summary>One player, who remembers what the server has answered and what it was asked last.</summary>
    private sealed class Player
    {
        private readonly LoginInfo login;
        private readonly string[] wardens;
        private int greeting;
        private int lent = -1;
        private int? askedGreeting;
        private int? askedLent;

        public Player(ServerProcess server, int number)
        {
            login = GameAccountControl.CreateDeviceLoginInfo($"crash-{number}");
            wardens = server.Database.Transact(() =>
            {
                AccountBuilder.Build(server.Database, EAccountState.PastPrologue, login);
                var accountID = LoginCredential.Find(server.Database, login)!.AccountID;
                return server
                    .Database.Find<StoredPlayer>(accountID)!
                    .Account.RoleDataContainer.Roles.Skip(1)
                    .Take(2)
                    .Select(role => role._id)
                    .ToArray();
            });
        }

        public int Answered { get; private set; }

        /// <summary>Writes until the server goes or the run is stopped.</summary>
        public void Write(ServerProcess server, CancellationToken stop)
        {
            try
            {
                using var client = new WireClient(() => server.Url);
                client.LogIn(login);
                while (!stop.IsCancellationRequested)
                {
                    askedGreeting = greeting + 1;
                    client.Send(
                        AccountRoutes.ChangeDialog,
                        new ChangePlayerInfoRequest { Dialog = $"{askedGreeting}" }
                    );
                    (greeting, askedGreeting) = (askedGreeting.Value, null);
                    askedLent = (lent + 1) % 2;
                    client.Send(
                        SupportFriendRoutes.UpdateSupportFriendDatas,
                        new SupportFriendUpdateRequest
                        {
                            FriendDatas = [new() { Job = SupportJobType.Captain, RoleID = wardens[askedLent.Value] }],
                        }
                    );
                    (lent, askedLent) = (askedLent.Value, null);
                    Answered += 2;
                }
            }
            catch (Exception problem) when (problem is HttpRequestException or PlayException or IOException)
            {
                // The server has gone: what was asked last may or may not have been stored.
            }
        }

        /// <summary>Whether an answered change is missing, and whether the lent Warden and the locks disagree.</summary>
        public (bool IsLost, bool IsHalfMade) Check(ServerProcess server)
        {
            var (dialog, slot, locked) = server.Database.Transact(() =>
            {
                var number = LoginCredential.Find(server.Database, login)!;
                var account = server.Database.Find<StoredPlayer>(number.AccountID)!.Account;
                var lending = StoredLending.Of(server.Database, account);
                var slotted = lending.Slots.GetFriendData(SupportJobType.Captain)?.RoleID ?? "";
                var locks = wardens
                    .Where(id =>
                        account.RoleDataContainer.GetRoleByID(id)?.Locks.Contains(SupportRoleInfo.SupportLockKey)
                        ?? true
                    )
                    .ToList();
                return (account.Info.Dialog, slotted, locks);
            });
            var storedGreeting = int.TryParse(dialog, out var value) ? value : 0;
            var storedLent = Array.IndexOf(wardens, slot);
            var isHalfMade = storedLent >= 0 ? locked is not [var only] || only != slot : locked.Count > 0;
            var isLost =
                (storedGreeting != greeting && storedGreeting != askedGreeting)
                || (storedLent != lent && storedLent != askedLent);
            // What the server stored is what the player goes on from.
            (greeting, lent, askedGreeting, askedLent) = (storedGreeting, storedLent, null, null);
            return (isLost, isHalfMade);
        }
    }
}
