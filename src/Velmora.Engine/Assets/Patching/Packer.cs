/*
 * Builds the files that the patch classes later download. Pack groups the content files by folder,
 * has WriteBundle zip each group and name it by its hash, then writes the catalog of the results.
 * The catalog's own hash goes into a file beside it, which lets a client notice a new version
 * without fetching the JSON.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Velmora.Engine.Assets.Patching;

/// <summary>Turns a content folder into what a patch server offers: a bundle for each folder, a catalog and its hash.</summary>
public static class Packer
{
    public const string PreloadLabel = "Preload";

    private const int GroupDepth = 2;

    // A fixed date, so that unchanged files give the same bundle and nobody downloads it again.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static Catalog Pack(string contentFolder, string outputFolder, string catalogName)
    {
        Directory.CreateDirectory(outputFolder);
        var groups = ContentFiles.List(contentFolder).GroupBy(GroupOf);
        var catalog = new Catalog([.. groups.Select(group => WriteBundle(contentFolder, outputFolder, group))]);

        // Hashed and written from the same array, because Patches.Update compares this hash with
        // that of the bytes it receives.
        var json = Encoding.UTF8.GetBytes(catalog.ToJson());
        File.WriteAllBytes(Path.Combine(outputFolder, $"{catalogName}.json"), json);
        File.WriteAllText(Path.Combine(outputFolder, $"{catalogName}.hash"), Hash(json));
        return catalog;
    }

    public static string Hash(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    /// <summary>
    /// "UI/Icons/Small/a.png" gives "content-ui-icons", and a file in no folder gives "content".
    /// </summary>
    private static string GroupOf(string file) =>
        string.Join('-', ["content", .. file.Split('/').SkipLast(1).Take(GroupDepth)]).ToLowerInvariant();

    private static Bundle WriteBundle(string contentFolder, string outputFolder, IGrouping<string, string> files)
    {
        var stream = new MemoryStream();
        // The archive writes its directory when disposed, so the stream is complete only after
        // this block.
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = archive.CreateEntry(file);
                // Has to be set before the entry is opened, after which the archive refuses the
                // change.
                entry.LastWriteTime = EntryTime;
                using var content = entry.Open();
                content.Write(File.ReadAllBytes(Path.Combine(contentFolder, file)));
            }
        }

        var zip = stream.ToArray();
        var hash = Hash(zip);
        // Hex digits hold no underscore, so Bundle.GroupOf can cut at the last one even if a
        // folder's name has some.
        var key = $"{files.Key}_{hash[..16]}{Bundle.Extension}";
        File.WriteAllBytes(Path.Combine(outputFolder, key), zip);
        return new(key, hash, zip.Length, [.. files], [PreloadLabel]);
    }
}
