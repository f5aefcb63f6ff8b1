/*
 * Builds the node tree of the stage and fills the fields of the control with its parts.
 */
namespace Velmora.Client.Features.Battle.Stage;

public sealed partial class BattleStageControl
{
    [Template("Battle/BattleStage")]
    private static Node Build(BattleStageControl ui, AddressCachePool assets, CachePool instances)
    {
        (ui.AddressCachePool, ui.CachePool, ui.DefaultBGM) = (assets, instances, "Sound/Music/Battle");
        // The pools are already on the control by now, because the container, the HUD and the
        // transitions are built with that same control in hand.
        return Box()
            .Sorted(BattleOrder.Field)
            .Over(
                BattleCameraControl.Look().As(out ui.BattleCameraControl),
                Box().Fill().As(out ui.LandRoot),
                Box().As(out ui.EnemyAttackTransform),
                BattleRoleContainerUIControl.Look(ui).As(out ui.RoleContainerUIControl),
                BattleHUD.Look(ui).As(out ui.BattleHUD),
                BattleTransitionControl.Look(ui).As(out ui.BattleTransitionControl)
            );
    }
}
