/*
 * Lays out the quick battle screen and hands its pieces to the fields that the rest of the class
 * drives. The body holds a clickable stage with the guide model and a result column with the drop
 * grid; OnEnable hides the column and OnShowResults brings it up. Heading icons and footer buttons
 * come in pairs, and DisplayInfo keeps one of each pair active depending on whether the run is
 * still going.
 */
namespace Velmora.Client.Features.Battle.Series.Quick;

public sealed partial class QuickBattlePanel
{
    /// <summary>
    /// The row template inside the grid stays hidden, and ShowResults fills the list through that
    /// same reference. A click on the stage calls the method that the entrance routine ends in, so
    /// clicking merely brings the results up sooner.
    /// </summary>
    [Template(Name)]
    private static Node Build(QuickBattlePanel ui) =>
        Dialog(
                Row(
                    Emblem(EIcon.Fast, Tone.Accent, 44).As(out ui.Battle_ing_Icon),
                    Emblem(EIcon.Check, Tone.Gain, 44).As(out ui.Battle_end_Icon),
                    Label(Style.Heading).As(out ui.ProgressLabel)
                ),
                width: 1400,
                height: 1000
            )
            .Add(
                ui.Summary(),
                Box()
                    .Grow()
                    .Blocking()
                    .With<Button>()
                    .Named("Skip")
                    .OnClick(ui.OnShowResults)
                    .Over(
                        Box(900, 520).On(Tone.Primary.Glow),
                        RoleModelRenderToPictureUI
                            .Stand(0.85f)
                            .At(EAnchor.Bottom, y: Space.Control)
                            .As(out ui.RoleModelRenderToPictureUI),
                        Label("UI_QuickFight_Sally", Style.Body.Muted).At(EAnchor.Bottom)
                    ),
                Column(
                        ScrollGrid(640, 152, Use<QuickBattleResultUI>().As(out ui.QuickBattleResultUI).Hidden())
                            .Gap(Space.S)
                            .As(out ui.DropItemRewardList),
                        ui.Gathered()
                    )
                    .Grow()
                    .Arrive()
                    .As(out ui.QuickBattleResultPanel),
                Actions(
                    CancelAction(ui.OnCanceleQuickBattle).Named("Cancel").As(out ui.CancelButton),
                    PrimaryButton("UI_MsgBox_Continue")
                        .Named("Close")
                        .OnClick(ui.OnCloseQuickBattlePanel)
                        .As(out ui.CloseButton)
                )
            );
}
