namespace Velmora.Engine.Video;

/// <summary>Serves a film's "mp4" address from the ".webp" file of that name.</summary>
internal sealed class VideoClipLoader : IAssetLoader
{
    public Type AssetType => typeof(VideoClip);

    public bool Serves(AssetAddress address) => address.Extension == "mp4" && address.FindFile("webp") is not null;

    public object Load(AssetAddress address) =>
        new VideoClip(address.Path, ContentFiles.ReadBytes(address.FindFile("webp")!));
}
