/*
 * Pushes a team editor over the parent and hands the finished team back to the caller. ShowPanel
 * stores the callback before it fills the editor, and OnSave turns the editor's current TeamData
 * into a TeamSetting for that callback. Build wires the save button and captures the editor that
 * both of them use.
 */
namespace Velmora.Client.Features.Arena.Screens;

/// <summary>Sets the team that other players fight when they attack the player.</summary>
public sealed class PVPDefenceTeamPanel : SessionScreen
{
    public const string Name = "PVP/PVPDefenceTeamPanel";

    private TeamPanel TeamPanel;
    private Action<TeamSetting>? Callback;

    public static void ShowPanel(
        SceneObject? inParent,
        BattleTeamSetting inSetting,
        SceneData? inScene,
        Action<TeamSetting> inCallback
    ) =>
        Panels.Push<PVPDefenceTeamPanel>(
            inParent,
            Name,
            panel =>
            {
                panel.Callback = inCallback;
                panel.TeamPanel.Init(inSetting, inScene);
            }
        );

    public void OnSave()
    {
        // Sending the team on and closing the panel are left to the callback, since nothing else
        // happens here.
        Callback?.Invoke(TeamPanel.TeamData.CreateTeamSetting());
    }

    [Template(Name)]
    static Node Build(PVPDefenceTeamPanel ui) =>
        Page(
                "UI_Arena_DefenceTeam",
                TeamPanel
                    .Editor(null, PrimaryButton("UI_Arena_SaveDefence").Named("Save").OnClick(ui.OnSave))
                    .As(out ui.TeamPanel)
            )
            .ShowsCurrencies();
}
