/*
 * Builds the page around one hidden row, the template that is copied for each sound group. In a
 * row the slider drives SetMixerVolume, the sound icon calls OnMute, and the emblem over it marks
 * a volume of 0.
 */
namespace Velmora.Client.Features.Settings.Volumes;

public sealed partial class SoundSettingPanel
{
    [Template("GameSetting/SoundSettingPanel")]
    private static Node Build(SoundSettingPanel ui) =>
        Column(Part<SoundValueUI>(VolumeRow).As(out ui.SoundValueControlTemplate).Hidden());

    private static Node VolumeRow(SoundValueUI row) =>
        SettingPieces.SettingRow(
            Label(Style.Strong).As(out row.NameText).Width(300),
            IconButton(EIcon.Sound)
                .OnClick(row.OnMute)
                .Over(Emblem(EIcon.Close, Tone.Danger, 30).At(EAnchor.BottomRight).As(out row.MuteButton).Hidden()),
            SliderBar().As(out row.VolumeSlider).Set<Slider>(slider => slider.Changed.Bind(row.SetMixerVolume)).Grow()
        );
}
