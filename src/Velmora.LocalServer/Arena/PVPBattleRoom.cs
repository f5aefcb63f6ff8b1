/*
 * Runs one arena battle on the server and books its outcome. Prepare checks the bout that
 * PVPCheckTicket stored for this room, starts the battle and keeps logID and attackTeam; Settle,
 * or OnAbandoned when the battle is given up, later hands both to ArenaAttack.Conclude. The
 * isSettled flag keeps a settled battle from also being booked as abandoned. A request with
 * GMTeamData goes through PrepareTest instead, which sets isTest and so keeps Conclude out of it.
 */
using Velmora.Game.Arena.Requests;

namespace Velmora.LocalServer.Arena;

/// <summary>
/// An attack on a player's defence team. The team comes from the ticket. A player who loses the connection may come back
/// to the battle for a while; one who does not, or leaves before the end, loses. On a developer's server the battle may
/// instead pit two of the player's own teams against each other, which changes nothing.
/// </summary>
public sealed class PVPBattleRoom : BattleRoom
{
    private string logID = "";
    private TeamData attackTeam = new();
    private bool isSettled;
    private bool isTest;

    protected override string ComponentType => "PVPBattleNetControl";

    protected override TimeSpan WaitForReturn => TimeSpan.FromMinutes(2);

    /// <summary>
    /// Coming back needs a battle that has begun and is not yet booked.
    /// </summary>
    protected override bool CanResume => Battle is not null && !isSettled;

    protected override bool Serves(SceneStaticData inScene) => inScene.IsPVP;

    protected override BattleData Prepare(RoomPeer inSender, JObject inRequest)
    {
        var request = inRequest.ToRecordOrNull<PVPNetBattleRequest>();
        Ledger.Require(request is { PlayerTeamData: not null });
        if (request.GMTeamData is { } opponent)
            return PrepareTest(inSender, request.PlayerTeamData, opponent);
        var battle = Transact(
            inSender,
            ledger =>
            {
                var bout = ledger.Database.Find<ArenaBout>(request.EnemyLogID);
                // The bout must be an unsettled one against a player, taken by this attacker for
                // this very room; a ticket for another room gets BoutUnknown.
                Ledger.Require(
                    bout is { IsNPC: false, IsSettled: false }
                        && bout.AttackerID == ledger.Account.ID
                        && bout.RoomID == Info._id
                        && bout.IsRevenge == request.IsRevenge,
                    "BoutUnknown"
                );
                var info = StartBattleInfo.CreatePVPBattletInfo();
                info.CampData1 = new ArenaKeeper(ledger).TeamOf(request.PlayerTeamData);
                info.CampData1.Name = ledger.Account.Info.Name;
                // The opponent comes from the stored bout, not from the request. The clone keeps
                // the name set below out of the bout, which is written back a few steps later.
                info.CampData2 = bout.Enemy.TeamData.Clone();
                info.CampData2.Name = bout.Enemy.PlayerInfo.Name;
                (logID, attackTeam) = (bout.LogID, info.CampData1.Clone());
                // Stored with the bout before the fight starts; the same team goes to
                // ArenaAttack.Conclude at the end.
                bout.AttackTeam = attackTeam;
                ledger.Database.Put(bout.LogID, bout);
                var battle = new BattleData { ActivityDBSettingContainer = ledger.Schedule.DeepClone() };
                battle.StartBattle(info.DeepClone());
                return battle;
            }
        );
        MarkFighting();
        return battle;
    }

    private BattleData PrepareTest(RoomPeer sender, TeamData own, TeamData opponent)
    {
        var battle = Transact(
            sender,
            ledger =>
            {
                // Only a stored room marked IsDeveloperTest gets past this; elsewhere a request
                // with GMTeamData is refused as an unknown route.
                Ledger.Require(ledger.Database.Find<StoredRoom>(Info._id) is { IsDeveloperTest: true }, "UnknownRoute");
                var arena = new ArenaKeeper(ledger);
                var info = StartBattleInfo.CreatePVPBattletInfo();
                (info.CampData1, info.CampData2) = (arena.TeamOf(own), arena.TeamOf(opponent));
                info.CampData1.Name = info.CampData2.Name = ledger.Account.Info.Name;
                var battle = new BattleData { ActivityDBSettingContainer = ledger.Schedule.DeepClone() };
                battle.StartBattle(info.DeepClone());
                return battle;
            }
        );
        isTest = true;
        MarkFighting();
        return battle;
    }

    /// <summary>A member who comes back finds the battle where it stands.</summary>
    protected override JObject CreateState(RoomPeer inMember) =>
        Battle is { } running
            ? new PVPBattleSyncData
            {
                StartBattleInfo = running.StartBattleInfo,
                BattleSyncData = running.CreateSyncBattleData(),
            }.ToJson()
            : [];

    protected override JObject Settle(RoomPeer inSender, BattleData inBattle)
    {
        // The player's team was placed in CampData1, so the result of Camp1 is the player's.
        bool isWin = inBattle.GetBattleResultData(BattleData.Camp1).IsWin;
        isSettled = true;
        if (isTest)
            return Transact(
                inSender,
                ledger => new PVPBattleEndResult { IsWin = isWin, PVPInfo = ledger.Account.PVPData.Info }.ToJson()
            );
        return Transact(inSender, ledger => ArenaAttack.Conclude(ledger, logID, attackTeam, isWin).ToJson());
    }

    protected override void OnAbandoned(RoomPeer inLast)
    {
        // An empty logID means that Prepare never took up a bout, so there is nothing to lose.
        if (logID == "" || isSettled || isTest)
            return;
        isSettled = true;
        Transact(inLast, ledger => ArenaAttack.Conclude(ledger, logID, attackTeam, inIsWin: false));
    }
}
