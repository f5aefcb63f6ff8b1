namespace Velmora.Engine.Drawing;

/// <summary>Serves a picture's address from a PNG, WebP, JPEG or SVG file of that name.</summary>
internal sealed class SpriteLoader : IAssetLoader
{
    public Type AssetType => typeof(Sprite);

    public bool Serves(AssetAddress address) => FileOf(address) is not null;

    public object Load(AssetAddress address) =>
        Sprite.Decode(Path.GetFileName(address.Path), ContentFiles.ReadBytes(FileOf(address)!));

    /// <summary>Decodes on another core; the load takes the picture if the file still holds the same bytes.</summary>
    public Func<object>? Begin(AssetAddress address)
    {
        if (FileOf(address) is not { } file)
            return null;
        var (name, bytes) = (Path.GetFileName(address.Path), ContentFiles.ReadBytes(file));
        var decoding = Early.Start(() => Sprite.Decode(name, bytes));
        return () => ContentFiles.ReadBytes(file).AsSpan().SequenceEqual(bytes) ? decoding.Value : Load(address);
    }

    private static string? FileOf(AssetAddress address) =>
        address.Extension is "" or "png" or "webp" or "jpg" or "svg"
            ? address.FindFile("png", "webp", "jpg", "svg")
            : null;
}
