namespace Velmora.Client.UI.Widgets;

/// <summary>Has a camera order what it sees along an axis of our choice, such as from the top of the stage down.</summary>
public sealed class TransparencySortModeSetter : Component
{
    private Camera? m_camera;
    public ESortMode sortMode;
    private Vector3 sortAxis = Vector3.UnitZ;

    public enum ESortMode
    {
        Depth,
        CustomAxis,
    }

    protected override void OnStart() =>
        (m_camera ??= Get<Camera>())?.SortAxis = sortMode == ESortMode.CustomAxis ? sortAxis : Vector3.UnitZ;
}
