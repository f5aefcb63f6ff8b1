/*
 * Lays out the whole result screen of a summon in one tree, from the coloured wash at the back to
 * the buttons at the front. Between them come the reveal with its figure and card, the final
 * panel, the hatch with its tap area and the cut-in layer. Much of it starts hidden, and the
 * panel's coroutines show each layer when its stage comes and hide it again afterwards. The fields
 * and lists filled here are what those coroutines work on, so the template must be built before a
 * reveal runs.
 */
namespace Velmora.Client.Features.Summon.Results;

public sealed partial class SummonResultPanel
{
    /// <summary>
    /// Lets the tap hint breathe: its alpha goes from 1 at time 0 to 0.6 at 0.9 and back to 1 at
    /// 1.8. The first and last keys are equal, so the loop starts over without a jump. The key path
    /// begins with TapHint, the name given to the pill inside AnimationNextButton, and renaming one
    /// without the other breaks the link.
    /// </summary>
    private const string TapHintBreathing = """
        {
          States: { Breathe: { Loop: true, Keys: { "TapHint.Alpha": "0:1 0.9:0.6 1.8:1" } } },
        }
        """;

    // Room below the Warden's feet for its name.
    private const float NameplateHeight = 150;

    // The width of the card's panel within its margins.
    private const float DescriptionWidth = 880;

