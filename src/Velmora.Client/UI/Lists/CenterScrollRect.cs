namespace Velmora.Client.UI.Lists;

/// <summary>The recycling list of most screens. In centre mode it is a carousel that snaps to its target.</summary>
public sealed partial class CenterScrollRect : CellList
{
    public GridLayout ListLayout;
    public bool IsScaleGridX;

    /// <summary>Spacers that take the first and the last places of the grid.</summary>
    public readonly List<SceneObject> LeftEmptyList = [],
        RightEmptyList = [];

    private int Axis => ScrollView.IsHorizontal ? 0 : 1;

    private float Pitch => Math.Max(1, ListLayout.Pitch[Axis]);

    /// <summary>How far the list has been scrolled from its start.</summary>
    private float Offset
    {
        get => ScrollView.Content.AnchoredPosition[Axis] * (ScrollView.IsHorizontal ? -1 : 1);
        set
        {
            var place = ScrollView.Content.AnchoredPosition;
            place[Axis] = ScrollView.IsHorizontal ? -value : value;
            ScrollView.Content.AnchoredPosition = place;
        }
    }

    /// <summary>Makes the cells for <see cref="CellList.totalCount"/> items and shows the list from an index.</summary>
    public override void RefillCells(int inStartIndex = 0) => Refill(inStartIndex);

    public void BackToTop() => ScrollView.Content.AnchoredPosition = Vector2.Zero;

    /// <summary>Scrolls just far enough to show an item, and gives it its view at once.</summary>
    public void Reveal(int inIndex)
    {
        var start = LeadingRoom + (inIndex + LeftEmptyList.Count) / ListLayout.CellsPerLine * Pitch;
        var end = start + Pitch - ListLayout.Spacing[Axis];
        JumpTo(Math.Min(start, Math.Max(Offset, end - ScrollView.Viewport.Size[Axis])));
        ShowCellsInSight();
    }

    protected override void ShowClicked(int index) => ProcessCenter(index, inIsDirect: true);

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsScaleGridX)
            return;
        SceneObject.LayOutNow();
        DLogger.Log($"CenterScrollRect Rect {SceneObject.Rect} ");
        ListLayout.CellSize = ListLayout.CellSize with { X = MathF.Round(SceneObject.Size.X) };
    }

    protected override void OnLateUpdate()
    {
        if (ObjectList.Count == 0)
            return;
        var target = Math.Clamp((int)(Offset / Pitch), 0, ObjectList.Count - 1);
        PadForCentre();
        PadForJustify();
        ShowCellsInSight();
        ShapeAround(target, Time.UnscaledDelta * SizeSpeed);
        ProcessCenter(target, inIsDirect: false);
    }

    private void Refill(int startIndex)
    {
        SetWindow(0, 0);
        MatchCellsToCount(Wings);
        SetWindow(0, 0);
        _NowTargetIndex = _NowRuntimeIndex = ObjectList.Count == 0 ? -1 : startIndex;
        if (ObjectList.Count == 0)
            return;

        ScrollView.Content.LayOutNow();
        PadForCentre();
        PadForJustify();
        if (!IsDrag)
            JumpTo(OffsetOf(startIndex));
        ShowCellsInSight();
        ShapeAround(startIndex, 1);
        if (IsEnableCenterFunction)
            FireChangeTarget();
    }

    private void JumpTo(float offset)
    {
        ScrollView.Content.LayOutNow();
        ScrollView.Stop();
        Offset = Math.Clamp(offset, 0, ScrollView.Range[Axis]);
    }
}
