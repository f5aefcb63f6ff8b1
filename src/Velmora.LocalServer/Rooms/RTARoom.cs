/*
 * Runs the room in two layers. The lobby lives in the room state, whose changes are sent to
 * everyone and, where the stored room needs them, copied with ChangeRecord. The match lives in
 * Match and speaks through the second component. StartMatch opens the phases, StartBattleWhenReady
 * turns finished teams into a battle, AdvanceBattle steps it after whatever may move it on, and
 * Finish reports the result and returns the room to its lobby. Commands, ticks, departures and
 * returns all feed this path.
 */
namespace Velmora.LocalServer.Rooms;

/// <summary>
/// A custom real-time arena room: up to 30 members chat, the master seats two of them, and once the fighters and the
/// master have confirmed, the room runs a match in a second component beside the room's own. After the match everyone
/// stays in the room. A member who breaks its rules is told so; one who sends what no command reads is put out alone.
/// </summary>
public class RTARoom : Room
{
    public const string MasterOnlyError = "UI_RoomMasterOnly";
    public const string MatchComponentType = "RTABattleNetControl";
    public const int MostChatLength = 200;

    /// <summary>
    /// The lobby as members see it: players, master, seats, confirmations and chat. The stored room
    /// is a separate record, so a change to the master or the players must reach both.
    /// </summary>
    private readonly RTARoomSyncData state = new();

    protected override string ComponentType => "RTARoomNetControl";

    /// <summary>While a match runs, the room waits for its fighters to come back.</summary>
    protected override TimeSpan WaitForReturn => RTAMatch.MostAbsence;

    protected override bool CanResume => Match is { Result: null };

    /// <summary>
    /// Set by StartMatch once the phase has begun without a refusal, and cleared by Finish. The
    /// checks for a null Result also shut out a match that has been concluded but not yet cleared.
    /// </summary>
    protected RTAMatch? Match { get; private set; }

    /// <summary>Closes while nobody sends anything and no match runs.</summary>
    protected override TimeSpan? IdleLimit => Match is { Result: null } ? null : MostIdle;

    protected override bool Serves(SceneStaticData inScene) => inScene.IsPracticeRTA;

    /// <summary>The phases of a match between seating and battle.</summary>
    protected virtual RTAPhase CreatePhase(
        RTAData inData,
        IReadOnlyDictionary<int, List<RoleData>> inRoles,
        IReadOnlySet<int> inComputerCamps
    ) =>
        new RealTimeArena.RTAPickAndBanPhase
        {
            Data = inData,
            CampRoles = inRoles,
            ComputerCamps = inComputerCamps,
        };

    /// <summary>Called once with a match's result, before it is sent; a room that keeps standings fills them in.</summary>
    protected virtual void OnMatchOver(RTAMatch inMatch, RTABattleResult inResult) { }

    protected override JObject CreateState(RoomPeer inMember) => state.ToJson();

    /// <summary>
    /// While the component is being added, startState wins; a member who joins later gets the match
    /// as it stands, and an empty object when there is none.
    /// </summary>
    protected override JObject CreateSecondState(RoomPeer inMember) =>
        (startState ?? Match?.CreateSyncData())?.ToJson() ?? [];

    protected override void OnJoined(RoomPeer inMember)
    {
        var cuid = inMember.Player.CUID;
        // A returning fighter is marked as back before the battle advances, so the engine no
        // longer plays that camp's turns on account of a goodbye.
        if (Match is { } match && match.IsFighter(cuid))
        {
            match.Back(match.CampOf(cuid));
            AdvanceBattle();
        }
        // A fighter whose seat was kept is still in the state, and must not be added or announced
        // a second time.
        if (state.GetPlayerInfoByCUID(cuid) is not null)
            return;
        state.AddPlayer(inMember.Player);
        // With no master yet, the member who joins takes the role, in the state and in the stored
        // room alike.
        if (state.RoomMasterCUID == RTARoomSyncData.EmptyCUID)
        {
            state.RoomMasterCUID = cuid;
            ChangeRecord(stored => stored.MasterCUID = cuid);
        }
        SendToAll(
            NetCmdHelper.SerializeNetCmd(
                new RTARoomNewPlayer { NewPlayer = inMember.Player, RoomMasterCUID = state.RoomMasterCUID }
            )
        );
    }

