/*
 * Shows a tip listing the streak bonus levels and lights the row of the player's own level. Build
 * makes one hidden frame for each row and adds it to HighLightList, so a frame's index is its
 * level. ShowPanel lights the matching frame and then runs the callback, which BindTipButton uses
 * to place the panel beside the pressed button.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>Explains the win-streak bonus levels, with the player's own level lit, beside the button held for it.</summary>
public sealed class ContinueWinBonusPanel : SessionScreen
{
    public const string Name = "PVP/UI_Arena_StreakBonusInfo";
    public const int Levels = 4;

    public readonly List<SceneObject> HighLightList = [];

    /// <summary>
    /// A null parent falls back to the lobby's top canvas.
    /// </summary>
    public static void ShowPanel(SceneObject? inParent, Action<ContinueWinBonusPanel>? inCallback) =>
        Panels.Open<ContinueWinBonusPanel>(
            inParent ?? LobbyStageControl.LobbyTopCanvas,
            Name,
            panel =>
            {
                int level = panel.Session.Account.PVPData.Info.NowContinueWinBonus;
                // All frames go dark before one is lit, so no earlier level stays marked. A level
                // of 2 lights the third row; one past the end of the list finds no frame.
                panel.HighLightList.ForEach(light => light.SetActive(false));
                panel.HighLightList.ElementAtOrDefault(level).SetActivity(true);
                inCallback?.Invoke(panel);
            }
        );

    /// <summary>Binds a button that holds the tip open beside it while it is pressed.</summary>
    public static TipPanelHelper BindTipButton(SceneObject inButton) =>
        TipPanelHelper.BindTipButton(
            inButton,
            press =>
                ShowPanel(
                    LobbyStageControl.LobbyTopCanvas,
                    panel => press.ShowPanel(press.SceneObject, panel.SceneObject)
                )
        );

    /// <summary>
    /// Level 0 shows the "no bonus" text, and levels 1 to 3 take the keys ending in Pts1 to Pts3.
    /// </summary>
    [Template(Name)]
    static Node Build(ContinueWinBonusPanel ui) =>
        Floating(
            TipFrame(640)
                .Column([
                    Label("UI_Arena_StreakBonus", Style.Strong),
                    .. Repeat(
                        Levels,
                        level =>
                            Row(
                                    Label($"UI_Arena_StreakLevel{level}", Style.Body).Grow(),
                                    Label(level == 0 ? "UI_Arena_NoBonus" : $"UI_Arena_Pts{level}", Style.Body.Gold)
                                )
                                .Pad(Space.M, Space.S)
                                .Over(SelectionFrame().Fill().Into(ui.HighLightList).Hidden())
                    ),
                ])
                .Gap(Space.S)
        );
}
