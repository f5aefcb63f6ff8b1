/*
 * Decides which item stacks a backpack tab shows. FilterItem turns the chosen tab into a set of
 * item kinds through FilterItemTypesMap and keeps the stacks whose table row is of such a kind.
 * The chosen tab is the filter's only state, so it must be set before filtering.
 */
using static Velmora.Game.Items.EItemType;

namespace Velmora.Game.Items;

/// <summary>The backpack's filter by tab; a kind that belongs to no tab is never shown.</summary>
public sealed class ItemFilterInfo
{
    public static readonly IReadOnlyDictionary<EItemFilterTab, HashSet<EItemType>> FilterItemTypesMap = new Dictionary<
        EItemFilterTab,
        HashSet<EItemType>
    >
    {
        [EItemFilterTab.Currency] = [Currency, ActivityCurrency],
        [EItemFilterTab.Rune] = [Rune],
        [EItemFilterTab.Catalyst] = [Catalyst],
        [EItemFilterTab.Enhancement] =
        [
            RoleExp,
            WeaponCharm,
            Slate,
            Essence,
            UniversalEssence,
            UniversalSlate,
            BodyCharm,
            ArtifactCharm,
            EquipCharm,
            AccessoryCharm,
            HeadCharm,
            NecklaceCharm,
            RingCharm,
            ShoesCharm,
            Material,
        ],
        [EItemFilterTab.Crafting] = [Crafting],
        [EItemFilterTab.SwitchPropStone] = [SwitchPropStone, EquipResetChip],
        [EItemFilterTab.Consumable] =
        [
            Consumable,
            SelectBox,
            SetEquipSelectBox,
            SetItemSelectBox,
            Buff,
            SpecialProps,
            StarModule,
            AwakenerCore,
        ],
    };

    /// <summary>
    /// Starts as All, the enum's first member.
    /// </summary>
    public EItemFilterTab NowItemFilterTab;

    public List<ItemData> FilterItem(IEnumerable<ItemData> inItems)
    {
        // All has no entry in the map; it takes the union of the other tabs, so a kind added to
        // one tab appears under All too.
        var shown = FilterItemTypesMap
            .Where(tab => NowItemFilterTab == EItemFilterTab.All || tab.Key == NowItemFilterTab)
            .SelectMany(tab => tab.Value)
            .ToHashSet();
        // A stack whose StaticID has no table row is dropped. Count is not looked at, so a
        // spent-out stack of 0 still passes.
        return [.. inItems.Where(item => item.StaticData is { } row && shown.Contains(row.ItemType))];
    }
}