    protected override void OnLeft(RoomPeer inMember, bool inIsLost)
    {
        var cuid = inMember.Player.CUID;
        if (Match is { Result: null } match && match.IsFighter(cuid))
        {
            // A fighter's seat is kept for a while, and the others are told that the fighter has gone.
            match.Away(match.CampOf(cuid), TimeHelper.NowTime, inHasSaidGoodbye: !inIsLost);
            SendToAllSecond(RTABattleRequest.CreateDisconnect());
            // After a goodbye the engine plays the absent camp, so a battle that was waiting for
            // that fighter can move on at once.
            AdvanceBattle();
            return;
        }
        Remove(inMember.AccountID, cuid);
    }

    protected override void OnTick(DateTime inNow)
    {
        // Looks first for a fighter away too long, then for time-outs of the phase or of the
        // battle's turn. A turn with a count-down of 30 seconds is played by the engine after 33,
        // the grace included.
        if (Match is not { Result: null } match)
            return;
        if (match.OverstayedCamp(inNow) is { } gone)
        {
            // The one who stays hears of the surrender as of one asked for, so that its battle ends as the room's.
            if (match.Fight is { } fight)
            {
                fight.Surrender(gone);
                SendToAllSecond(NetCmdHelper.SerializeNetCmd(new RTASurrenderCmd { Camp = gone }));
            }
            else
                Finish(match, BattleData.GetOtherCamp(gone));
            // After a surrender this ends the match; after Finish there is no match left, and the
            // call does nothing.
            AdvanceBattle();
            return;
        }
        if (match.Fight is null)
        {
            // A time-out may complete the last team, so readiness is checked straight after the
            // phase's messages have gone out.
            Say(match.Phase.OnTick(inNow));
            StartBattleWhenReady(match);
        }
        else if (match.HasTurnTimedOut(inNow))
        {
            match.Fight.ActForPlayer();
            AdvanceBattle();
        }
    }

    protected override void OnCommand(RoomPeer inSender, JObject inCommand)
    {
        if (IsForSecond(inCommand))
            OnMatchCommand(inSender, inCommand);
        else
            OnRoomCommand(inSender, inCommand);
    }

    /// <summary>Nobody came back: a custom match is simply over; the room goes with it.</summary>
    protected override void OnAbandoned(RoomPeer inLast) { }

    private int MasterCUID => state.RoomMasterCUID;

