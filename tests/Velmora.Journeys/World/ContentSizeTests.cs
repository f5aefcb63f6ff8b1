/*
 * Adds up the files in the content folder and its subfolders, and fails above the limit or when
 * they hold no bytes at all.
 */
namespace Velmora.Journeys.World;

public sealed class ContentSizeTests
{
    /// <summary>Every download carries the whole world.</summary>
    private const long MostBytes = 20L * 1024 * 1024;

    [Fact]
    public void TheContentStaysUnderTwentyMegabytes()
    {
        var bytes = new DirectoryInfo(App.ContentFolder)
            .EnumerateFiles("*", SearchOption.AllDirectories)
            .Sum(file => file.Length);

        Assert.InRange(bytes, 1, MostBytes);
    }
}
