/*
 * Plays a skill from the attacker's side. ProcessBattleUseSkillCutin covers what precedes the
 * blow, and ProcessBattleUseSkillEvent then runs the animation and the start and end effects
 * together. The two belong in that order: the first hides the status effects and the second shows
 * them again. The latest cut-in is held in CutSceneObject until another replaces it.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleControl
{
    public const string CutinState = "InOut";
    public const string Cutin2Name = "SklCutin2";
    public const string Cutin3Name = "SklCutin3";

    private const string CutinSideName = "Player";
    private const float FollowUpSeconds = 0.4f;
    private const float UnanimatedSeconds = 1;
    private const float ReturnSeconds = 0.13f;

    private SceneObject? CutSceneObject;

    /// <summary>All that comes before the blow: the notice of a follow-up, the step forward, the shout and the cut-in.</summary>
    public IEnumerator ProcessBattleUseSkillCutin(BattleSkillEvent inEvent)
    {
        BattleRoleStatusControl.HideAllStatusEffect();
        yield return ProcessCounterPinchMessage(inEvent);
        yield return BattleStageControl.RoleContainerUIControl.SetRoleControlShowUp(inEvent.Action.SourceID);
        if (inEvent.Action.SkillStaticData is not { } skill)
            yield break;
        Say(skill.GetRoundRobinSound);
        if (skill.CutIn != "")
            yield return PlayCutin(GetCutinName(inEvent), skill.CutinSound);
    }

    /// <summary>
    /// Action types without a key, and keys whose text is empty, skip the sound, the effect and the
    /// pause.
    /// </summary>
    public IEnumerator ProcessCounterPinchMessage(BattleSkillEvent inEvent)
    {
        var key = inEvent.Action.ActionType switch
        {
            EBattleActionType.Counter => "UI_TriggerSkillCounter",
            EBattleActionType.Pinch => "UI_TriggerSkillPinch",
            EBattleActionType.Addition or EBattleActionType.Continue => "UI_SkillFun_AddSkill",
            _ => null,
        };
        if (key is null || LocalizationText.GetText(key) == "")
            yield break;
        Say(Role.StaticData.GetRoundRobinCounterSound);
        yield return PlayEffect(Setting.CounterEffect);
        yield return Wait.Seconds(FollowUpSeconds);
    }

    /// <summary>
    /// In safe mode a Cutin3 name is swapped for the common safe template. A Cutin2 name is
    /// returned unchanged, but for a role that is not R18 it is also recorded in
    /// NotR18TemplateNameSet, so this call can have a side effect.
    /// </summary>
    public string GetCutinName(BattleSkillEvent inEvent)
    {
        var name = inEvent.Action.SkillStaticData?.CutIn ?? "";
        if (name.Contains(Cutin3Name))
            return IsNeedSafeMode ? RoleStaticData.SafeModeCutin3TemplateName : name;
        if (SafeModeSettingButton.IsSafeMode && !Role.StaticData.IsR18 && name.Contains(Cutin2Name))
            RoleStaticData.NotR18TemplateNameSet.Add(name);
        return name;
    }

    public IEnumerator ProcessBattleUseSkillEvent(BattleSkillEvent inEvent)
    {
        var skill = inEvent.Action.SkillStaticData;
        DLogger.Log($"{this} start ProcessBattleUseSkillEvent");
        Play(skill?.ConstSound);
        // All three start before any is waited for, so together they take about as long as the
        // longest and not the sum.
        Routine[] parts =
        [
            StartRoutine(PlaySkillAnimation(inEvent)),
            StartRoutine(PlayerSkillEffect(skill?.StartEffect)),
            StartRoutine(PlayerSkillEffect(skill?.EndEffect)),
        ];
        yield return parts.GetEnumerator();
        BattleRoleStatusControl.ShowAllStatusEffect();
        DLogger.Log($"{this} finish ProcessBattleUseSkillEvent");
    }

    public IEnumerator PlaySkillAnimation(BattleSkillEvent inEvent)
    {
        var (model, animation) = (SpineControl, inEvent.Action.SkillStaticData?.AnimationName);
        SetTopAttackAnimation(true);
        model?.PlaySkill(inEvent);
        SetMask(false);
        // Gives the animator a frame to act on PlaySkill before its current state is read below.
        yield return null;

        // An animation that never starts keeps the figure where it stands until the wait is given up.
        if (!string.IsNullOrEmpty(animation) && model is { SpineAnimator: { } animator })
        {
            if (!animator.HasParameter(animation))
                DLogger.Error($"{model.PathName} has no animation \"{animation}\".");
            // The wait ends when the model leaves the state read here, so a skill that has started
            // is followed to its end. The deadline and the IsAlive test keep the battle from
            // hanging on a stuck or destroyed model.
            var (state, deadline) = (model.GetNowStateNameHash(), Time.Now + LongestWait);
            yield return Wait.While(() => model.IsAlive && model.IsInState(state) && Time.Now < deadline);
        }
        else
        {
            yield return Wait.Seconds(UnanimatedSeconds);
        }

        SetTopAttackAnimation(false);
        // Lasts as long as the 0.13 blend back to Rest, so the figure is not masked by its card
        // while still on its way in.
        yield return Wait.Seconds(ReturnSeconds);
        SetMask(true);
        DLogger.Log($"{this}  PlaySkillAnimation finish");
    }

    /// <summary>
    /// Waits for the delay and then the duration: 0.5 and 1.5 make 2 seconds. If no effect was
    /// loaded it ends without waiting.
    /// </summary>
    public IEnumerator PlayerSkillEffect(string? inName)
    {
        BattleRoleEffectVar? effect = null;
        yield return LoadEffect(inName, template => effect = BattleRoleEffectVar.InstanceRoleEffectVar(this, template));
        if (effect is null)
            yield break;
        DLogger.Log(
            $"{this} start skill {effect.Effect} skill DelayTime:{effect.DelayTime}  Duration:{effect.EffectDuration}"
        );
        yield return Wait.Seconds(effect.DelayTime);
        DLogger.Log($"{this} skill DelayTime finish:{effect.DelayTime}");
        yield return Wait.Seconds(effect.EffectDuration);
        DLogger.Log($"{this} skill effects EffectDuration finish:{effect.EffectDuration}");
    }

    private IEnumerator PlayCutin(string name, string sound)
    {
        // The role is remembered because the view may be given another while the cut-in loads. The
        // last argument then yields null instead of the name.
        var (actor, cutin) = (BattleRoleData, default(SceneObject));
        yield return GameResourceLoader.Instance.CoInstanceSceneObject(
            name,
            BattleStageControl.RoleContainerUIControl.SceneObject.Parent,
            made => SetCutin(cutin = made),
            () => BattleRoleData == actor ? name : null
        );
        if (cutin is null)
            yield break;

        // A cut-in that brings its own Canvas keeps its own sorting.
        if (cutin.Get<Canvas>() is null)
            cutin.Add<Canvas>(canvas => (canvas.OverridesSorting, canvas.SortOrder) = (true, Setting.CutinUIOrder));
        BattleRoleSpineControl.ChangeSpineObjectSkin(cutin, SkinLevel, IsNeedSafeMode);
        Play(sound);
        if (cutin.GetInChildren<Animator>(includeInactive: true) is not { } animator)
            yield break;

        // The side is set before the state is awaited, so the animator can play the version for
        // the right camp.
        animator.SetBool(CutinSideName, IsPlayerCamp);
        if (animator.HasState(CutinState))
            yield return AnimatorHelper.WaitAnimationStateFinish(animator, CutinState);
        else
            DLogger.Error($"{name} has no animation \"{CutinState}\".");
        // Only hidden here. SetCutin destroys the object when the next cut-in arrives.
        animator.SetActivity(false);
    }

    private void SetCutin(SceneObject? cutin)
    {
        // The previous cut-in is destroyed before the reference is replaced, so the view holds no
        // more than one.
        CutSceneObject?.Destroy();
        CutSceneObject = cutin;
    }
}
