namespace Velmora.Client.Features.Collection.Viewer;

/// <summary>Turns a drag on the art into a move, and the wheel into a zoom, for the appreciation view.</summary>
public sealed class ActorGestureArea : Component, IDragHandler, IWheelHandler
{
    /// <summary>The zoom of one notch of the wheel.</summary>
    private float ZoomStep = 0.1f;

    public AppreciatePanel? Panel;

    public void OnDrag(Pointer pointer) =>
        Panel?.OnActorMove(pointer.Delta.X / Screen.Scale, pointer.Delta.Y / Screen.Scale);

    public void OnWheel(Pointer pointer) => Panel?.OnActorZoom(-pointer.Wheel.Y * ZoomStep);
}
