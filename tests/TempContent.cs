namespace Velmora.Tests;

/// <summary>A content folder of a test's own, served in place of the shipped one until it is disposed.</summary>
public sealed class TempContent : IDisposable
{
    private readonly string shipped = App.ContentFolder;

    public TempContent() => Serve(Folder);

    /// <summary>Holds the content folder, and is free for whatever else the test writes.</summary>
    public string Root { get; } = Scratch.NewFolder("velmora-").FullName;

    public string Folder => Path.Combine(Root, "content");

    public TempContent Add(string file, string text)
    {
        var path = Path.Combine(Folder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return this;
    }

    public void Dispose()
    {
        Serve(shipped);
        Directory.Delete(Root, recursive: true);
    }

    private static void Serve(string folder)
    {
        App.ContentFolder = folder;
        AssetStore.Reset();
    }
}
