namespace Velmora.Client.Features.Arena.Screens;

public sealed partial class PVPPanel
{
    /// <summary>Opens the arena for a quest's go-to, which then tidies the panel stack behind it.</summary>
    public static void ShowPanelByQuestGoTo(
        SceneObject? inParent,
        QueryPVPDataResult inResult,
        Action<Component>? inCallback
    )
    {
        if (!GamePassStageControlUI.CheckScenePassAndShowMessage(LobbyPVPButton.UnlockSceneID))
            return;
        Panels.Push<PVPPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Init(inResult);
                inCallback?.Invoke(panel);
            }
        );
    }
}
