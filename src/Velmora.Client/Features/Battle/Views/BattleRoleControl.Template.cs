/*
 * Builds the two forms of a role view: a free-standing enemy figure and a player's card with the
 * figure behind a mask. Both fill the same fields, such as SpineRoot, TopAnimator and
 * TargetButton, so the rest of the class can work on either. Aim makes the target button for both.
 * The animation texts reach nodes by name, so the names given in the trees and the paths in the
 * texts must change together.
 */
namespace Velmora.Client.Features.Battle.Views;

public sealed partial class BattleRoleControl
{
    private const float CardSide = 204;
    /// <summary>
    /// The scale of an enemy figure. FitTargetToFigure multiplies by it too, so the clickable area
    /// follows a change made here.
    /// </summary>
    private const float FigureScale = 0.74f;
    private const float BustScale = 0.54f;
    /// <summary>
    /// Negative, so the bust hangs below the bottom edge of the window and the mask cuts off its
    /// lower part.
    /// </summary>
    private const float BustDrop = -78;

    /// <summary>
    /// Rises by 14 and returns to 0 at 0.9, so the loop closes without a jump.
    /// </summary>
    private const string Bobbing = """{ States: { Bob: { Loop: true, Keys: { Y: "0:0 0.45:14 0.9:0" } } } }""";
    /// <summary>
    /// Alpha falls to 0.55 and is back at 1 when the loop restarts, so the mark dims without
    /// vanishing.
    /// </summary>
    private const string Pulsing = """{ States: { Pulse: { Loop: true, Keys: { Alpha: "0:1 0.45:0.55 0.9:1" } } } }""";

    /// <summary>
    /// Lunge runs while the parameter named by AttackName is true, which SetTopAttackAnimation
    /// switches, so "Atk1" must match that constant. The figure lifts to 14, drops to -44 and
    /// settles at -30, where Hold keeps it until the parameter is cleared.
    /// </summary>
    private const string FigureMoves = """
        {
          States: {
            Rest: { Blend: 0.13 },
            Lunge: { While: "Atk1", Hold: true, Keys: { "Figure.Y": "0:0 0.2:14 in 0.35:-44 0.7:-30" } },
          },
        }
        """;

    /// <summary>
    /// Driven by the same parameter as the enemy's lunge. The figure goes from BustDrop, -78, up to
    /// 110 and grows from BustScale, 0.54, to 0.64. The path runs through the nodes named Face,
    /// Window and Figure in Portrait, and renaming one would cut the link.
    /// </summary>
    private const string CardMoves = """
        {
          States: {
            Rest: { Blend: 0.13 },
            Strike: { While: "Atk1", Blend: 0.12, Keys: { "Face/Window/Figure.Y": 110, "Face/Window/Figure.Scale": 0.64 } },
          },
        }
        """;

    /// <summary>An enemy standing on the land, with its feet at the origin.</summary>
    internal static Node Figure(BattleStageControl stage, BattleRoleContainerUIControl container) =>
        Part<BattleRoleControl>(ui =>
        {
            ui.BattleStageControl = stage;
            // Made ahead of the tree because the marks inside Aim link to its SceneObject. The
            // ring lies outside the target button and so needs that link to appear along with the
            // marks.
            var ring = GroundRing(Theme.Accent).Animated(Pulsing).Hidden();
            var pointer = Pointer(Theme.Accent);
            return Box()
                .With<Foreshortening>()
                .Animated(FigureMoves, isRealTime: false)
                .As(out ui.TopAnimator)
                .Over(
                    ring,
                    Scaled(FigureScale).As(out ui.SpineRoot).Named("Figure"),
                    Box(240, 300)
                        .At(EAnchor.Bottom)
                        .Over(
                            Aim(
                                ui,
                                Box()
                                    .With<VisibleObjectLinkControl>(link => link.LinkObject = ring.SceneObject)
                                    .Fill()
                                    .Over(pointer)
                            ),
                            Box()
                                .Blocking()
                                .With<Button>()
                                .With<VisibleObjectLinkControl>(link =>
                                    (link.LinkObject, link.IsRevertVisible) = (ui.TargetButton.SceneObject, true)
                                )
                                .Named("Focus")
                                .OnClick(container.OnAIRoleSelect, ui)
                                .Fill()
                                .Over(
                                    Picture("UI/Battle/Reticle.png")
                                        .Size(132)
                                        .Tint(Theme.Gold)
                                        .Animated(Pulsing)
                                        .As(out ui.AISelectTip)
                                        .Hidden()
                                )
                                .Hidden()
                        ),
                    Part<BattleRoleInfoUI>(_ => Box()).As(out ui.BattleRoleInfoUI),
                    EventTipListUIControl.Look(rise: 70).As(out ui.EventTipListUIControl).Hidden()
                );
        });

