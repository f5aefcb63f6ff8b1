/*
 * Checks the target folder, has Packer write the content there under the given catalog name or
 * catalog_001, and prints the totals.
 */
namespace Velmora.Tools.Pack;

/// <summary>Writes the catalog and the bundles that any static web server can offer as a patch.</summary>
public sealed class PackVerb : IVerb
{
    public string Usage => "pack DIR [CATALOG]";

    public int Run(string[] args)
    {
        if (args.Length is not (1 or 2))
            throw new UsageException("Name the folder to write to.");

        var output = Path.GetFullPath(args[0]);
        // The added slashes make the content folder itself count as inside, while a sibling that
        // only shares its prefix, as content2 does with content, passes.
        if ((output + '/').StartsWith(App.ContentFolder + '/', StringComparison.Ordinal))
            throw new UsageException("The folder must lie outside the content.");

        var bundles = Packer.Pack(App.ContentFolder, output, args.ElementAtOrDefault(1) ?? "catalog_001").Bundles;
        var (files, bytes) = (bundles.Sum(bundle => bundle.Files.Length), bundles.Sum(bundle => bundle.Size));
        Console.WriteLine($"{files} files in {bundles.Count} bundles, {bytes / 1024} KB, in {output}");
        return 0;
    }
}
