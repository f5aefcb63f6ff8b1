/*
 * Keeps downloads as plain files in one folder and looks there anew on each call. Install checks a
 * zip's hash and entry names before it stores the zip and deletes the group's other versions; Read
 * takes one entry out of whichever version it finds. Both touch bundle files only under the same
 * lock, while the catalog methods and Holds take none.
 */
using System.IO.Compression;

namespace Velmora.Engine.Assets.Patching;

/// <summary>The folder of downloads: the newest catalog, and the newest sound bundle of each group, still zipped.</summary>
internal sealed class BundleCache(string folder)
{
    private readonly Lock gate = new();

    private string CatalogPath => Path.Combine(folder, "catalog.json");

    public byte[]? ReadCatalog() => File.Exists(CatalogPath) ? File.ReadAllBytes(CatalogPath) : null;

    public void StoreCatalog(byte[] json) => Write(CatalogPath, json);

    /// <summary>
    /// Asks for this exact version, whereas Read makes do with another of the same group.
    /// </summary>
    public bool Holds(Bundle bundle) => File.Exists(Path.Combine(folder, bundle.Key));

    /// <summary>Reads from whichever version of the bundle is here.</summary>
    public byte[]? Read(Bundle bundle, string file)
    {
        lock (gate)
        {
            if (VersionsOf(bundle).FirstOrDefault() is not { } path)
                return null;
            try
            {
                return ReadEntry(path, file);
            }
            catch (InvalidDataException)
            {
                // Damaged on disk: without it the bundle is due again.
                File.Delete(path);
                return null;
            }
        }
    }

    public void Install(Bundle bundle, byte[] zip)
    {
        if (!Packer.Hash(zip).Equals(bundle.Sha256, StringComparison.OrdinalIgnoreCase))
            throw new AssetException($"{bundle.Key} does not match its hash.");
        using var archive = new ZipArchive(new MemoryStream(zip));
        // A folder entry such as "ui/" would split into "ui" and an empty name, which IsName
        // refuses, hence the trim.
        if (archive.Entries.FirstOrDefault(entry => !SafePath.IsRelative(entry.FullName.TrimEnd('/'))) is { } stray)
            throw new AssetException($"{bundle.Key} holds {stray.FullName}, which lies outside its folder.");

        lock (gate)
        {
            // Written before the older versions go, so a failed write leaves them readable.
            Write(Path.Combine(folder, bundle.Key), zip);
            foreach (var older in VersionsOf(bundle).Where(path => Path.GetFileName(path) != bundle.Key))
                File.Delete(older);
        }
    }

    private static byte[]? ReadEntry(string path, string file)
    {
        using var archive = ZipFile.OpenRead(path);
        using var entry = archive.GetEntry(file)?.Open();
        if (entry is null)
            return null;
        var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// True sorts above false, so descending order puts the exact key first and other versions
    /// serve only in its absence.
    /// </summary>
    private IEnumerable<string> VersionsOf(Bundle bundle) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + Bundle.Extension) : [])
            .Where(path => Bundle.GroupOf(Path.GetFileName(path)) == Bundle.GroupOf(bundle.Key))
            .OrderByDescending(path => Path.GetFileName(path) == bundle.Key);

    /// <summary>
    /// An interrupted write leaves only a ".part" file, which the search for bundles does not
    /// match.
    /// </summary>
    private void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    }
}
