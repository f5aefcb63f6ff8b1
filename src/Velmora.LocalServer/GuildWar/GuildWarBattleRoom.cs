namespace Velmora.LocalServer.GuildWar;

/// <summary>
/// An attack in the guild war: two battles in one room, the attacker's first team against the defender's first, then
/// the second teams. The game builds both battles itself, so a fresh attack starts each at once; only a member who comes
/// back to a round that had not begun is told when it begins. The attack is scored once, when the second battle is
/// called over; one who leaves and does not come back loses the battles that were not won.
/// </summary>
public sealed class GuildWarBattleRoom : Room
{
    private readonly List<RoomBattle> fights = [];
    private readonly List<BattleEndData> ends = [];
    private List<StartBattleInfo> rounds = [];
    private string logID = "";
    private ActivityDBSettingContainer schedule = new();
    private bool isSettled;

    /// <summary>A member has come back without the next round's battle, and waits for the word that it begins.</summary>
    private bool isStartAwaited;

    protected override string ComponentType => "GuildWarBattleNetControl";

    protected override TimeSpan WaitForReturn => TimeSpan.FromMinutes(2);

    protected override bool CanResume => rounds.Count > 0 && !isSettled;

    private RoomBattle? Running => fights.Count > ends.Count ? fights[^1] : null;

    protected override bool Serves(SceneStaticData inScene) => inScene.IsGVG;

    /// <summary>Both battles' descriptions, and each begun battle as it stands, so that one who comes back goes on.</summary>
    protected override JObject CreateState(RoomPeer inMember)
    {
        if (rounds.Count > 0 && fights.Count < GuildWarTeamGroup.TeamCount)
            isStartAwaited = true;
        return new GuildWarBattleSyncData
        {
            LogID = logID,
            StartBattleInfos = rounds,
            BattleSyncDatas = fights.ConvertAll(fight => fight.Battle.CreateSyncBattleData()),
        }.ToJson();
    }

    protected override void OnCommand(RoomPeer inSender, JObject inCommand)
    {
        if (rounds.Count == 0)
        {
            Prepare(inSender, inCommand);
            Begin();
        }
        else if (inCommand.ContainsKey(nameof(NetBattleGameOverCmd)))
        {
            if (Running is { } running)
                Close(inSender, running);
        }
        else if (inCommand.ToRecordOrNull<BattleAction>() is { } action && Running is { } running)
        {
            if (running.Act(inSender.Player, action))
                running.Advance(() => HasListener);
        }
    }

    /// <summary>A round that ended while nobody watched is closed now; the running one goes on from where it stands.</summary>
    protected override void OnReturn(RoomPeer inMember)
    {
        if (Running is { Battle.IsGameOver: true } over)
            Close(inMember, over);
        else
            Running?.Advance(() => HasListener);
    }

    protected override void OnAbandoned(RoomPeer inLast)
    {
        if (rounds.Count == 0 || isSettled)
            return;
        while (ends.Count < GuildWarTeamGroup.TeamCount)
        {
            if (Running is not { } running)
            {
                var lost = new BattleEndData { StartBattleInfo = rounds[ends.Count] };
                lost.SetIsWin(false);
                ends.Add(lost);
                continue;
            }
            running.Surrender(BattleData.Camp1);
            ends.Add(running.Battle.GetBattleResultData(BattleData.Camp1));
            if (ends.Count < GuildWarTeamGroup.TeamCount)
                fights.Add(NewFight());
        }
        Settle(inLast);
    }

    private void Prepare(RoomPeer sender, JObject command)
    {
        var request = command.ToRecordOrNull<GuildWarBattleRequest>();
        Ledger.Require(request is { PlayerTeamGroup: not null });
        (logID, schedule, rounds) = Transact(
            sender,
            ledger =>
            {
                var attack = ledger.OpenAttackIn(request.LogID ?? "", Info._id);
                attack.Rounds = ledger.BattlesOf(attack, request.PlayerTeamGroup);
                ledger.SaveAttack(attack);
                return (
                    attack.LogID,
                    ledger.Schedule.DeepClone(),
                    attack.Rounds.ConvertAll(round => round.DeepClone())
                );
            }
        );
        MarkFighting();
    }

    private void Begin()
    {
        var fight = NewFight();
        fights.Add(fight);
        if (isStartAwaited)
        {
            isStartAwaited = false;
            SendToAll(new() { [RoomKeys.StartBattleKey] = 1 });
        }
        fight.Advance(() => HasListener);
    }

    private RoomBattle NewFight()
    {
        var battle = new BattleData { ActivityDBSettingContainer = schedule.DeepClone() };
        battle.StartBattle(rounds[fights.Count].DeepClone());
        return new RoomBattle(battle, SendToAll);
    }

    /// <summary>To call a running battle over is to give it up; the second battle's end scores the attack.</summary>
    private void Close(RoomPeer sender, RoomBattle running)
    {
        if (!running.Battle.IsGameOver)
            running.Act(sender.Player, BattleAction.CreateSurrenderAction());
        if (!running.Battle.IsGameOver)
            return;
        ends.Add(running.Battle.GetBattleResultData(BattleData.Camp1));
        SendToAll(NetCmdHelper.SerializeNetCmd(new NetBattleGameOverCmd()));
        if (ends.Count < GuildWarTeamGroup.TeamCount)
        {
            KeepEnds();
            Begin();
        }
        else
            Settle(sender);
    }

    /// <summary>A battle won stays won should the server stop before the attack is scored.</summary>
    private void KeepEnds()
    {
        var kept = ends.ConvertAll(end => end.DeepClone());
        Transact(database =>
        {
            if (database.Find<WarAttack>(logID) is { IsSettled: false } attack)
            {
                attack.Ends = kept;
                database.Put(attack.LogID, attack);
            }
            return kept;
        });
    }

    private void Settle(RoomPeer member)
    {
        if (isSettled)
            return;
        isSettled = true;
        var battles = ends.ConvertAll(end => end.DeepClone());
        var result = Transact(member, ledger => ledger.ConcludeAttack(logID, battles).ToJson());
        if (!IsOver)
            End(result);
    }
}
