/*
 * Starts the host on a profile folder that others may read, and checks after an orderly end that
 * the folder and its files are open to their owner alone. The profile is prepared before the
 * start, so the test covers files that were already there as well as new ones.
 */
namespace Velmora.Desktop.Tests;

[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class ProfileTests
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    [Fact]
    public void AProfileAndAllInItAreForItsUserAlone()
    {
        using var desk = new Desk();
        var folder = Directory.CreateDirectory(Path.Combine(desk.Home, "default")).FullName;
        var older = Path.Combine(folder, "device-id");
        File.WriteAllText(older, "d1");
        // The wider modes are set explicitly, so the test does not depend on the umask it runs
        // under.
        File.SetUnixFileMode(older, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        File.SetUnixFileMode(folder, File.GetUnixFileMode(folder) | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);

        var game = desk.Start("--page");
        game.Line("drawn");
        Assert.Equal(0, game.Terminate());

        // A folder also needs the execute bit, without which its owner could not enter it.
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, File.GetUnixFileMode(folder));
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        Assert.Contains(Path.Combine(folder, "velmora.db"), files);
        Assert.Contains(Path.Combine(folder, "logs", "velmora.log"), files);
        // The file's name stands in both pairs so that a failure shows which file it was.
        Assert.All(files, file => Assert.Equal((file, OwnerOnly), (file, File.GetUnixFileMode(file))));
        Assert.Equal("d1", File.ReadAllText(older));
    }
}
