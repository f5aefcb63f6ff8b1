/*
 * Names the groups of sounds, applies their saved volumes to the mixer and fills a row for each on
 * the page. InitAllSoundGroups needs no open page, as it works through static methods of
 * SoundValueUI.
 */
namespace Velmora.Client.Features.Settings.Volumes;

/// <summary>The page of volumes, a row for each group of sounds.</summary>
public sealed partial class SoundSettingPanel : Component
{
    /// <summary>
    /// Each string is a mixer group's name and also the end of its preference key and text key.
    /// </summary>
    public static readonly IReadOnlyList<string> AllSoundGroups =
    [
        "BackgroundMusic",
        "UIEvent",
        "Effect",
        "Dialog",
        "Dialog_Effect",
    ];

    private SoundValueUI SoundValueControlTemplate;
    private List<SoundValueUI> SoundValueUIList = [];

    public static void ProcessGlobalVolume() =>
        Mixer.MasterVolume = !GameSettingPanel.IsSafeModeOrFullSafeMode && GameControl.HasWebGLFocus ? 1 : 0;

    public static void InitAllSoundGroups()
    {
        foreach (var group in AllSoundGroups)
            SoundValueUI.SetMixerGroupVolumn(group, SoundValueUI.GetSaveVolume(group));
    }

    protected override void OnStart() =>
        EngineHelper.ReFillDatasToUIList(
            AllSoundGroups,
            SoundValueUIList,
            SoundValueControlTemplate,
            (group, row) => row.SetData(group)
        );
}
