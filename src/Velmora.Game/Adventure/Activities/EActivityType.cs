/*
 * Names the kinds of time-limited activity; None comes first, so a field of this type that nothing
 * sets reads as None.
 */
namespace Velmora.Game.Adventure.Activities;

/// <summary>The kind of a time-limited activity.</summary>
public enum EActivityType
{
    None,
    SignIn,
    Episode,
    SummonPickUp,
    SummonMystic,
    SummonRecord,
    PVPSeason,
    Gift,
    BattlePass,
    MemoryActiviy,
    SideStory,
    Function,
    CustomEquip,
    ActivityStore,
    MultiSummonMystic,
    MultiSummon,
    MainStory,
    ExternalLink,
    Carnival,
    CustomizedCraft,
    RTASeason,
}
