/*
 * Makes a scratch content folder on the first Ship, filled from the real one, points
 * App.ContentFolder at it and writes the given file there; later calls only write. Dispose deletes
 * the folder, so the game must be done with it.
 */
namespace Velmora.Journeys.Account;

/// <summary>The real content's folders with files of a test's own beside them, such as the start-up's override files.</summary>
public sealed class ShippedContent : IDisposable
{
    private readonly DirectoryInfo folder = Scratch.NewFolder();

    public void Ship(string inFile, string inText)
    {
        if (App.ContentFolder != folder.FullName)
        {
            foreach (var entry in new DirectoryInfo(App.ContentFolder).GetDirectories())
                Directory.CreateSymbolicLink(Path.Combine(folder.FullName, entry.Name), entry.FullName);
            // Copied, not linked, so that Ship can overwrite one without changing the real file.
            foreach (var entry in new DirectoryInfo(App.ContentFolder).GetFiles("*.json"))
                entry.CopyTo(Path.Combine(folder.FullName, entry.Name));
            File.Copy(
                Path.Combine(App.ContentFolder, ContentFiles.AliasesFile),
                Path.Combine(folder.FullName, ContentFiles.AliasesFile)
            );
            App.ContentFolder = folder.FullName;
        }

        File.WriteAllText(Path.Combine(folder.FullName, inFile), inText);
    }

    public void Dispose() => folder.Delete(recursive: true);
}
