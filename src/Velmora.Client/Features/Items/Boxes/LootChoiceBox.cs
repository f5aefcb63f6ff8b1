namespace Velmora.Client.Features.Items.Boxes;

/// <summary>
/// What the choose-one boxes share: a reward chosen from a list, how many boxes to open for it, and the request
/// that opens them. Each box says how the list is filled and which request it sends.
/// </summary>
public abstract class LootChoiceBox : PooledBox
{
    protected DropItemResultListUI DropItemResultListUI;
    public DropItemUI? NowSelectDropItemUI;
    protected TextLabel? NowOwnCountText,
        GetCountText;
    private SceneObject? ItemCountSlelectCaver;
    protected SelectItemCountUI? SelectItemCountUI;
    protected TextLabel Title;
    protected ItemData? LootBoxData;
    public int SelectedBoxCount;
    protected Action? CallBack;
    protected bool IsOnlyPreview;

    public DropItem? Chosen => NowSelectDropItemUI?.DropItem;

    public abstract void SetData(ItemData inBox, Action? inCallback);

    /// <summary>Asks the server to open the boxes for the chosen reward, and shows its answer.</summary>
    protected abstract void Send(ItemData inBox, DropItem inReward);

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
        Send(box, reward);
    }

    public void OnClose() => Hide();

    protected static void Open<T>(string name, SceneObject? parent, ItemData box, Action? callback, bool isPreview)
        where T : LootChoiceBox =>
        CacheObjectHelper.LoadCacheComponentByName<T>(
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

    /// <summary>The count runs from one to as many boxes as are owned, within the most that one request may open.</summary>
    protected void InitCount(ItemData inBox) =>
        SelectItemCountUI?.Init(
            (int)Math.Min(CommodityStaticData.Maximum_LootSelectiveBox, inBox.Count),
            1,
            1,
            OnSliderValueChange
        );

    protected virtual void RefreshCover()
    {
        var reward = Chosen;
        NowOwnCountText?.SceneObject.SetActivity(reward?.Item is not null);
        ItemCountSlelectCaver.SetActivity(reward is null);
        // Under its cover the slider stays in sight and out of use.
        if (SelectItemCountUI is not null)
            SelectItemCountUI.SceneObject.GetOrAdd<AlphaGroup>().Interactable = reward is not null;
    }

    /// <summary>The count, under a cover until a reward is chosen, and the buttons to cancel or open.</summary>
    protected static Node[] CountAndActions(LootChoiceBox ui) =>
        [
            Overlay(
                Use<SelectItemCountUI>().As(out ui.SelectItemCountUI),
                Box()
                    .On(Surface.Scrim)
                    .Blocking()
                    .Fill()
                    .Over(Label("UI_Item_ChooseFirst", Style.Strong).Center())
                    .As(out ui.ItemCountSlelectCaver)
            ),
            Actions(
                CancelAction(ui.OnClose).Named("Cancel"),
                PrimaryButton("UI_Item_Open").Named("Receive").OnClick(ui.OnReceive)
            ),
        ];
}
