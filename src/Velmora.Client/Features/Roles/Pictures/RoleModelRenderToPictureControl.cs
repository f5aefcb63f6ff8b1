namespace Velmora.Client.Features.Roles.Pictures;

/// <summary>Gives every screen that films a model a place in the world of its own, far from the others.</summary>
public sealed class RoleModelRenderToPictureControl
{
    private const float SlotWidth = 5000;

    /// <summary>A name's index is its slot.</summary>
    public List<string> RenderToPicturePanelNameList { get; } = [];

    public void SetRenderCameraPos(string inPanelName, SceneObject? inRoot)
    {
        if (inPanelName == "")
            return;

        if (!RenderToPicturePanelNameList.Contains(inPanelName))
            RenderToPicturePanelNameList.Add(inPanelName);
        var slot = RenderToPicturePanelNameList.IndexOf(inPanelName);
        inRoot?.LocalPosition = new((slot + 1) * SlotWidth, 0, inRoot.LocalPosition.Z);
    }
}
