/*
 * Opens a popup of toggles on a click and keeps the index of the one chosen. Open clones the
 * template for each option, hangs the popup and scrolls to the chosen item; choosing an item runs
 * Choose, which closes the popup and sets Value. Close destroys the clones and empties items.
 * Caption must be set before Options or Value, since both write to it.
 */
namespace Velmora.Engine.UI.Controls;

/// <summary>One choice out of a list that opens on a click.</summary>
public sealed class Dropdown : Control, IClickHandler
{
    private readonly List<Toggle> items = [];
    private int chosen;

    public Signal<int> Changed { get; } = new();

    public TextLabel Caption { get; set; } = null!;

    /// <summary>Hidden until opened; it then hangs under the control, or over it where the screen ends.</summary>
    public SceneObject Popup { get; set; } = null!;

    /// <summary>A hidden toggle inside the popup, copied for each option.</summary>
    public Toggle ItemTemplate { get; set; } = null!;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value.ToArray();
            // Fits the old index into the new list and renews the caption without raising Changed.
            SetSilently(chosen);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => chosen;
        set
        {
            var before = chosen;
            SetSilently(value);
            if (chosen != before)
                Changed.Invoke(chosen);
        }
    }

    public void SetSilently(int index)
    {
        // With 3 options, 7 becomes 2. With none, the inner result is at most -1 and the outer Max
        // makes it 0, for which the caption gets null.
        chosen = Math.Max(0, Math.Min(index, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(chosen);
    }

    public void OnPointerClick(Pointer pointer)
    {
        // An open popup closes even if the control is no longer usable.
        if (Popup.IsActive)
            Close();
        else if (IsUsable)
            Open();
    }

    public void Close()
    {
        Popup.SetActive(false);
        items.ForEach(item => item.SceneObject.DestroyNow());
        items.Clear();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        items.AddRange(Options.Select(MakeItem));
        Popup.SetActive(true);
        Hang(isBelow: true);
        if (Popup.ScreenRect.Y < 0)
            Hang(isBelow: false);
        if (items.Count > 0)
            Popup.GetInChildren<ScrollView>()?.Reveal(items[chosen].SceneObject);
    }

    private void Hang(bool isBelow)
    {
        // Below, the popup's top edge meets its parent's bottom; above, its bottom edge meets the
        // parent's top. The anchors span the parent's width.
        var edge = isBelow ? 0 : 1;
        (Popup.AnchorMin, Popup.AnchorMax, Popup.Pivot) = (new(0, edge), new(1, edge), new(0.5f, 1 - edge));
        // Open reads ScreenRect straight after this, so the layout cannot wait.
        Popup.LayOutNow();
    }

    private Toggle MakeItem(string option, int index)
    {
        var item = ItemTemplate.Clone(ItemTemplate.SceneObject.Parent, isActive: true);
        item.SceneObject.Name = $"Option{index}";
        // Marked before Choose is bound, so the mark is not taken for a choice.
        item.SetSilently(index == chosen);
        item.GetAllInChildren<TextLabel>(includeInactive: true).ForEach(label => label.Text = option);
        item.Changed.Bind(Choose, index);
        return item;
    }

    private void Choose(int index)
    {
        // Comes first, so handlers of Changed find the popup closed. Choosing the same option
        // again only closes it.
        Close();
        Value = index;
    }
}
