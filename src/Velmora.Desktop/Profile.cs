using System.Text;

namespace Velmora.Desktop;

/// <summary>One player's folder of preferences, saves and logs, which only one running game may use.</summary>
internal sealed class Profile : IDisposable
{
    // The system drops the lock with the process, so a crash never leaves a profile locked.
    private readonly FileStream claim;

    public Profile(string name)
    {
        Folder = Path.GetFullPath(Path.Combine(Home, name));
        try
        {
            Directory.CreateDirectory(Folder);
            KeepPrivate(Folder);
            claim = Claim(name);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new StartException(
                $"Velmora cannot write to {Folder}: {problem.Message}\nSet VELMORA_HOME to another folder."
            );
        }
    }

    public string Folder { get; }

    private static string Home =>
        Environment.GetEnvironmentVariable("VELMORA_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Velmora"
            );

    /// <summary>It has a file of its own because logging out wipes the preferences.</summary>
    public string ReadDeviceId()
    {
        var file = Path.Combine(Folder, "device-id");
        if (File.Exists(file) && File.ReadAllText(file).Trim() is { Length: > 0 } known)
            return known;
        var id = Guid.NewGuid().ToString("N");
        AtomicFile.Write(file, Encoding.UTF8.GetBytes(id));
        return id;
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// The device id is its account's only credential, so the folder and all in it are for its user alone, also when
    /// an older game made them open to others. What the game writes from then on is created private.
    /// </summary>
    private static void KeepPrivate(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        PosixMask.KeepNewFilesPrivate();
        Narrow(folder, PrivateFolder);
        foreach (var inner in Directory.EnumerateDirectories(folder, "*", SearchOption.AllDirectories))
            Narrow(inner, PrivateFolder);
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Narrow(file, PrivateFolder & ~Executable);
    }

    /// <summary>Something that another user owns is left as it is; the game still plays.</summary>
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    private static void Narrow(string path, UnixFileMode most)
    {
        try
        {
            if (File.GetUnixFileMode(path) is var mode && (mode & ~most) != 0)
                File.SetUnixFileMode(path, mode & most);
        }
        catch (UnauthorizedAccessException)
        {
            // Another user's file keeps its rights: narrowing them is a precaution, not a condition of playing.
        }
    }

    private const UnixFileMode PrivateFolder =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode Executable = UnixFileMode.UserExecute;

    private FileStream Claim(string name)
    {
        var file = Path.Combine(Folder, "lock");
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartException(
                $"Velmora is already running with the profile \"{name}\". Close that window, or start this one with --profile NAME."
            );
        }
    }
}
