/*
 * Plays what a battle event does to this role: hit effects, damage and healing numbers, death and
 * revival. ProcessBattleSkillHitEvent loads the effect, syncs the role, then lets
 * ProcessEventValuePresent choose between one whole number and a series of blows. The effect also
 * supplies the timing of the numbers, so it must be loaded first. Death and revival share
 * IsDeadProcessed, which lets a death play once until a revival clears it.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleControl
{
    /// <summary>
    /// The last number of a series stays this much longer and is drawn a little larger, so that it
    /// stands out from the earlier ones.
    /// </summary>
    private const float LastNumberSeconds = 0.7f;
    private const float LastNumberGrowth = 0.1f;
    private static readonly Color CriticalColor = new(0.9f, 0.9f, 0.2f);
    private static readonly Color HealColor = new(0.4f, 1, 0.7f);

    /// <summary>
    /// A critical hit wins over the sign of the change, so a critical heal also takes
    /// CriticalColor. Otherwise -30 gives white and +30 the healing color.
    /// </summary>
    public static Color GetHitTextColor(BattleRoleEvent inEvent) =>
        inEvent.HitInfo.IsCriticle ? CriticalColor
        : inEvent.HPDiff < 0 ? Color.White
        : HealColor;

    public IEnumerator ProcessBattleSkillHitEvent(
        BattleSkillEvent inSkillEvent,
        BattleRoleEvent inEvent,
        BattleRoleControl? inSource
    )
    {
        // An event with TipInfo stops here, before any effect is loaded or the role is synced with
        // it.
        if (inEvent.TipInfo is not null)
            yield break;

        // LoadEffect calls nothing back for an empty or failed name, so this blank effect remains
        // and the steps below need no null check.
        var (effect, name) = (new BattleRoleEffectVar(), inSkillEvent.GetHitEffect(inEvent));
        yield return LoadEffect(name, template => effect = PlaceHitEffect(template, inSkillEvent, inEvent, inSource));
        effect.SkillEvent = inSkillEvent;

        // The role must be synced before ProcessTakeOffClothes, since SkinLevel is worked out from
        // Role.NowHP.
        Role.SyncEvent(inEvent);
        yield return ProcessEventValuePresent(effect, inSource, inSkillEvent, inEvent);
        BattleRoleInfoUI.OnBattleRoleEvent(inEvent);
        ProcessTakeOffClothes(inEvent);
        if (inEvent.IsBeforeSkill || inEvent.NewStatusList.Count > 0 || inEvent.RemoveStatusList.Count > 0)
            SyncStatuses();

        // The wait is capped by LongestWait: an effect of 8 seconds holds the battle for 5, one of
        // 2 seconds for 2.
        if (effect.WaitTime > 0)
            yield return Wait.Seconds(Math.Min(effect.WaitTime, LongestWait));
        DLogger.Log($"{this}  等待HitEvent結束 EffectTime:{effect.WaitTime}  EffectName:{name}");
    }

    /// <summary>
    /// No change in HP shows nothing. One-hit events show the full amount at once, other losses are
    /// split into the blows of the effect, and other gains wait out the hit delays and then show
    /// one number.
    /// </summary>
    public IEnumerator ProcessEventValuePresent(
        BattleRoleEffectVar inEffect,
        BattleRoleControl? inSource,
        BattleSkillEvent inSkillEvent,
        BattleRoleEvent inEvent
    )
    {
        if (inEvent.HPDiff == 0)
            yield break;

        if (inSkillEvent.Action.IsFunctionOneHit || inEvent.IsFunctionOneHit)
            ShowWholeNumber(inEvent);
        else if (inEvent.HPDiff < 0)
            yield return ShowBlows(inEffect.Blows(), inSource, inSkillEvent, inEvent);
        else
        {
            // The delays add up: 0.2 and 0.3 put the number at 0.5 seconds. Without a delay
            // control the number shows at once.
            foreach (var delay in inEffect.ParticleDelayTimeControl?.HitDelayTimeList ?? [])
                yield return Wait.Seconds(delay);
            ShowWholeNumber(inEvent);
        }
    }

    public IEnumerator ProcessDead()
    {
        DLogger.Log($"{this} ProcessDead: start");
        if (IsDeadProcessed)
            yield break;
        // Set before the first wait, so a second call made while the death still plays ends at
        // once.
        IsDeadProcessed = true;
        Say(Role.StaticData.GetRoundRobinDeadSound);
        SpineControl?.PlayDead();
        yield return Wait.Seconds(0.3);

        yield return PlayEffect(Setting.DeadEffect);
        BattleStageControl.PlaySound(BattleSounds.Fall);
        // For a role that IsDead, SetHighlight picks DeadColor whatever the argument, so this call
        // fades the fallen figure out.
        SetHighlight(true);
        ProcessHPBarShowHide();
        BattleStageControl.RoleContainerUIControl.OnRoleDead(this);
        yield return Wait.Seconds(0.5);
        DLogger.Log($"{this} ProcessDead:Finish");
    }

    public IEnumerator ProcessRevive(BattleRoleEvent inEvent)
    {
        IsDeadProcessed = false;
        SpineControl?.RecoverFromDead();
        yield return PlayEffect(Setting.ReviveEffect);
        yield return Wait.Seconds(0.3);

        // SetHighlight picks its color by IsDead, so the event is synced before the view is lit
        // again.
        Role.SyncEvent(inEvent);
        SetHighlight(true);
        ProcessHPBarShowHide();
        // Started without being waited for, so it runs alongside the closing pause.
        StartRoutine(SyncDataToControl());
        yield return Wait.Seconds(0.7);
    }

    /// <summary>
    /// The size comes from the kind of hit, with a critical hit ranking before BigHit. An ordinary
    /// last number grows from 0.9 to 1.0 and a critical one from 1.4 to 1.5.
    /// </summary>
    private static void Emphasise(BattleHitText? text, HitInfo hit, bool isLast)
    {
        if (text is null)
            return;
        var scale =
            hit.IsCriticle ? 1.4f
            : hit.HitType == ERoleEventType.BigHit ? 1.25f
            : 0.9f;
        text.SceneObject.LocalScale = new(scale + (isLast ? LastNumberGrowth : 0));
        if (!isLast)
            return;
        text.AddShowTime(LastNumberSeconds);
        // Moved behind its siblings in the order, so the earlier numbers do not cover it.
        text.SceneObject.MoveToLast();
    }

    private BattleRoleEffectVar PlaceHitEffect(
        SceneObject template,
        BattleSkillEvent skillEvent,
        BattleRoleEvent change,
        BattleRoleControl? source
    )
    {
        DLogger.Log($"{source} Load 技能物件 :{skillEvent.Action.SkillStaticData?.HitEffect}");
        // Without NeedEffect nothing is placed in the scene, yet the template's delay control is
        // still used, so the numbers keep the rhythm of the effect.
        if (!change.HitInfo.NeedEffect)
            return new() { ParticleDelayTimeControl = template.Get<ParticleDelayTimeControl>() };
        return BattleRoleEffectVar.InstanceRoleEffectVar(this, template, !skillEvent.IsFirstHitEffect(change));
    }

    /// <summary>
    /// Shows the change without its sign: -120 and +120 both read 120, and color and sound tell
    /// them apart. Damage marked IsInvincibleHit reads 0, though the shake, hurt animation and cry
    /// still play.
    /// </summary>
    private void ShowWholeNumber(BattleRoleEvent change)
    {
        var isDamage = change.HPDiff < 0;
        if (isDamage)
        {
            Setting.CameraShakeSetting.Shake();
            SpineControl?.PlayDamage();
            Say(Role.StaticData.GetRoundRobinHurtSound);
        }
        BattleStageControl.PlaySound(isDamage ? BattleSounds.OfHit(change, null) : BattleSounds.Heal);
        BattleHitText.ShowHitText(
            $"{(isDamage && change.IsInvincibleHit ? 0 : Math.Abs(change.HPDiff))}",
            this,
            GetHitTextColor(change)
        );
    }

    /// <summary>
    /// Each delay counts from the end of the step before it, including the loading of a per-hit
    /// effect, so the blows come one after another. The same Shown value drives both the bar and
    /// the number, which keeps them in step.
    /// </summary>
    private IEnumerator ShowBlows(
        List<(float Delay, float Shown)> blows,
        BattleRoleControl? source,
        BattleSkillEvent skillEvent,
        BattleRoleEvent change
    )
    {
        foreach (var (index, (delay, shown)) in blows.Index())
        {
            yield return Wait.Seconds(delay);
            if (change.IsDamageHit)
                yield return TakeBlow(source, skillEvent, change, isFirst: index == 0);

            BattleRoleInfoUI.BattleRoleValueBarUI?.SyncData(change, shown);
            var (number, isShieldBroken) = change.GetDisplayHitNumber(shown);
            BattleHitText.ShowHitText(
                number,
                this,
                GetHitTextColor(change),
                index,
                (text, at) => Emphasise(text, change.HitInfo, at + 1 == blows.Count)
            );
            // A blow that breaks the shield syncs the statuses right away instead of leaving the
            // shield up for the remaining blows.
            if (!isShieldBroken)
                continue;
            DLogger.Log($"{this} Broken Shield handles synchronization status early");
            SyncStatuses();
        }
    }

    private IEnumerator TakeBlow(
        BattleRoleControl? source,
        BattleSkillEvent skillEvent,
        BattleRoleEvent change,
        bool isFirst
    )
    {
        // The hurt animation is left out when this role is the one using the skill.
        if (!skillEvent.IsUseSkillRoleSource(Role))
            SpineControl?.PlayDamage();
        Setting.CameraShakeSetting.Shake();
        BattleStageControl.PlaySound(BattleSounds.OfHit(change, source?.BattleRoleData));
        // Only the first blow brings a cry, so a skill of three blows is heard as one cry with
        // three hit sounds.
        if (isFirst)
            Say(Role.StaticData.GetRoundRobinHurtSound);
        if (skillEvent.Action.SkillStaticData is { } skill)
            yield return PlayEffect(skill.PerHitEffect, skill.PerHitEffectDelayTime);
    }
}
