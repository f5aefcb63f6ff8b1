/*
 * Runs the set box in two steps: a set, then one of its pieces. SetData builds DropItemList once
 * for the box and wires the set icons; OnSetSelected filters that list into the cells, and
 * OnItemSelected marks one cell and keeps it in NowSelectDropItemUI. Chosen reads the reward from
 * that cell, and Send adds SelectedBoxCount and NowSelectSet to the request. The selection frame,
 * the kept cell and the cover must change together.
 */
namespace Velmora.Client.Features.Items.Boxes;

/// <summary>A set box: the player picks a set, then a piece of it, and how many boxes to open.</summary>
public sealed partial class SetSelectedBoxPanel : LootChoiceBox
{
    public const string Name = "Item/SetSelectedBoxPanel";
    public const string PreviewName = "Item/PreviewSetSelectedBoxPanel";

    public EquipSetIconListUI EquipSetIconListUI;
    public List<DropItem> DropItemList { get; private set; } = [];
    public string NowSelectSet { get; private set; } = "";

    public static void ShowPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open<SetSelectedBoxPanel>(Name, inParent, inBox, inCallback, false);

    public static void ShowPreviewPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open<SetSelectedBoxPanel>(PreviewName, inParent, inBox, inCallback, true);

    /// <summary>Every piece that the box's first drop names by tag, once for each set it can have.</summary>
    public static List<DropItem> ListRewards(ItemStaticData inBox)
    {
        // Only this type yields pieces; any other gives an empty list, as does a box whose drop
        // has no row.
        if (inBox.ItemType != EItemType.SetEquipSelectBox)
            return [];
        var first = DropStaticData.GetStaticDatas(
            StaticDataHelper.GetListStrings(inBox.ItemFun).FirstOrDefault() ?? ""
        );
        // Each tagged item is expanded into its sets: 2 items with 3 sets each give 6 rewards, of
        // which a chosen set later shows 2.
        return first is [var row, ..]
            ?
            [
                .. ItemStaticData
                    .GetItemIDListByTag(row.TagString)
                    .SelectMany(EquipmentData.CreateDisplayEquipmentAllSetList)
                    .Select(piece =>
                    {
                        piece.IsNew = false;
                        return new DropItem { Equipment = piece };
                    }),
            ]
            : [];
    }

    public override void SetData(ItemData inBox, Action? inCallback)
    {
        (CallBack, LootBoxData) = (inCallback, inBox);
        Title.Text = inBox.StaticData?.ItemName ?? "";
        // A pooled copy must not send the last box's choice.
        NowSelectDropItemUI?.Selected.SetActivity(false);
        (NowSelectDropItemUI, NowSelectSet) = (null, "");
        EquipSetIconListUI.SetOnClickCallback(OnSetSelected);
        EquipSetIconListUI.SetData([.. EquipmentSetStaticData.Rows]);
        DropItemList = inBox.StaticData is { } row ? ListRewards(row) : [];
        DropItemResultListUI.WhenTapped(null);
        DropItemResultListUI.SetDropResult(new());
        if (IsOnlyPreview)
            return;
        InitCount(inBox);
        RefreshCover();
    }

    public void OnSetSelected(EquipSetIconUI? inIcon)
    {
        if (inIcon?.EquipmentSetStaticData is not { } set)
            return;
        DropItemResultListUI.SetDropResult(
            new() { Items = DropItemList.FindAll(reward => reward.Equipment?.Set == set.ID) }
        );
        NowSelectSet = set.ID;
        // In a preview the handler stays null from SetData, so pieces can be seen but not chosen.
        if (!IsOnlyPreview)
            DropItemResultListUI.WhenTapped(OnItemSelected);
        // A piece of the former set no longer counts. Its frame goes off while the cell is still
        // known, and the cover comes back until a new piece is tapped.
        NowSelectDropItemUI?.Selected.SetActivity(false);
        NowSelectDropItemUI = null;
        RefreshCover();
    }

    public void OnItemSelected(DropItemUI? inCell)
    {
        if (inCell?.DropItem is null || SelectItemCountUI is null)
            return;
        // The old frame goes off first, so a second tap on the same cell leaves it marked.
        NowSelectDropItemUI?.Selected.SetActivity(false);
        NowSelectDropItemUI = inCell;
        inCell.Selected.SetActivity(true);
        SelectItemCountUI.CountMinimum();
        // Runs after the cell is kept, because the handler reads Chosen and returns when it is
        // null.
        OnSliderValueChange(SelectItemCountUI.BaseCount);
        RefreshCover();
    }

    protected override void Send(ItemData inBox, DropItem inReward) =>
        this.Session.AccountManager.ItemManager.LootSetSelectBox(
            inBox,
            SelectedBoxCount,
            inReward,
            NowSelectSet,
            (error, result) => BoxAnswer.Show(this, error, result, inReward, CallBack)
        );
}