    private void OnRoomCommand(RoomPeer sender, JObject command)
    {
        var cuid = sender.Player.CUID;
        if (command.ContainsKey(nameof(GuildChatData)))
        {
            if (Expect<GuildChatData>(sender, command) is { } line)
                Chat(sender, line);
            return;
        }
        if (command.ContainsKey(nameof(RTARoomConfirmBattle)))
        {
            var confirm = Expect<RTARoomConfirmBattle>(sender, command);
            // A null here means that Expect has already put the sender out. The CUID must be the
            // sender's own, so nobody confirms for another, and a running match takes no
            // confirmations.
            if (confirm is null || confirm.CUID != cuid || Match is not null)
                return;
            if (state.ConfirmBattle(confirm))
                SendToAll(NetCmdHelper.SerializeNetCmd(confirm));
            if (state.CanBattle)
                StartMatch();
            return;
        }
        if (command.ContainsKey(nameof(RTARoomCancelConfirmBattle)))
        {
            var cancel = Expect<RTARoomCancelConfirmBattle>(sender, command);
            if (cancel is null || cancel.CUID != cuid || Match is not null || !state.IsPlayerConfirmToBattle(cuid))
                return;
            state.CancelConfirmBattle(cancel);
            SendToAll(NetCmdHelper.SerializeNetCmd(cancel));
            return;
        }

        // Every other command is the master's to give.
        JObject? masterCommand =
            command.ContainsKey(nameof(RTARoomSetBattleCUID)) ? command
            : command.ContainsKey(nameof(RTARoomClearBattleCUID)) ? command
            : command.ContainsKey(nameof(RTARoomSetPreBanCount)) ? command
            : command.ContainsKey(nameof(RTARoomKickMemberCmd)) ? command
            : null;
        // A command that matches no known name is ignored, and its sender stays in the room.
        if (masterCommand is null)
            return;
        // Rank is checked before the match, so an ordinary member is told of the rule even during
        // a match, while the master's commands are then dropped without a word.
        if (!state.IsRoomMaster(cuid))
        {
            Tell(sender, MasterOnlyError);
            return;
        }
        if (Match is not null)
            return;

        if (command.ContainsKey(nameof(RTARoomSetBattleCUID)))
        {
            // Only the two seats, 0 and 1, exist, and only someone in the room's state can be put
            // in one.
            if (Expect<RTARoomSetBattleCUID>(sender, command) is { Index: 0 or 1 } seat && IsMember(seat.CUID))
            {
                state.SetBattlePlayer(seat);
                SendToAll(NetCmdHelper.SerializeNetCmd(seat));
            }
        }
        else if (command.ContainsKey(nameof(RTARoomClearBattleCUID)))
        {
            if (Expect<RTARoomClearBattleCUID>(sender, command) is { Index: 0 or 1 } clear)
            {
                state.ClearBattlePlayer(clear);
                SendToAll(NetCmdHelper.SerializeNetCmd(clear));
            }
        }
        else if (command.ContainsKey(nameof(RTARoomSetPreBanCount)))
        {
            if (
                Expect<RTARoomSetPreBanCount>(sender, command) is { PreBanCount: >= 0 and <= RTAData.MaxBanCount } count
            )
            {
                state.NowPreBanCount = count.PreBanCount;
                SendToAll(NetCmdHelper.SerializeNetCmd(count));
            }
        }
        else if (Expect<RTARoomKickMemberCmd>(sender, command) is { } kick)
        {
            // The master cannot kick themselves or a seated fighter; a fighter's seat has to be
            // cleared first.
            if (kick.CUID == cuid || state.BattleCUIDs.Contains(kick.CUID) || !IsMember(kick.CUID))
                return;
            var member = Members.FirstOrDefault(each => each.Player.CUID == kick.CUID);
            if (member is not null)
            {
                PutOut(member);
                Remove(member.AccountID, kick.CUID);
            }
        }
    }

    private void OnMatchCommand(RoomPeer sender, JObject command)
    {
        // Observers' commands stop here. The camp is worked out from the sender's connection and
        // not read from the command, so a fighter can act only for their own side.
        if (Match is not { Result: null } match || !match.IsFighter(sender.Player.CUID))
            return;
        var camp = match.CampOf(sender.Player.CUID);
        if (match.Fight is not { } fight)
        {
            // A client's ready signal is not passed to the phase, but it still leads to the check
            // for finished teams.
            if (RTABattleRequest.CreateClientReady(command) is null)
                Say(match.Phase.OnCommand(camp, command, TimeHelper.NowTime));
            StartBattleWhenReady(match);
            return;
        }

        if (command.ContainsKey(nameof(RTASurrenderCmd)))
        {
            fight.Surrender(camp);
            SendToAllSecond(NetCmdHelper.SerializeNetCmd(new RTASurrenderCmd { Camp = camp }));
            AdvanceBattle();
        }
        else if (command.ContainsKey(nameof(NetBattleGameOverCmd)))
        {
            // Declaring the game over while the battle still runs counts as a surrender; if it is
            // over already, AdvanceBattle only has to finish the match.
            if (!fight.Battle.IsGameOver)
                fight.Surrender(camp);
            AdvanceBattle();
        }
        else if (command.ToRecordOrNull<BattleAction>() is { } action && fight.Act(sender.Player, action))
        {
            AdvanceBattle();
        }
    }

    private void StartMatch() =>
        StartMatch(
            [.. state.BattleCUIDs.Select(cuid => Members.First(member => member.Player.CUID == cuid).Player)],
            new HashSet<int>()
        );

