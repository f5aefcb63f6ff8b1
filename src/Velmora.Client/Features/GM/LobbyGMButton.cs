namespace Velmora.Client.Features.GM;

/// <summary>The lobby menu's way into the developers' panel, shown only in the development environment.</summary>
public sealed class LobbyGMButton : Component
{
    protected override void OnEnable() => SceneObject.SetActive(App.IsDevelopment);

    public void OnOpenGMPanel() => GMPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
}
