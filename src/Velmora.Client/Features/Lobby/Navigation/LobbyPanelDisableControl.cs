namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>Turns a stacked screen's hiding of itself into a pop.</summary>
public sealed class LobbyPanelDisableControl : Component
{
    /// <summary>Set while it is the stack that shows or hides the screen.</summary>
    public bool IsToolBarControl;

    protected override void OnDisable()
    {
        if (!IsToolBarControl && !Scene.IsUnloading)
            LobbyToolBarUIControl.Instance?.OnPanelDisable(this);
    }
}
