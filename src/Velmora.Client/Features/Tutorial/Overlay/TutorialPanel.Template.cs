namespace Velmora.Client.Features.Tutorial.Overlay;

public sealed partial class TutorialPanel
{
    private const string Bob = """
        { States: { Bob: { Loop: true, Keys: { "Hand.Y": "0:0 0.45:18 0.9:0" } } } }
        """;
    private const string Pulse = """
        { States: { Pulse: { Loop: true, Keys: { "Glow.Alpha": "0:1 0.6:0.55 1.2:1" } } } }
        """;

    [Template(Name)]
    private static Node Build(TutorialPanel ui) =>
        Box()
            .Fill()
            .Over(
                Scrim().As(out ui.BG).Hidden(),
                Box().Blocking().Fill().Named("BlockInput").As(out ui.BlockInput),
                Picture()
                    .Fill()
                    .With<UIMaskControl>(spot => spot.OutputImage = spot.SceneObject.Get<Image>()!)
                    .As(out ui.UIMaskControl)
                    .Hidden(),
                Box()
                    .Fill()
                    .With<HollowOutMaskControl>(hole => hole.CatchesPointer = true)
                    .As(out ui.HollowOutMaskControl)
                    .Hidden(),
                Box().Fill().Named("IllustrationRoot").As(out ui.IllustrationRoot),
                Box().Fill().Named("UIContentRoot").As(out ui.UIContentRoot),
                Part<TutorialRingTipsUI>(tips =>
                        Box()
                            .Fill()
                            .Over(
                                // Scaled to half its target's size, as a ring is; its frame takes the stretch back.
                                Box(100, 100)
                                    .Over(
                                        Box(0, 0)
                                            .At(EAnchor.Center)
                                            .Named("Glow")
                                            .Over(Box(0, 0).At(EAnchor.Center).With<TutorialRingFrame>())
                                    )
                                    .Animated(Pulse)
                                    .As(out tips.RingTemplate)
                            )
                    )
                    .As(out ui.TutorialRingTipsUI),
                Part<TutorialHandTipsUI>(tips =>
                        Box()
                            .Fill()
                            .Over(
                                Box(120, 140)
                                    .Over(Picture("UI/Tutorial/Hand.png").Fill().Named("Hand"))
                                    .Animated(Bob)
                                    .As(out tips.HandTemplate)
                            )
                    )
                    .As(out ui.TutorialHandTipsUI),
                Part<TutorialNormalDialogUI>(box =>
                        Card(1100)
                            .Row(
                                Picture(150).As(out box.Icon),
                                Column(
                                        Label(Style.Heading.Gold).As(out box.Teacher),
                                        Paragraph(Style.Body).As(out box.Description)
                                    )
                                    .Gap(Space.S)
                                    .Grow()
                            )
                            .Gap(Space.M)
                            .Pad(Space.L)
                            .Over(
                                Icon(EIcon.Caret, 40)
                                    .Tint(Theme.Gold)
                                    .Named("DialogBG")
                                    .As(out box.DialogBGRectTransform)
                            )
                    )
                    .At(EAnchor.Center)
                    .As(out ui.TutorialNormalDialogUI),
                Part<TutorialBattleRoleDialogUI>(bubble =>
                        Card(520)
                            .Column(
                                Label(Style.Strong.Gold).As(out bubble.Teacher),
                                Paragraph(Style.Body).As(out bubble.Description)
                            )
                            .Pad(Space.M)
                    )
                    .At(EAnchor.Center)
                    .As(out ui.TutorialBattleRoleDialogUI)
                    .Hidden(),
                Part<TutorialSoundControl>(_ => Box()).As(out ui.TutorialSoundControl),
                PrimaryButton("UI_Tutorial_Next")
                    .OnClick(ui.OnClick)
                    .Named("TutorialNext")
                    .At(EAnchor.BottomRight, Space.XL, Space.XL)
                    .As(out ui.NextButton)
                    .Hidden(),
                SecondaryButton("UI_Tutorial_Skip")
                    .OnClick(ui.OnSkipTutorial)
                    .Named("TutorialSkip")
                    .At(EAnchor.Right, Space.XL)
                    .As(out ui.SkipObject)
                    .Hidden()
            )
            .Sorted(CanvasOrder.Tutorial);
}
