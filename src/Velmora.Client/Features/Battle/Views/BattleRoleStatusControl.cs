/*
 * Compares the effects that the statuses ask for with those in StatusEffectMap, destroys the
 * surplus and loads what is missing. Loading runs as a routine on the view, and Place records the
 * effect on arrival if it is still wanted. The statuses come either from the view's role or from
 * an event's list, handed on as a delegate that can be read again later. Every sync also sets the
 * figure's visibility and its one pose.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>Keeps what a view shows of its role's statuses equal to them: effects, one pose, and vanishing.</summary>
public sealed class BattleRoleStatusControl
{
    /// <summary>
    /// Keyed by effect name, so two statuses with the same effect share one object. Effects still
    /// loading are not in it.
    /// </summary>
    public readonly Dictionary<string, SceneObject> StatusEffectMap = [];
    /// <summary>
    /// The trigger now set on the model, or empty when no status asks for a pose.
    /// </summary>
    public string LastAnimationName = "";

    /// <summary>Follows the role's own statuses, which an effect that arrives late is checked against again.</summary>
    public void SyncStatusEffect(BattleRoleControl inBattleRoleControl) =>
        Sync(inBattleRoleControl, () => inBattleRoleControl.BattleRoleData?.StatusContainer.StatusList ?? []);

    public void SyncStatus(BattleRoleControl inBattleRoleControl, BattleRoleEvent inEvent) =>
        SyncStatusEffect(inBattleRoleControl, inEvent.NowStatusList);

    /// <summary>
    /// An effect that arrives late is checked against this same list, not against the role's own
    /// statuses.
    /// </summary>
    public void SyncStatusEffect(BattleRoleControl inBattleRoleControl, IReadOnlyList<StatusData> inStatuDataList) =>
        Sync(inBattleRoleControl, () => inStatuDataList);

    public void HideAllStatusEffect() => SetEffectsShown(false);

    public void ShowAllStatusEffect() => SetEffectsShown(true);

    /// <summary>For when the view has destroyed its effects and its figure.</summary>
    public void Forget()
    {
        StatusEffectMap.Clear();
        LastAnimationName = "";
    }

    private void Sync(BattleRoleControl view, Func<IReadOnlyList<StatusData>> statusesNow)
    {
        var (statuses, model) = (statusesNow(), view.SpineControl);
        // One status with HideOut is enough to hide the figure, and it returns at the first sync
        // without any.
        model?.Skeleton.SetActivity(!statuses.Any(status => status.PropertySetting.GetBool(EProperty.HideOut)));
        SyncAnimation(model, NamesIn(statuses, row => row.AnimationName));

        var wanted = EffectsOf(view, statuses);
        // ToList is needed because the loop removes entries from the map that it compares.
        foreach (var name in StatusEffectMap.Keys.Except(wanted).ToList())
        {
            StatusEffectMap[name].Destroy();
            StatusEffectMap.Remove(name);
        }
        // A name that is still loading is missing from the map, so another sync can start a second
        // load of it.
        foreach (var name in wanted.Where(name => !StatusEffectMap.ContainsKey(name)))
            view.StartRoutine(view.LoadEffect(name, template => Place(view, name, template, statusesNow)));
    }

    /// <summary>
    /// Statuses without static data and rows with an empty name are dropped.
    /// </summary>
    private static List<string> NamesIn(IEnumerable<StatusData> statuses, Func<StatusStaticData, string> nameOf) =>
        [
            .. statuses
                .Select(status => status.StaticData)
                .OfType<StatusStaticData>()
                .Select(nameOf)
                .Where(name => name != "")
                .Distinct(),
        ];

    /// <summary>
    /// The current pose stays as long as any status asks for it. With "a" set, the names [b, a]
    /// keep "a", while [b] turns "a" off and sets "b".
    /// </summary>
    private void SyncAnimation(BattleRoleSpineControl? model, List<string> names)
    {
        if (!names.Contains(LastAnimationName))
        {
            model?.SetTriggerBool(LastAnimationName, false);
            LastAnimationName = names.FirstOrDefault("");
        }
        // Set again even when the name is unchanged, because the model may have been replaced
        // since.
        if (LastAnimationName != "")
            model?.SetTriggerBool(LastAnimationName, true);
    }

    private static List<string> EffectsOf(BattleRoleControl view, IEnumerable<StatusData> statuses) =>
        NamesIn(statuses, row => row.GetEffect(view.IsPlayerCamp));

    /// <param name="statusesNow">Read on arrival: a status may have ended while its effect loaded.</param>
    private void Place(
        BattleRoleControl view,
        string name,
        SceneObject template,
        Func<IReadOnlyList<StatusData>> statusesNow
    )
    {
        // A second load may also have overtaken this one.
        if (StatusEffectMap.ContainsKey(name) || !EffectsOf(view, statusesNow()).Contains(name))
            return;
        // Without an emitter on the copy there is nothing to record.
        if (BattleRoleEffectVar.InstanceRoleEffectVar(view, template).Effect?.SceneObject is not { } effect)
            return;
        // Pooling is turned off for this copy because Sync ends it with Destroy.
        effect.Get<CacheObject>()?.IsEnablePool = false;
        StatusEffectMap[name] = effect;
    }

    /// <summary>
    /// Reaches the effects already placed. One that arrives later is not changed by an earlier
    /// call.
    /// </summary>
    private void SetEffectsShown(bool isShown)
    {
        foreach (var effect in StatusEffectMap.Values)
            effect.SetActive(isShown);
    }
}
