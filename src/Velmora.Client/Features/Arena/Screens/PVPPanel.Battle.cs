/*
 * Takes an arena fight from the chosen opponent to its result. ProcessStartPVPBattle checks the
 * lock and asks for a team, Fight prepares both camps and requests a ticket, and OnTicket starts
 * the battle either in a server room or on the local stage. A local battle is reported to the
 * server first; both kinds then end in ProcessBattleEnd, as does a rejoined one. A copy of the
 * player's record, taken before the battle starts, travels along so the result panel can detect a
 * promotion.
 */
namespace Velmora.Client.Features.Arena.Screens;

public sealed partial class PVPPanel
{
    /// <summary>From the room server again into an arena battle that is still running.</summary>
    public static void StartReconnectPVPBattle(RoomDBInfo inRoom)
    {
        FloatingUpMessage.ShowMessage(LocalizationText.GetText("UI_RoomReconnect"));
        LoadingUI.ShowSmallLoading();
        // The rejoin goes on with the data it has: the battle is the room server's, and its end reloads the rest.
        PVPManager.QueryPVPData(
            (_, _) =>
            {
                LoadingUI.Hide();
                // Copied after the query, so it holds the freshest record available, and before
                // the battle can change it.
                var old = PVPData.Info.Clone();
                PVPBattleNetControl.StartPVPBattle(inRoom, (error, result) => ProcessBattleEnd(error, result, old));
            }
        );
    }

    /// <summary>Shows the outcome of any arena fight; an error leaves the battle, and the door never stays shut.</summary>
    public static void ProcessBattleEnd(WWWError? inError, PVPBattleEndResult? inResult, PVPInfo inOldInfo)
    {
        var stage = BattleStageControl.Instance;
        // A missing result without an error is treated as a lost room connection and gets that
        // message.
        if (inError is not null || inResult is null)
        {
            PVPOpeningPanel.StartOpenDoor();
            if (BattleStageControl.IsInBattleStage)
                stage?.ExitBattle();
            FloatingUpMessage.ShowMessage(
                inError is null
                    ? LocalizationText.GetText(NetObjectRoomControl.RoomDisconnectErrorID)
                    : ErrorNotice.TextOfIdentifier(inError)
            );
            return;
        }
        // The reward box is only handed over here; the result panel decides on exit whether to
        // show it.
        PVPFinishResultPanel.ShowPanel(stage, inOldInfo, inResult, stage?.StartBattleInfo, ShowCompleteReward);
    }

    /// <summary>
    /// The item shown is built here, one PVPEnterItemID, and does not come from the battle result.
    /// </summary>
    private static void ShowCompleteReward() =>
        TitleRewardBox.ShowTitleMessage(
            LocalizationText.GetText("UI_Arena_CompleteReward"),
            LocalizationText.GetText("UI_Arena_CompleteRewardTips"),
            new DropResult { Items = [DropItem.CreateTempDropItemByStaticItem(ItemStaticData.PVPEnterItemID, 1)] }
        );

    private void ProcessStartPVPBattle(PVPEnemyData inEnemy, bool isRevenge)
    {
        // Applies the same condition as the card's cover, so a locked NPC is also stopped when the
        // fight is requested another way. An empty PreScene means there is no lock.
        if (
            inEnemy.NPCSceneStaticData is { PreScene.Length: > 0 } npc
            && !AdventureProgress.Scenes.IsPass(npc.PreScene)
        )
        {
            ButtomPopupMessage.ShowMessage(
                LocalizationText.GetFormat(
                    "UI_LoveTalk_IsLock",
                    SceneStaticData.GetStaticData(npc.PreScene)?.MessageSceneName
                )
            );
            return;
        }
        PVPTeamPanel.ShowPanel(
            this.Session.LobbyUIRoot,
            inEnemy,
            team =>
            {
                // A null team means no fight, and nothing has been requested from the server by
                // then.
                if (team is not null)
                    Fight(inEnemy, isRevenge, team);
            }
        );
    }

    private static void Fight(PVPEnemyData enemy, bool isRevenge, TeamData team)
    {
        LobbyToolBarUIControl.Instance?.OnBack();
        var battle = StartBattleInfo.CreatePVPBattletInfo();
        battle.CampData1 = team;
        battle.CampData1.Name = GameControl.Account.Info.Name;
        // The rival's team is cloned because its name is overwritten on the next line; the
        // player's own team is used directly and does receive the name.
        battle.CampData2 = enemy.TeamData.Clone();
        battle.CampData2.Name = enemy.PlayerInfo.Name;
        battle.IsNPCPVP = enemy.IsNPC;
        var old = PVPData.Info.Clone();
        var request = new PVPCheckTicketRequest
        {
            EnemyID = enemy._id,
            IsRevenge = isRevenge,
            NPCSceneID = enemy.NPCSceneID,
        };
        // The ticket is requested only from the opening panel's callback. The old record is
        // already copied by then, so the reply cannot alter it.
        PVPOpeningPanel.ShowPanel(_ =>
            PVPManager.PVPCheckTicket(request, (error, answer) => OnTicket(error, answer, request, battle, old))
        );
    }

    private static void OnTicket(
        WWWError? error,
        PVPCheckTicketResult? answer,
        PVPCheckTicketRequest request,
        StartBattleInfo battle,
        PVPInfo old
    )
    {
        // A refusal must open the door again, or the opening panel would stay shut. An answer that
        // is merely not ready opens it without a message.
        if (error is not null || answer is not { ReadyStartBattle: true })
        {
            PVPOpeningPanel.StartOpenDoor();
            if (error is not null)
                MessageBox.ShowMessage(ErrorNotice.TextOfIdentifier(error));
            return;
        }
        // An answer with a room means the battle runs through the network control, which reports
        // the result itself. Without a room it is fought on the local stage.
        if (answer.Room is not null)
        {
            PVPBattleNetControl.StartPVPBattle(
                request,
                answer,
                battle,
                (fault, result) => ProcessBattleEnd(fault, result, old)
            );
            return;
        }
        PVPOpeningPanel.StartOpenDoor();
        BattleStageControl.Instance?.StartBattle(battle, end => ReportLocalBattle(end, request, answer, old));
    }

    private static void ReportLocalBattle(
        BattleEndData end,
        PVPCheckTicketRequest request,
        PVPCheckTicketResult answer,
        PVPInfo old
    )
    {
        // If the stage has no battle data, the report carries the end data alone; the ids below
        // are filled in either way.
        var report = BattleStageControl.Instance?.BattleData is { } fought
            ? PVPBattleEndRequest.Of(fought, end)
            : new PVPBattleEndRequest { EndData = end };
        (report.EnemyLogID, report.IsRevenge, report.NPCSceneID) = (
            answer.LogID,
            request.IsRevenge,
            request.NPCSceneID
        );
        Reply<PVPBattleEndResult> done = (error, result) => ProcessBattleEnd(error, result, old);
        // The two kinds of fight are reported through different calls but share one reply handler,
        // so an error or a result is treated alike.
        if (request.IsNPCPVP)
            PVPManager.NPCPVPBattleEnd(report, done);
        else
            PVPManager.PVPBattleEnd(report, done);
    }
}
