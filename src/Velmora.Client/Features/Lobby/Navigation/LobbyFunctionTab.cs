namespace Velmora.Client.Features.Lobby.Navigation;

/// <summary>The menu that brings the home screen's side buttons to every screen.</summary>
public sealed partial class LobbyFunctionTab : SessionScreen
{
    public const string Name = "Lobby/LobbyFunctionTab";

    public static void ShowPanel() =>
        Panels.Open<LobbyFunctionTab>(LobbyStageControl.LobbyTopCanvas, Name, inIsCovered: false);

    public void OnClose() => SceneObject.SetActive(false);
}
