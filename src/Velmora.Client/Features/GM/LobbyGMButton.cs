namespace Velmora.Client.Features.GM;

/// <summary>The lobby menu's way into the developers' panel.</summary>
public sealed class LobbyGMButton : Component
{
    public void OnOpenGMPanel() => GMPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
}
