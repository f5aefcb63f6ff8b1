/*
 * Drives the choose-one dialog and its look-only variant. ShowPanel and ShowPreviewPanel go
 * through Open, which sets IsOnlyPreview before it calls SetData. SetData lists the rewards; a tap
 * then runs OnItemSelected, which puts the reward into the tile NowSelectDropItemUI, and Chosen
 * reads it from there for the slider, the cover and the request. The shared OnReceive calls Send,
 * whose answer goes to BoxAnswer.
 */
namespace Velmora.Client.Features.Items.Boxes;

/// <summary>A choose-one box: the player picks a reward and how many boxes to open for it, or only looks inside.</summary>
public sealed partial class SelectedBoxPanel : LootChoiceBox
{
    public const string Name = "Item/SelectedBoxPanel";
    public const string PreviewName = "Item/PreviewDropPanel";

    private SceneObject? SelectedItemUI;

    public static void ShowPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open<SelectedBoxPanel>(Name, inParent, inBox, inCallback, false);

    public static void ShowPreviewPanel(SceneObject? inParent, ItemData inBox, Action? inCallback = null) =>
        Open<SelectedBoxPanel>(PreviewName, inParent, inBox, inCallback, true);

    public override void SetData(ItemData inBox, Action? inCallback)
    {
        (CallBack, LootBoxData) = (inCallback, inBox);
        Title.Text = inBox.StaticData?.ItemName ?? "";
        // Starts with no tap handler; only the full dialog puts one back below.
        DropItemResultListUI.WhenTapped(null);
        DropItemResultListUI.SetDropResult(
            new()
            {
                Items = DropStaticData.CreateShowDropItems(
                    inBox.StaticData?.ItemFun ?? "",
                    this.Session.Account.ActivityDBSettingContainer
                ),
            }
        );
        if (IsOnlyPreview)
            return;
        DropItemResultListUI.WhenTapped(OnItemSelected);
        // Empties the tile that Chosen reads, so that a reopened panel starts with its cover on.
        NowSelectDropItemUI?.SetData(null);
        InitCount(inBox);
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
                    this.Session.Account.ItemContainer.GetItemCount(reward.ItemStaticDataID ?? "")
                )
        );
        SelectItemCountUI.CountMinimum();
        // Needs the tile filled above, since the handler returns when nothing is chosen. It sets
        // SelectedBoxCount and the total: 3 boxes of a reward of 5 each read as 15.
        OnSliderValueChange(SelectItemCountUI.BaseCount);
        RefreshCover();
    }

    protected override void Send(ItemData inBox, DropItem inReward) =>
        this.Session.AccountManager.ItemManager.LootSelectBox(
            inBox,
            SelectedBoxCount,
            inReward,
            (error, result) => BoxAnswer.Show(this, error, result, inReward, CallBack)
        );

    protected override void RefreshCover()
    {
        SelectedItemUI.SetActivity(Chosen is not null);
        base.RefreshCover();
    }
}
