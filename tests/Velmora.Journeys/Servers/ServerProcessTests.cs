using System.Globalization;
using System.Net;
using Velmora.Engine.Assets.Patching;

namespace Velmora.Journeys.Servers;

public sealed class ServerProcessTests : IDisposable
{
    private static readonly HttpClient Web = new(new SocketsHttpHandler { UseProxy = false });

    private readonly ServerProcess server = ServerProcess.Borrow(seed: 1, HeadlessGame.Noon);
    private readonly WireClient client;

    public ServerProcessTests() => client = new(() => server.Url);

    public void Dispose()
    {
        client.Dispose();
        server.GiveBack();
        SharedState.Reset();
    }

    /// <summary>Each save numbers a preset and moves its lock to the next Warden, so the two must agree however it is cut off.</summary>
    [Fact]
    public async Task FiftyKillsLoseNoAnsweredChangeAndLeaveNoneHalfMade()
    {
        client.LogIn(GameAccountControl.CreateDeviceLoginInfo("device"));
        var heroes = Stored().RoleDataContainer.Roles.ConvertAll(role => role._id);
        var (dice, answered) = (new Random(1), 0);

        for (var kill = 0; kill < 50; kill++)
        {
            Save();
            var stream = Task.Factory.StartNew(SaveForEver, TaskCreationOptions.LongRunning);
            await Task.Delay(dice.Next(30));
            server.Kill();
            Assert.True(
                await Record.ExceptionAsync(() => stream) is HttpRequestException or IOException,
                $"{stream.Exception}"
            );
            server.Start();

            var account = Stored();
            var stored = int.Parse(account.Teams.Settings[1].Name, CultureInfo.InvariantCulture);
            Assert.InRange(stored, answered, answered + 1);
            Assert.Equal(HeroOf(stored), account.RoleDataContainer.Roles.Single(role => role.Locks.Contains("1"))._id);
        }

        AccountData Stored() => server.Database.Transact(() => server.Database.FindAccount(NewAccount.FirstCUID))!;

        string HeroOf(int save) => heroes[save % heroes.Count];

        void Save()
        {
            var preset = new BattleTeamSetting { ID = "1", Name = $"{answered + 1}" };
            preset.TeamSetting.RolePosMap[HeroOf(answered + 1)] = 0;
            client.Send(TeamSettingRoutes.SaveTeamSetting, new SaveTeamSettingRequest { Team = preset });
            answered++;
        }

        void SaveForEver()
        {
            while (true)
                Save();
        }
    }

    /// <summary>
    /// The answer to a change is stored with the change, so a game that lost it while the server went down and came
    /// back hears it on its resend, and is not told that its mail was received already; the answer to a request that
    /// changed nothing is served afresh.
    /// </summary>
    [Fact]
    public void AResendAfterAKillGetsTheFirstAnswer()
    {
        var account = client.LogIn(GameAccountControl.CreateDeviceLoginInfo("resender"));
        var mails = account.MailContainer.Mails.Where(mail => !mail.IsReceived).Take(2).ToList();
        var received = ReceivedMailsRequest.Create([mails[0]._id]);
        var sent = client.Body(MailRoutes.ReceivedMails, received, requestID: "5e1d0a93");
        var first = client.Put(sent);
        Assert.StartsWith("{", first);
        var sentLater = client.Body(MailRoutes.ReceivedMails, ReceivedMailsRequest.Create([mails[1]._id]), "77c2");
        Assert.StartsWith("{", client.Put(sentLater));

        server.Kill();
        server.Start();

        Assert.Equal(first, client.Put(sent));
        Assert.Contains("MailReceived", client.Put(client.Body(MailRoutes.ReceivedMails, received, "0b4f")));
        var held = server.Database.Transact(() => server.Database.FindAccount(account.Info.CUID))!;
        Assert.Equal(
            2,
            held.MailContainer.Mails.Count(mail => mails.Exists(each => each._id == mail._id) && mail.IsReceived)
        );
    }

