namespace Velmora.Client.UI.Sounds;

/// <summary>The interface's sounds, ready to play for the whole run. The configuration lists them as <see cref="EControlSound"/> does.</summary>
public sealed class GameUISoundListControl : Component
{
    public readonly List<AudioSource> AudioSourceList = [];

    /// <summary>Silent until start-up has made the list.</summary>
    public static void Play(EControlSound inSound) =>
        GameControl.Instance?.GameUISoundListControl?.PlaySound((uint)inSound);

    public void PlaySound(uint inIndex)
    {
        if (inIndex < AudioSourceList.Count)
            AudioSourceList[(int)inIndex].Play();
    }

    protected override void OnStart()
    {
        ControlLook.PlaySound = Play;
        foreach (var name in GameSettingControl.Instance.UIAudioSourceTemplateList)
        {
            var address = GameResourceLoader.GetAddrassableName(name);
            if (
                AssetStore.Exists<SceneObject>(address)
                && AssetStore.Load<SceneObject>(address).Get<AudioSource>() is { } template
            )
                AudioSourceList.Add(template.Clone(SceneObject, isActive: true));
        }
    }
}
