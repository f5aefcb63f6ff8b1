/*
 * Wraps a task so that a caller can poll its state, progress and error instead of awaiting it. The
 * work receives the transfer itself and calls Get for each file, and every Get adds to one shared
 * byte count. A result known beforehand makes a transfer that is done from the start.
 */
namespace Velmora.Engine.Assets.Patching;

/// <summary>Work with the patch server that runs in the background and is polled from the main thread.</summary>
public sealed class Transfer<T>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    private readonly Task<T> work;
    private readonly long expectedBytes;
    private long bytes;

    internal Transfer(T result) => work = Task.FromResult(result);

    internal Transfer(Func<Transfer<T>, Task<T>> run, long expectedBytes = 0)
    {
        this.expectedBytes = expectedBytes;
        // Comes last because the work may start, and use this object, before the constructor
        // returns.
        work = Task.Run(() => run(this));
    }

    public bool IsDone => work.IsCompleted;
    public bool Succeeded => work.IsCompletedSuccessfully;
    /// <summary>
    /// Blocks until the work is done and throws if it failed, so check Succeeded first.
    /// </summary>
    public T Result => work.Result;

    /// <summary>Why it failed; empty until then.</summary>
    public string Error =>
        work.IsCanceled ? "The server stopped answering." : work.Exception?.InnerException?.Message ?? "";

    /// <summary>
    /// Downloads run side by side and add to this from several threads, hence the interlocked
    /// access.
    /// </summary>
    public long DownloadedBytes => Interlocked.Read(ref bytes);
    public float Progress =>
        IsDone ? 1
        : expectedBytes > 0 ? (float)DownloadedBytes / expectedBytes
        : 0;

    /// <summary>A routine that ends when the work has.</summary>
    public IEnumerator Wait()
    {
        while (!IsDone)
            yield return null;
    }

    internal async Task<byte[]> Get(string url, long mostBytes)
    {
        // Limits each silence, not the whole download: the countdown starts afresh after every
        // chunk.
        using var silence = new CancellationTokenSource(Patience);
        using var answer = await Web.Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await answer.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        var (all, buffer) = (new MemoryStream(), new byte[1 << 16]);
        while (await body.ReadAsync(buffer, silence.Token) is var count and > 0)
        {
            // Checked before the chunk is kept: with a limit of 1024 and 1000 bytes held, 24 more
            // pass and 25 throw.
            if (all.Length + count > mostBytes)
                throw new AssetException($"{url} is longer than it should be.");
            all.Write(buffer, 0, count);
            Interlocked.Add(ref bytes, count);
            silence.CancelAfter(Patience);
        }
        return all.ToArray();
    }
}