    /// <summary>Starts a match between two fighters; one of a computer camp need not be a member.</summary>
    protected void StartMatch(IReadOnlyList<PlayerInfo> inFighters, IReadOnlySet<int> inComputerCamps)
    {
        var fighters = inFighters;
        var info = new RTAInfo { RTAID = NewID(), PlayerInfos = [.. fighters] };
        var data = new RTAData();
        data.Init(info);
        var roles = new Dictionary<int, List<RoleData>>();
        foreach (var fighter in fighters)
        {
            // The characters are cloned inside the transaction, so the match works on a snapshot
            // taken at its start. A computer's fighter who is no member gets no entry.
            if (Members.FirstOrDefault(member => member.Player.CUID == fighter.CUID) is { } member)
                roles[info.GetCamp(fighter)] = Transact(
                    member,
                    ledger => ledger.Account.RoleDataContainer.Roles.ConvertAll(role => role.Clone())
                );
        }
        var phase = CreatePhase(data, roles, inComputerCamps);
        // Has to be set before Begin, which opens the match; CreatePhase has run by then and
        // cannot have read this count from the match's information.
        info.PreBanCount = state.NowPreBanCount;

        List<JObject> opening;
        try
        {
            // Copying into a list runs Begin to its end inside the try. A lazy sequence would run
            // only when sent, and its refusal would escape the catch after the match had been set
            // up.
            opening = [.. phase.Begin(TimeHelper.NowTime)];
        }
        catch (Refusal refusal)
        {
            // A match that cannot be made leaves the room as it was, unconfirmed.
            state.ClearBattleInfo();
            SendToAll(NetCmdHelper.SerializeNetCmd(new RTARoomClearBattleInfo()));
            SendToAll(NetCmdHelper.SerializeNetCmd(new RTAError { Error = refusal.ID }));
            return;
        }
        Match = new(phase);
        ChangeRecord(stored =>
        {
            stored.IsFighting = true;
            stored.Info.Info = nameof(RTAState.SelectRole);
        });
        // The component starts from the match's information alone, and follows the phase's messages from there.
        var start = new RTABattleSyncData { RTASyncData = new() { RTAInfo = info } };
        AddSecondComponentWith(start);
        // The opening follows the component that receives it, and the battle is tried last because
        // the phase may have nothing left to ask.
        Say(opening);
        StartBattleWhenReady(Match);
    }

    private void AddSecondComponentWith(RTABattleSyncData start)
    {
        startState = start;
        AddSecondComponent(MatchComponentType);
        startState = null;
    }

    /// <summary>
    /// Holds a value only while AddSecondComponent runs, so that CreateSecondState hands out the
    /// bare start instead of the current match, whose data Begin may already have changed.
    /// </summary>
    private RTABattleSyncData? startState;

    /// <summary>
    /// Can be called after any step of a phase: it does nothing until the teams are finished, and
    /// TryStartBattle refuses once a battle exists.
    /// </summary>
    private void StartBattleWhenReady(RTAMatch match)
    {
        if (!match.Data.IsAllTeamFinish)
            return;
        var schedule = Transact(Members[0], ledger => ledger.Schedule.DeepClone());
        if (!match.TryStartBattle(schedule, SendToAllSecond))
            return;
        ChangeRecord(stored => stored.Info.Info = nameof(RTAState.Battle));
        // The battle's starting information goes out before the start signal, and both before the
        // first steps that AdvanceBattle sends.
        SendToAllSecond(RTABattleRequest.CreateStartBattle(match.Fight!.Battle.StartBattleInfo));
        SendToAllSecond(new() { [RoomKeys.StartBattleKey] = 1 });
        AdvanceBattle();
    }

    /// <summary>Steps the battle on to the next turn that waits for a player, and ends the match when it is over.</summary>
    private void AdvanceBattle()
    {
        // Does nothing without a running battle, so callers need not check whether the match is
        // still in its phases or already finished.
        if (Match is not { Result: null, Fight: { } fight } match)
            return;
        fight.Advance(() => HasListener);
        // Restarts the clock of the current turn on each call, also when a fighter has just left
        // or come back.
        match.NoteTurn(TimeHelper.NowTime);
        if (fight.Battle.IsGameOver)
            Finish(match, null);
    }

