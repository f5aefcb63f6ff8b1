/*
 * Treats the list as a window over places, which number the left spacers, the items and the right
 * spacers in one run. ShowCellsInSight derives the window from the scroll offset, and SetWindow
 * withdraws the places that left it before it presents new ones, so that their views can be used
 * again. Refill empties the window while the old cells still exist, then sets it once more so that
 * the layout gets the new count.
 */
namespace Velmora.Client.UI.Lists;

// Only the cells in sight are in the grid and have a view, so a frame costs the same however long the list is.
public sealed partial class CenterScrollRect
{
    private readonly List<SceneObject> spareViews = [];
    private SceneObject? wings;
    private int windowStart,
        windowEnd;
    private bool isStale;

    /// <summary>Where the cells and views that are out of sight wait.</summary>
    private SceneObject Wings
    {
        get
        {
            if (wings is not null)
                return wings;
            wings = new SceneObject("Wings", SceneObject) { IgnoresLayout = true };
            wings.SetActive(false);
            // Runs once, on first use, for the spacers that are listed by then.
            foreach (var spacer in LeftEmptyList.Concat(RightEmptyList))
                spacer.SetParent(wings);
            return wings;
        }
    }

    private int PlaceCount => LeftEmptyList.Count + ObjectList.Count + RightEmptyList.Count;

    private float LeadingRoom => ScrollView.IsHorizontal ? ListLayout.Padding.Left : ListLayout.Padding.Top;

    /// <summary>The items whose cells are in sight.</summary>
    private (int Start, int End) ItemsInSight =>
        (Math.Max(0, windowStart - LeftEmptyList.Count), Math.Min(ObjectList.Count, windowEnd - LeftEmptyList.Count));

    /// <summary>Fills every cell in sight again, without moving the list.</summary>
    public void RefreshNowItems()
    {
        // Cleared first, so that a display action that calls ReDrawAll gets another pass on the
        // next frame.
        isStale = false;
        for (var index = ItemsInSight.Start; index < ItemsInSight.End; index++)
            Display(index);
    }

    /// <summary>Has the next frame fill every cell in sight again.</summary>
    public void ReDrawAll() => isStale = true;

    private void ShowCellsInSight()
    {
        var from = Offset - LeadingRoom;
        var firstLine = (int)MathF.Floor((from + ListLayout.Spacing[Axis]) / Pitch);
        var endLine = (int)MathF.Ceiling((from + ScrollView.Viewport.Size[Axis]) / Pitch);
        var start = Math.Clamp(firstLine * ListLayout.CellsPerLine, 0, PlaceCount);
        var end = Math.Clamp(endLine * ListLayout.CellsPerLine, start, PlaceCount);
        if (isStale)
            RefreshNowItems();
        if (start != windowStart || end != windowEnd)
            SetWindow(start, end);
    }

    private void SetWindow(int start, int end)
    {
        var (oldStart, oldEnd) = (windowStart, windowEnd);
        (windowStart, windowEnd) = (start, end);
        ListLayout.Window = (start, PlaceCount);
        for (var place = oldStart; place < oldEnd; place++)
            if (place < start || place >= end)
                Withdraw(place);
        // Cells that stay are moved as well, which keeps the order of the children equal to the
        // order of the places.
        for (var place = start; place < end; place++)
        {
            ObjectAt(place).SetParent(ListLayout.SceneObject);
            ObjectAt(place).MoveToLast();
        }
        // The bound reads windowEnd on each turn, so the loop stops early if a display action
        // refills the list to a smaller window.
        for (var place = start; place < Math.Min(end, windowEnd); place++)
            if (place < oldStart || place >= oldEnd)
                Present(place - LeftEmptyList.Count);
    }

    /// <summary>
    /// With 2 left spacers and 10 items, place 1 is a spacer, place 2 is item 0 and place 12 is the
    /// first right spacer.
    /// </summary>
    private SceneObject ObjectAt(int place)
    {
        var index = place - LeftEmptyList.Count;
        return index < 0 ? LeftEmptyList[place]
            : index < ObjectList.Count ? ObjectList[index]
            : RightEmptyList[index - ObjectList.Count];
    }

    private void Withdraw(int place)
    {
        var cell = ObjectAt(place);
        cell.SetParent(Wings);
        if (!IsItem(place - LeftEmptyList.Count) || cell.Children is not [var view])
            return;
        view.SetParent(Wings);
        spareViews.Add(view);
    }

    private void Present(int index)
    {
        if (!IsItem(index))
            return;
        // Without a spare view, Display clones one from the template.
        if (spareViews.Count > 0 && ObjectList[index].Children.Count == 0)
        {
            spareViews[0].SetParent(ObjectList[index]);
            spareViews.RemoveAt(0);
        }
        Display(index);
    }

    private bool IsItem(int index) => index >= 0 && index < ObjectList.Count;
}
