namespace Velmora.Client.Features.Items.Boxes;

/// <summary>A set box: the player picks a set, then a piece of it, and how many boxes to open.</summary>
public sealed partial class SetSelectedBoxPanel : PooledBox
{
    public const string Name = "Item/SetSelectedBoxPanel";
    public const string PreviewName = "Item/PreviewSetSelectedBoxPanel";

    public DropItemResultListUI DropItemResultListUI;
    public EquipSetIconListUI EquipSetIconListUI;
    public DropItemUI? NowSelectDropItemUI;
    public TextLabel? NowOwnCountText,
        GetCountText;
    public SceneObject? ItemCountSlelectCaver;
    public SelectItemCountUI? SelectItemCountUI;
    public TextLabel Title;
    public ItemData? LootBoxData;
    public int SelectedBoxCount;
    public List<DropItem> DropItemList = [];
    public string NowSelectSet = "";
    public Action? CallBack;
    public bool IsOnlyPreview;

    public static void ShowPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open(Name, inParent, inBox, inCallback, false);

    public static void ShowPreviewPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open(PreviewName, inParent, inBox, inCallback, true);

    /// <summary>Every piece that the box's first drop names by tag, once for each set it can have.</summary>
    public static List<DropItem> ListRewards(ItemStaticData inBox)
    {
        if (inBox.ItemType != EItemType.SetEquipSelectBox)
            return [];
        var first = DropStaticData.GetStaticDatas(
            StaticDataHelper.GetListStrings(inBox.ItemFun).FirstOrDefault() ?? ""
        );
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

    public void SetData(ItemData inBox, Action? inCallback)
    {
        (CallBack, LootBoxData) = (inCallback, inBox);
        Title.Text = inBox.StaticData?.ItemName ?? "";
        // A pooled copy must not send the last box's choice.
        NowSelectDropItemUI?.Selected.SetActivity(false);
        (NowSelectDropItemUI, NowSelectSet) = (null, "");
        EquipSetIconListUI.SetOnClickCallback(OnSetSelected);
        EquipSetIconListUI.SetData([.. EquipmentSetStaticData.Rows]);
        DropItemList = inBox.StaticData is { } row ? ListRewards(row) : [];
        DropItemResultListUI.OnClickDrop = null;
        DropItemResultListUI.SetDropResult(new());
        if (IsOnlyPreview)
            return;
        SelectItemCountUI?.Init(
            (int)Math.Min(CommodityStaticData.Maximum_LootSelectiveBox, inBox.Count),
            1,
            1,
            OnSliderValueChange
        );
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
        if (!IsOnlyPreview)
            DropItemResultListUI.OnClickDrop = OnItemSelected;
        NowSelectDropItemUI?.Selected.SetActivity(false);
        NowSelectDropItemUI = null;
        RefreshCover();
    }

    public void OnItemSelected(DropItemUI? inCell)
    {
        if (inCell?.DropItem is null || SelectItemCountUI is null)
            return;
        NowSelectDropItemUI?.Selected.SetActivity(false);
        NowSelectDropItemUI = inCell;
        inCell.Selected.SetActivity(true);
        SelectItemCountUI.CountMinimum();
        OnSliderValueChange(SelectItemCountUI.BaseCount);
        RefreshCover();
    }

    public void OnSliderValueChange(int inCount)
    {
        if (NowSelectDropItemUI?.DropItem is not { } reward)
            return;
        SelectedBoxCount = inCount;
        GetCountText.SetTextValue(LocalizationText.GetFormat("UI_Item_SelectItemGet", inCount * reward.Count));
    }

    public void OnReceive()
    {
        if (NowSelectDropItemUI?.DropItem is not { } reward || LootBoxData is not { } box)
        {
            ButtomPopupMessage.ShowText("UI_Item_SelfSelectItemUseButtomTip");
            return;
        }
        GameControl.Instance.AccountManager.ItemManager.LootSetSelectBox(
            box,
            SelectedBoxCount,
            reward,
            NowSelectSet,
            (error, result) => BoxAnswer.Show(this, error, result, reward, CallBack)
        );
    }

    public void OnClose() => Hide();

    private static void Open(string name, SceneObject? parent, ItemData box, Action? callback, bool isPreview) =>
        CacheObjectHelper.LoadCacheComponentByName<SetSelectedBoxPanel>(
            parent ?? TopLayer.For(),
            name,
            panel =>
            {
                if (panel is null)
                    return;
                panel.IsOnlyPreview = isPreview;
                panel.SetData(box, callback);
            }
        );

    private void RefreshCover()
    {
        var reward = NowSelectDropItemUI?.DropItem;
        NowOwnCountText?.SceneObject.SetActivity(reward?.Item is not null);
        ItemCountSlelectCaver.SetActivity(reward is null);
        // Under its cover the slider is out of reach, and out of sight too.
        SelectItemCountUI.SetActivity(reward is not null);
    }
}
