/*
 * Sorts stores into the kinds that CommodityStaticData tests to tell gifts, summons, guild goods
 * and others apart.
 */
namespace Velmora.Game.Store;

/// <summary>The kind of a store.</summary>
public enum EStoreType
{
    Main,
    Random,
    Summon,
    Chapter,
    Steel,
    Craft,
    Guild,
    LegendSteel,
    Gift,
    SideStory,
    VIP,
    BattlePass,
    Diamond,
    VIPGift,
    Activity,
    SpecialGift,
    SuperGift,
    NewbieGift,
    NewbieEquipGift,
}
