using System.Security.Cryptography;

namespace Velmora.LocalServer.GuildWar;

public sealed partial class GuildWarHandler
{
    /// <summary>Spends a ticket on an enemy castle, and hands out the room in which its two battles are fought.</summary>
    public GuildWarCheckTicketResult CheckTicket(GuildWarCheckTicketRequest inRequest)
    {
        var (attack, log) = this.OpenAttack(inRequest.EnemyDefenderCUID);
        var room = OpenRoom();
        attack.RoomID = room._id;
        this.SaveAttack(attack);
        return Answer(
            new GuildWarCheckTicketResult
            {
                ReadyStartBattle = true,
                LogID = log._id,
                Room = room,
            }
        );
    }

    /// <summary>An attack is fought in its room, which scores it; a report from the game is never taken for one.</summary>
    public GuildWarBattleEndResult FinishGuildWarBattle(GuildWarBattleEndRequest inRequest)
    {
        Require(
            Database.Find<WarAttack>(inRequest.LogID ?? "") is { } attack && attack.AttackerAccountID == Account.ID,
            GuildWarAttacks.UnknownError
        );
        throw new Refusal("NeedServerBattle");
    }

    /// <summary>A room of the guild-war scene with one seat, the attacker's.</summary>
    private RoomDBInfo OpenRoom()
    {
        var rooms = StoredRoom.Sweep(
            Database,
            room => room.IsForsaken || (!room.IsEntered && room.Info.AID == Account.ID)
        );
        Require(!rooms.Exists(room => room.Admits(Account.ID)), "UI_LastRoomExist");
        Require(rooms.Count < ServerInfo.ServerRoomCount, "NoRoomServer");
        // The room login carries no session, so the identifier must not be one that a stranger can guess.
        var id = Database.NewID() + RandomNumberGenerator.GetHexString(24, lowercase: true);
        var server = new ServerInfo
        {
            _id = RoomServer.ID,
            Domain = $"ws{Origin["http".Length..]}{WebSocketPipe.RoomPath}",
        };
        var info = RoomDBInfo.CreateRoomDBInfo(id, server, SceneStaticData.GVGSceneID, Account.Info);
        Database.Put(id, new StoredRoom { Info = info, Seats = { [Account.ID] = Account.Info.CUID } });
        return info;
    }
}
