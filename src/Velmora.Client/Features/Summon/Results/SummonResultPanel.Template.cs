namespace Velmora.Client.Features.Summon.Results;

public sealed partial class SummonResultPanel
{
    [Template(Name)]
    static Node Build(SummonResultPanel ui) =>
        Backdrop()
            .Sorted(CanvasOrder.Form)
            .Over(
                Box().Fill().With<Image>().As(out ui.TopBGImage).Faded(0.35f),
                Split(
                        Overlay(
                                RoleModelRenderToPictureUI
                                    .Stand(1.1f)
                                    .Fill(Space.L)
                                    .As(out ui.RoleModelRenderToPictureUI)
                            )
                            .Grow(),
                        Panel(980)
                            .Pad(Space.XL)
                            .Gap(Space.M)
                            .Column(
                                Ribbon("UI_Summon_NewCollect", Tone.Gain).As(out ui.NewCollectTip).Hidden(),
                                Label(Style.Display).As(out ui.RevealName),
                                Label(Style.Caption.Muted).As(out ui.ArtifactRankTip),
                                Overlay(
                                        Use(RoleIconUI.Tall).As(out ui.RoleIconUI),
                                        Use(ArtifactInfoUI.Detail).As(out ui.ArtifactInfoUI)
                                    )
                                    .Grow()
                                    .Center(),
                                Label("UI_Summon_ToLibrary", Style.Caption).As(out ui.LibraryTip).Hidden()
                            )
                    )
                    .Fill(Space.XL)
                    .As(out ui.AllInfoPanel),
                Use<SummonResultFinalPanel>().As(out ui.FinalResltPanel).Fill(Space.XL).Hidden(),
                Box().Fill().As(out ui.HatchRoot).Hidden(),
                Box()
                    .Fill()
                    .Named("OpenHatch")
                    .Clickable(EControlSound.Confirm)
                    .OnClick(ui.OnClickAnimationNext)
                    .As(out ui.AnimationNextButton)
                    .Hidden(),
                Box().Fill().As(out ui.CutInRootObject).Hidden(),
                Box().As(out ui.SoundRoot),
                Actions(
                        SecondaryButton("UI_Summon_Skip").Named("Skip").OnClick(ui.OnSkip).As(out ui.SkipBtn),
                        PrimaryButton("UI_Summon_Next").Named("Next").OnClick(ui.Next).As(out ui.NextBtn),
                        SecondaryButton("UI_Summon_Return").Named("Return").OnClick(ui.OnClose).As(out ui.ReturnBtn)
                    )
                    .At(EAnchor.BottomRight, Space.XL, Space.XL)
            );
}
