namespace Velmora.Client.UI.Lists;

public sealed partial class CenterScrollRect : IWheelHandler
{
    public bool IsEnableCenterFunction;
    public AudioSource? SelectSound;
    public int BaseOrder;
    private int ShowCount = 10;
    private float CenterSize = 1;
    private float SizeInterval = 0.1f;
    private float MinSize = 0.6f;
    private float SizeSpeed = 15;
    private float MoveCenterSpeed = 20;

    /// <summary>At or below this speed the target may change and the list snaps.</summary>
    public Vector2 CallChangeEventSpeed = new(2.1f);

    private int _NowRuntimeIndex = -1;

    public bool IsInCallChangeEventSpeed => Math.Abs(ScrollView.Velocity[Axis]) <= CallChangeEventSpeed[Axis];

    /// <summary>Jumps to an index, or takes one frame's step towards it.</summary>
    public void ProcessCenter(int inTargetIndex, bool inIsDirect)
    {
        if (!inIsDirect)
            EaseTo(inTargetIndex);
        else if (!IsDrag)
        {
            JumpTo(OffsetOf(inTargetIndex));
            ShowCellsInSight();
            ShapeAround(inTargetIndex, 1);
        }
    }

    /// <summary>A notch turns a carousel by one item; a glide would be undone by the snap.</summary>
    public void OnWheel(Pointer pointer)
    {
        if (IsEnableCenterFunction && ObjectList.Count > 0)
            JumpTo(OffsetOf(Math.Clamp(NowIndex - Math.Sign(pointer.Wheel.Y), 0, ObjectList.Count - 1)));
    }

    private float OffsetOf(int index) => Pitch * (index + (IsEnableCenterFunction ? 0.5f : 0));

    private void EaseTo(int target)
    {
        if (!IsInCallChangeEventSpeed)
            return;
        if (target != NowIndex)
        {
            _NowTargetIndex = target;
            if (IsEnableCenterFunction)
                FireChangeTarget();
        }
        if (!IsEnableCenterFunction || IsDrag)
            return;
        Offset = float.Lerp(Offset, OffsetOf(target), Math.Min(1, Time.UnscaledDelta * MoveCenterSpeed));
        ScrollView.Velocity /= 2;
    }

    /// <summary>Without spacers, room at both ends lets the first and the last item reach the middle.</summary>
    private void PadForCentre()
    {
        if (!IsEnableCenterFunction || PlaceCount > ObjectList.Count)
            return;
        var room = (ScrollView.Viewport.Size[Axis] + ListLayout.Spacing[Axis]) / 2;
        ListLayout.Padding = ScrollView.IsHorizontal ? new Edges(room, 0) : new Edges(0, room);
    }

    /// <summary>A sideways row too short to scroll sits where its layout justifies it, and the grid alone cannot.</summary>
    /// <remarks>The room goes on the left alone: a row as wide as its content then settles to no room at all.</remarks>
    private void PadForJustify()
    {
        if (IsEnableCenterFunction || !ScrollView.IsHorizontal || ListLayout.Justify != EAlign.Center)
            return;
        var cells = ListLayout.SceneObject.Size.X - ListLayout.Padding.Left;
        var room = MathF.Floor(Math.Max(0, ScrollView.Viewport.Size.X - cells) / 2);
        ListLayout.Padding = ListLayout.Padding with { Left = room };
    }

    private void ShapeAround(int target, float share)
    {
        if (!IsEnableCenterFunction)
            return;
        for (var index = ItemsInSight.Start; index < ItemsInSight.End; index++)
            Shape(ObjectList[index], Math.Abs(index - target), Math.Min(1, share));
        if (target == _NowRuntimeIndex)
            return;
        _NowRuntimeIndex = target;
        SelectSound?.Play();
    }

    private void Shape(SceneObject cell, int distance, float share)
    {
        var size = distance == 0 ? CenterSize : Math.Max(MinSize, CenterSize - SizeInterval * distance);
        cell.LocalScale = Vector3.Lerp(cell.LocalScale, new(size), share);
        if (cell.GetInChildren<Canvas>(includeInactive: true) is not { } canvas)
            return;

        // A canvas that sorts itself escapes the list's mask.
        var (view, area) = (ScrollView.Viewport.WorldRect.Inflate(1), cell.WorldRect);
        canvas.SortOrder = ShowCount + BaseOrder - distance + 1;
        canvas.OverridesSorting = view.Contains(area.Min) && view.Contains(area.Max);
    }
}
