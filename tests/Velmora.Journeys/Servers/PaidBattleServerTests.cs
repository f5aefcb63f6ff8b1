using Velmora.Game.Arena.Requests;
using Velmora.Journeys.Rooms;
using Velmora.LocalServer.Arena;

namespace Velmora.Journeys.Servers;

/// <summary>What a real server pays a peer that fights its battles itself, knows its dice and sends what it likes.</summary>
public sealed class PaidBattleServerTests : ServerPeers
{
    private const string Device = "battle-peer";
    private static readonly Route Ticket = PVPRoutes.PVPCheckTicket;
    private static readonly Route ComputerEnd = PVPRoutes.NPCPVPBattleEnd;
    private static readonly Route Finish = SceneRoutes.FinishScene;
    private static readonly Route Fail = SceneRoutes.BattleFail;
    private const string Energy = ItemStaticData.EnergyItemID;

    private const string Computer = "EasyNPC_1";

    /// <summary>The computer opponent after it, which its win opens.</summary>
    private const string NextComputer = "EasyNPC_5";

    private const int Claims = 5;

    private readonly WireClient client;
    private AccountData account;

    public PaidBattleServerTests() =>
        (client, account) = LogInPeer(
            Device,
            EAccountState.MidGame,
            it =>
            {
                it.SetCount(ItemStaticData.PVPEnterItemID, 10);
                it.SetCount(Energy, 500);
                // The stage that opens the computer opponents of the arena.
                it.PassScenes("1_4_10");
            }
        );

    [Fact]
    public void WinsOnlyStatedAgainstTheComputerPayNothingAndOneFoughtIsPaid()
    {
        client.Send(PVPRoutes.QueryPVPData, new JObject());
        var before = Server.Account;
        for (var claimed = 0; claimed < Claims; claimed++)
        {
            var claim = new PVPBattleEndRequest
            {
                NPCSceneID = Computer,
                EnemyLogID = TicketFor(Computer).LogID,
                EndData = new() { Result = EBattleResult.Win },
            };
            Assert.Contains(BattleSeeds.UnknownError, Refusal(ComputerEnd, claim));
        }

        var after = Server.Account;
        Assert.False(after.SceneDataContainer.IsPass(Computer));
        Assert.Contains("NeedPassPreScene", Refusal(Ticket, new PVPCheckTicketRequest { NPCSceneID = NextComputer }));
        Assert.Equal(Held(before, ItemStaticData.PVPEnterItemID) - Claims, Held(after, ItemStaticData.PVPEnterItemID));
        Assert.Equal(Stacks(before), Stacks(after));

        var end = client
            .Send(ComputerEnd, FightComputer(Computer, TicketFor(Computer).LogID))
            .ToRecord<PVPBattleEndResult>();
        Assert.True(end.IsWin);
        Assert.True(Server.Account.SceneDataContainer.IsPass(Computer));
        TicketFor(NextComputer);
    }

    /// <summary>
    /// The peer fights the coming numbers ahead, finds the first that wins, and spends the losing ones before it with
    /// a battle left at once. Each costs the stage's entry, as playing it would have; a login hands out no number.
    /// </summary>
    [Fact]
    public void AGameThatFightsAheadAndPassesOverTheLosersPaysForEveryNumberItPasses()
    {
        const string Scene = "1_3_4";
        var cost = SceneStaticData.GetStaticData(Scene)!.Energy;
        var number = account.BattleNumber;
        var ahead = Enumerable.Range(0, 40).Select(later => Fight(Scene, number + later)).ToList();
        var firstWin = ahead.FindIndex(report => report.BattleEndData.IsWin);
        Assert.InRange(firstWin, 1, ahead.Count - 1);

        account = client.LogIn(GameAccountControl.CreateDeviceLoginInfo(Device));
        Assert.Equal(number, account.BattleNumber);
        var energy = Held(Server.Account, Energy);
        for (var passed = 0; passed < firstWin; passed++)
            client.Send(Fail, Fight(Scene, number + passed, isLeft: true));
        client.Send(Finish, ahead[firstWin]);

        Assert.Equal(energy - (firstWin + 1) * cost, Held(Server.Account, Energy));
        Assert.Equal(1, Server.Account.SceneDataContainer.GetSceneDataByStaticID(Scene)!.PassCount);
    }

    [Fact]
    public async Task AnArenaBoutCutOffByAStopOfTheServerIsLostOnceWhenItStartsAgain()
    {
        var enemy = client
            .Send(PVPRoutes.QueryPVPData, new JObject())
            .ToRecord<QueryPVPDataResult>()
            .PVPData!.EnemyList[0];
        var ticket = client
            .Send(Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id })
            .ToRecord<PVPCheckTicketResult>();
        var room = Keep(await WireRoom.Connect(ticket.Room!.Domain));
        await room.LogIn(ticket.Room._id, account.ID);
        room.Command(new PVPNetBattleRequest { EnemyLogID = ticket.LogID, PlayerTeamData = Team() }.ToJson());
        await room.Receive(RoomKeys.StartBattleKey);

        Server.Stop();
        Server.Start();

