/*
 * Lets the player pick a number with a slider and hands it to a callback. Both static entry points
 * open a box from the pool and run Init, which sets the slider's range. The count lives in the
 * slider alone, so the buttons just move it and OnValueChange redraws the text from it. Confirm
 * answers with the count and Close answers with 0.
 */
namespace Velmora.Client.UI.Boxes.Costs;

/// <summary>Asks how many. Closing it answers 0.</summary>
public sealed partial class SelectItemCountPopUp : PooledBox
{
    public const string Name = "UI/Template/PopUp/UIz_SelectItemCountPopUp";
    public const string CommodityPopUpName = "UI/SelectCommodityCountPopUp";

    private TextLabel NowCounwText;
    private Slider Slider;
    private CommodityItemUI? CommodityItemUI;
    private CommodityRecord? CommodityRecord;
    private bool IsConfirmClose = true;
    private Action<int>? Callback;

    private int Count => (int)Slider.Value;

    public static void ShowPanel(int inMaxCount, Action<int>? inCallback, int inMinCount = 0, int inBaseCount = 1) =>
        Show<SelectItemCountPopUp>(Name, box => box.Init(inMaxCount, inCallback, inMinCount, inBaseCount));

    public static void ShowCommodityCountPopUpPanel(
        int inMaxCount,
        CommodityRecord inCommodityRecord,
        Action<int>? inCallback
    ) =>
        Show<SelectItemCountPopUp>(
            CommodityPopUpName,
            box => box.Init(inMaxCount, inCallback, 0, 1, inCommodityRecord)
        );

    public void Init(
        int inMaxCount,
        Action<int>? inCallback,
        int inMinCount,
        int inBaseCount,
        CommodityRecord? inCommodityRecord = null
    )
    {
        (CommodityRecord, Callback) = (inCommodityRecord, inCallback);
        // With inMaxCount 0, the range becomes 0 to 0 and the start value is clamped from 1 to 0,
        // so Confirm does nothing.
        var most = Math.Clamp(inMaxCount, 0, CommodityStaticData.Maximum_BuyCommondity);
        // Must follow most, its upper bound. The slider's Min then drops to 0 before Max is set,
        // so the Min of an earlier showing cannot lie above the new Max.
        var least = Math.Clamp(inMinCount, 0, most);
        (Slider.Min, Slider.Max, Slider.Min, Slider.Value) = (0, most, least, Math.Clamp(inBaseCount, least, most));
        // Called directly, so the text is right even if the slider's value did not change.
        OnValueChange();
    }

    public void OnValueChange()
    {
        NowCounwText.Text = $"{Count} / {(int)Slider.Max}";
        if (CommodityRecord is not null)
            CommodityItemUI?.ShowLots(CommodityRecord, Count);
    }

    public void CountPlusOne() => Slider.Value = Math.Min(Slider.Max, Count + 1);

    public void CountMinusOne() => Slider.Value = Math.Max(Slider.Min, Count - 1);

    public void CountMaximum() => Slider.Value = Slider.Max;

    public void CountMinimum() => Slider.Value = Slider.Min;

    public void Confirm()
    {
        // Zero is no choice here: the box stays open, and only Close reports it.
        if (Count < 1)
            return;
        Callback?.Invoke(Count);
        if (IsConfirmClose)
            Hide();
    }

    public void Close()
    {
        Callback?.Invoke(0);
        Hide();
    }
}
