namespace Velmora.Client.Common.Animation;

/// <summary>Plays the effects and sounds that the events of its object's animations name.</summary>
public sealed class AnimationEventControl : Component
{
    [NotCloned]
    private readonly Dictionary<string, AudioSource> KeyAudioSourceMap = [];

    [NotCloned]
    private readonly Dictionary<string, int> KeyLastIndexMap = [];

    private AddressCachePool AddressCachePool => AddressCachePool.GetNewPool(SceneObject);

    public static void StopAllEventSounds(SceneObject inRoot) =>
        inRoot.GetAllInChildren<AnimationEventControl>().ForEach(each => each.StopAllSound());

    /// <summary>Shows a template under this object. It returns to the pool when it hides.</summary>
    public void OnEvent(string inString) => Spawn<Component>(inString, onArrival: null);

    /// <summary>Plays the next of the variants in a key such as "A~B", unless the key is still sounding.</summary>
    public void Sound(string? inName)
    {
        if (string.IsNullOrEmpty(inName) || KeyAudioSourceMap.GetValueOrDefault(inName) is { IsPlaying: true })
            return;

        Silence(inName);
        Spawn<AudioSource>(
            StaticDataHelper.RoundRobinListStringItem(KeyLastIndexMap, inName),
            source => Keep(inName, source)
        );
    }

    public void StopAllSound()
    {
        foreach (var key in KeyAudioSourceMap.Keys.ToList())
            Silence(key);
    }

    private void Keep(string key, AudioSource source)
    {
        // A recycled source may still be filed under the key that played it last.
        foreach (var (other, _) in KeyAudioSourceMap.Where(entry => entry.Value == source).ToList())
            KeyAudioSourceMap.Remove(other);
        Silence(key);
        KeyAudioSourceMap[key] = source;
    }

    private void Silence(string key)
    {
        if (KeyAudioSourceMap.Remove(key, out var source))
            source.SetActivity(false);
    }

    private void Spawn<T>(string address, Action<T>? onArrival)
        where T : Component =>
        StartRoutine(
            AddressCachePool.CoInstanceSceneObject<T>(
                address,
                SceneObject,
                made =>
                {
                    if (made is null)
                        return;
                    AddressCacheObject.SetDisableBackToPool(made.SceneObject, true);
                    onArrival?.Invoke(made);
                }
            )
        );
}
