/*
 * Builds the tree that holds the views of both camps. The enemy layer and the layer for enemy bars
 * each get one hidden template, kept in a field of the container, while the player's cards are
 * made outright and go straight into PlayerRoleUIList. The player's list is therefore filled as
 * the tree is built, and EnemyRoleUIList is left alone here.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleContainerUIControl
{
    /// <summary>
    /// Decides how many views PlayerRoleUIList gets from here. A card with no role stays in that
    /// list, and GetAllBattleRoleControlList leaves it out by its null BattleRoleData.
    /// </summary>
    private const int CardCount = 4;
    private const float CardsLeft = 150;

    internal static Node Look(BattleStageControl stage) =>
        Part<BattleRoleContainerUIControl>(ui =>
        {
            // The target selector and the container share one stage, so it is set on both
            // together.
            ui.EnemyAITargetSelectControl.BattleStageControl = ui.BattleStageControl = stage;
            return Box()
                .Fill()
                .Over(
                    Box()
                        .Named("Enemies")
                        .With<CameraLayer>()
                        .Over(
                            BattleRoleControl
                                .Figure(stage, ui)
                                .As(out ui.EnemyBattleRoleControlTemplate)
                                .Named("Enemy")
                                .Hidden()
                        ),
                    Box()
                        .Named("EnemyBars")
                        .Sorted(BattleOrder.EnemyBars)
                        .Over(
                            BattleRoleValueBarUI
                                .UnderEnemy()
                                .As(out ui.EnemyBattleRoleValueBarUITemplate)
                                .Named("EnemyBar")
                                .Hidden()
                        ),
                    Row(
                            Repeat(
                                CardCount,
                                position =>
                                    BattleRoleControl
                                        .Portrait(stage, position)
                                        .Into(ui.PlayerRoleUIList)
                                        .Named($"Ally{position}")
                                        .Hidden()
                            )
                        )
                        .Gap(Space.S + 2)
                        .Sorted(BattleOrder.Cards)
                        .With<CameraLayer>(layer => (layer.Sway, layer.Zooms) = (0.35f, false))
                        .At(EAnchor.BottomLeft, CardsLeft, Space.XL)
                );
        });
}