    /// <summary>One of the player's cards, from which its Warden steps out to strike.</summary>
    internal static Node Portrait(BattleStageControl stage, int position) =>
        Part<BattleRoleControl>(ui =>
        {
            (ui.BattleStageControl, ui.CampPosition) = (stage, position);
            // The pivot is the middle of the lower edge. The window is sorted one above Cards and
            // the target one below CardBars, which places the marks relative to the figure and the
            // bars, so a change to BattleOrder must leave room for both.
            return Box(CardSide, CardSide)
                .Set<SceneObject>(card => card.Pivot = new(0.5f, 0))
                .Animated(CardMoves, isRealTime: false)
                .As(out ui.TopAnimator)
                .Over(
                    Box()
                        .Named("Face")
                        .Fill()
                        .Over(
                            BattleRoleInfoUI.OnCard().As(out ui.BattleRoleInfoUI),
                            Box()
                                .Named("Window")
                                .Sorted(BattleOrder.Cards + 1)
                                .With<ShapeMask>(mask => mask.Shape = Surface.Frame)
                                .Fill(3)
                                .Over(
                                    Scaled(BustScale)
                                        .As(out ui.SpineRoot)
                                        .Named("Figure")
                                        .At(EAnchor.Bottom, y: BustDrop)
                                ),
                            Aim(
                                    ui,
                                    Box()
                                        .Fill()
                                        .Over(
                                            Box()
                                                .On(Surface.Frame with { Line = Theme.Gain, LineWidth = 5 })
                                                .Fill()
                                                .Animated(Pulsing),
                                            Pointer(Theme.Gain)
                                        )
                                )
                                .Sorted(BattleOrder.CardBars - 1)
                        ),
                    EventTipListUIControl
                        .Look(rise: CardSide + Space.M)
                        .As(out ui.EventTipListUIControl)
                        .At(EAnchor.Bottom)
                        .Hidden()
                );
        });

    /// <summary>
    /// Fills ui.TargetButton and ui.SelectableUIControl besides returning the node. Figure
    /// therefore calls it before building the Focus button, whose link reads ui.TargetButton.
    /// </summary>
    private static Node Aim(BattleRoleControl ui, Node marks)
    {
        // An empty box serves as the tip for a chosen target, so choosing adds no mark of its own.
        // The marks passed in are the tip for a target that can be chosen, and they start hidden.
        var chosen = Box().Hidden();
        return Box()
            .Blocking()
            .With<Button>()
            .With<SelectableUIControl>(choice =>
                (choice.SelectableTip, choice.SelectTip) = (marks.SceneObject, chosen.SceneObject)
            )
            .Named("Target")
            .Guide("BattleRoleControl.Target", ETutorialUIDataType.BattleRoleID, ETutorialUIDataType.BattleRoleID)
            .As(out ui.TargetButton)
            .As(out ui.SelectableUIControl)
            .Fill()
            .Over(marks.Hidden(), chosen);
    }

    /// <summary>
    /// Scales width and height only and leaves depth at 1.
    /// </summary>
    private static Node Scaled(float scale) => Box().Set<SceneObject>(self => self.LocalScale = new(scale, scale, 1));

    private static Node GroundRing(Color color) => Picture("UI/Battle/GroundRing.png").Size(320, 84).Tint(color);

    /// <summary>
    /// Hangs from the top edge, shifted by -52, and is shared by both camps, which differ only in
    /// the color passed in.
    /// </summary>
    private static Node Pointer(Color color) =>
        Picture("UI/Battle/Pointer.png").Size(56).Tint(color).Animated(Bobbing).At(EAnchor.Top, y: -52);
}
