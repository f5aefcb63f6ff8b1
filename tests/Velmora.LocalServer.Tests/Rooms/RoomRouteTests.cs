using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Tests.Rooms;

public sealed class RoomRouteTests : RouteTest
{
    private static readonly Route Create = RoomRoutes.CreateRoomByScene;

    private static readonly CreateRoomRequest Request = new() { SceneID = "1_2_15", Password = "secret" };

    [Fact]
    public void ARoomIsShownOnlyToItsPlayerAndOnlyUntilItIsForsaken()
    {
        var account = LogIn();
        var owner = Session;
        var room = Call<RoomDBInfo>(Create, Request);
        Assert.Equal(("ws://server.test/RoomServer", account.ID, ""), (room.Domain, room.AID, room.Password));
        Assert.Equal([room._id], Listed());
        LogIn();
        Assert.Empty(Listed());

        Session = owner;
        Advance(TimeSpan.FromMinutes(3));
        Assert.Empty(Listed());
        Assert.Empty(Database.Transact(() => Database.All<StoredRoom>()));

        IEnumerable<string> Listed() => Call(RoomRoutes.QueryRoomListByScene, Request).Rooms.Select(each => each._id);
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("PVP")]
    [InlineData("1_1_11")]
    public void ASceneThatNoRoomServesIsRefused(string sceneID)
    {
        LogIn();
        AssertRefused("UnknownScene", Create, new CreateRoomRequest { SceneID = sceneID });
    }

    [Fact]
    public void AFullServerSaysSo()
    {
        LogIn();
        Database.Transact(() =>
        {
            for (var number = 0; number < ServerInfo.ServerRoomCount; number++)
                Database.Put($"{number}", new StoredRoom { IsEntered = true });
        });
        AssertRefused("NoRoomServer", Create, Request);
    }

    /// <summary>Rooms that players sit in take a few places for each address and half of the server's in all.</summary>
    [Fact]
    public void OpenRoomsAreSharedOutSoThatBattlesStillFindARoom()
    {
        var duel = new CreateRoomRequest { SceneID = SceneStaticData.RTASceneID, Name = "Squat" };
        Sender = System.Net.IPAddress.Parse("192.0.2.7");
        for (var number = 0; number < NewRooms.MostOpenRoomsOfAddress; number++)
        {
            LogIn();
            Call<RoomDBInfo>(Create, duel);
        }
        LogIn();
        AssertRefused(NewRooms.TooManyOfAddressError, Create, duel);
        Sender = System.Net.IPAddress.Parse("192.0.2.8");
        Call<RoomDBInfo>(Create, duel);

        Database.Transact(() =>
        {
            for (var number = NewRooms.MostOpenRoomsOfAddress + 1; number < NewRooms.MostOpenRooms; number++)
                Database.Put(
                    $"{number}",
                    new StoredRoom
                    {
                        IsEntered = true,
                        IsOpen = true,
                        IsOpenedByPlayer = true,
                        Address = $"{number}",
                    }
                );
        });
        LogIn();
        AssertRefused("NoRoomServer", Create, duel);
        AssertRefused("NoRoomServer", Create, Request);
    }

    /// <summary>
    /// A stage's room counts only among the half of the server's rooms: more players behind one address than its share
    /// of duel rooms each fight a stage, beside the duel rooms that the address holds.
    /// </summary>
    [Fact]
    public void PlayersBehindOneAddressEachFightAStage()
    {
        var duel = new CreateRoomRequest { SceneID = SceneStaticData.RTASceneID, Name = "Den" };
        // The players log in before the address sends anything, so that its share of new accounts does not bound them.
        var players = Enumerable
            .Range(0, 2 * NewRooms.MostOpenRoomsOfAddress + 2)
            .Select(_ =>
            {
                LogIn();
                return Session;
            })
            .ToList();
        Sender = System.Net.IPAddress.Parse("192.0.2.9");
        string Open(int player, CreateRoomRequest request)
        {
            Session = players[player];
            return Send(Create, request);
        }
        for (var number = 0; number < NewRooms.MostOpenRoomsOfAddress; number++)
            Assert.StartsWith("{", Open(number, duel));
        for (var number = 0; number <= NewRooms.MostOpenRoomsOfAddress; number++)
            Assert.StartsWith("{", Open(NewRooms.MostOpenRoomsOfAddress + number, Request));
        Assert.Equal(NewRooms.TooManyOfAddressError, WWWError.Parse(Open(players.Count - 1, duel)).ID);
    }

