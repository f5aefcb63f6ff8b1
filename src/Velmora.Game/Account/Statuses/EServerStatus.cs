/*
 * Tells apart the effects by which AccountStatusDataContainer selects statuses, such as
 * FreeDressUp.
 */
namespace Velmora.Game.Account.Statuses;

/// <summary>What an account status does.</summary>
public enum EServerStatus
{
    None,
    GetItem,
    SummonTimes,
    DropBonus,
    HeroExp,
    EquipExp,
    PerfectUpgrade,
    ExtraDrop,
    HuntDouble,
    CleanAbyss,
    FreeDressUp,
}
