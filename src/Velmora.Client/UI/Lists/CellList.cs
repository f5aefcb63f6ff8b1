namespace Velmora.Client.UI.Lists;

/// <summary>A scrolling list with one cell for each item; a cell's only child is the item's view.</summary>
public abstract class CellList : Component
{
    public ScrollView ScrollView;
    public SceneObject ObjectTemplateRect;
    private SceneObject? EmptyObjectTemplateRect;
    public readonly List<SceneObject> ObjectList = [];
    public int totalCount;
    public Action<SceneObject, int>? ItemDisplayAction;
    public Action<SceneObject, int>? ChangeTargetAction;

    protected int _NowTargetIndex = -1;

    private readonly Stack<SceneObject> spareCells = new();

    /// <summary>-1 for an empty list. In a grid it counts rows.</summary>
    public int NowIndex => _NowTargetIndex;

    public bool IsDrag => ScrollView.IsDragging;

    /// <summary>Shows the items, from the first one or from the current one.</summary>
    public void Fill<TView, TItem>(IReadOnlyList<TItem> items, Action<TView, TItem> show, bool keepsPlace = false)
        where TView : Component
    {
        totalCount = items.Count;
        ItemDisplayAction = (cell, index) => show(cell.GetInChildren<TView>(includeInactive: true)!, items[index]);
        RefillCells(keepsPlace ? Math.Max(0, NowIndex) : 0);
    }

    public abstract void RefillCells(int inStartIndex = 0);

    /// <summary>Makes the item of a clicked view the target.</summary>
    public void OnClickItem(SceneObject inItem)
    {
        var index = ObjectList.FindIndex(inItem.IsUnder);
        if (index < 0)
            return;
        _NowTargetIndex = index;
        FireChangeTarget();
        ShowClicked(index);
    }

    protected override void OnStart() => ObjectTemplateRect.SetActive(false);

    protected abstract void ShowClicked(int index);

    protected void MatchCellsToCount(SceneObject parent)
    {
        ObjectTemplateRect.SetActive(false);
        EmptyObjectTemplateRect ??= MakeEmptyCell();
        for (var added = 0; ObjectList.Count < totalCount; added++)
        {
            if (spareCells.TryPop(out var cell) && cell.IsAlive)
                cell.SetActive(true);
            else
                cell = EmptyObjectTemplateRect.Clone(parent, isActive: true);
            cell.Name = $"UIItem({added})";
            ObjectList.Add(cell);
        }
        // A filter that narrows a long list and widens it again reuses the hidden cells rather than destroy thousands.
        while (ObjectList.Count > Math.Max(0, totalCount))
        {
            ObjectList[^1].SetActive(false);
            spareCells.Push(ObjectList[^1]);
            ObjectList.RemoveAt(ObjectList.Count - 1);
        }
    }

    protected void Display(int index)
    {
        var cell = ObjectList[index];
        if (cell.Children.Count == 0 && ObjectTemplateRect.Children is [var view])
            view.Clone(cell, isActive: true);
        else if (cell.Children.Count > 0)
            cell.Children[0].SetActive(true);
        Tell(ItemDisplayAction, index);
    }

    protected void FireChangeTarget()
    {
        if (NowIndex >= 0 && NowIndex < ObjectList.Count)
            Tell(ChangeTargetAction, NowIndex);
    }

    private void Tell(Action<SceneObject, int>? listener, int index)
    {
        try
        {
            listener?.Invoke(ObjectList[index], index);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }

    private SceneObject MakeEmptyCell()
    {
        var cell = ObjectTemplateRect.CloneAsPrototype();
        foreach (var child in cell.Children.ToList())
            child.DestroyNow();
        return cell;
    }
}
