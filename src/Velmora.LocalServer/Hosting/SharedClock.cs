/*
 * Keeps the time as one long of UTC ticks in a memory-mapped file, so that a Set in one process
 * shows in another's next GetUtcNow.
 */
using System.IO.MemoryMappedFiles;

namespace Velmora.LocalServer.Hosting;

/// <summary>A clock in a file, which one process sets and another reads without a message between them.</summary>
public sealed class SharedClock : TimeProvider, IDisposable
{
    private readonly MemoryMappedFile map;
    private readonly MemoryMappedViewAccessor ticks;

    public SharedClock(string inFile)
    {
        var file = new FileStream(inFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        // Stretches a new file to eight zero bytes, which read as the year 1 until the first Set.
        // The map owns the stream, so disposing it closes the file.
        map = MemoryMappedFile.CreateFromFile(
            file,
            null,
            sizeof(long),
            MemoryMappedFileAccess.ReadWrite,
            HandleInheritability.None,
            leaveOpen: false
        );
        ticks = map.CreateViewAccessor();
    }

    public override DateTimeOffset GetUtcNow() => new(ticks.ReadInt64(0), TimeSpan.Zero);

    public void Set(DateTimeOffset inNow) => ticks.Write(0, inNow.UtcTicks);

    public void Dispose()
    {
        ticks.Dispose();
        map.Dispose();
    }
}
