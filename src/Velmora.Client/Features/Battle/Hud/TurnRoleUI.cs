/*
 * Shows the round number of the battle's turn role and hides the counter when there is none. It
 * stores no battle state: each refresh, on enabling or on a data event, reads the role anew from
 * the current stage.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>The count of rounds, in a scene that keeps one.</summary>
public sealed class TurnRoleUI : Component, IDataUpdateListener
{
    private TextLabel RoundCountText;
    private SceneObject TurnUI;

    public static BattleRoleData? TurnRole => BattleStageControl.Instance?.BattleData.RoleContainer.TurnRole;
    public static bool HasTurnRole => TurnRole is not null;

    /// <summary>
    /// The event's data is ignored, since the battle itself is read.
    /// </summary>
    public void OnDataUpdateEvent(object? inData) => RefreshUI();

    public void RefreshUI()
    {
        TurnUI.SetActive(HasTurnRole);
        RoundCountText.Text = $"{TurnRole?.NowRound}";
    }

    internal static Node Look() =>
        Part<TurnRoleUI>(ui =>
            Row(
                BattleHUD
                    .Counter(
                        Label("UI_Battle_Round", Style.Body.Muted),
                        Label(Style.Strong.Gold).As(out ui.RoundCountText)
                    )
                    .As(out ui.TurnUI)
            )
        );

    protected override void OnEnable() => RefreshUI();
}
