/*
 * Turns a slider's value into decibels for one mixer group and saves it under the group's name.
 * SetData loads the saved volume into the row; afterwards the slider and the mute button both go
 * through SetMixerVolume. The static methods need no row, so volumes can be applied without the
 * page.
 */
namespace Velmora.Client.Features.Settings.Volumes;

/// <summary>The volume of one group of sounds, with its slider and mute button.</summary>
public sealed class SoundValueUI : Component
{
    public const string SaveVolumeKey = "SaveVolume";

    private const float UsualVolume = 0.85f;

    /// <summary>Four times as steep as a plain amplitude, so that half way is clearly quiet.</summary>
    private const float DecibelsPerDecade = 80;

    public static readonly IReadOnlyDictionary<string, float> DefaultVolumnMap = new Dictionary<string, float>
    {
        ["BackgroundMusic"] = UsualVolume,
        ["UIEvent"] = UsualVolume,
        ["Effect"] = UsualVolume,
        ["Dialog"] = 1,
        ["Dialog_Effect"] = UsualVolume,
        ["Spine_Background"] = UsualVolume,
    };

    /// <summary>The mark that shows while the volume is 0.</summary>
    public SceneObject MuteButton;
    public Slider VolumeSlider;
    public TextLabel NameText;
    private string Name = "";

    /// <summary>
    /// The last volume above 0 that the row showed, to which unmuting returns. It is null if the
    /// row has only shown 0, and then the group's default serves.
    /// </summary>
    private float? lastAudible;

    public bool IsMute => MuteButton.IsActive;
    public float NowUIVolume => VolumeSlider.Value;

    public static float GetDefaultVolumn(string inKey) => DefaultVolumnMap.GetValueOrDefault(inKey, UsualVolume);

    public static float GetSaveVolume(string inGroupName) =>
        Preferences.GetFloat(SaveVolumeKey + inGroupName, GetDefaultVolumn(inGroupName));

    /// <summary>
    /// A volume of 1 gives 0 decibels, 0.5 about -24 and 0.1 gives -80. The logarithm has no finite
    /// value at 0, so 0 takes the silent level instead.
    /// </summary>
    public static void SetMixerGroupVolumn(string inName, float inVolume) =>
        Mixer.Group(inName).Decibels =
            inVolume > 0 ? DecibelsPerDecade * MathF.Log10(inVolume) : MixerGroup.SilentDecibels;

    public void SetData(string inName)
    {
        SceneObject.Name = Name = inName;
        NameText.Text = LocalizationText.GetText("UI_Setting_Volume_" + inName);
        Show(GetSaveVolume(inName));
    }

    public void SetMixerVolume(float inVolume)
    {
        SetMixerGroupVolumn(Name, inVolume);
        // This comes before SaveVolume, which reads the value back from the slider.
        Show(inVolume);
        SaveVolume();
    }

    public void SaveVolume() => Preferences.SetFloat(SaveVolumeKey + Name, NowUIVolume);

    public void OnMute() => SetMixerVolume(IsMute ? lastAudible ?? GetDefaultVolumn(Name) : 0);

    private void Show(float volume)
    {
        VolumeSlider.SetSilently(volume);
        MuteButton.SetActive(volume == 0);
        if (volume > 0)
            lastAudible = volume;
    }
}
