/*
 * Lays out the pause dialog and fills the fields that Init writes to, so it has to run before
 * Init. The buttons call the handlers in the rest of the class.
 */
namespace Velmora.Client.Features.Battle.Menus;

public sealed partial class BattlePausePanel
{
    /// <summary>
    /// The last button gets no text here, because Init chooses between surrendering and leaving.
    /// </summary>
    [Template(Name)]
    private static Node Build(BattlePausePanel ui) =>
        Dialog("UI_Battle_Paused", width: 640)
            .Sorted(BattleOrder.Pause)
            .Column(
                Label(Style.Title.Gold).Center().Height(Space.Button).As(out ui.SceneName),
                Use<SceneBuffInfoListUI>().Center().As(out ui.SceneBuffInfoListUI),
                PrimaryButton("UI_Battle_Resume").OnClick(ui.OnResume),
                SecondaryButton("UI_Battle_Restart")
                    .OnClick(ui.OnRestartBattle)
                    .Over(LockCover("UI_Battle_NoRestart").As(out ui.RestartCover)),
                DangerButton().OnClick(ui.OnExitBattle).Guarded().As(out ui.ExitText)
            );
}
