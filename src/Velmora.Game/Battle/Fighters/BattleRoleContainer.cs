namespace Velmora.Game.Battle.Fighters;

/// <summary>Every role of one battle, living and dead: who is there, whose turn it is and whom a skill reaches.</summary>
public sealed partial class BattleRoleContainer(BattleData inBattle)
{
    public const string TurnRoleID = "TurnRole";

    /// <summary>A marker that travels the time bar and counts its passes, in scenes that limit them.</summary>
    public BattleRoleData? TurnRole;
    public readonly OrderedSet<BattleRoleData> MarkRoles = [];
    public readonly BattleData BattleData = inBattle;
    public string? NowRoundRoleID = "";
    public readonly BattleRoleMap AllRoleMap = new();
    public BattleRoleData? BeforeSupportDeadRole;
    public readonly List<BattleRoleData> RemoveEnemyRoleList = [];
    public readonly List<BattleRoleData> RemovePlayerRoleList = [];
    public Action<BattleRoleContainer>? UpdateCallback;

    /// <summary>Moves whenever a role's own functions change, and with them the auras that it gives.</summary>
    internal int AuraVersion;

    public BattleRoleData? NowRoundRole => GetRoleByID(NowRoundRoleID);
    public BattleRoleData? BossRole
    {
        get
        {
            foreach (var role in AllRoleMap.Values)
                if (role.IsBoss)
                    return role;
            return null;
        }
    }

    public bool IsBossDead => BossRole is { IsDead: true };
    public bool IsAllCantRevive
    {
        get
        {
            foreach (var role in AllRoleMap.Values)
                if (!role.IsDead && role.AbilityData.Has(EProperty.AllCantRevive))
                    return true;
            return false;
        }
    }

    public List<BattleRoleData> AllAliveRoles => FindAll(0, static (role, _) => !role.IsDead);
    public List<BattleRoleData> AllAliveRoleListWithRoundRole =>
        TurnRole is null ? AllAliveRoles : [.. AllAliveRoles, TurnRole];

    /// <summary>The camp that a selection looks in.</summary>
    public static int GetTargetCamp(int inSourceCamp, ETargetCamp inTargetCamp) =>
        inTargetCamp == ETargetCamp.Enemy ? BattleData.GetOtherCamp(inSourceCamp) : inSourceCamp;

    public static BattleRoleData? GetPositionRowRole(IEnumerable<BattleRoleData> inRoles, int inCamp, int inPosition) =>
        inRoles.FirstOrDefault(role => !role.IsDead && role.Camp == inCamp && role.CampPosition == inPosition);

    public BattleRoleData? GetPositionRowRole(int inCamp, int inPosition) =>
        GetPositionRowRole(AllRoleMap.Values, inCamp, inPosition);

    public BattleRoleData? GetRoleByID(string? inID) => AllRoleMap.Find(inID);

    public List<BattleRoleData> GetRolesByIDList(IEnumerable<string> inIDs) =>
        [.. inIDs.Select(GetRoleByID).OfType<BattleRoleData>()];

    public List<BattleRoleData> GetAllCampRoles(int inCamp) =>
        FindAll(inCamp, static (role, camp) => role.Camp == camp);

    public List<BattleRoleData> GetAllEnemyRoles(int inCamp) =>
        FindAll(inCamp, static (role, camp) => role.Camp != camp);

    public BattleRoleData? GetFirstCampEnemy(int inCamp) => GetAllCampRoles(inCamp).FirstOrDefault();

    public List<BattleRoleData> GetOtherSameCampRoles(BattleRoleData inRole) =>
        FindAll(inRole, static (role, self) => role.Camp == self.Camp && role.ID != self.ID);

    /// <summary>One role for each taken position, a living one where there is one.</summary>
    public List<BattleRoleData> GetAllPositionCampRoles(int inCamp) =>
        [
            .. GetAllCampRoles(inCamp)
                .GroupBy(
                    role => role.CampPosition,
                    (_, roles) => roles.LastOrDefault(role => !role.IsDead) ?? roles.First()
                ),
        ];

    public int GetAllDeadCount() => FindAll(0, static (role, _) => role.IsDead).Count;

    public int GetAllyDeadCount(int inCamp) =>
        FindAll(inCamp, static (role, camp) => role.IsDead && role.Camp == camp).Count;

    public int GetAliveEnemyCount(int inCamp)
    {
        var count = 0;
        foreach (var role in AllRoleMap.Values)
            if (!role.IsDead && role.Camp != inCamp)
                count++;
        return count;
    }

    public bool IsEnemyHasCantRevive(BattleRoleData inRole) =>
        GetAllEnemyRoles(inRole.Camp).Exists(enemy => enemy.AbilityData.IsEnemyCantRevive);

    /// <summary>Adds the auras that reach the role, giver by giver, to a list that the caller lends.</summary>
    internal void GetAllAuraFunctionsInSkillProcess(BattleRoleData inRole, List<SkillFunctionInfo> outAuras)
    {
        foreach (var owner in AllRoleMap.Values)
            outAuras.AddRange(owner.Functions.GetAurasFor(inRole).AsSpan());
    }

    /// <summary>Stealth protects a role only while there is somebody else to aim at.</summary>
    public List<BattleRoleData> GetAllCampCanTargetRoles(BattleRoleData inSource, SkillData inSkill) =>
        FindAll(
            (inSkill, inSource, BattleData),
            static (role, ask) => ask.inSkill.CanSelect(ask.BattleData, ask.inSource, role, inIgnoreStealth: false)
        )
            is { Count: > 0 } visible
            ? visible
            : FindAll(
                (inSkill, inSource, BattleData),
                static (role, ask) => ask.inSkill.CanSelect(ask.BattleData, ask.inSource, role, inIgnoreStealth: true)
            );

    /// <summary>
    /// Whether the skill has anyone to aim at. Stealth hides a role only while there is somebody else to aim at, so it
    /// hides nobody from this question.
    /// </summary>
    public bool HasCanTargetRole(BattleRoleData inSource, SkillData inSkill)
    {
        foreach (var role in AllRoleMap.Values)
            if (inSkill.CanSelect(BattleData, inSource, role, inIgnoreStealth: true))
                return true;
        return false;
    }

    public List<BattleRoleData> GetTargetRoles(
        SkillProcessContext inContext,
        SkillSelectInfo inSelection,
        SkillFunctionParam inParam
    ) => new TargetSearch(inContext, inSelection, inParam).Run();

    /// <summary>The first role of a selection, for a question that needs no more of it.</summary>
    public BattleRoleData? GetFirstTargetRole(
        SkillProcessContext inContext,
        SkillSelectInfo inSelection,
        SkillFunctionParam inParam
    )
    {
        var roles = GetTargetRoles(inContext, inSelection, inParam);
        var first = roles.FirstOrDefault();
        BattleData.RoleLists.GiveBack(roles);
        return first;
    }

    public void ResetAllRoleDataAbility()
    {
        foreach (var role in AllRoleMap.Values)
        {
            try
            {
                role.ResetData();
            }
            catch (Exception problem)
            {
                DLogger.Error($"{role} ResetData失敗:{problem.Message}{problem.StackTrace}");
            }
        }
    }

    /// <summary>The test takes what it needs as an argument, so that a search makes no closure.</summary>
    private List<BattleRoleData> FindAll<TState>(TState inState, Func<BattleRoleData, TState, bool> inTest)
    {
        List<BattleRoleData> found = [];
        foreach (var role in AllRoleMap.Values)
            if (inTest(role, inState))
                found.Add(role);
        return found;
    }
}
