/*
 * Opens a dialog on the lobby's top canvas for one logged duel: ShowPanel fills the embedded
 * RTALogDataUI, in its detail layout, before it hands the panel to the optional callback.
 */
namespace Velmora.Client.Features.RealTimeArena.Logs;

/// <summary>One logged duel, larger, with both sides' pre-bans.</summary>
public sealed class RTALogDataDetailPanel : SessionScreen
{
    public const string Name = "RTA/RTALogDataDetailPanel";

    private RTALogDataUI RTALogDataUI;

    public static void ShowPanel(RTALogData inRTALogData, Action<RTALogDataDetailPanel>? inGetPanelCallback) =>
        Panels.Open<RTALogDataDetailPanel>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                panel.RTALogDataUI.SetData(inRTALogData);
                inGetPanelCallback?.Invoke(panel);
            }
        );

    /// <summary>
    /// Hides the dialog without destroying it.
    /// </summary>
    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(RTALogDataDetailPanel ui) =>
        Dialog("UI_RTA_LogDetail", ui.OnClose, width: 1700).Column(Use(RTALogDataUI.Detail).As(out ui.RTALogDataUI));
}
