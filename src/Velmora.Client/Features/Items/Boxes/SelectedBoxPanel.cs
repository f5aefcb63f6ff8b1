namespace Velmora.Client.Features.Items.Boxes;

/// <summary>A choose-one box: the player picks a reward and how many boxes to open for it, or only looks inside.</summary>
public sealed partial class SelectedBoxPanel : PooledBox
{
    public const string Name = "Item/SelectedBoxPanel";
    public const string PreviewName = "Item/PreviewDropPanel";

    public DropItemResultListUI DropItemResultListUI;
    public SceneObject? SelectedItemUI;
    public DropItemUI? NowSelectDropItemUI;
    public TextLabel? NowOwnCountText,
        GetCountText;
    public SceneObject? ItemCountSlelectCaver;
    public SelectItemCountUI? SelectItemCountUI;
    public TextLabel Title;
    public ItemData? LootBoxData;
    public int SelectedBoxCount;
    public Action? CallBack;
    public bool IsOnlyPreview;

    public DropItem? Chosen => NowSelectDropItemUI?.DropItem;

    public static void ShowPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open(Name, inParent, inBox, inCallback, false);

    public static void ShowPreviewPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open(PreviewName, inParent, inBox, inCallback, true);

    public void SetData(ItemData inBox, Action? inCallback)
    {
        (CallBack, LootBoxData) = (inCallback, inBox);
        Title.Text = inBox.StaticData?.ItemName ?? "";
        DropItemResultListUI.OnClickDrop = null;
        DropItemResultListUI.SetDropResult(
            new()
            {
                Items = DropStaticData.CreateShowDropItems(
                    inBox.StaticData?.ItemFun ?? "",
                    GameControl.Account.ActivityDBSettingContainer
                ),
            }
        );
        if (IsOnlyPreview)
            return;
        DropItemResultListUI.OnClickDrop = OnItemSelected;
        NowSelectDropItemUI?.SetData(null);
        SelectItemCountUI?.Init(
            (int)Math.Min(CommodityStaticData.Maximum_LootSelectiveBox, inBox.Count),
            1,
            1,
            OnSliderValueChange
        );
        RefreshCover();
    }

    public void OnItemSelected(DropItemUI? inCell)
    {
        if (inCell?.DropItem is not { } reward || NowSelectDropItemUI is null || SelectItemCountUI is null)
            return;
        NowSelectDropItemUI.SetData(reward);
        NowOwnCountText.SetTextValue(
            reward.Item is null
                ? ""
                : LocalizationText.GetFormat(
                    "UI_Item_Owned",
                    GameControl.Account.ItemContainer.GetItemCount(reward.ItemStaticDataID ?? "")
                )
        );
        SelectItemCountUI.CountMinimum();
        OnSliderValueChange(SelectItemCountUI.BaseCount);
        RefreshCover();
    }

    public void OnSliderValueChange(int inCount)
    {
        if (Chosen is not { } reward)
            return;
        SelectedBoxCount = inCount;
        GetCountText.SetTextValue(LocalizationText.GetFormat("UI_Item_SelectItemGet", inCount * reward.Count));
    }

    public void OnReceive()
    {
        if (Chosen is not { } reward || LootBoxData is not { } box)
        {
            ButtomPopupMessage.ShowText("UI_Item_SelfSelectItemUseButtomTip");
            return;
        }
        GameControl.Instance.AccountManager.ItemManager.LootSelectBox(
            box,
            SelectedBoxCount,
            reward,
            (error, result) => BoxAnswer.Show(this, error, result, reward, CallBack)
        );
    }

    public void OnClose() => Hide();

    private static void Open(string name, SceneObject? parent, ItemData box, Action? callback, bool isPreview) =>
        CacheObjectHelper.LoadCacheComponentByName<SelectedBoxPanel>(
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
        var reward = Chosen;
        SelectedItemUI.SetActivity(reward is not null);
        NowOwnCountText?.SceneObject.SetActivity(reward?.Item is not null);
        ItemCountSlelectCaver.SetActivity(reward is null);
        // Under its cover the slider is out of reach, and out of sight too.
        SelectItemCountUI.SetActivity(reward is not null);
    }
}