    /// <summary>
    /// A database held to its size, with no free page left in it, meets a full disk as the server does. Each change is
    /// refused with a word on it and changes nothing, the log tells of them in one line, and once a page is free again
    /// the same server serves again.
    /// </summary>
    [Fact]
    public void OnAFullDiskChangesAreRefusedInOneLineAMinuteAndServedOnceThereIsRoom()
    {
        var account = client.LogIn(GameAccountControl.CreateDeviceLoginInfo("before-full"));
        var mail = account.MailContainer.Mails.First(mail => !mail.IsReceived);
        client.Send(MailRoutes.ReceivedMails, ReceivedMailsRequest.Create([mail._id]));
        server.Kill();
        var size = Sql(
            """
            DELETE FROM records WHERE kind = 'PresenceNote';
            VACUUM; INSERT INTO records VALUES ('Filler', '', $0);
            SELECT page_count * page_size FROM pragma_page_count(), pragma_page_size()
            """,
            new string('x', 1 << 18)
        );
        server.Start("--database-limit", $"{Convert.ToDouble(size, CultureInfo.InvariantCulture) / (1 << 20):R}");
        try
        {
            for (var device = 0; device < 12; device++)
            {
                using var newcomer = new WireClient(() => server.Url);
                var refused = Assert.Throws<PlayException>(() =>
                    newcomer.LogIn(GameAccountControl.CreateDeviceLoginInfo($"when-full-{device}"))
                );
                Assert.Equal(
                    "NoRoomLeft_The server has no room left to store that. Nothing was changed.",
                    refused.Message
                );
            }
            var lines = LogLines();
            Assert.Single(lines, line => line.Contains($"fault {AccountRoutes.Login}"));
            Assert.All(
                lines,
                line =>
                    Assert.True(
                        line.Length < 400 && !line.TrimStart().StartsWith("at ", StringComparison.Ordinal),
                        line
                    )
            );
            var kept = server.Database.Transact(() => server.Database.FindAccount(account.Info.CUID))!;
            Assert.True(kept.MailContainer.Mails.Single(each => each._id == mail._id).IsReceived);
            // A player already in reads the account, which would note by the way that the player is about, and is served.
            var read = client.Send(AccountRoutes.QueryAccountInfo, new JObject()).ToRecord<AccountInfo>();
            Assert.Equal(account.Info.CUID, read.CUID);

            Sql("DELETE FROM records WHERE kind = 'Filler'");
            using var afterwards = new WireClient(() => server.Url);
            afterwards.LogIn(GameAccountControl.CreateDeviceLoginInfo("after-full"));
        }
        finally
        {
            server.Kill();
            server.Start();
        }

        object? Sql(string sql, params object[] values)
        {
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
                $"Data Source={Path.ChangeExtension(server.LogFile, ".db")};Pooling=False"
            );
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index}", value);
            return command.ExecuteScalar();
        }

        List<string> LogLines()
        {
            using var log = new FileStream(server.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return [.. new StreamReader(log).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)];
        }
    }

    [Fact]
    public void TheLogTellsOfTheStartEachSignUpAndLoginAndAStopByTheOperator()
    {
        // A device's identifier that no word of the log holds, so that only its being written can match.
        var login = GameAccountControl.CreateDeviceLoginInfo("device-5150-not-in-any-word");
        var cuid = client.LogIn(login).Info.CUID;
        client.LogIn(login);
        server.Terminate();

        using var file = new FileStream(server.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var lines = new StreamReader(file).ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("start: listening on http://127.0.0.1:", lines[0]);
        Assert.Single(lines, line => line.EndsWith($" sign-up #{cuid} from 127.0.0.1", StringComparison.Ordinal));
        Assert.Single(lines, line => line.EndsWith($" login #{cuid} from 127.0.0.1", StringComparison.Ordinal));
        Assert.EndsWith(" stop: asked to by SIGTERM", lines[^1]);
        Assert.DoesNotContain(lines, line => line.Contains(login.LoginID, StringComparison.Ordinal));
        server.Start();
    }

    /// <summary>A fresh server has seen no login from this machine, so a body may hold only what a login needs.</summary>
    [Fact]
    public async Task AnOversizedBodyGetsAnErrorAnswerAndBeforeALoginABodyIsSmall()
    {
        const string TooLarge = "BadRequest_The request is too large.";
        server.Kill();
        server.Start();
        var beyondLogin = new byte[RequestRouter.MostBodyBytesBeforeLogin + 1];

        Assert.Equal(TooLarge, client.Put(beyondLogin));
        Assert.Contains(TooLarge, await Declared(RequestRouter.MostBodyBytes));
        client.LogIn(GameAccountControl.CreateDeviceLoginInfo("device"));
        Assert.StartsWith("BadRequest_The server could not read", client.Put(beyondLogin));
        Assert.Equal(TooLarge, client.Put(new byte[RequestRouter.MostBodyBytes + 100_000]));
    }

    /// <summary>
    /// Before a login, only so many connections from one address are served at once, slow bodies and room sockets
    /// alike; the next from there is turned away until one of them ends, and another address is served meanwhile.
    /// </summary>
    [Fact]
    public async Task OnlySoManyConnectionsWithoutALoginFromOneAddressAreServedAtOnce()
    {
        const int Most = 32;
        server.Kill();
        server.Start();
        var address = new Uri(server.Url);
        var (squatter, other) = (IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));
        var rooms = new List<System.Net.WebSockets.ClientWebSocket>();
        System.Net.Sockets.TcpClient? slow = null;
        using var fromSquatter = new HttpMessageInvoker(WireClient.From(squatter));
        try
        {
            for (var held = 1; held < Most; held++)
            {
                rooms.Add(new());
                await rooms[^1]
                    .ConnectAsync(new Uri($"ws://{address.Authority}{WebSocketPipe.RoomPath}"), fromSquatter, default);
            }
            // A slow body is cut off after a few seconds of too little data, so it comes last. The server counts a
            // connection once it has read its head.
            slow = await Unfinished(address, squatter);
            await WaitFor(IsFull);
            Assert.Equal(HttpStatusCode.OK, await Status(other));

            slow.Dispose();
            await WaitFor(async () => await Status(squatter) == HttpStatusCode.OK);
            slow = await Unfinished(address, squatter);
            await WaitFor(IsFull);
        }
        finally
        {
            slow?.Dispose();
            rooms.ForEach(socket => socket.Dispose());
        }
        await WaitFor(async () => await Status(squatter) == HttpStatusCode.OK);
        using var log = new FileStream(server.LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.Contains("refused /Router/RouterHandler.ashx: TooManyConnections", new StreamReader(log).ReadToEnd());

        // A probe holds a place while it is served, so a slow body that arrived meanwhile was turned away: the
        // server has answered it. It is sent again until it holds the last place.
        async Task<bool> IsFull()
        {
            if (slow!.Available > 0)
            {
                slow.Dispose();
                slow = await Unfinished(address, squatter);
            }
            return await Status(squatter) == HttpStatusCode.ServiceUnavailable;
        }

        async Task<HttpStatusCode> Status(IPAddress from)
        {
            using var web = new HttpClient(WireClient.From(from));
            using var answer = await web.PutAsync(server.Url + RequestRouter.Path, new ByteArrayContent([]));
            return answer.StatusCode;
        }
    }

    /// <summary>Asks again until the server's answers say so. A busy machine may take long, so only a hang gives up.</summary>
    private static async Task WaitFor(Func<Task<bool>> holds)
    {
        for (var patience = System.Diagnostics.Stopwatch.StartNew(); !await holds(); await Task.Delay(50))
            Assert.True(patience.Elapsed < TimeSpan.FromMinutes(2), "It never came about.");
    }

    /// <summary>A connection that has sent the head of a request, and only half its body.</summary>
    private static async Task<System.Net.Sockets.TcpClient> Unfinished(Uri address, IPAddress from)
    {
        var socket = new System.Net.Sockets.TcpClient(new IPEndPoint(from, 0));
        await socket.ConnectAsync(address.Host, address.Port);
        var head =
            $"PUT {RequestRouter.Path} HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: 100\r\n\r\n{{\"da";
        await socket.GetStream().WriteAsync(System.Text.Encoding.ASCII.GetBytes(head));
        return socket;
    }

    /// <summary>The answer to a body that declares its length and never comes.</summary>
    private async Task<string> Declared(int length)
    {
        var address = new Uri(server.Url);
        using var socket = new System.Net.Sockets.TcpClient();
        await socket.ConnectAsync(address.Host, address.Port);
        var stream = socket.GetStream();
        var head =
            $"PUT {RequestRouter.Path} HTTP/1.1\r\nHost: {address.Authority}\r\nContent-Length: {length + 1}\r\n\r\n";
        await stream.WriteAsync(System.Text.Encoding.ASCII.GetBytes(head));
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        var answer = new byte[4096];
        var read = await stream.ReadAsync(answer, timeout.Token);
        return System.Text.Encoding.UTF8.GetString(answer, 0, read).Split("\r\n\r\n", 2)[^1];
    }

    [Fact]
    public async Task EveryLinkLeadsToAPage()
    {
        var (info, setting) = (Bulletin(), new GameSettingControl());

        foreach (
            var link in new[]
            {
                info.NewVersionURL,
                info.AnnouceDomain + "eng",
                server.Url + setting.DCURL,
                server.Url + setting.CustomerUrl_Steam,
            }
        )
            Assert.Contains("<h1>", await Web.GetStringAsync(link));
    }

    [Fact]
    public async Task APatchIsOfferedOnceThereIsOneAndNothingBesideIt()
    {
        Assert.Equal("", Bulletin().PathDomain);
        using var content = new Velmora.Tests.TempContent().Add("Notes/hello.txt", "Hello");
        var bundle = Packer.Pack(content.Folder, server.PatchFolder, "catalog_007").Bundles.Single();

        var info = Bulletin();

        Assert.Contains(bundle.Key, await Web.GetStringAsync($"{info.PathDomain}/{info.NewCatalogName}.json"));
        Assert.Equal(bundle.Size, (await Web.GetByteArrayAsync($"{info.PathDomain}/{bundle.Key}")).Length);
        Assert.Equal(HttpStatusCode.NotFound, (await Web.GetAsync($"{info.PathDomain}/..%2Fvelmora.db")).StatusCode);
    }

    private BulletinInfo Bulletin() =>
        client.Send(GameServerDBSettingRoutes.QueryBulletinInfoResult, new()).ToRecord<BulletinInfoResult>().Info;
}
