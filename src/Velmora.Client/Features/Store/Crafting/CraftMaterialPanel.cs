/*
 * Gathers the materials the player may spend on one recipe, shows them in a selectable list and
 * can pick a set for several crafts. Init stores the commodity and then takes one of two paths:
 * equipment is listed by OnFilterEvent, which the filter and the part selector call, and items are
 * listed by ItemMaterials. Both leave their result in MaterialList, which Show draws and the craft
 * count and automatic choice work from. The choice itself lives in MaterialDropItemListUI.
 */
namespace Velmora.Client.Features.Store.Crafting;

/// <summary>
/// The player's materials for a recipe: pieces of equipment one part at a time for the charm bench, else the items that
/// carry one of the recipe's material tags.
/// </summary>
public sealed class CraftMaterialPanel : Component
{
    private EEquipmentPart NowPart = EEquipmentPart.All;
    /// <summary>
    /// Kept across calls to Init, so a filter set earlier still applies when the bench is set up
    /// again.
    /// </summary>
    private EquipFilterInfo EquipFilterInfo = new();
    private EquipFilterButton EquipFilterButton;
    private EquipPartSelector EquipPartSelector;
    public SelectableDropItemListUI MaterialDropItemListUI;
    private SceneObject EmptyTip;
    private List<DropItem> MaterialList = [];
    private CommodityStaticData? CommodityStaticData;
    private Action<SelectableDropItemUI>? SelectCallback;

    private static AccountData Account => GameControl.Account;

    /// <summary>Draws the materials again, and the chosen ones too when the choice changed.</summary>
    public void RedrawMaterials(bool isSelectRefresh) => MaterialDropItemListUI.OnItemListUpdate(isSelectRefresh);

    public bool IsCraftWithEquip => CommodityStaticData?.Store == StoreStaticData.CharmCraftStoreID;

    /// <summary>
    /// The recipe is looked up by the commodity's own ID; it is null before Init or when there is
    /// no such recipe.
    /// </summary>
    public CraftStaticData? CraftStaticData => CraftStaticData.GetStaticData(CommodityStaticData?.ID);

    /// <summary>
    /// The commodity is stored first because IsCraftWithEquip, which picks the path, reads it.
    /// </summary>
    public void Init(CommodityStaticData inCommodity, Action<SelectableDropItemUI>? inCallback)
    {
        (CommodityStaticData, SelectCallback) = (inCommodity, inCallback);
        EquipFilterButton.SceneObject.SetActive(IsCraftWithEquip);
        EquipPartSelector.SceneObject.SetActive(IsCraftWithEquip);
        if (IsCraftWithEquip)
        {
            EquipFilterButton.SetData(EquipFilterInfo, _ => OnFilterEvent());
            EquipPartSelector.InitEquipmentFilter(OnFilterEvent);
        }
        else
        {
            MaterialList = ItemMaterials(inCommodity);
            Show();
        }
    }

    public void OnFilterEvent()
    {
        NowPart = EquipPartSelector.NowPart;
        // The selector's part is copied into the filter before FilterList runs, so both narrow the
        // list to the same part.
        EquipFilterInfo.Part = NowPart;
        // Locked and worn pieces are left out. The pattern also rejects entries without equipment,
        // which is why the null-forgiving Select can follow.
        var pieces = Account
            .ItemContainer.GetAllEquipmentMaterials(Account, NowPart, inIsCraft: true, inIncludeEquipped: false)
            .Where(entry => entry.Equipment is { IsLock: false, IsEquiped: false })
            .Select(entry => entry.Equipment!);
        MaterialList = DropItem.CreateDropItemList(EquipFilterInfo.FilterList(pieces));
        Show();
    }

    /// <summary>Shows the list again, each cell marked by the selection, and hands touched cells to the callback.</summary>
    public void Show()
    {
        MaterialDropItemListUI.DisplayAllItem(MaterialList, SelectCallback);
        EmptyTip.SetActive(MaterialList.Count == 0);
    }

    /// <summary>How many crafts the whole list allows at once.</summary>
    public int CanMultiCraftCount =>
        CraftStaticData is { } craft && CommodityStaticData is { } row
            ? CraftSelection.CanMultiCraftCount(MaterialList, craft, row.Store, Account.HavenScienceParkData)
            : 0;

    /// <summary>Chooses by itself the materials of a number of crafts, in the materials store only.</summary>
    public void AutoPlaceMaterial(int inCount, Action<List<DropItem>>? inCallback)
    {
        // Outside the materials store, or without a recipe, the method leaves at once: the
        // selection stays and the callback is not run.
        if (CommodityStaticData?.Store != StoreStaticData.CraftMaterialsStoreID || CraftStaticData is not { } craft)
            return;
        // Each craft aims at the highest score, and the count is capped by what the list allows: 5
        // asked, 3 possible and a HighestScore of 100 look for 300. A count of 0 or less empties
        // the choice and still runs the callback.
        List<DropItem> selection =
            inCount <= 0 ? [] : GetEnoughScoreMaterial(Math.Min(inCount, CanMultiCraftCount) * craft.HighestScore);
        // The selection is set before the callback, since the caller redraws its slots from the
        // list's selection.
        MaterialDropItemListUI.SetSelectedItemList(selection);
        inCallback?.Invoke(selection);
    }

    /// <summary>
    /// Picks from MaterialList as last built, not from the bag, so Init must have filled it.
    /// </summary>
    public List<DropItem> GetEnoughScoreMaterial(int inNeed) =>
        CraftSelection.GetEnoughScoreMaterial(MaterialList, inNeed, Account.HavenScienceParkData);

    private static List<DropItem> ItemMaterials(CommodityStaticData row)
    {
        var craft = CraftStaticData.GetStaticData(row.ID);
        var stock = Account.ItemContainer.GetDropItemByTagSetting(Account, [.. craft?.MaterialTagSet ?? []]);
        // The product may carry a material tag itself; its first entry is taken out so the recipe
        // does not offer it as its own material.
        if (stock.FindIndex(entry => entry.ItemStaticDataID == row.ItemID) is >= 0 and var product)
            stock.RemoveAt(product);
        if (row.Store == StoreStaticData.CraftMaterialsStoreID)
        {
            // Materials ranked above the product are removed: for a product of rank 3, rank 4 goes
            // and rank 3 stays. Missing static data counts as rank 0 on both sides.
            var rank = ItemStaticData.GetStaticData(row.ItemID)?.ItemRank ?? 0;
            stock.RemoveAll(entry => (entry.ItemStaticData?.ItemRank ?? 0) > rank);
        }
        // Highest rank comes first; the sort is stable, so equal ranks keep their order from the
        // stock.
        return [.. stock.OrderByDescending(entry => entry.ItemStaticData?.ItemRank ?? 0)];
    }

    /// <summary>
    /// The empty state lies over the list and starts hidden; Show switches it on when MaterialList
    /// has no entries.
    /// </summary>
    [Template("Store/CraftMaterialPanel")]
    static Node Build(CraftMaterialPanel ui) =>
        Column(
                Row(
                        Use<EquipPartSelector>().As(out ui.EquipPartSelector).Grow(),
                        Use<EquipFilterButton>().As(out ui.EquipFilterButton).Named("Filter").Width(180)
                    )
                    .Gap(Space.M),
                Use<SelectableDropItemListUI>()
                    .As(out ui.MaterialDropItemListUI)
                    .Grow()
                    .Over(EmptyState("UI_Haven_NoMaterial", EIcon.Hammer).As(out ui.EmptyTip).Hidden())
            )
            .Gap(Space.M);
}
