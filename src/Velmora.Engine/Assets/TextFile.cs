namespace Velmora.Engine.Assets;

/// <summary>The content of a UTF-8 file, such as a table, a language file or a setting.</summary>
public sealed class TextFile(string text)
{
    public string Text { get; } = text;

    /// <summary>Whether the file began with a byte-order mark, which <see cref="Text"/> leaves out.</summary>
    public bool HadByteOrderMark { get; init; }

    private sealed class Loader : IAssetLoader
    {
        public Type AssetType => typeof(TextFile);

        public bool Serves(AssetAddress address) =>
            address.Extension is "txt" or "json" or "template" && ContentFiles.Exists(address.File);

        public object Load(AssetAddress address)
        {
            var bytes = ContentFiles.ReadBytes(address.File);
            return new TextFile(ContentFiles.Decode(bytes))
            {
                HadByteOrderMark = bytes.AsSpan().StartsWith(System.Text.Encoding.UTF8.Preamble),
            };
        }
    }
}
