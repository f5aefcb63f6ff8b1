namespace Velmora.Client.Features.Battle.Views;

/// <summary>One effect that a view has put on the stage, with its timing and its place.</summary>
public sealed class BattleRoleEffectVar
{
    public ParticleEmitter? Effect;

    /// <summary>The instance's, or the template's when no instance was made.</summary>
    public ParticleDelayTimeControl? ParticleDelayTimeControl;
    public float WaitTime;
    public BattleSkillEvent? SkillEvent;

    public float DelayTime => ParticleDelayTimeControl?.DelayTime ?? 0;
    public float EffectDuration => Effect?.Duration ?? 0;
    public string AnchorName => ParticleDelayTimeControl?.AnchorName ?? "";
    public bool IsBindAnchor => ParticleDelayTimeControl is { IsBindAnchor: true };
    public bool IsFullEffect => ParticleDelayTimeControl is { IsFullEffect: true };
    public bool IsAllyNoAnchor => ParticleDelayTimeControl is { IsAllyNoAnchor: true };
    public Vector3 EnemyScale => ParticleDelayTimeControl?.EnemyScale ?? Vector3.One;
    public Vector3 PlayerScale => ParticleDelayTimeControl?.PlayerScale ?? Vector3.One;
    public Vector3 PlayerCenterDiffPosition => ParticleDelayTimeControl?.PlayerCenterDiffPosition ?? Vector3.One;

    /// <summary>True when the effect keeps the order that it was given: the opposite of its component's flag.</summary>
    public bool ChangeRenderOrder => ParticleDelayTimeControl is { ChangeRenderOrder: false };

    /// <param name="inIsFullEffectShown">A full-screen effect that another target has played already is only timed.</param>
    /// <param name="inDelayTime">0 keeps the effect's own delay.</param>
    public static BattleRoleEffectVar InstanceRoleEffectVar(
        BattleRoleControl inView,
        SceneObject? inTemplate,
        bool inIsFullEffectShown = false,
        float inDelayTime = 0
    )
    {
        var made = new BattleRoleEffectVar
        {
            ParticleDelayTimeControl = inTemplate?.Get<ParticleDelayTimeControl>(),
            WaitTime = inTemplate?.Get<ParticleEmitter>()?.Duration ?? 0,
        };
        if (inTemplate is null || (made.IsFullEffect && inIsFullEffectShown))
            return made;

        var parent = made.IsFullEffect
            ? inView.BattleStageControl.RoleContainerUIControl.SceneObject.Parent
            : inView.SceneObject;
        var instance = inView.InstanceCachePool.CreateObject(inTemplate, parent);
        if (!inView.EffectObjects.Contains(instance))
            inView.EffectObjects.Add(instance);
        (made.Effect, made.ParticleDelayTimeControl) = (
            instance.Get<ParticleEmitter>(),
            instance.Get<ParticleDelayTimeControl>()
        );
        // A pooled copy keeps the delay that it was given last.
        if (inDelayTime != 0)
            made.ParticleDelayTimeControl?.DelayTime = inDelayTime;

        SetParticleOrderByCamp(inView, made);
        inView.StartRoutine(ProcessDelayTimeEffect(made));
        made.ProcessEffectScalePosition(inView);
        if (made.Effect is { Loop: false })
            inView.WaitingEffects.Add(made);
        return made;
    }

    /// <summary>Lifts an effect over the player's cards, or drops it behind them for an enemy.</summary>
    public static void SetParticleOrderByCamp(BattleRoleControl inView, BattleRoleEffectVar inEffect)
    {
        if (inEffect.Effect is not { } root)
            return;
        var cards = GameSettingControl.Instance.BattlePlayerUIOrder;
        var shift = (inEffect.ChangeRenderOrder, inView.IsPlayerCamp, IsBehind: root.SortOrder < cards) switch
        {
            (false, true, true) => cards,
            (false, false, false) => -cards,
            _ => 0,
        };

        foreach (var emitter in root.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            var isFixed = inEffect.ParticleDelayTimeControl?.NoChangeRenderOrderList.Contains(emitter) == true;
            emitter.SortOrder += isFixed ? 0 : shift;
            // Under a canvas only another canvas has an order of its own.
            if (emitter != root && !isFixed)
                continue;
            var group = emitter.GetOrAdd<Canvas>();
            (group.OverridesSorting, group.SortOrder) = (true, emitter.SortOrder);
        }
    }

    public static IEnumerator ProcessDelayTimeEffect(BattleRoleEffectVar inEffect)
    {
        if (inEffect is not { Effect: { } effect, DelayTime: > 0 })
            yield break;
        effect.Get<CacheObject>()?.SetDisactiveWithoutPoolOnce();
        yield return Wait.Seconds(inEffect.DelayTime);
        effect.SetActivity(true);
    }

    public void ProcessEffectScalePosition(BattleRoleControl inView)
    {
        if (Effect?.SceneObject is not { } placed || IsFullEffect)
            return;
        placed.LocalScale = inView.IsEnemyCamp ? EnemyScale : PlayerScale;

        var anchor =
            AnchorName == "" || (inView.IsPlayerCamp && IsAllyNoAnchor) ? null : inView.SceneObject.Find(AnchorName);
        if (anchor is not null && IsBindAnchor)
            placed.SetParent(anchor);
        else if (inView.IsPlayerCamp)
            placed.LocalPosition = PlayerCenterDiffPosition + GameSettingControl.Instance.PlayerBattleRoleUICenterDiff;
        else if (ParticleDelayTimeControl is null)
            placed.LocalPosition = Vector3.Zero;
        else
            placed.Position =
                anchor?.Position ?? inView.SpineControl?.RenderCenter ?? inView.SceneObject.ToWorld(inView.Center);
    }

    /// <summary>The wait before each blow of a hit, and how much of the whole damage has been shown after it.</summary>
    public List<(float Delay, float Shown)> Blows()
    {
        if (ParticleDelayTimeControl is not { HitDelayTimeList: var delays, HitValueRateList: var rates })
            return [(0, 1)];

        var sum = rates.Count < delays.Count ? delays.Count : MathHelper.NotZero(rates.Sum());
        var shown = 0f;
        return
        [
            .. delays.Select(
                (delay, index) =>
                    (delay, index == delays.Count - 1 ? 1 : shown += (index < rates.Count ? rates[index] : 1) / sum)
            ),
        ];
    }
}
