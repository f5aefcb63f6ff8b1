/*
 * Draws one item stack into whatever labels and images the layout in use provides; those it lacks
 * stay null. Drawing starts from assigning ItemData, directly or through SetData and ShowPrice:
 * the setter binds the tip, draws the fields of the static row, then the count, and last tells its
 * listeners. Changing a display flag or CountTimes redraws nothing, so set them before the item.
 * OnUpdate assigns the same stack again when a refill has added to it.
 */
namespace Velmora.Client.Features.Items.Cards;

/// <summary>Shows a stack of items wherever one is shown, and keeps a stack that refills over time up to date.</summary>
public sealed partial class ItemIconUI : Component
{
    private const float CentsPerDollar = 100;

    private TextLabel? Name,
        Group,
        Lv,
        Description,
        NowOwneCountText;
    public TextLabel? Count,
        Value,
        AddValue,
        NowOwneCountTextNoLabel;
    public Image? Icon,
        SpecielBG;
    private Image? BG;
    public SceneObject? Selected,
        Locked,
        Tip_EXP;
    public SceneObject? ItemIconInfo { get; private set; }
    public int CountTimes = 1;
    public bool IsShowCount = true,
        IsShowSelfCount = true;
    public bool IsThousandths,
        IsCountWithNowAccountCount,
        HideCountZero,
        HideItemIconInfo,
        IsCostShowFree,
        IsOnlyActivityCurrency;
    public readonly Signal<ItemIconUI> OnDataUpdatedEvent = new();

    public ItemData? ItemData
    {
        get;
        set
        {
            InitTip();
            // Stored before drawing, because ShowRow reads ItemData to tell an empty icon from an
            // item whose static row is missing.
            field = value;
            ShowRow(value?.StaticData);
            if (value is null)
                ShowNoCount();
            else
                ShowCount(value);
            OnDataUpdatedEvent.Invoke(this);
        }
    }

    /// <summary>The frame of a rank; one beyond the list gets the nearest.</summary>
    public static string? FrameOf(int inRank) => Nearest(GameSettingControl.Instance.ItemClassLVColors, inRank);

    public void SetData(ItemData? inItemData) => ItemData = inItemData;

    /// <summary>Shows a stack as a price, which is red when the player cannot pay it. Without one, the widget hides.</summary>
    public void ShowPrice(ItemData? inPrice)
    {
        SceneObject.SetActive(inPrice is not null);
        ItemData = inPrice;
        // The shortfall is measured on the whole purchase: a price of 100 with CountTimes 3 needs
        // 300, so 250 owned turns it red and exactly 300 does not. Prices in real gold are not
        // checked, and without account data the comparison is false.
        var isShort =
            inPrice is { StaticData.IsRealGold: false }
            && GameControl.AccountData?.ItemContainer.GetItemCount(inPrice.StaticID) < inPrice.Count * CountTimes;
        Count.SetTextColor(isShort ? Theme.Danger : Theme.Text);
    }

    public void RefreshCount() => Count.SetTextValue($"{ItemData?.Count ?? 0}");

    public void SetIcon(string inPath) => Icon.ShowArt(inPath);

    public void DisableSelect() => Selected.SetActivity(false);

    protected override void OnUpdate()
    {
        // The same object is assigned again just to run the setter, which redraws the count and
        // tells the listeners.
        if (ItemData is { TimeCollect: not null } stack && stack.ProcessCollectItem(out var added) && added > 0)
            ItemData = stack;
    }

    /// <summary>
    /// Clamps the rank into the list: with 4 frames, 9 gives index 3 and -1 gives 0. An empty list
    /// ends at index 0 and returns null.
    /// </summary>
    private static string? Nearest(List<string> frames, int rank) =>
        frames.ElementAtOrDefault(Math.Max(0, Math.Min(rank, frames.Count - 1)));

    private void ShowRow(ItemStaticData? row)
    {
        if (ItemData is not null && row is null)
            DLogger.Error($"道具:{ItemData.StaticID} 不存在!!!!!!!");
        Name.SetTextValue(row?.ItemName);
        Group.SetTextValue(row?.GroupName);
        Description.SetTextValue(row?.ItemDescription);
        Value.SetTextValue($"{row?.Value}");
        AddValue.SetTextValue(row is null ? "" : $"+{row.Value}");
        Lv.SetTextValue(row?.ItemType == EItemType.Equipment ? row.Level : "");
        Icon.ShowArt(row?.Icon);
        BG.SetArt(FrameOf(row?.ItemRank ?? 0));
        SpecielBG.SetArt(Nearest(GameSettingControl.Instance.ArtiItemColors, row?.ItemRank ?? 0));
        Tip_EXP.SetActivity(row is { ItemType: not (EItemType.Essence or EItemType.UniversalEssence) });
    }

    private void ShowNoCount()
    {
        Count.SetTextValue("0");
        if (HideCountZero)
            Count.SetParentActivity(false);
        NowOwneCountText.SetTextValue("");
        NowOwneCountTextNoLabel.SetTextValue("");
    }

    private void ShowCount(ItemData stack)
    {
        var owned = CountOwned(stack);
        var showsOwned = owned is not null && IsShowSelfCount;
        var ownedText = owned is { } held ? $"{held}" : "";
        NowOwneCountText?.ShowText(
            owned is null ? "" : LocalizationText.GetFormat("UI_Item_owned", ownedText),
            showsOwned
        );
        NowOwneCountTextNoLabel.ShowText(ownedText, showsOwned);

        // The free text wins over the rest. Otherwise a cost of 3 with 5 owned reads 3/5 when
        // IsCountWithNowAccountCount is on, and 3 when it is off.
        var text =
            IsCostShowFree && stack.Count == 0 ? LocalizationText.GetText("UI_Equip_Free")
            : IsCountWithNowAccountCount && owned is not null ? $"{WriteAmount(stack)}/{ownedText}"
            : WriteAmount(stack);
        var isCounted = !IsOnlyActivityCurrency || stack.StaticData?.ItemType == EItemType.ActivityCurrency;
        Count.ShowText(text, IsShowCount && isCounted);
        if (HideCountZero)
            Count.SetParentActivity(stack.Count > 0);
        ItemIconInfo.SetActivity(!HideItemIconInfo);
    }

    /// <summary>
    /// Null means that no owned count applies, because no flag asks for it or the item is virtual
    /// or has no row; 0 means that the player has none or that there is no account data.
    /// </summary>
    private long? CountOwned(ItemData stack) =>
        (IsShowSelfCount || IsCountWithNowAccountCount) && stack.StaticData is { IsVirtualItem: false }
            ? GameControl.AccountData?.ItemContainer.GetItemCount(stack.StaticID) ?? 0
            : null;

    /// <summary>
    /// Real gold in USD is counted in cents, so 499 is written as 4.99. Neither this nor the
    /// thousandths form applies CountTimes; only the plain form does.
    /// </summary>
    private string WriteAmount(ItemData stack) =>
        stack.StaticData is { IsRealGold: true } && GameSettingControl.Instance.IsUSD
            ? $"{stack.Count / CentsPerDollar}"
        : IsThousandths ? NumberText.Of(stack.Count)
        : $"{stack.Count * CountTimes}";
}