    /// <summary>
    /// Players who each hold a stage's room, from addresses enough to pass their share each, fill only half of the
    /// server's rooms: the arena's battle against a player still finds one.
    /// </summary>
    [Fact]
    public void AnArenaBattleFindsARoomWhileEveryOtherAccountHoldsASceneRoom()
    {
        var held = 0;
        for (var number = 0; number < ServerInfo.ServerRoomCount; number++)
        {
            Sender = System.Net.IPAddress.Parse($"198.51.100.{number / NewRooms.MostOpenRoomsOfAddress}");
            LogIn(EAccountState.New);
            var answer = Send(Create, Request);
            if (answer.StartsWith('{'))
                held++;
            else
                Assert.Equal("NoRoomServer", WWWError.Parse(answer).ID);
        }
        Assert.Equal(NewRooms.MostOpenRooms, held);

        LogIn(adjust: it => it.SetCount(ItemStaticData.PVPEnterItemID, 1));
        var enemy = Call(PVPRoutes.QueryPVPData).PVPData!.EnemyList[0];
        var ticket = Call(PVPRoutes.PVPCheckTicket, new PVPCheckTicketRequest { EnemyID = enemy._id });
        Assert.Equal(SceneStaticData.PVPSceneID, ticket.Room!.SceneID);
    }

    /// <summary>A duel room whose name shows nothing, blanks, joiners or marks alone, takes its Captain's name.</summary>
    [Theory]
    [InlineData(" \u3000 ", "")]
    [InlineData("\u200d\u200d\u200b", "")]
    [InlineData("\u0301\u0301\u0301", "")]
    [InlineData("\u17b4\u17b5", "")]
    [InlineData(" Den\u200b ", "Den\u200b")]
    public void ADuelRoomThatShowsNoNameTakesItsCaptains(string typed, string kept)
    {
        var captain = LogIn().Info.Name;
        var duel = new CreateRoomRequest { SceneID = SceneStaticData.RTASceneID, Name = typed };
        Assert.Equal(kept == "" ? captain : kept, Call<RoomDBInfo>(Create, duel).Name);
    }

    /// <summary>Automatic fight would send a refused choice again and again.</summary>
    [Fact]
    public void EveryChoiceOfTheAIIsAdmitted()
    {
        var heroes = RoleStaticData.Rows.Where(row => row.IsHero).ToList();
        foreach (var (number, scene) in SceneStaticData.Rows.Where(row => Room.For(row) is not null).Index())
        {
            var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = scene.ID });
            foreach (var (place, position) in TeamSetting.Positions.Index())
                info.CampData1.AddRole(
                    position,
                    RoleData.CreateRoleData(heroes[(number + 3 * place) % heroes.Count].ID, scene.LV, $"{position}")!
                );
            var battle = new BattleData();
            battle.StartBattle(info);
            while (battle.NowTurn < 40 && battle.NextBattleProcess(Choose) is not null) { }

            BattleAction? Choose(BattleRoleData role)
            {
                var choice = battle.AIProcessor.GetAutoAction(role);
                if (battle.IsNeedCampInputActionForServer)
                    Assert.True(
                        battle.AdmitAction(choice!.DeepClone()) is not null,
                        $"{scene.ID}: {role}, {choice} at {choice!.TargetID}"
                    );
                return choice;
            }
        }
    }
}
