namespace Velmora.Client.UI.Sounds;

/// <summary>Plays the one piece of music, across scenes.</summary>
public sealed class BGMControl : Component
{
    private static BGMControl? instance;

    public static BGMControl Instance => instance ??= EngineHelper.CreateObject<BGMControl>(IsDontDestroy: true);

    public AudioSource? NowBGM { get; private set; }
    public string NowTemplateName { get; private set; } = "";

    /// <summary>An empty name is silence. So is "no", but the name is kept, and asking for it again stays silent.</summary>
    public void SetNowBGM(string? inName)
    {
        if ((inName ??= "") == NowTemplateName)
            return;
        Replace(null);
        if (inName == DialogStaticData.No_Key)
            return;

        NowTemplateName = inName;
        GameResourceLoader.Instance.InstanceSceneObjectAsync<AudioSource>(
            inName,
            SceneObject,
            Replace,
            () => NowTemplateName
        );
    }

    protected override void OnDestroy() => instance = null;

    private void Replace(AudioSource? music)
    {
        NowBGM?.Stop();
        NowBGM?.SceneObject.Destroy();
        NowBGM = music;
    }
}
