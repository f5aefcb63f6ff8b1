namespace Velmora.Client.UI.Sounds;

/// <summary>Switches the mix between the usual one and that of a dialogue, where the music steps back.</summary>
public sealed class AudioMixerControl : Component
{
    private const float Transition = 0.01f;

    private MixerSnapshot Dialog = new() { ["BackgroundMusic"] = -5 };
    private MixerSnapshot Snapshot = [];

    public void SetSnap(string inName) => Mixer.MoveTo(Dialog, Transition);

    public void ResetSnap() => Mixer.MoveTo(Snapshot, Transition);

    protected override void OnStart() => SoundSettingPanel.InitAllSoundGroups();
}
