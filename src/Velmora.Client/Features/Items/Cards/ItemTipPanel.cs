/*
 * Shows the tip for an item and keeps its refill times current while it is open. ShowPanel loads
 * the one cached panel and calls Init, which looks up the player's stack and picks the rows to
 * show. OnUpdate rewrites the countdown while the stack charges, and calls Init again when it has
 * filled.
 */
namespace Velmora.Client.Features.Items.Cards;

/// <summary>The tip of a held item: what it is and, if it refills over time, when.</summary>
public sealed partial class ItemTipPanel : Component
{
    public const string Name = "Item/ItemTipPanel";

    private ItemIconUI ItemIconUI;
    private TextLabel NextCharge,
        FullCharge;
    private ItemData? ItemData;

    /// <summary>The player's own stack of the item, or else the one that the tip was opened for.</summary>
    private ItemData? BagItemData;

    private bool wasCharging;

    /// <summary>
    /// A stack charges while below its maximum: opened at 3 of 5 the tip shows both times, at 5 of
    /// 5 only the interval. Refills comes first because it guards the reads after it against null.
    /// </summary>
    private bool IsCharging => Refills && BagItemData!.Count < BagItemData.TimeCollect!.MaxCount;

    private bool Refills => BagItemData is { StaticData.IsTimeCollect: true, TimeCollect: not null };

    public static void ShowPanel(SceneObject? inParent, ItemIconUI inSource, Action<ItemTipPanel>? inCallback = null) =>
        CacheObjectHelper.LoadSingleCacheComponentByName<ItemTipPanel>(
            inParent,
            Name,
            panel =>
            {
                // Set before Init, since drawing the icon there reads the flag.
                panel.ItemIconUI.IsShowSelfCount = inSource.IsShowSelfCount;
                panel.Init(inSource.ItemData ?? new());
                inCallback?.Invoke(panel);
            }
        );

    public void Init(ItemData inItemData)
    {
        ItemIconUI.SetData(ItemData = inItemData);
        BagItemData = GameControl.AccountData?.ItemContainer.GetItemDataByStaticID(inItemData.StaticID) ?? inItemData;
        // Remembers the state for OnUpdate, which can then notice the moment charging ends;
        // running Init again resets it.
        wasCharging = IsCharging;
        // Switches the label's parent, so the icon beside the text goes with it.
        NextCharge.SetParentActivity(Refills);
        FullCharge.SetParentActivity(IsCharging);
        if (IsCharging)
            ShowCountdown(BagItemData);
        else if (Refills)
            ShowInterval(BagItemData.StaticData!);
        DLogger.Log($"叫出道具[{inItemData.StaticID}]  Tips  _id:{inItemData._id} ");
    }

    protected override void OnUpdate()
    {
        if (IsCharging)
            ShowCountdown(BagItemData!);
        else if (wasCharging)
            Init(ItemData!);
    }

    private void ShowInterval(ItemStaticData row)
    {
        var interval = TimeSpan.FromSeconds(row.PropertySetting.GetDouble(EProperty.ItemCollectSecond));
        NextCharge.Text = LocalizationText.GetText("UI_Item_ChargeTime") + TimeHelper.GetMaxUnitTimeStrimg(interval);
    }

    private void ShowCountdown(ItemData stack)
    {
        NextCharge.Text =
            LocalizationText.GetText("UI_Item_NextCharge") + TimeHelper.GetMaxTwoUnitLeftTimeStrimg(stack.NextGetTime);
        FullCharge.Text =
            LocalizationText.GetText("UI_Item_ChargeAll") + TimeHelper.GetMaxTwoUnitLeftTimeStrimg(stack.MaxGetTime);
    }
}
