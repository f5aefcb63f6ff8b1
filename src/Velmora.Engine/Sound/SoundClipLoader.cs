namespace Velmora.Engine.Sound;

/// <summary>Serves the address of a sound with the recording or the score of that name.</summary>
public sealed class SoundClipLoader : IAssetLoader
{
    public Type AssetType => typeof(SoundClip);

    public static string? FindFile(AssetAddress address) => address.FindFile("ogg", "wav", "score");

    public bool Serves(AssetAddress address) =>
        address.Extension is "" or "ogg" or "wav" or "score" && FindFile(address) is not null;

    public object Load(AssetAddress address)
    {
        var clip = SoundClip.Read(ContentFiles.ReadBytes(FindFile(address)!));
        if (Mixer.HasDevice)
            _ = clip.Samples;
        return clip;
    }
}
