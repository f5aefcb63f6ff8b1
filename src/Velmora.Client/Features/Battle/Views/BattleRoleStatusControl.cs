namespace Velmora.Client.Features.Battle.Views;

/// <summary>Keeps what a view shows of its role's statuses equal to them: effects, one pose, and vanishing.</summary>
public sealed class BattleRoleStatusControl
{
    public readonly Dictionary<string, SceneObject> StatusEffectMap = [];
    public string LastAnimationName = "";

    private List<string> wanted = [];

    public void SyncStatusEffect(BattleRoleControl inBattleRoleControl) =>
        SyncStatusEffect(inBattleRoleControl, inBattleRoleControl.BattleRoleData?.StatusContainer.StatusList ?? []);

    public void SyncStatus(BattleRoleControl inBattleRoleControl, BattleRoleEvent inEvent) =>
        SyncStatusEffect(inBattleRoleControl, inEvent.NowStatusList);

    public void SyncStatusEffect(BattleRoleControl inBattleRoleControl, IReadOnlyList<StatusData> inStatuDataList)
    {
        var (view, model) = (inBattleRoleControl, inBattleRoleControl.SpineControl);
        model?.Skeleton.SetActivity(!inStatuDataList.Any(status => status.PropertySetting.GetBool(EProperty.HideOut)));
        SyncAnimation(model, NamesIn(inStatuDataList, row => row.AnimationName));

        wanted = NamesIn(inStatuDataList, row => row.GetEffect(view.IsPlayerCamp));
        foreach (var name in StatusEffectMap.Keys.Except(wanted).ToList())
        {
            StatusEffectMap[name].Destroy();
            StatusEffectMap.Remove(name);
        }
        foreach (var name in wanted.Where(name => !StatusEffectMap.ContainsKey(name)))
            view.StartRoutine(view.LoadEffect(name, template => Place(view, name, template)));
    }

    public void HideAllStatusEffect() => SetEffectsShown(false);

    public void ShowAllStatusEffect() => SetEffectsShown(true);

    /// <summary>For when the view has destroyed its effects and its figure.</summary>
    public void Forget()
    {
        StatusEffectMap.Clear();
        (LastAnimationName, wanted) = ("", []);
    }

    private static List<string> NamesIn(IEnumerable<StatusData> statuses, Func<StatusStaticData, string> nameOf) =>
        [
            .. statuses
                .Select(status => status.StaticData)
                .OfType<StatusStaticData>()
                .Select(nameOf)
                .Where(name => name != "")
                .Distinct(),
        ];

    private void SyncAnimation(BattleRoleSpineControl? model, List<string> names)
    {
        if (!names.Contains(LastAnimationName))
        {
            model?.SetTriggerBool(LastAnimationName, false);
            LastAnimationName = names.FirstOrDefault("");
        }
        if (LastAnimationName != "")
            model?.SetTriggerBool(LastAnimationName, true);
    }

    private void Place(BattleRoleControl view, string name, SceneObject template)
    {
        // While it loaded, its status may have ended, or a second load may have overtaken it.
        if (StatusEffectMap.ContainsKey(name) || !wanted.Contains(name))
            return;
        if (BattleRoleEffectVar.InstanceRoleEffectVar(view, template).Effect?.SceneObject is not { } effect)
            return;
        effect.Get<CacheObject>()?.IsEnablePool = false;
        StatusEffectMap[name] = effect;
    }

    private void SetEffectsShown(bool isShown)
    {
        foreach (var effect in StatusEffectMap.Values)
            effect.SetActive(isShown);
    }
}
