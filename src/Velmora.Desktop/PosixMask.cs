using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The process's file creation mask, which the local server inherits with its database.</summary>
internal static partial class PosixMask
{
    private const uint OthersAndGroup = 0b000_111_111;

    /// <summary>From now on, files are created for their user alone (0600) and folders likewise (0700).</summary>
    public static void KeepNewFilesPrivate() => _ = umask(OthersAndGroup);

    [LibraryImport("libc", SetLastError = false)]
    private static partial uint umask(uint mask);
}