    /// <summary>
    /// One ribbon is bound as both RoleNewCollectTip and ArtifactNewCollectTip, so the two must be
    /// given the same state, as SetInfo does; otherwise the later call wins. The embers are built
    /// twice, once for each of the two highest ranks, because ProcessSetActiveRankTemplate shows a
    /// rank by its own list. The info buttons and the description sit inside the two card groups
    /// and leave with them. HatchRoot comes before the tap area, and CutInSkipButton after
    /// CutInLayer, so that what takes the tap lies above what it covers.
    /// </summary>
    [Template(Name)]
    static Node Build(SummonResultPanel ui) =>
        Backdrop()
            .Sorted(CanvasOrder.Form)
            .Over(
                Picture("Rigs/Solid")
                    .Set<Image>(wash => wash.Fit = EImageFit.Stretch)
                    .Fill()
                    .As(out ui.TopBGImage)
                    .Faded(0.12f),
                Box().Fill().On(Surface.Scrim).As(out ui.FinalResultBG).Hidden(),
                Split(
                        Overlay(
                                Box(1200, 1000)
                                    .Center()
                                    .Unclickable()
                                    .Over(
                                        Use("Effect/Summon/Monlight").Center().Into(ui.MonlightTemplateList),
                                        Use("Effect/Result/Embers").Center().Into(ui.MonlightTemplateList),
                                        Use("Effect/Summon/Gold").Center().Into(ui.GoldTemplateList),
                                        Use("Effect/Result/Embers").Center().Into(ui.GoldTemplateList),
                                        Use("Effect/Summon/Rare").Center().Into(ui.RareTemplateList),
                                        Use("Effect/Summon/Normal").Center().Into(ui.NormalTemplateList)
                                    ),
                                RoleModelRenderToPictureUI
                                    .Stand(1.1f)
                                    .Fill(new Edges(Space.L, Space.L, Space.L, NameplateHeight))
                                    .As(out ui.RoleModelRenderToPictureUI),
                                // The name stands at the Warden's feet, and the card low in its panel: a lesson that
                                // points at the buttons has its guide speak from the top of the screen.
                                Column(
                                        Label(Style.Display).As(out ui.RevealName),
                                        Row(
                                                Label(Style.Caption.Muted).As(out ui.ArtifactRankTip),
                                                Ribbon("UI_Summon_NewCollect", Tone.Gain)
                                                    .As(out ui.RoleNewCollectTip)
                                                    .As(out ui.ArtifactNewCollectTip)
                                                    .Hidden()
                                            )
                                            .Gap(Space.M)
                                    )
                                    .Gap(Space.S)
                                    .At(EAnchor.BottomLeft, Space.L, Space.L)
                            )
                            .Grow(),
                        Panel(980)
                            .Pad(Space.XL)
                            .Gap(Space.M)
                            .Column(
                                Overlay(
                                        Picture("UI/Banner/Rays")
                                            .Size(620)
                                            .Center()
                                            .Faded(0.55f)
                                            .Into(ui.RankColorImageList),
                                        Column(
                                                Use(RoleIconUI.Tall).As(out ui.RoleIconUI).Self(EAlign.Center),
                                                SmallButton("UI_Summon_RoleInfo")
                                                    .Named("RoleInfo")
                                                    .OnClick(ui.OnRoleInfo)
                                                    .As(out ui.RoleInfoButton)
                                                    .Center(),
                                                // Within the Warden's card, so that it leaves with the card when an
                                                // artifact follows.
                                                Well()
                                                    .Width(DescriptionWidth)
                                                    .Pad(Space.M)
                                                    .Column(Paragraph(Style.Body).As(out ui.RoleDescription))
                                                    .As(out ui.RoleDescriptionFrame)
                                                    .Hidden()
                                            )
                                            .Gap(Space.M)
                                            .At(EAnchor.Bottom)
                                            .With<AlphaGroup>()
                                            .As(out ui.RoleCardGroup),
                                        Column(
                                                // The lesson's pointer at the artifact; it leaves with the card.
                                                Icon(EIcon.Down, 48)
                                                    .Tint(Theme.Gain)
                                                    .As(out ui.TutorialObject)
                                                    .Hidden(),
                                                Use(ArtifactInfoUI.Detail).As(out ui.ArtifactInfoUI).Center(),
                                                SmallButton("UI_Summon_ArtifactInfo")
                                                    .Named("ArtifactInfo")
                                                    .OnClick(ui.OnArtifactInfo)
                                                    .As(out ui.ArtifactInfoButton)
                                                    .Center()
                                            )
                                            .Gap(Space.M)
                                            .Center()
                                            .With<AlphaGroup>()
                                            .As(out ui.ArtifactCardGroup)
                                    )
                                    .Grow()
                                    .Center(),
                                Label("UI_Summon_ToLibrary", Style.Caption).As(out ui.LibraryTip).Hidden(),
                                Box(0, 96)
                            )
                    )
                    .Fill(Space.XL)
                    .As(out ui.AllInfoPanel),
                Use<SummonResultFinalPanel>().As(out ui.FinalResltPanel).Fill(Space.XL).Hidden(),
                Label("UI_Summon_ToLibraryAll", Style.Body)
                    .At(EAnchor.Bottom, 0, 230)
                    .As(out ui.LibraryFinalTip)
                    .Hidden(),
                Box().Fill().As(out ui.HatchRoot).Hidden(),
                Box()
                    .Fill()
                    .Named("OpenHatch")
                    .Clickable(EControlSound.Confirm)
                    .OnClick(ui.OnClickAnimationNext)
                    // The hatch waits for a tap, and says so.
                    .Over(
                        Pill(Icon(EIcon.Summon, 32), Label("UI_Summon_TapToOpen", Style.Heading))
                            .Named("TapHint")
                            .At(EAnchor.Bottom, 0, 180)
                    )
                    .Animated(TapHintBreathing)
                    .As(out ui.AnimationNextButton)
                    .Hidden(),
                Box().Fill().Over(Box().Fill().As(out ui.CutInRootObject)).As(out ui.CutInLayer).Hidden(),
                Box().As(out ui.SoundRoot),
                SecondaryButton("UI_Summon_SkipCutIn")
                    .Named("SkipCutIn")
                    .OnClick(ui.OnSkipCutIn)
                    .As(out ui.CutInSkipButton)
                    .At(EAnchor.TopRight, Space.XL, Space.XL)
                    .Hidden(),
                Actions(
                        SecondaryButton("UI_Summon_Skip").Named("Skip").OnClick(ui.OnSkip).As(out ui.SkipBtn),
                        PrimaryButton("UI_Summon_Next").Named("Next").OnClick(ui.Next).As(out ui.NextBtn),
                        SecondaryButton("UI_Summon_Return")
                            .Named("Return")
                            .Guide("SummonResultPanel.Return")
                            .OnClick(ui.OnClose)
                            .As(out ui.ReturnBtn)
                    )
                    .At(EAnchor.BottomRight, Space.XL, Space.XL)
            );
}
