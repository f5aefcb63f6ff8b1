/*
 * Issues arena tickets and ends battles against computer opponents. PVPCheckTicket picks the
 * opponent, takes the entry item and stores an ArenaBout, whose LogID later requests send back as
 * EnemyLogID. A bout against a player goes on in PVPBattleRoom through the room made here; one
 * against a computer opponent comes back to NPCPVPBattleEnd, which replays it with FoughtAgain
 * before paying. IsSettled on the stored bout keeps the same battle from being paid twice.
 */
using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Arena;

public sealed partial class PVPHandler
{
    /// <summary>Takes a ticket for an offered opponent. A player's team is fought in a room, a computer opponent on the client.</summary>
    public PVPCheckTicketResult PVPCheckTicket(PVPCheckTicketRequest inRequest)
    {
        var arena = Arena();
        // The revenge flag is dropped for a computer opponent, so IsNPCPVP wins when a request
        // sets both.
        var bout = new ArenaBout
        {
            LogID = Database.NewID(),
            AttackerID = Account.ID,
            IsRevenge = inRequest.IsRevenge && !inRequest.IsNPCPVP,
        };
        var result = new PVPCheckTicketResult { ReadyStartBattle = true, LogID = bout.LogID };
        if (inRequest.IsNPCPVP)
        {
            (bout.Enemy, result.NPCInfo) = ComputerOpponent(arena, inRequest);
        }
        else
        {
            // Rest time bars only battles against players; computer opponents have a rest of their
            // own, checked in ComputerOpponent.
            Require(!PVPData.IsRestTime, "ArenaResting");
            bout.Enemy = bout.IsRevenge ? RevengeOpponent(arena, inRequest) : OfferedOpponent(arena, inRequest);
            Require(bout.Enemy.PlayerInfo.CUID != Account.Info.CUID, "AttackSelf");
            var defender =
                Database.Find<AccountNumber>($"{bout.Enemy.PlayerInfo.CUID}") ?? throw new Refusal("EnemyNotOffered");
            (bout.DefenderID, bout.RevengeLogID) = (defender.AccountID, bout.IsRevenge ? inRequest.EnemyID : "");
            // The room carries the bout's LogID and the bout the room's id. PVPBattleRoom.Prepare
            // compares that id, so RoomID must be set before the bout is stored below.
            var room = this.NewRoom(SceneStaticData.PVPSceneID);
            room.BattleLogID = bout.LogID;
            result.Room = this.StoreRoom(room);
            bout.RoomID = result.Room._id;
        }
        // Comes after the opponent checks, so a refused opponent costs no ticket.
        Spend(ItemStaticData.PVPEnterItemID, 1);
        arena.Info.LastBattleLogID = bout.LogID;
        Database.Put(bout.LogID, bout);
        result.PVPInfo = arena.Info;
        return Answer(result);
    }

    /// <summary>A player's team is only ever fought on the server, which pays for it there.</summary>
    public PVPBattleEndResult PVPBattleEnd(PVPBattleEndRequest inRequest)
    {
        // Ends in a refusal whatever the request: BoutUnknown unless the bout is the caller's own
        // against a player, NeedServerBattle if it is.
        Require(
            Database.Find<ArenaBout>(inRequest.EnemyLogID) is { IsNPC: false } bout && bout.AttackerID == Account.ID,
            "BoutUnknown"
        );
        throw new Refusal("NeedServerBattle");
    }

    /// <summary>
    /// The outcome of a computer opponent's battle, as the server's own replay of it ends: its rest, and on a win the
    /// scene's drops and progress.
    /// </summary>
    public PVPBattleEndResult NPCPVPBattleEnd(PVPBattleEndRequest inRequest)
    {
        var arena = Arena();
        var bout = Database.Find<ArenaBout>(inRequest.EnemyLogID);
        Require(
            bout is { IsNPC: true, IsSettled: false }
                && bout.AttackerID == Account.ID
                && bout.Enemy.NPCSceneID == inRequest.NPCSceneID,
            "BoutUnknown"
        );
        var row = bout.Enemy.NPCSceneStaticData!;
        // Throws when the replay differs from the report, so the rest, drops and progress below
        // are reached only by an agreed or surrendered battle.
        bool isWin = FoughtAgain(arena, bout, inRequest);
        var npc = arena.Data.NPCPVPInfoList.Find(npc => npc.NPCID == NPCPVPInfo.GetNPCID(row))!;
        // The rest starts after a loss or a surrender as well as after a win.
        npc.AddNextTime(row);
        var scene = Account.SceneDataContainer.GetSceneDataByStaticID(row.ID);
        if (isWin && scene is not null)
        {
            // A scene not passed before pays FirstDrop and DropString, a later win only
            // DropString. HasPass is therefore read before the win is booked below.
            if (!scene.HasPass)
                GrantDrops(row.FirstDrop);
            GrantDrops(row.DropString);
            if (scene._id == "")
                scene._id = Database.NewID();
            scene.PassCount++;
            scene.ProcessGetStar(new() { Result = EBattleResult.Win });
        }
        Count(EQuestCondition.PlayArena);
        bout.IsSettled = true;
        Database.Put(bout.LogID, bout);
        arena.Info.LastBattleLogID = "";
        return Answer(
            new PVPBattleEndResult
            {
                IsWin = isWin,
                PVPInfo = arena.Info,
                NPCInfo = npc,
                SceneData = scene,
            },
            isWin ? EServerEvent.PassScene : EServerEvent.BattleFail
        );
    }

    /// <summary>
    /// Only an opponent in the player's current EnemyList counts. The copy keeps the bout
    /// independent of that list, which a refresh replaces.
    /// </summary>
    private static PVPEnemyData OfferedOpponent(ArenaKeeper arena, PVPCheckTicketRequest request) =>
        arena.Data.EnemyList.Find(enemy => enemy._id == request.EnemyID && enemy._id != "")?.DeepClone()
        ?? throw new Refusal("EnemyNotOffered");

    private static PVPEnemyData RevengeOpponent(ArenaKeeper arena, PVPCheckTicketRequest request)
    {
        // The id must match both the opponent last loaded by QueryRevengeEnemyData and a log that
        // still allows revenge, so that query has to come first.
        Ledger.Require(
            arena.Data.NowRevengeEnemy._id == request.EnemyID
                && arena.Data.PVPLogList.Exists(log => log._id == request.EnemyID && log.CanRevenge),
            "NoRevenge"
        );
        return arena.Data.NowRevengeEnemy.DeepClone();
    }

    /// <summary>A computer opponent of an open scene of the arena's road, once its scene before is passed and it has rested.</summary>
    private (PVPEnemyData, NPCPVPInfo) ComputerOpponent(ArenaKeeper arena, PVPCheckTicketRequest request)
    {
        var row = request.NPCSceneStaticData;
        Require(
            row is { SceneType: ESceneType.NPCPVP, IsPVE: true }
                && row.CheckIsActivitOpen(Schedule)
                && Account.SceneDataContainer.GetSceneDataByStaticID(row.ID) is not null,
            "UnknownScene"
        );
        Require(row.PreScene.Length == 0 || Account.SceneDataContainer.IsPass(row.PreScene), "NeedPassPreScene");
        var npc = arena.Data.NPCPVPInfoList.Find(npc => npc.NPCID == request.NPCID);
        Require(npc is { CanFight: true }, "NPCResting");
        var team = TeamData.CreateTeamDataByScene(row._WaveContainer.Waves[0]);
        return (PVPEnemyData.CreateNPCEnemyData(team, row), npc);
    }
}
