/*
 * Decides whether a target lets a status land, by setting the status's properties and row against
 * the target's abilities. CanReceiveStatus refuses sealed buffs and blocked revival bans first,
 * then asks IsImmuneStatus, which goes through the ailment pairs and last the target's list of
 * refused groups.
 */
namespace Velmora.Game.Skills.Statuses;

public sealed partial class BattleStatusContainer
{
    /// <summary>
    /// An ailment without a pair here can be refused only through its group. Dizzy is answered by
    /// AntiStun.
    /// </summary>
    private static readonly (EProperty Ailment, EProperty Proof)[] Immunities =
    [
        (EProperty.Sleep, EProperty.AntiSleep),
        (EProperty.Taunt, EProperty.AntiTaunt),
        (EProperty.Dizzy, EProperty.AntiStun),
        (EProperty.Restrict, EProperty.AntiRestrict),
        (EProperty.Silence, EProperty.AntiSilence),
        (EProperty.Brand, EProperty.AntiBrand),
        (EProperty.ReduceSpeed, EProperty.AntiReduceSpeed),
        (EProperty.Poison, EProperty.AntiPoison),
        (EProperty.Burn, EProperty.AntiBurn),
        (EProperty.Bleed, EProperty.AntiBleed),
    ];

    public static bool IsImmuneStatus(BattleRoleData inTarget, StatusData inStatus)
    {
        var properties = inStatus.PropertySetting;
        // One match refuses the whole status: if it both poisons and burns, AntiBurn alone keeps
        // the poison off too.
        foreach (var (ailment, proof) in Immunities)
            if (properties.GetBool(ailment) && inTarget.AbilityData.IsAntiStatus(proof))
                return true;
        return inTarget.AbilityData.Lists(EProperty.AntiBuffGs, inStatus.Row.Group);
    }

    /// <summary>Whether neither a seal nor an immunity keeps a function's status off the target.</summary>
    public static bool CanReceiveStatus(BattleRoleData inTarget, StatusData inStatus) =>
        !(inStatus.Row.IsBuff && inTarget.AbilityData.IsSealBuff)
        && !(
            inStatus.PropertySetting.GetBool(EProperty.EnemyCantRevive)
            && inTarget.AbilityData.IsAntiStatus(EProperty.AntiCantRevive)
        )
        && !IsImmuneStatus(inTarget, inStatus);
}
