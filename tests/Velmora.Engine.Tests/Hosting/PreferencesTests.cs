/*
 * Checks that preferences survive a reopening, a damaged file and a failed write. Preferences is
 * static, so each test opens it on a file in its own scratch folder, and Dispose resets it before
 * deleting that folder.
 */
namespace Velmora.Engine.Tests.Hosting;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Scratch.NewFolder().FullName;

    private string SavedFile => Path.Combine(folder, "preferences.json");

    public void Dispose()
    {
        Preferences.Reset();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void SavedValuesAndDeletionsSurviveARestart()
    {
        Preferences.Open(SavedFile);
        // Quotes, Chinese characters and text shaped like a time must come back unchanged.
        Preferences.SetString("name", "守望者 \"2026-01-01T12:00:00Z\"");
        Preferences.SetInt("mode", -3);
        Preferences.SetFloat("volume", 0.85f);
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        // The key is already on disk, so the second save must take it out of the file.
        Preferences.DeleteKey("gone");
        Preferences.Save();

        Preferences.Open(SavedFile);

        Assert.Equal("守望者 \"2026-01-01T12:00:00Z\"", Preferences.GetString("name"));
        Assert.Equal(-3, Preferences.GetInt("mode"));
        Assert.Equal(0.85f, Preferences.GetFloat("volume"));
        // A text that is no number yields the default given.
        Assert.Equal(7, Preferences.GetInt("name", 7));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Fact]
    public void EveryDamagedFileIsSetAsideAndNoneIsOverwritten()
    {
        string[] damaged = ["{ \"mode\": ", "", "[1]", "null", "\0\0\0\0"];
        foreach (var text in damaged)
        {
            // Overwrites the good file saved in the previous round, so each opening meets damage
            // again.
            File.WriteAllText(SavedFile, text);
            Preferences.Open(SavedFile);
            Preferences.SetInt("mode", 2);
            Preferences.Save();
        }

        // Sorting by name must give the order in which the files were set aside.
        Assert.Equal(damaged, Directory.GetFiles(folder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        File.WriteAllText(SavedFile, """{ "mode": "1" }""");
        // A folder under this name blocks the new file that is written beside the old one.
        var obstacle = Directory.CreateDirectory(SavedFile + ".new");
        Preferences.Open(SavedFile);
        Preferences.SetInt("mode", 2);

        Preferences.Save();
        Assert.Contains("\"1\"", File.ReadAllText(SavedFile));

        obstacle.Delete();
        // Nothing was set since the failure, so the value must still count as unsaved.
        Preferences.Save();
        Assert.Contains("\"2\"", File.ReadAllText(SavedFile));
    }
}
