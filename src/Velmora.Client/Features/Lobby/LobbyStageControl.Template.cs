/*
 * Builds the lobby scene: cameras, the colour volume, the stage, the hidden battle stage and the
 * top canvas with its toolbar. Stage hangs the home screen under UIRootObject and stores both
 * roots in the control, which LobbyUIRoot and LobbyTopCanvas then hand to other screens. The
 * canvas is a sibling of the stage, so overlays on it outlive SetVisible(false), which switches
 * off the stage's own object.
 */
namespace Velmora.Client.Features.Lobby;

public sealed partial class LobbyStageControl
{
    [Template("Scenes/Lobby")]
    private static Node Build()
    {
        // Made ahead of the tree because it is used twice: Stage binds it to a field, and the root
        // takes it as a child.
        var topCanvas = Box().Sorted(CanvasOrder.TopCanvas).Tagged(TopCanvasTag).Over(Use<LobbyToolBarUIControl>());
        return Box()
            .Add(
                Box().Named("Cameras").Add(MainCameraRig()),
                Box()
                    .Named(ColorAdjustmentSetting.LobbyVolumeName)
                    .With<PostEffects>(dull => (dull.Saturation, dull.IsColorAdjustmentOn) = (0.4f, false)),
                Part<LobbyStageControl>(ui => Stage(ui, topCanvas)).Named("LobbyStage"),
                Use<BattleStageControl>().Hidden(),
                topCanvas
            );
    }

    private static Node Stage(LobbyStageControl ui, Node topCanvas)
    {
        topCanvas.As(out ui.TopCanvas);
        return Box()
            .Add(Box().Sorted(0).Over(Use<LobbyMainUIControl>().As(out ui.LobbyMainUIControl)).As(out ui.UIRootObject));
    }

    private static Node MainCameraRig() =>
        Box()
            .Named("MainCamera")
            .Tagged(Camera.MainTag)
            .With<Camera>(camera =>
                (camera.Background, camera.Hides) = (Theme.Ink, [RoleModelRenderToPictureUI.LayerName])
            );
}
