namespace Velmora.Game.Battle.Fighters;

public sealed partial class BattleRoleContainer
{
    private const int MaxTurnRolePasses = 200;

    /// <summary>How often the marker has passed the time bar; 0 in scenes without one.</summary>
    public int TurnRoleRound => TurnRole?.NowRound ?? 0;

    public bool IsTurnRole(BattleRoleData? inRole) => inRole is not null && inRole.ID == TurnRole?.ID;

    public void InitAllRoleTime()
    {
        foreach (var role in AllRoleMap.Values)
            role.RoleTimeInfo.InitTime(BattleData.Random);
        TurnRole?.RoleTimeInfo.InitTime(BattleData.Random);
    }

    public BattleRoleData? ProcessSelectNextRoundRole()
    {
        var next = AdvanceTimeBar();
        for (var passes = 0; IsTurnRole(next) && passes < MaxTurnRolePasses; passes++)
        {
            next!.NowRound++;
            next = AdvanceTimeBar();
        }
        if (IsTurnRole(next))
        {
            DLogger.Error("!!!!戰鬥 嚴重錯誤 Error ProcessSelectNextRoundRole 永遠結束不了 ");
            next = AllAliveRoles.FirstOrDefault();
        }
        NowRoundRoleID = next?.ID;
        return next;
    }

    /// <summary>The role's place in its camp's queue, from 1; 0 for the marker and the dead.</summary>
    public int GetCampTimeOrder(BattleRoleData inRole) =>
        FindAll(inRole.Camp, static (role, camp) => role.Camp == camp && !role.IsDead)
            .OrderByDescending(role => role.RoleTimeInfo.NowTimeLength)
            .ThenBy(role => role.ID, StringComparer.Ordinal)
            .ToList()
            .FindIndex(role => role.ID == inRole.ID) + 1;

    public Dictionary<string, float> GetAllRoleTimeMap()
    {
        var times = new Dictionary<string, float>(AllRoleMap.Count + 1);
        foreach (var role in AllRoleMap.Values)
            times[role.ID] = role.RoleTimeInfo.NowTimeLength;
        if (TurnRole is not null)
            times[TurnRoleID] = TurnRole.RoleTimeInfo.NowTimeLength;
        return times;
    }

    public void ApplyAllRoleTimeMap(Dictionary<string, float> inTimes)
    {
        foreach (var (roleID, time) in inTimes)
            (roleID == TurnRoleID ? TurnRole : GetRoleByID(roleID))?.RoleTimeInfo.NowTimeLength = time;
    }

    /// <summary>Lets time pass until somebody reaches the end of the bar; a tie goes to the earlier in the map.</summary>
    /// <remarks>The runners are the living roles in the map's order and then the marker, walked without a list.</remarks>
    private BattleRoleData? AdvanceTimeBar()
    {
        BattleRoleData? first = null;
        var least = 0f;
        foreach (var role in AllRoleMap.Values)
            if (!role.IsDead)
                Consider(role, ref first, ref least);
        if (TurnRole is { } marker)
            Consider(marker, ref first, ref least);
        if (first is null)
            return null;
        if (least is > 0 and var time)
        {
            foreach (var role in AllRoleMap.Values)
                if (!role.IsDead)
                    role.RoleTimeInfo.ProcessTimePass(role, time);
            TurnRole?.RoleTimeInfo.ProcessTimePass(TurnRole, time);
        }
        first.RoleTimeInfo.ResetTime();
        return first;
    }

    /// <summary>Keeps the first of the least time left, comparing as a sort would, so that not even a NaN moves a tie.</summary>
    private static void Consider(BattleRoleData inRole, ref BattleRoleData? ioFirst, ref float ioLeast)
    {
        var left = inRole.RoleTimeInfo.GetLeftTimeToEnd(inRole);
        if (ioFirst is null || left.CompareTo(ioLeast) < 0)
            (ioFirst, ioLeast) = (inRole, left);
    }
}