        Assert.Equal(0, Server.RoomCount);
        var arena = Server.Account.PVPData;
        var log = Assert.Single(arena.PVPLogList);
        Assert.Equal((ticket.LogID, false), (log._id, log.IsWin));
        Assert.Equal(("", 1), (arena.Info.LastBattleLogID, arena.Info.BattleCount));
        Assert.True(Server.Read(database => database.Find<ArenaBout>(ticket.LogID))!.IsSettled);
    }

    /// <summary>
    /// A bout whose room closes while the server runs, left before its first command or never entered before the next
    /// ticket, is lost once as for one who never came back, and the arena points at no battle left hanging.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AnArenaBoutWhoseRoomClosesWhileTheServerRunsIsLostOnce(bool inIsEntered)
    {
        var ticket = ArenaTicket();
        var next = "";
        if (inIsEntered)
        {
            var room = Keep(await WireRoom.Connect(ticket.Room!.Domain));
            await room.LogIn(ticket.Room._id, account.ID);
            room.Dispose();
            Server.WaitForRooms(0);
        }
        else
        {
            next = ArenaTicket().LogID;
        }

        var arena = Server.Account.PVPData;
        var log = Assert.Single(arena.PVPLogList);
        Assert.Equal((ticket.LogID, false), (log._id, log.IsWin));
        Assert.Equal((next, 1), (arena.Info.LastBattleLogID, arena.Info.BattleCount));
        Assert.True(Server.Read(database => database.Find<ArenaBout>(ticket.LogID))!.IsSettled);
    }

    private PVPCheckTicketResult ArenaTicket()
    {
        var enemy = client
            .Send(PVPRoutes.QueryPVPData, new JObject())
            .ToRecord<QueryPVPDataResult>()
            .PVPData!.EnemyList[0];
        return client.Send(Ticket, new PVPCheckTicketRequest { EnemyID = enemy._id }).ToRecord<PVPCheckTicketResult>();
    }

    /// <summary>The game sends the very same bytes again when it did not hear the answer; any other request is new.</summary>
    [Fact]
    public void AResendAfterALostAnswerGetsTheFirstAnswerAndChangesNothing()
    {
        var mail = account.MailContainer.Mails.First(mail => !mail.IsReceived);
        var request = ReceivedMailsRequest.Create([mail._id]);
        var sent = client.Body(MailRoutes.ReceivedMails, request, requestID: "4f1c0de2");

        var first = client.Put(sent);
        var paid = Stacks(Server.Account);
        Assert.StartsWith("{", first);
        Assert.Equal(first, client.Put(sent));
        Assert.Equal(first, client.Put(sent));
        Assert.Contains("MailReceived", client.Put(client.Body(MailRoutes.ReceivedMails, request, "9a0b7e31")));
        Assert.Equal(paid, Stacks(Server.Account));
    }

    private PVPCheckTicketResult TicketFor(string sceneID) =>
        client.Send(Ticket, new PVPCheckTicketRequest { NPCSceneID = sceneID }).ToRecord<PVPCheckTicketResult>();

    private string Refusal(Route route, object request) =>
        Assert.Throws<PlayException>(() => client.Send(route, request)).Message;

    private TeamData Team() =>
        TeamData.CreateTeamData(
            new TeamSetting
            {
                RolePosMap = account
                    .RoleDataContainer.Roles.DistinctBy(role => role.StaticID)
                    .Take(4)
                    .Select((role, place) => (role._id, place))
                    .ToDictionary(each => each._id, each => each.place),
            },
            account.RoleDataContainer.Roles
        );

    /// <summary>A stage's battle fought to its end by the AI, or left at once, on a number of the peer's choosing.</summary>
    private SceneFinishInfo Fight(string sceneID, int number, bool isLeft = false)
    {
        account.BattleNumber = number;
        var info = StartBattleInfo.CreateBattleInfo(account.SceneDataContainer.GetSceneDataByStaticID(sceneID)!);
        info.CampData1 = TeamData.CreateTeamData(
            account.Teams.Settings[0].TeamSetting,
            account.RoleDataContainer.Roles
        );
        var battle = BattleData.StartLocal(account, info);
        if (isLeft)
            return SceneFinishInfo.OfLeft(battle);
        PlayOut(battle);
        return SceneFinishInfo.Of(battle, battle.GetBattleResultData(BattleData.PVEPlayerCamp));
    }

    /// <summary>A computer opponent's battle fought to its end by the AI, as the game fights it, on the next number.</summary>
    private PVPBattleEndRequest FightComputer(string sceneID, string logID)
    {
        var info = StartBattleInfo.CreatePVPBattletInfo();
        info.IsNPCPVP = true;
        info.CampData1 = Team();
        info.CampData2 = TeamData.CreateTeamDataByScene(
            SceneStaticData.GetStaticData(sceneID)!._WaveContainer.Waves[0]
        );
        var battle = BattleData.StartLocal(account, info);
        PlayOut(battle);
        var report = PVPBattleEndRequest.Of(battle, battle.GetBattleResultData(BattleData.Camp1));
        (report.NPCSceneID, report.EnemyLogID) = (sceneID, logID);
        return report;
    }

    private static void PlayOut(BattleData battle)
    {
        while (!battle.IsGameOver && battle.NowTurn <= BattleReplay.MostTurns)
            battle.NextBattleProcess(battle.AIProcessor.GetAutoAction);
    }

    private static long Held(AccountData account, string itemID) => account.ItemContainer.GetItemCount(itemID);

    /// <summary>Every stack but the arena's tickets.</summary>
    private static Dictionary<string, long> Stacks(AccountData account) =>
        ItemStaticData
            .Rows.Where(row => row.ID != ItemStaticData.PVPEnterItemID)
            .ToDictionary(row => row.ID, row => account.ItemContainer.GetItemCount(row.ID));
}
