/*
 * Lists the switch stones that the account holds, narrowed by a grade. NowSortType holds the
 * chosen grade; ApplyGrade turns it into a Filter call that rebuilds ItemDataList, and
 * DisplayItems then refills the grid. That order matters, because the cells read ItemDataList by
 * index. Showing the page and data updates both go through Redraw, which keeps the chosen grade.
 */
namespace Velmora.Client.Features.Items.Backpack;

/// <summary>The backpack's page of the stones that switch a piece's sub-property, by grade.</summary>
public sealed partial class SwitchPropBackpackPanel : Component, IDataUpdateListener
{
    private const int HighRank = 3,
        LowRank = 2;

    private SceneObject NoItemTip;
    private CenterScrollRect EquipScrollRect;
    public List<ItemData> ItemDataList { get; private set; } = [];
    private EItemType NowFilterType = EItemType.SwitchPropStone;
    private TextLabel NowFilterTypeText;
    private SceneObject? FilterArea;
    public SceneObject? FilterTool;

    /// <summary>The grade toggles, each named for its grade: "All", "High" or "Low".</summary>
    public readonly List<ToggleButton> SortUIList = [];
    /// <summary>
    /// Holds a chip's name and survives hiding the page, so Redraw can restore the same selection.
    /// </summary>
    private string NowSortType = "All";

    /// <summary>
    /// This and the next two methods only rebuild the list and the heading; the grid changes when
    /// DisplayItems runs.
    /// </summary>
    public void OnFilterByAll() => Filter(null, "UI_Equip_All");

    public void OnFilterByHighLVStone() => Filter(HighRank, "UI_Haven_Good");

    public void OnFilterByLowLVStone() => Filter(LowRank, "UI_Haven_Low");

    public void SetSortUIToData(ToggleButton inSort)
    {
        // Chips are set without firing their event, because firing it would lead back into this
        // method.
        foreach (var sort in SortUIList)
            sort.SetSelectNoFireEvent(sort.SceneObject.Name == inSort.SceneObject.Name);
        NowSortType = inSort.SceneObject.Name;
        ApplyGrade();
        DisplayItems();
    }

    public void DisplayItems()
    {
        EquipScrollRect.totalCount = ItemDataList.Count;
        EquipScrollRect.RefillCells();
        NoItemTip.SetActive(ItemDataList.Count == 0);
    }

    public void DisplayItem(SceneObject inCell, int inIndex)
    {
        // A cell may ask for an index past the end after the list has shrunk; it is then left as
        // it is.
        if (inIndex < ItemDataList.Count)
            inCell.GetInChildren<ItemIconUI>()?.SetData(ItemDataList[inIndex]);
    }

    // Answers replace the records, so the grade is applied again to the stacks that the account holds now.
    public void OnDataUpdateEvent(object? inData) => Redraw();

    /// <summary>
    /// The display action is bound on creation, before OnEnable refills the grid for the first
    /// time.
    /// </summary>
    protected override void OnCreate() => EquipScrollRect.ItemDisplayAction = DisplayItem;

    protected override void OnEnable() => Redraw();

    private void Redraw()
    {
        foreach (var sort in SortUIList)
            sort.SetSelectNoFireEvent(sort.SceneObject.Name == NowSortType);
        ApplyGrade();
        DisplayItems();
    }

    private void ApplyGrade()
    {
        switch (NowSortType)
        {
            case "High":
                OnFilterByHighLVStone();
                break;
            case "Low":
                OnFilterByLowLVStone();
                break;
            default:
                OnFilterByAll();
                break;
        }
    }

    private void Filter(int? rank, string labelKey)
    {
        // Without a rank every stone passes; with one, only an exact match does. A stone of rank 4
        // would show under All but under neither High (3) nor Low (2). Items without static data
        // are left out.
        ItemDataList = this.Session.Account.ItemContainer.Items.FindAll(item =>
            item.StaticData is { } row && row.ItemType == NowFilterType && (rank is null || row.ItemRank == rank)
        );
        NowFilterTypeText.Text = LocalizationText.GetText(labelKey);
        FilterTool.SetActivity(false);
    }
}
