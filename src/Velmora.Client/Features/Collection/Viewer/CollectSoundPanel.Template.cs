/*
 * Lays out the dialog for voices and motions: the Warden's figure with its skin arrows on the
 * left, the two tabs and their shared grid on the right. The nodes go into the panel's fields, and
 * the buttons call its handlers.
 */
namespace Velmora.Client.Features.Collection.Viewer;

public sealed partial class CollectSoundPanel
{
    /// <summary>
    /// Both button templates sit in the same grid, which is why the panel hides the buttons of one
    /// tab before filling in the other. The voices tab starts selected, in step with ShowPanel,
    /// which opens on it. RoleAnchor is a point without size, and the figure created under it is
    /// clipped to the left part, so wide art does not run over the buttons.
    /// </summary>
    [Template(Name)]
    static Node Build(CollectSoundPanel ui) =>
        Dialog("UI_CollectSound_Title", ui.OnClose, width: 1500, height: 900)
            .Column(
                Split(
                        Overlay(
                                Box(0, 0).At(EAnchor.Bottom, 0, 40).As(out ui.RoleAnchor),
                                Row(
                                        IconButton(EIcon.Back).Named("PreSkin").OnClick(ui.OnPre),
                                        Spacer(),
                                        IconButton(EIcon.Next).Named("NextSkin").OnClick(ui.OnNext)
                                    )
                                    .Fill(new(0, 300, 0, 300))
                            )
                            .Width(560)
                            .Clip(),
                        Column(
                                Row(
                                        ToggleTab("UI_CollectSound_Voices", isSelected: true)
                                            .Named("Voices")
                                            .As(out ui.SoundToggle)
                                            .OnClick(ui.OnSoundToggleClick),
                                        ToggleTab("UI_CollectSound_Motions")
                                            .Named("Motions")
                                            .As(out ui.MotionToggle)
                                            .OnClick(ui.OnMotionToggleCkick)
                                    )
                                    .Gap(Space.S),
                                ScrollGrid(
                                        260,
                                        96,
                                        Use<CollectSoundUI>().As(out ui.CollectSoundTemplate).Named("Voice").Hidden(),
                                        Use<CollectMotionUI>().As(out ui.CollectMotionUITemplate).Named("Mood").Hidden()
                                    )
                                    .Grow()
                            )
                            .Gap(Space.M)
                            .Grow()
                    )
                    .Grow()
            );
}
