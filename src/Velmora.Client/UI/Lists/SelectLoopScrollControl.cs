/*
 * Drives the CenterScrollRect beside it, which holds blank cells as well as data cells, so cell
 * indices run ahead of data indices by StartEmptyCount. DataCount sets the number of cells and has
 * to come before RefillCells, which builds them and puts one item at the point. From then on
 * OnLateUpdate finds the cell at the point, scales its neighbours, reports a new selection once
 * the list is slow and eases the cell into place.
 */
namespace Velmora.Client.UI.Lists;

/// <summary>A picker wheel on the recycling list of its object: the item at a fixed point is the selection.</summary>
public sealed class SelectLoopScrollControl : Component
{
    /// <summary>
    /// Counted in cell sizes from the start of the view: after 2 blanks, cells 100 high put the
    /// point 240 down.
    /// </summary>
    private const float PointWithinCell = 0.4f;
    private const float ScaleSpeed = 20;
    private const float SnapSpeed = 10;
    private const float Settled = 0.1f;

    /// <summary>Blank cells before and after the data let the first and the last item reach the point.</summary>
    private int StartEmptyCount = 2,
        EndEmptyCount = 7;
    private float StepScale = 0.1f;
    private int ScaleCount = 3;
    private float ResetSelectPositionThreshold = 200;
    private float CallSelectEventThreshold = 50;
    public Action<SceneObject, int>? ItemDisplayAction;
    public Action<SceneObject, int>? ItemSelectAction;

    /// <summary>
    /// Null from a refill until OnLateUpdate next settles on a cell; NowSelectIndex is -1
    /// meanwhile.
    /// </summary>
    [NotCloned]
    private SelectScrollItemInfo? NowSelectItemInfo;

    private int _DataCount = 100;

    /// <summary>
    /// A count of 5 gives 14 cells, with the data in cells 2 to 6.
    /// </summary>
    public int DataCount
    {
        get => _DataCount;
        set => (_DataCount, List.totalCount) = (value, value + StartEmptyCount + EndEmptyCount);
    }

    public int StartItemIndex => StartEmptyCount;
    public int EndItemIndex => List.totalCount - EndEmptyCount - 1;
    public SceneObject? NowSelectItem => NowSelectItemInfo?.Cell;
    public int NowSelectIndex => NowSelectItemInfo?.DataIndex ?? -1;

    /// <summary>The selection point, from the list's top left corner.</summary>
    public Vector2 SelectPosition => Forward * Along(GridLayout.CellSize) * (PointWithinCell + StartEmptyCount);

    private CenterScrollRect List => Get<CenterScrollRect>()!;
    private GridLayout GridLayout => List.ListLayout;
    private SceneObject Content => List.ScrollView.Content;
    private Vector2 Forward => List.ScrollView.IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    public void RefillCells(int inDataIndex)
    {
        var index = inDataIndex + StartEmptyCount;
        List.ItemDisplayAction = DisplayCell;
        List.RefillCells(index);
        // Forgetting the selection makes OnLateUpdate report it again, even if the index is the
        // same.
        NowSelectItemInfo = null;
        if (index < StartItemIndex || index > EndItemIndex)
            return;
        var move = MoveToPoint(index);
        DLogger.Log($"MoveVector:{move}  Bound:{List.ObjectList[index].WorldRect}");
        Content.AnchoredPosition += move;
        ScaleAround(index, 1);
    }

    protected override void OnLateUpdate()
    {
        // Without data the end lies before the start, and Clamp would throw. The counts differ
        // while a new DataCount awaits its refill.
        if (EndItemIndex < StartItemIndex || List.ObjectList.Count != List.totalCount)
            return;
        // With a pitch and cell size of 100 and 200 scrolled, the point is at 440, which gives
        // cell 4 and data index 2.
        var reached = Vector2.Dot(SelectPosition - Content.AnchoredPosition, Forward) / Along(GridLayout.Pitch);
        var index = Math.Clamp((int)reached, StartItemIndex, EndItemIndex);
        var speed = Along(List.ScrollView.Velocity);
        ScaleAround(index, Math.Min(1, Time.UnscaledDelta * ScaleSpeed));
        if (speed < CallSelectEventThreshold && index != NowSelectItemInfo?.NowIndex)
        {
            // Stored before the call, because NowSelectIndex reads it.
            NowSelectItemInfo = new(List.ObjectList[index], index, index - StartEmptyCount);
            ItemSelectAction?.Invoke(List.ObjectList[index], NowSelectIndex);
        }
        if (speed < ResetSelectPositionThreshold && !List.IsDrag)
            Snap(index);
    }

    private void Snap(int index)
    {
        List.ScrollView.Velocity = Vector2.Zero;
        if (MoveToPoint(index) is var move && move.Length() >= Settled)
            Content.AnchoredPosition += move * Math.Min(1, Time.UnscaledDelta * SnapSpeed);
    }

    private float Along(Vector2 vector) => Math.Abs(Vector2.Dot(vector, Forward));

    /// <summary>
    /// The product with Forward's absolute value leaves the cross axis alone. In the example above
    /// cell 4 has its centre at 450, so the content moves by 10.
    /// </summary>
    private Vector2 MoveToPoint(int index)
    {
        var centre = Forward * (Along(GridLayout.Pitch) * index + Along(GridLayout.CellSize) / 2);
        return (SelectPosition - centre - Content.AnchoredPosition) * Vector2.Abs(Forward);
    }

    private void DisplayCell(SceneObject cell, int index)
    {
        // Views are recycled between blanks and data, so the view is switched both ways.
        var isBlank = index < StartItemIndex || index > EndItemIndex;
        cell.Children[0].SetActive(!isBlank);
        if (!isBlank)
            ItemDisplayAction?.Invoke(cell, index - StartEmptyCount);
    }

    private void ScaleAround(int selected, float share)
    {
        for (var index = 0; index < List.ObjectList.Count; index++)
        {
            // The selected cell grows to 1.3, its neighbours to 1.2 and 1.1, and the rest stay at
            // 1.
            var size = 1 + StepScale * Math.Max(0, ScaleCount - Math.Abs(index - selected));
            var cell = List.ObjectList[index];
            cell.LocalScale = Vector3.Lerp(cell.LocalScale, new(size, size, 1), share);
        }
    }
}
