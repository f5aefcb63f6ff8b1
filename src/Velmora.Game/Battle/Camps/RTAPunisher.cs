namespace Velmora.Game.Battle.Camps;

/// <summary>Keeps a live battle short: after a quiet stretch both camps get ever harsher statuses.</summary>
public sealed class RTAPunisher
{
    /// <summary>The first step is the quiet stretch; its status is only shown, never given.</summary>
    public static readonly IReadOnlyList<(int Turns, string Status)> RoundDamageList =
    [
        (26, "RTAPunishStatus0"),
        (8, "RTAPunishStatus1"),
        (6, "RTAPunishStatus2"),
        (6, "RTAPunishStatus3"),
        (6, "RTAPunishStatus4"),
        (6, "RTAPunishStatus5"),
    ];

    public int NowPunishStep;
    public int NowRound = RoundDamageList[0].Turns;

    public int NowPunishRound => RoundDamageList[NowPunishStep].Turns;
    public string NowStatusID => RoundDamageList[NowPunishStep].Status;

    /// <summary>Counts one turn and gives the status that is due, or the empty text.</summary>
    public string ProcessStartRoundIndex()
    {
        if (--NowRound >= 0)
            return "";
        NowPunishStep = Math.Min(NowPunishStep + 1, RoundDamageList.Count - 1);
        NowRound = NowPunishRound - 1;
        return NowStatusID;
    }

    public void ProcessRoundStart(SkillProcessContext inContext)
    {
        if (ProcessStartRoundIndex() is not { Length: > 0 } statusID)
            return;
        inContext.StartNewSkillEvent(BattleAction.CreateSystemAction(inContext, EActionInfo.PVPPunish));
        foreach (var role in inContext.RoleContainer.AllRoleMap.Values)
            if (StatusData.CreateStatus(role, statusID, role.ID) is { } status)
                role.ProcessEvent(inContext, BattleRoleEvent.CreateAddStatusEvent(inContext, role.ID, status));
    }
}
