namespace Velmora.LocalServer.Rooms;

/// <summary>One match of a real-time arena room: its phases before the battle, the battle, and its result.</summary>
public sealed class RTAMatch
{
    /// <summary>How long after the input time of a turn the room waits before the engine acts for the player.</summary>
    public static readonly TimeSpan TurnGrace = TimeSpan.FromSeconds(3);

    /// <summary>How long a fighter may stay away from a running match before losing it.</summary>
    public static readonly TimeSpan MostAbsence = TimeSpan.FromMinutes(2);

    private readonly Dictionary<int, DateTime> absentSince = [];
    private readonly HashSet<int> gone = [];
    private DateTime turnSince;

    public RTAMatch(RTAPhase inPhase) => Phase = inPhase;

    public RTAPhase Phase { get; }
    public RTAData Data => Phase.Data;
    public RTAInfo Info => Data.RTAInfo!;
    public RoomBattle? Fight { get; private set; }
    public RTABattleResult? Result { get; private set; }

    public bool IsFighter(int inCUID) => !Info.IsObserver(inCUID);

    public int CampOf(int inCUID) => Info.GetCamp(inCUID);

    /// <summary>What a member who joins the match's component starts from, the battle as it stands included.</summary>
    public RTABattleSyncData CreateSyncData() =>
        new()
        {
            RTASyncData = Data.CreateRTASyncData(),
            StartBattleInfo = Fight?.Battle.StartBattleInfo,
            BattleSyncData = Fight?.Battle.CreateSyncBattleData(),
            RTABattleResults = Result is { } result ? [result, result] : [],
        };

    /// <summary>Makes the battle once every team is set; returns whether it did.</summary>
    public bool TryStartBattle(ActivityDBSettingContainer inSchedule, Action<JObject> inSend)
    {
        if (Fight is not null || !Data.IsAllTeamFinish)
            return false;
        var info = Data.CreateRTABattletInfo();
        var battle = new BattleData { ActivityDBSettingContainer = inSchedule.DeepClone() };
        battle.StartBattle(info.DeepClone());
        // The engine plays the turns of a fighter who has closed the game, so that the one who stays waits on no
        // count-down of theirs; one whose connection broke keeps their turns' time, to be back in the middle of one.
        Fight = new(battle, inSend)
        {
            IsComputerCamp = camp => Phase.ComputerCamps.Contains(camp) || gone.Contains(camp),
        };
        return true;
    }

    /// <param name="inHasSaidGoodbye">The fighter closed the game, rather than lose the connection.</param>
    public void Away(int inCamp, DateTime inNow, bool inHasSaidGoodbye)
    {
        absentSince.TryAdd(inCamp, inNow);
        if (inHasSaidGoodbye)
            gone.Add(inCamp);
    }

    public void Back(int inCamp)
    {
        absentSince.Remove(inCamp);
        gone.Remove(inCamp);
    }

    /// <summary>The camp that has stayed away too long, which loses; none while all are back or within time.</summary>
    public int? OverstayedCamp(DateTime inNow) =>
        absentSince.Where(away => inNow - away.Value >= MostAbsence).Select(away => (int?)away.Key).FirstOrDefault();

    /// <summary>Notes that the battle has moved on to a turn that waits for a player, so that its time-out can be told.</summary>
    public void NoteTurn(DateTime inNow) => turnSince = inNow;

    /// <summary>Whether the player whose turn it is has let the turn's input time and its grace run out.</summary>
    public bool HasTurnTimedOut(DateTime inNow) =>
        Fight?.Battle is { IsGameOver: false, IsNowRoleNeedInputAction: true } battle
        && inNow - turnSince >= TimeSpan.FromSeconds(Math.Max(battle.StartBattleInfo.BattleCountDown, 1)) + TurnGrace;

    /// <summary>The result, made once; a surrender or a stay away settles it like a defeat.</summary>
    public RTABattleResult Conclude()
    {
        if (Result is not null)
            return Result;
        var battle = Fight!.Battle;
        var camp = battle.GetWinCamp();
        return Result = new RTABattleResult { WinCamp = camp, WinCUID = Info.GetPlayerCUIDByCamp(camp) };
    }
}
