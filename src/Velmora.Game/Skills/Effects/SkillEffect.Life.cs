/*
 * Changes a target's HP, its wounds and whether it is dead or wiped out. Most paths take an event
 * from NewEvent, fill in the amount and hand it to Apply, whereas ImmortalAddHP writes to the role
 * directly. Revive either puts a request on the context's ReviveList or, for DirectRevive, carries
 * it out at once.
 */
namespace Velmora.Game.Skills.Effects;

// Healing, loss of HP, wounds, revival and being wiped out.
internal readonly partial struct SkillEffect
{
    /// <summary>The change that leaves the target at 1 HP.</summary>
    private int LossDownToOneHP => 1 - inTarget.NowHP;

    private bool AddHPToRole()
    {
        // A sealed target refuses gains only; losses still go through.
        var amount = GetWholeValue();
        if (amount > 0 && inTarget.AbilityData.IsSealHeal)
            return false;

        var change = NewEvent();
        change.HitInfo.NeedEffect = inParam.Status is not null;
        if (amount < 0)
        {
            change.HitInfo.HitType = ERoleEventType.Addition;
            // Both numbers are negative, so Max picks the smaller loss. At 300 HP a loss of 500 is
            // cut to 299.
            if (inFunction.CantAddToDie)
                amount = Math.Max(amount, LossDownToOneHP);
        }
        change.HitInfo.HPDiffValue = amount;
        change.IsRealHPDiffWithInjuryRate = amount < 0 && inFunction.Fun == EFunction.AddHPWithInjury;
        Log(
            "AddHP >> {0} NowHP:{1}  Fun:{2} IsRealHPDiffWithInjuryRate:{3} ",
            amount,
            inTarget.NowHP,
            inFunction.Fun,
            change.IsRealHPDiffWithInjuryRate
        );
        return Apply(change);
    }

    private bool SetHPRate(int inWholeHP)
    {
        var rate = GetValue();
        // The amount is the step from the present HP to the wanted share. Rate 0.5 of 1000 at 300
        // HP gives +200; when NowHP itself is passed in, the same rate gives -150.
        var amount = (int)(rate * inWholeHP - inTarget.NowHP);
        if ((amount > 0 && inTarget.AbilityData.IsSealHeal) || (amount < 0 && inTarget.NowHP == 1))
            return false;
        // Only a negative rate is held at 1 HP. A rate of 0 takes all of the HP.
        if (rate < 0)
            amount = Math.Max(amount, LossDownToOneHP);

        var change = NewEvent();
        change.HitInfo.HPDiffValue = amount;
        if (amount < 0)
            change.HitInfo.HitType = ERoleEventType.Normal;
        Log(
            "SetHPRate >> HPRate :{0} AddHP:{1}  TargetOriginHP:{2} TargetNowHP:{3}",
            rate,
            amount,
            inWholeHP,
            inTarget.NowHP
        );
        return Apply(change);
    }

    private bool ImmortalAddHP()
    {
        inTarget.NowHP = 1;
        return true;
    }

    private bool AddInjuryRate()
    {
        if (inTarget.IsMonster)
        {
            Log("Target 為怪物不能上創傷");
            return false;
        }
        var wound = NewEvent();
        wound.AddInjuryRate = GetValue();
        Apply(wound);
        // Logged after Apply so that the total is read once the event has been processed.
        LogWound(wound.AddInjuryRate);
        return true;
    }

    private void LogWound(float inRate) =>
        Log("Target 被上創傷 :{0} 目前創傷:{1}", inRate, inTarget.AbilityData.InjuryRate);

    private bool Revive(bool inIgnoreBan)
    {
        if (!inTarget.IsDead)
            return false;
        // Any one of three things lets the revival pass: the caller ignoring the ban, the
        // AntiCantRevive property, or CanRevive itself.
        if (
            !inIgnoreBan
            && !inTarget.AbilityData.IsAntiStatus(EProperty.AntiCantRevive)
            && !inTarget.CanRevive(inContext.BattleData)
        )
        {
            inContext.Record(BattleRoleEvent.CreateMessageTipEvent(inContext, User.ID, "UI_CantRevivie"));
            return false;
        }

        // The order and the event are set on a clone, so the caller's parameter keeps its own.
        var revival = inParam.Clone();
        revival.Order = inFunction.ParamOrder;
        revival.RoleEvent = BattleRoleEvent.CreateNoHitEvent(inContext, inTarget.ID, inFunction, inFunction.FID);
        revival.RoleEvent.HitInfo.HitType = ERoleEventType.Revive;
        // One value serves as both the HP gained and the HP the role returns with.
        revival.RoleEvent.HitInfo.HPDiffValue = revival.RoleEvent.NowHP = GetWholeValue();
        if (inFunction.Fun != EFunction.DirectRevive)
        {
            BattleLog.Debug?.Write("{0} 將 [{1}] 加入復活清單 ", User, inTarget);
            inContext.ReviveList.Add(revival);
            return true;
        }

        Apply(revival.RoleEvent);
        inTarget.PrcoessAfterReviveFuntion(inContext, revival);
        User.PrcoessAfterReviveFuntion(inContext, revival);
        return true;
    }

    private bool SetDieOut()
    {
        if (IsTargetAntiStatus(EProperty.AntiDieOut))
        {
            Log(" Target免疫 DieOut滅絕");
            return false;
        }
        // Set before the event, so that its processing already sees the flag.
        inTarget.IsDieOut = true;
        return Apply(NewEvent());
    }
}
