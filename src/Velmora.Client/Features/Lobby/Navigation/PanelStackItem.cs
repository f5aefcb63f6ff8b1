namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>One entry of the panel stack: a screen, or with a back action a page inside one.</summary>
public sealed class PanelStackItem(SceneObject? inPanel, Action? inBackAction, bool inIsHideToolbar)
{
    public SceneObject? PanelItem { get; } = inPanel;

    /// <summary>Runs on back in place of hiding and destroying the screen.</summary>
    public Action? BackAction { get; } = inBackAction;
    public bool IsHideToolbar { get; } = inIsHideToolbar;
    public LobbyPanelDisableControl? LobbyPanelDisableControl { get; } =
        inPanel.IsAlive ? inPanel.GetOrAdd<LobbyPanelDisableControl>() : null;

    public void SetVisible(bool inIsVisible)
    {
        if (LobbyPanelDisableControl is not { IsAlive: true } guard)
            return;

        guard.IsToolBarControl = true;
        guard.SceneObject.SetActive(inIsVisible);
        guard.IsToolBarControl = false;
    }
}
