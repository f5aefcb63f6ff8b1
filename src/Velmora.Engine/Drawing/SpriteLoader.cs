namespace Velmora.Engine.Drawing;

/// <summary>Serves a picture's address from a PNG, WebP, JPEG or SVG file of that name.</summary>
internal sealed class SpriteLoader : IAssetLoader
{
    public Type AssetType => typeof(Sprite);

    public bool Serves(AssetAddress address) => FileOf(address) is not null;

    public object Load(AssetAddress address) =>
        Sprite.Decode(Path.GetFileName(address.Path), ContentFiles.ReadBytes(FileOf(address)!));

    private static string? FileOf(AssetAddress address) =>
        address.Extension is "" or "png" or "webp" or "jpg" or "svg"
            ? address.FindFile("png", "webp", "jpg", "svg")
            : null;
}
