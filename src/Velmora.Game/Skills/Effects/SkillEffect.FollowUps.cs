/*
 * Queues a further skill behind the action now being processed: an addition, a continuation, a
 * counter or a pinch. AddSkill picks the skill and builds the action, and CreatePinch and
 * CreateCounter may answer null, which ends the attempt. Enqueue decides last: it adds the action,
 * puts its skill into one already waiting, or refuses it as a duplicate.
 */
namespace Velmora.Game.Skills.Effects;

// Skills queued to follow the current action.
internal readonly partial struct SkillEffect
{
    private const int ChosenPinchPriority = 10;

    private bool NamesSkill => !string.IsNullOrEmpty(inFunction.FID);

    private bool AddSkill()
    {
        // Follow-ups spring from a main skill only, so that one does not set off the next, unless
        // IsForceAddSkill lifts the rule.
        if (inContext.NowAction is not { } current || !(current.IsMainSkill || inFunction.IsForceAddSkill))
        {
            Log("由於本身就是新觸發技能 不會再觸發其他技能");
            return false;
        }
        // A null skill ends the attempt for each kind, even for a pinch or counter that would look
        // up a skill of its own.
        var skill = NamesSkill
            ? User.RoleData.Skills.GetSkillData(inFunction.FID)
            : User.SkillContainer.GetNormalSkill(User);
        if (User.AbilityData.WillPassRound || skill is null)
            return false;

        var followUp = inFunction.Fun switch
        {
            EFunction.ContinueSkill => BattleAction.CreateContinueSkillAction(User.ID, current.TargetID, skill),
            EFunction.AddPinchSkill => CreatePinch(current, skill),
            EFunction.CounterSkill => CreateCounter(current, skill),
            _ => BattleAction.CreateAdditionSkillAction(User.ID, inTarget.ID, skill),
        };
        return followUp is not null && Enqueue(followUp);
    }

    private BattleAction? CreatePinch(BattleAction inCurrent, SkillData inSkill)
    {
        // The target performs the pinch, not the user. A skill named by FID still comes from the
        // user's skills; without a name the target's own pinch skill is used.
        if ((NamesSkill ? inSkill : inTarget.SkillContainer.GetPinchSkill(inTarget)) is not { } skill)
            return null;
        var pinch = BattleAction.CreatePinchAction(inTarget.ID, inCurrent.TargetID, skill);
        pinch.Priority =
            inFunction.GetSelectInfo(inContext).TargetType == ETargetType.RandomOne
                ? inFunction.ParamOrder
                : ChosenPinchPriority;
        return pinch;
    }

    private BattleAction? CreateCounter(BattleAction inCurrent, SkillData inSkill)
    {
        // Without a source role or skill data there is no NoCounter value to read, and the counter
        // goes ahead.
        if (
            !inFunction.IgnoreNoCounter
            && inContext.NowSourceRole is { } attacker
            && inCurrent.SkillData?.GetBattleRoleSkillProperty(inContext, attacker, EProperty.NoCounter) > 0
        )
        {
            BattleCalculator.ShowBattleLog("此技能不得反擊");
            return null;
        }
        // When the function comes from an aura, the aura's source strikes back in place of the
        // user.
        var avenger = inFunction.AuraSource ?? User;
        return (NamesSkill ? inSkill : avenger.SkillContainer.GetNormalSkill(avenger)) is { } skill
            ? BattleAction.CreateCounterAction(avenger.ID, inCurrent.SourceID, skill)
            : null;
    }

    private bool Enqueue(BattleAction inFollowUp)
    {
        // Target and skill are not compared, so two counters by one role are duplicates even
        // against different enemies.
        bool IsSameKind(BattleAction other) =>
            other.ActionType == inFollowUp.ActionType && other.SourceID == inFollowUp.SourceID;

        var waiting = inContext.AdditionSkillActionList.Find(IsSameKind);
        if (waiting is not null && inFunction.DupReplaceAddSkill)
        {
            // The waiting action keeps its place and its target; only the skill changes, in both
            // fields so that they agree.
            waiting.SkillData = waiting.OldSkillData = inFollowUp.SkillData;
            return true;
        }
        // An action still waiting blocks a duplicate in any case. CheckDupAddSkill widens the
        // search to AllAdditionSkillActionList.
        if (
            waiting is not null
            || (inFunction.CheckDupAddSkill && inContext.AllAdditionSkillActionList.Exists(IsSameKind))
        )
        {
            Log(" 此角色已經處發過[{0}] 追加技能", inFollowUp.ActionType);
            return false;
        }
        Log(
            " 進行新增技能:{0}  Type:{1} Source:{2} ",
            inFollowUp.SkillStaticData,
            inFollowUp.ActionType,
            inFollowUp.SourceID
        );
        inContext.AddAdditionSkillAction(inFollowUp, inIsFirst: inFunction.ParamOrder == 1);
        return true;
    }
}
