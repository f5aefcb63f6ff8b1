namespace Velmora.Client.Features.RealTimeArena.Picks;

/// <summary>Takes a match's screen off the panel stack, whether or not another lies above it.</summary>
public static class RTAStackedPanel
{
    /// <summary>
    /// The top goes back as the toolbar's back does. One lower down leaves the stack at once, so that no dead entry
    /// keeps the toolbar hidden once the screens above it have gone.
    /// </summary>
    public static void Close(SceneObject inPanel)
    {
        if (LobbyToolBarUIControl.Instance is not { } toolbar || !inPanel.IsAlive)
            return;
        if (toolbar.LastStackItem?.PanelItem == inPanel)
        {
            toolbar.OnBack();
            return;
        }
        toolbar.RemoveBackActionPanelInToolbar(inPanel);
        inPanel.Destroy();
    }
}
