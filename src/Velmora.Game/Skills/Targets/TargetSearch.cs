namespace Velmora.Game.Skills.Targets;

/// <summary>Resolves one selection against the state of the battle.</summary>
/// <remarks>One is made for every selection, so it lives on the stack.</remarks>
internal readonly struct TargetSearch(
    SkillProcessContext inContext,
    SkillSelectInfo inSelection,
    SkillFunctionParam inParam
)
{
    private BattleRoleContainer Roles => inContext.RoleContainer;
    private BattleRoleData Source => inParam.UseFunRole;
    private int Camp => BattleRoleContainer.GetTargetCamp(Source.Camp, inSelection.TargetCamp);
    private Random Random => inContext.Random;

    /// <summary>Only the rules that end in <see cref="Narrow"/> go on through the selection's further filter.</summary>
    /// <remarks>Every list it gives is new and the caller's own, who may give it to the battle's lists when done.</remarks>
    public List<BattleRoleData> Run() =>
        inSelection.TargetType switch
        {
            ETargetType.One or ETargetType.OneWithDead => Only(GetChosenTarget()),
            ETargetType.Self => Only(Source),
            ETargetType.ParamTarget => Only(inParam.Target),
            ETargetType.SkillSource => Only(Roles.GetRoleByID(inContext.NowAction?.SourceID)),
            ETargetType.SkillSelect => Only(Roles.GetRoleByID(inContext.NowAction?.TargetID)),
            ETargetType.TriggerSource when inParam.TriggerSource is { } cause => Only(cause),
            ETargetType.TautSource => Only(
                Roles.GetRoleByID(Source.StatusContainer.GetFirstStatusDataByType(EProperty.Taunt)?.SourceRoleID)
            ),
            ETargetType.FrontRow => Only(
                BattleRoleContainer.GetPositionRowRole(GetCandidates(), Camp, BattleRoleContainer.FrontPosition)
            ),
            ETargetType.BackRow => Only(
                BattleRoleContainer.GetPositionRowRole(GetCandidates(), Camp, BattleRoleContainer.BackPosition)
            ),
            ETargetType.Boss => GetCandidates().FindAll(role => role.IsBoss),
            ETargetType.ConquerTarget => GetCandidates().FindAll(Source.Conquers),
            ETargetType.ConquerOKTarget => GetFavourableTargets(),
            ETargetType.RandomTwo => GetChosenAndRandomTarget(),
            ETargetType.RandomOneTwo => PickOneOrTwo(),
            ETargetType.HaveDeBuffOne => Random.PickOneOrNone(
                GetCandidates().FindAll(role => role.StatusContainer.HaveDebuff)
            ),
            ETargetType.DeadOne => Random.PickOneOrNone(Roles.GetAllCampRoles(Camp).FindAll(IsFallenTarget)),
            ETargetType.MaxProperty => [.. GetCandidates().WeakestFirst().Highest(ReadProperty, inSelection.Count)],
            ETargetType.MinProperty =>
            [
                .. GetCandidates().WeakestFirst().OrderBy(ReadProperty).Take(inSelection.Count),
            ],
            ETargetType.AuraSource when inSelection.AuraSource is { } owner => Narrow(Only(owner)),
            ETargetType.MarkedRoles => Narrow([.. Roles.MarkRoles]),
            ETargetType.SkillDirectTargets => Narrow(inContext.GetDirectTargets()),
            _ => Narrow(GetCandidates()),
        };

    private List<BattleRoleData> Only(BattleRoleData? inRole)
    {
        var only = NewList();
        if (inRole is not null)
            only.Add(inRole);
        return only;
    }

    private List<BattleRoleData> NewList() => inContext.BattleData.RoleLists.Take();

    /// <summary>The list to narrow is this search's own, so it goes back to the battle when the rule keeps another.</summary>
    private List<BattleRoleData> Narrow(List<BattleRoleData> inRoles)
    {
        var narrowed = inSelection.FilterRoleList(inRoles, Random);
        if (narrowed != inRoles)
            inContext.BattleData.RoleLists.GiveBack(inRoles);
        return narrowed;
    }

    /// <summary>Front first, and otherwise in the roster's order: an insertion sort keeps ties as they stand.</summary>
    private List<BattleRoleData> GetCandidates()
    {
        var candidates = NewList();
        foreach (var role in Roles.AllRoleMap.Values)
        {
            if (!IsCandidate(role))
                continue;
            var place = candidates.Count;
            while (place > 0 && candidates[place - 1].CampPosition > role.CampPosition)
                place--;
            candidates.Insert(place, role);
        }
        return candidates;
    }

    private bool IsCandidate(BattleRoleData inRole) =>
        inRole.Camp == Camp
        && !(inSelection.NoSelf && inRole.ID == Source.ID)
        && (inSelection.IncludeHideOut || !inRole.AbilityData.IsHideOut)
        && (inSelection.IncludeInvincible || !inRole.AbilityData.Invincible)
        && (inSelection.IncludeStealth || !inRole.AbilityData.IsStealth)
        && !(inSelection.RemoveWillPassRound && inRole.AbilityData.WillPassRound)
        && (!inRole.IsDead || (inSelection.IsSelectIncludeDead && inRole.CanRevive(inContext.BattleData)));

    private bool IsFallenTarget(BattleRoleData inRole) =>
        inRole is { IsDead: true, IsDieOut: false }
        && (inSelection.TargetCamp != ETargetCamp.My || inRole.CanRevive(inContext.BattleData));

    private float ReadProperty(BattleRoleData inRole) =>
        SkillValueConvert.GetValue(inContext, inRole, inSelection.Property, inParam, inSelection.PropertyID);

    private BattleRoleData? GetChosenTarget() =>
        inSelection.TargetCamp != ETargetCamp.My || inContext.NowSelectTargetRole?.Camp == Source.Camp
            ? inContext.NowSelectTargetRole
            : Source;

    /// <summary>Those whom the source's element conquers; when there are none, those whose element does not conquer it.</summary>
    /// <remarks>The AI asks this for nearly every action, so the candidates are narrowed where they stand.</remarks>
    private List<BattleRoleData> GetFavourableTargets()
    {
        var (source, candidates) = (Source, GetCandidates());
        var isConquering = false;
        foreach (var role in candidates)
            isConquering |= source.Conquers(role);
        var kept = 0;
        for (var index = 0; index < candidates.Count; index++)
            if (isConquering ? source.Conquers(candidates[index]) : !candidates[index].Conquers(source))
                candidates[kept++] = candidates[index];
        candidates.RemoveRange(kept, candidates.Count - kept);
        return candidates;
    }

    /// <summary>The pick is kept in the action, so that the skill and its functions agree on the second target.</summary>
    private List<BattleRoleData> GetChosenAndRandomTarget()
    {
        var action = inContext.NowAction;
        if (action is { RandomTargetList: [var earlierPick, ..] })
            return Roles.GetRolesByIDList([action.TargetID, earlierPick]);
        var chosen = Roles.GetRoleByID(action?.TargetID);
        var picked = Random.PickOneOrNone(GetCandidates().FindAll(role => role != chosen));
        if (action is not null && picked.Count > 0)
            action.RandomTargetList = [.. action.RandomTargetList, .. picked.Select(role => role.ID)];
        return [.. Only(chosen).Concat(picked).FrontFirst()];
    }

    private List<BattleRoleData> PickOneOrTwo()
    {
        var candidates = GetCandidates();
        var count = Random.Next(1, 3);
        List<BattleRoleData> picked = [];
        while (picked.Count < count && candidates.Count > 0)
        {
            picked.Add(Random.TakeFrom(candidates));
            BattleLog.Debug?.Write("隨機選取 1-2個 隨機數:{0} 隨機選取到角色:{1}", count, picked[^1]);
        }
        return [.. picked.FrontFirst()];
    }
}
