namespace Velmora.Client.UI.Sounds;

/// <summary>A voice or effect that plays under its owner and then goes back to the owner's cache.</summary>
public sealed class SoundControl : Component
{
    /// <summary>Played in turn, one at each showing. Without any, the source plays its own clip.</summary>
    private List<SoundClip> Clips = [];
    private bool IsFinishDisable = true;
    public bool IsTimeScale;
    private int LastPlayIndex;

    public AudioSource? Source { get; private set; }

    /// <summary>A sound that has no name or cannot be loaded does not call back.</summary>
    public static void LoadSoundObject(
        string? inObjectName,
        SceneObject? inParent,
        AddressCachePool inCachePool,
        Action<SoundControl>? inCallback = null
    )
    {
        if (string.IsNullOrEmpty(inObjectName))
            return;

        try
        {
            inCachePool.InstanceSceneObject<AudioSource>(inObjectName, inParent, Adopt);
        }
        catch (Exception problem)
        {
            DLogger.Error($"load sound {inObjectName}  error  {problem.Message}{problem.StackTrace}");
        }

        void Adopt(AudioSource? source)
        {
            if (source is null)
                return;
            DLogger.Log("LoadSound : " + inObjectName);
            AddressCacheObject.SetDisableBackToPool(source.SceneObject, true);
            var sound = source.GetOrAdd<SoundControl>();
            inCallback?.Invoke(sound);
        }
    }

    public static void StopAllSound(SceneObject? inParent)
    {
        foreach (var source in inParent?.GetAllInChildren<AudioSource>() ?? [])
        {
            source.Stop();
            source.SetActivity(false);
        }
    }

    protected override void OnEnable()
    {
        Source ??= Get<AudioSource>();
        if (Source is null)
            return;
        if (IsTimeScale)
            Source.Pitch = Time.Scale;
        if (Clips.Count == 0)
            return;

        Source.Clip = Clips[LastPlayIndex];
        LastPlayIndex = (LastPlayIndex + 1) % Clips.Count;
        Source.Play();
    }

    protected override void OnUpdate()
    {
        if (IsFinishDisable && Source is { IsPlaying: false })
            SceneObject.SetActive(false);
    }

    // Hidden with its owner, it must not start again when the owner comes back.
    protected override void OnDisable() => SceneObject.SetActive(false);
}