    /// <summary>
    /// The winning camp given here counts only when no battle was made, and null then means a draw.
    /// Otherwise Conclude takes the winner from the battle itself.
    /// </summary>
    private void Finish(RTAMatch match, int? winCamp)
    {
        var result = match.Fight is null
            ? new RTABattleResult { WinCamp = winCamp ?? BattleData.DrawCamp }
            : match.Conclude();
        if (match.Fight is null)
            result.WinCUID = match.Info.GetPlayerCUIDByCamp(result.WinCamp);
        // Runs before the result is serialized, so what an override fills in reaches the members.
        OnMatchOver(match, result);
        if (match.Fight is not null)
            SendToAllSecond(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        SendToAllSecond(NetCmdHelper.SerializeNetCmd(result));
        // The result must go out while the second component still exists. Match is cleared after
        // that, which opens the lobby's commands again.
        RemoveSecondComponent();
        Match = null;

        state.ClearBattleInfo();
        SendToAll(NetCmdHelper.SerializeNetCmd(new RTARoomClearBattleInfo()));
        ChangeRecord(stored =>
        {
            stored.IsFighting = false;
            stored.Info.Info = nameof(RTAState.Wait);
        });
        // Fighters who stayed away are gone from the room now.
        foreach (var player in state.Players.ToList())
            if (!Members.Any(member => member.Player.CUID == player.CUID))
                Remove(null, player.CUID);
    }

    private void Chat(RoomPeer sender, GuildChatData? sent)
    {
        // Text that is blank after cleaning is dropped, and 250 characters are cut to the first
        // 200. The name, frame and leader come from the sender's player information, not from the
        // message.
        var content = PlayerText.Cleaned(sent?.Content).Trim();
        if (content == "")
            return;
        var line = new GuildChatData
        {
            _id = NewID(),
            Name = sender.Player.Name,
            Frame = sender.Player.Frame,
            LeaderSID = sender.Player.LeaderSID,
            Content = content.Length > MostChatLength ? content[..MostChatLength] : content,
        };
        state.AddChat(line);
        SendToAll(NetCmdHelper.SerializeNetCmd(line));
    }

    private void Remove(string? accountID, int cuid)
    {
        // Makes a repeated removal harmless: a player already gone is neither announced nor taken
        // from the record again.
        if (state.GetPlayerInfoByCUID(cuid) is null)
            return;
        // Comes first, so that the message and the stored room both carry the master whom the
        // state names after the removal.
        state.RemovePlayer(cuid);
        SendToAll(
            NetCmdHelper.SerializeNetCmd(new RTARoomPlayerRemove { RemoveCUID = cuid, RoomMasterCUID = MasterCUID })
        );
        ChangeRecord(stored =>
        {
            // Without an account the seat is looked up by its CUID. If none matches, the default
            // pair has a null key and no seat is removed.
            var id = accountID ?? stored.Seats.FirstOrDefault(seat => seat.Value == cuid).Key;
            if (id is not null)
                stored.Seats.Remove(id);
            stored.Info.Players.RemoveAll(player => player.CUID == cuid);
            stored.Info.Count = stored.Seats.Count;
            stored.MasterCUID = MasterCUID;
        });
    }

    private bool IsMember(int cuid) => state.GetPlayerInfoByCUID(cuid) is not null;

    private void Say(IEnumerable<JObject> messages)
    {
        foreach (var message in messages)
            SendToAllSecond(message);
    }

    private static void Tell(RoomPeer member, string errorKey) =>
        SendTo(member, NetCmdHelper.SerializeNetCmd(new RTAError { Error = errorKey }));

    /// <summary>A command that names itself but does not read as its record is junk, and only its sender goes.</summary>
    private T? Expect<T>(RoomPeer sender, JObject command)
        where T : class
    {
        try
        {
            if (NetCmdHelper.DeserializeNetCmd<T>(command, out var read) && read is not null)
                return read;
        }
        catch (Exception problem) when (problem is not OutOfMemoryException) { }
        PutOut(sender);
        // Counts as a goodbye and not a lost connection: a fighter's turns pass to the engine, and
        // anyone else leaves the room's state at once. The null returned tells the caller to stop.
        OnLeft(sender, inIsLost: false);
        return null;
    }
}
