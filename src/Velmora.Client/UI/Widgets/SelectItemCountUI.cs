/*
 * Keeps a slider, its label and a callback in step. The buttons go through ChangeToSelectCount,
 * which sets the slider silently and then calls OnValueChange itself, while dragging the slider
 * reaches OnValueChange directly. Either way the label is rewritten and the callback gets the
 * count. Init must come first, as it sets the bounds and the callback.
 */
namespace Velmora.Client.UI.Widgets;

/// <summary>A slider between two step buttons that chooses a count.</summary>
public sealed class SelectItemCountUI : Component
{
    public TextLabel NowCounwText;
    public Slider Slider;
    private int MaxCount,
        MinCount;
    public int BaseCount { get; private set; }
    private Action<int>? Callback;

    private int Count => (int)Slider.Value;

    public void Init(int inMaxCount, int inMinCount, int inBaseCount, Action<int>? inCallback)
    {
        // The last user must not hear of the new bounds.
        Callback = null;
        (MaxCount, MinCount, BaseCount) = (inMaxCount, inMinCount, inBaseCount);
        (Slider.Max, Slider.Min) = (inMaxCount, inMinCount);
        // Set before the first choice, so the new user hears of the starting count at once.
        Callback = inCallback;
        ChangeToSelectCount(inBaseCount);
    }

    public void ChangeToSelectCount(int inCount)
    {
        // Silent, so the callback runs once for each call, even when the count stays the same.
        Slider.SetSilently(inCount);
        OnValueChange(Slider.Value);
    }

    public void OnValueChange(float inValue)
    {
        NowCounwText.Text = $"{Count} / {Slider.Max}";
        Callback?.Invoke(Count);
    }

    public void CountPlusOne() => ChangeToSelectCount(Count + 1);

    public void CountMinusOne() => ChangeToSelectCount(Count - 1);

    public void CountMinimum() => ChangeToSelectCount((int)Slider.Min);

    public void CountMaximum() => ChangeToSelectCount((int)Slider.Max);

    public void Confirm()
    {
        // Tells the same callback the present count again, but a count of 0 confirms nothing.
        if (Count >= 1)
            Callback?.Invoke(Count);
    }

    [Template("UI/SelectItemCountUI")]
    private static Node Build(SelectItemCountUI ui) =>
        Column(
            Label(Style.Title.Gold).Center().As(out ui.NowCounwText),
            Row(
                IconButton(EIcon.Minus).On(Surface.Secondary).Named("Fewer").OnClick(ui.CountMinusOne),
                SliderBar(wholeNumbers: true).Grow().As(out ui.Slider).OnChange((Action<float>)ui.OnValueChange),
                IconButton(EIcon.Plus).On(Surface.Secondary).Named("More").OnClick(ui.CountPlusOne)
            )
        );
}
