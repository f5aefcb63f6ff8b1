/*
 * Gives skill points or soul, or rewrites the soul of an event already under way. AddSP and
 * AddSoul apply a new event, while ResetEventSoulCost and MultiplySoul edit the event in inParam
 * and fail without one.
 */
namespace Velmora.Game.Skills.Effects;

// A role's skill points and its camp's soul.
internal readonly partial struct SkillEffect
{
    private bool AddSP()
    {
        var gain = NewEvent();
        gain.SPDiff = GetWholeValue();
        return Apply(gain);
    }

    private bool AddSoul()
    {
        var gain = NewEvent();
        gain.AddSoul = GetWholeValue();
        return Apply(gain);
    }

    private bool ResetEventSoulCost()
    {
        if (inContext.NowAction is not { IsUseSoul: true, SkillData: { } skill } || inParam.RoleEvent is not { } cost)
            return false;
        cost.AddSoul = skill.Soul;
        return true;
    }

    private bool MultiplySoul()
    {
        // A negative AddSoul is refused. The product is cut to a whole number: 3 times 1.5 gives
        // 4.
        if (inParam.RoleEvent is not { AddSoul: >= 0 and var soul } gain)
            return false;
        gain.AddSoul = (int)(GetValue() * soul);
        BattleLog.Debug?.Write("乘上靈魂  OldAddSoul:{0} NewAddSoul:{1}", soul, gain.AddSoul);
        return true;
    }
}
