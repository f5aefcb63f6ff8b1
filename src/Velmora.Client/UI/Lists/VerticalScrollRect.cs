namespace Velmora.Client.UI.Lists;

/// <summary>A short upright list whose cells are all filled at once, each as high as its view.</summary>
public sealed class VerticalScrollRect : CellList
{
    public ColumnLayout ListLayout;

    public override void RefillCells(int inStartIndex = 0)
    {
        MatchCellsToCount(ListLayout.SceneObject);
        for (var index = 0; index < ObjectList.Count; index++)
            Display(index);
        _NowTargetIndex = ObjectList.Count == 0 ? -1 : inStartIndex;
    }

    protected override void ShowClicked(int index)
    {
        for (var each = 0; each < ObjectList.Count; each++)
            if (ObjectList[each].Children is not [{ IsActive: true }, ..])
                Display(each);
    }
}
