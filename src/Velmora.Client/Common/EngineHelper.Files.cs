/*
 * Supplies the data and patch folders, tests whether a folder can be written to, and deletes or
 * copies whole folder trees. The deleting and copying methods call themselves for each subfolder,
 * and both return quietly when the folder they start from does not exist. Only the write test
 * catches errors. Elsewhere a locked file or a refused access throws to the caller and leaves the
 * tree half done.
 */
namespace Velmora.Client.Common;

public static partial class EngineHelper
{
    public static string GetInstallPath() => App.DataFolder;

    /// <summary>
    /// Creates the folder when it is missing, so asking for the path already touches the disk.
    /// </summary>
    public static string GetPatchPath() => Directory.CreateDirectory(Path.Combine(GetInstallPath(), "Patch")).FullName;

    /// <summary>
    /// Finds out by doing: creates the folder, which stays afterwards, then writes and deletes a
    /// small file there. A file already named test.tmp in it is lost.
    /// </summary>
    public static bool CanWriteToPath(string path)
    {
        DLogger.Log($"[CanWriteToPath] path: {path}");
        try
        {
            var probe = Path.Combine(Directory.CreateDirectory(path).FullName, "test.tmp");
            File.WriteAllText(probe, "test");
            File.Delete(probe);
            return true;
        }
        catch (Exception problem)
        {
            Log.Warning($"[CustomCacheInit] 無法寫入路徑: {path}, 錯誤: {problem.Message}");
            return false;
        }
    }

    /// <summary>With files to spare, the folders stay too. A link is removed without touching what it points at.</summary>
    public static void DeleteDirectory(string target_dir, IReadOnlySet<string>? ignore_file = null)
    {
        if (!Directory.Exists(target_dir))
            return;

        // Entries of ignore_file are compared with paths as GetFiles builds them, beginning with
        // target_dir as it was passed. A bare file name therefore spares nothing.
        foreach (var file in Directory.GetFiles(target_dir).Where(file => ignore_file?.Contains(file) != true))
        {
            // Windows refuses to delete a read-only file, so its attributes are reset first.
            if (new FileInfo(file).LinkTarget is null)
                File.SetAttributes(file, FileAttributes.Normal);
            File.Delete(file);
        }
        foreach (var folder in Directory.GetDirectories(target_dir))
        {
            if (new DirectoryInfo(folder).LinkTarget is null)
                DeleteDirectory(folder, ignore_file);
            else
                Directory.Delete(folder);
        }
        // An empty set counts like null. This delete is not recursive and needs the folder emptied
        // by the loops above.
        if (ignore_file is not { Count: > 0 })
            Directory.Delete(target_dir);
    }

    public static void DirectoryCopy(string sourceDirName, string destDirName, bool copySubDirs)
    {
        var source = new DirectoryInfo(sourceDirName);
        if (!source.Exists)
            return;

        // Listed before the destination is created, so that a new destination directly inside the
        // source is not copied into itself.
        var subFolders = copySubDirs ? source.GetDirectories() : [];
        Directory.CreateDirectory(destDirName);
        foreach (var file in source.GetFiles())
        {
            var destination = Path.Combine(destDirName, file.Name);
            DLogger.Log($"{file.FullName}  copy to:{destination}");
            file.CopyTo(destination, overwrite: true);
        }
        foreach (var folder in subFolders)
            DirectoryCopy(folder.FullName, Path.Combine(destDirName, folder.Name), copySubDirs);
    }
}
