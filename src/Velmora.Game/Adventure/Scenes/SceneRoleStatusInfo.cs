namespace Velmora.Game.Adventure.Scenes;

/// <summary>A scene's rule that strengthens the team for bringing a featured role, by that role's imprint level.</summary>
public sealed class SceneRoleStatusInfo
{
    /// <summary>The status that marks the featured role as raised to its maximum.</summary>
    public const string MaxLVStatusID = "Activity_Main";

    public List<string> RoleIDs = [];
    public List<ValueCondition> Conditions = [];

    /// <summary>
    /// The rules as a festival's tips show them: those that raise a featured role to its maximum join into one, with
    /// all their roles, after the others.
    /// </summary>
    public static List<SceneRoleStatusInfo> MergeForDisplay(IEnumerable<SceneRoleStatusInfo> inRules)
    {
        List<SceneRoleStatusInfo> rules = [.. inRules];
        var main = rules.Find(IsMainRule)?.Conditions ?? [];
        if (main.Count == 0)
            return rules;
        var merged = new SceneRoleStatusInfo
        {
            Conditions = main,
            RoleIDs = [.. rules.Where(IsMainRule).SelectMany(rule => rule.RoleIDs)],
        };
        return [.. rules.Where(rule => !IsMainRule(rule)), merged];
    }

    private static bool IsMainRule(SceneRoleStatusInfo rule) =>
        rule.Conditions.Exists(condition => condition.ID == MaxLVStatusID);

    public void InitBattleRoleData(BattleRoleData inRole)
    {
        if (inRole.IsMonster)
            return;

        if (inRole.IsSupport && IsFeatured(inRole.RoleData))
        {
            RaiseToMaximum(inRole);
            return;
        }

        var main = inRole.BattleData.RoleContainer.AllRoleMap.Values.LastOrDefault(role =>
            !role.IsMonster && !role.IsSupport && IsFeatured(role.RoleData)
        );
        foreach (var statusID in StatusesEarnedBy(main?.RoleData))
        {
            if (statusID != MaxLVStatusID)
                AddStatus(inRole, statusID);
            else if (inRole == main)
                RaiseToMaximum(inRole);
        }
    }

    /// <summary>The status to show on one role of a team that is being set up.</summary>
    public StatusStaticData? GetStatusStaticData(IEnumerable<RoleData?> inTeam, RoleData? inRole)
    {
        var main = inTeam.LastOrDefault(IsFeatured);
        return StatusesEarnedBy(main).LastOrDefault() is { } statusID
            ? StatusStaticData.GetStaticData(inRole == main ? MaxLVStatusID : statusID)
            : null;
    }

    private static void RaiseToMaximum(BattleRoleData role)
    {
        // The record may be the account's own, so only a copy is raised.
        var data = role.RoleData = role.RoleData.Clone();
        data.Star = data.AwakenLV = RoleStaticData.MaxStar;
        data.LV = data.MaxLV;
        foreach (var skill in data.Skills.Skills)
            skill.SetToMaxLV();
        AddStatus(role, MaxLVStatusID);
    }

    private static void AddStatus(BattleRoleData role, string statusID)
    {
        if (StatusData.CreateStatus(role, statusID, role.ID) is { } status)
            role.StatusContainer.AddStatus(role, status);
    }

    private bool IsFeatured(RoleData? role) => role is not null && RoleIDs.Contains(role.StaticID);

    private IEnumerable<string> StatusesEarnedBy(RoleData? main) =>
        Conditions
            .Where(condition => main is not null && condition.CheckCondition(main.ImprintLV))
            .Select(condition => condition.ID);
}
