/*
 * Shows a waiting screen over the lobby, with a button to leave the ranked room. ShowPanel pushes
 * the panel and gives it the room's control, to which the button passes the wish to leave. Closing
 * the panel is a separate call to Close.
 */
namespace Velmora.Client.Features.RealTimeArena.Ranked;

/// <summary>Covers the lobby while the player waits in a ranked room for an opponent.</summary>
public sealed class RTARankBattleWaitingPanel : SessionScreen
{
    public const string Name = "RTA/RTARankBattleWaitingPanel";

    /// <summary>
    /// Null until SetContext has run; a press on the leave button before that does nothing.
    /// </summary>
    private RTARoomNetControl? RTARoomNetControl;

    public static void ShowPanel(
        RTARoomNetControl inRTARoomNetControl,
        Action<RTARankBattleWaitingPanel>? inCallback
    ) =>
        Panels.Push<RTARankBattleWaitingPanel>(
            LobbyStageControl.LobbyUIRoot,
            Name,
            panel =>
            {
                // Set before the caller's callback, which thus receives a panel whose leave button
                // already works.
                panel.SetContext(inRTARoomNetControl);
                inCallback?.Invoke(panel);
            },
            inHidesToolbar: true,
            inIsDarkCover: true
        );

    public void SetContext(RTARoomNetControl inRTARoomNetControl) => RTARoomNetControl = inRTARoomNetControl;

    /// <summary>
    /// Only asks the room to be left; the panel stays on the stack until Close is called.
    /// </summary>
    public void OnLeave() => RTARoomNetControl?.LeaveRoom();

    /// <summary>Leaves the panel stack while it is still on top, so that the toolbar comes back.</summary>
    public void Close() => RTAStackedPanel.Close(SceneObject);

    [Template(Name)]
    static Node Build(RTARankBattleWaitingPanel ui) =>
        Box()
            .Fill()
            .On(Surface.Scrim)
            .Over(
                Picture("UI/Image/RTA/Duel.png").Cover().Fill().Faded(0.6f),
                Panel(1000)
                    .Center()
                    .Pad(Space.XL)
                    .Column(
                        Icon(EIcon.Search, 96).Tint(Theme.Gold),
                        Label("UI_RTA_Waiting", Style.Title),
                        SecondaryButton("UI_RTA_Leave").Named("Leave").OnClick(ui.OnLeave)
                    )
                    .Gap(Space.L)
                    .Center()
            );
}
