using Velmora.LocalServer.Rooms;

namespace Velmora.LocalServer.RealTimeArena;

/// <summary>
/// A ranked duel's room. Matchmaking seats up to two players; the match starts as soon as both are in, and when the first
/// has waited a short while alone, the computer opponent takes the other seat. The room takes no room commands, and
/// each match moves both standings once.
/// </summary>
public sealed class RTARankRoom : RTARoom
{
    private DateTime? aloneSince;
    private bool isSettled;

    protected override bool Serves(SceneStaticData inScene) => inScene.IsRankRTA;

    protected override RTAPhase CreatePhase(
        RTAData inData,
        IReadOnlyDictionary<int, List<RoleData>> inRoles,
        IReadOnlySet<int> inComputerCamps
    )
    {
        var roles = inRoles.ToDictionary(camp => camp.Key, camp => camp.Value);
        foreach (int camp in inComputerCamps)
        {
            inData.AIBotCUID = inData.RTAInfo!.GetPlayerCUIDByCamp(camp);
            roles[camp] = RTAComputerOpponent.RosterFor(roles.Values.SelectMany(owned => owned));
        }
        return new RTAPickAndBanPhase
        {
            Data = inData,
            CampRoles = roles,
            ComputerCamps = inComputerCamps,
        };
    }

    protected override void OnMatchOver(RTAMatch inMatch, RTABattleResult inResult)
    {
        if (isSettled)
            return;
        isSettled = true;
        var settled = Transact(database => RTARankSettlement.Settle(database, inMatch.Data, inResult.WinCamp));
        (inResult.WinCUID, inResult.RankDatas, inResult.AddScores) = (
            settled.WinCUID,
            settled.RankDatas,
            settled.AddScores
        );
    }

    /// <summary>Only the match's commands count here: nobody is master of a ranked room.</summary>
    protected override void OnCommand(RoomPeer inSender, JObject inCommand)
    {
        if (IsForSecond(inCommand))
            base.OnCommand(inSender, inCommand);
    }

    protected override void OnJoined(RoomPeer inMember)
    {
        base.OnJoined(inMember);
        if (Match is not null || isSettled)
            return;
        var players = Members.Select(member => member.Player).DistinctBy(player => player.CUID).ToList();
        if (players.Count >= RTAData.MaxBattlePlayer)
            StartMatch([.. players.Take(RTAData.MaxBattlePlayer)], new HashSet<int>());
        else
            aloneSince ??= TimeHelper.NowTime;
    }

    protected override void OnTick(DateTime inNow)
    {
        base.OnTick(inNow);
        if (Match is not null || isSettled || aloneSince is not { } since || Members.Count != 1)
            return;
        if ((inNow - since).TotalSeconds < RTAComputerOpponent.WaitSeconds)
            return;
        // The seat is closed to matchmaking in the same write that finds it still free.
        var isAlone = false;
        ChangeRecord(stored =>
        {
            isAlone = stored.Seats.Count == 1;
            stored.IsFighting |= isAlone;
        });
        if (!isAlone)
            return;
        var player = Members[0].Player;
        var bot = Transact(database => RTAComputerOpponent.CardFor(database, player));
        StartMatch([player, bot], new HashSet<int> { 2 });
    }
}
