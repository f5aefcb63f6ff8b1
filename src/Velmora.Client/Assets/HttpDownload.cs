/*
 * Fetches a file over HTTP on a background task or thread while the game polls. CoDownloadFile
 * collects the body in memory and writes it at the end; StartStreamingDownload and DownloadFile
 * call Resume in a loop, which continues from the length of the file on disk. All three read
 * through Receive and end in Finish. isDone is never set back, so each file needs its own object,
 * and Close takes effect between reads.
 */
using System.Net;

namespace Velmora.Client.Assets;

/// <summary>Downloads one file, in any of three ways, and tries again until it is whole. Poll <see cref="IsDone"/>.</summary>
public sealed class HttpDownload
{
    private const float PollSeconds = 0.8f;
    private const int FragmentBytes = 40096;
    private const int ChunkBytes = 600048;

    /// <summary>
    /// For a download this limits silence, not total time, as Receive renews it after each read.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromMilliseconds(7000);

    /// <summary>
    /// Volatile, because these fields are written on one thread and read on another.
    /// </summary>
    private volatile float progress;
    private volatile bool isDone;
    private volatile bool isStop;
    private Action? ProgressCallback;

    public float Progress => progress;
    public bool IsDone => isDone;
    public long FileBytesReceived { get; private set; }
    public long FileTotalBytes { get; private set; }
    public Thread? Thread { get; private set; }

    /// <summary>Blocks until the server has answered.</summary>
    public static long GetLength(string inURL) => GetLengthAsync(inURL).GetAwaiter().GetResult();

    /// <summary>Calls back only if the server tells the length.</summary>
    public static IEnumerator GetWebFileLength(string inURL, Action<long> inCallback)
    {
        var length = Task.Run(() => GetLengthAsync(inURL));
        yield return length;
        if (length.IsCompletedSuccessfully)
            inCallback(length.Result);
    }

    /// <summary>The simple way, which fetches the whole file on every try.</summary>
    public IEnumerator CoDownloadFile(string inURL, string inSavePath, string inFileName)
    {
        isStop = false;
        var (path, body) = (PathIn(inSavePath, inFileName), new MemoryStream());
        var request = Task.Run(() => Receive(inURL, body, FragmentBytes, CancellationToken.None));
        do yield return Wait.Seconds(PollSeconds);
        while (!request.IsCompleted);

        // Must come before the success test: after Close, Receive can return normally with only
        // part of the body.
        if (isStop)
            yield break;
        if (request.IsCompletedSuccessfully)
        {
            // Written before Finish, so whoever sees IsDone finds the file in place.
            File.WriteAllBytes(path, body.ToArray());
            Finish();
            DLogger.Log($"File successfully downloaded and saved to {inSavePath}");
            yield break;
        }
        DLogger.Log(ErrorOf(request));
        // The retry is a new routine on GameControl, so this one ends while the download is still
        // going on; only IsDone tells that the file is there.
        GameControl.Instance.StartRoutine(CoDownloadFile(inURL, inSavePath, inFileName));
    }

    /// <summary>The streaming way, which appends to whatever is on disk. Stopping the routine stops the download.</summary>
    public IEnumerator StartStreamingDownload(string inURL, string inSavePath, string inFileName)
    {
        isStop = false;
        var (path, stop) = (PathIn(inSavePath, inFileName), new CancellationTokenSource());
        try
        {
            while (!IsDone && !isStop)
            {
                var request = Task.Run(() => Resume(inURL, path, FragmentBytes, stop.Token));
                yield return request;
                // A failed try is only logged; the next turn resumes after the bytes already on
                // disk.
                if (!request.IsCompletedSuccessfully)
                    DLogger.Error($"{inURL}: {ErrorOf(request)}");
                yield return null;
            }
            if (IsDone)
                DLogger.Log($"{path} 下載完成");
        }
        finally
        {
            stop.Cancel();
        }
    }

    /// <summary>The thread way, which resumes too. The callback runs on that thread, after every chunk.</summary>
    public void DownloadFile(string inURL, string inSavePath, string inFileName, Action? inProgressCallback)
    {
        // An earlier worker that is still on its last chunk must not be revived beside the new one.
        Close();
        // Blocks the caller until the earlier worker has left its loop. Calling this from the
        // progress callback would make the worker wait for itself.
        Thread?.Join();
        (ProgressCallback, isStop) = (inProgressCallback, false);
        var path = PathIn(inSavePath, inFileName);
        Thread = new(() => StartThreadDownload(inURL, path)) { IsBackground = true };
        Thread.Start();
    }

    /// <summary>Stops after the present chunk, and leaves on disk what has been written.</summary>
    public void Close() => isStop = true;

    private static string PathIn(string folder, string name) =>
        Path.Combine(Directory.CreateDirectory(folder).FullName, name);

    /// <summary>
    /// A cancelled task, which is what the timeout produces, has no Exception, hence the fixed
    /// text.
    /// </summary>
    private static string ErrorOf(Task request) =>
        request.Exception?.InnerException?.Message ?? "The server stopped answering.";

    private static async Task<long> GetLengthAsync(string url)
    {
        using var silence = new CancellationTokenSource(Timeout);
        using var answer = await Web.Client.SendAsync(new(HttpMethod.Head, url), silence.Token);
        // Resume judges a file whole by this length, so a missing one counts as a failed try.
        return answer.EnsureSuccessStatusCode().Content.Headers.ContentLength
            ?? throw new HttpRequestException("The server does not tell the file's length.");
    }

    private void StartThreadDownload(string url, string path)
    {
        while (!IsDone && !isStop)
        {
            try
            {
                Resume(url, path, ChunkBytes, CancellationToken.None).GetAwaiter().GetResult();
            }
            catch (Exception problem)
            {
                Log.Warning(
                    $"Timeout Patch Re Load or Exception : {url}  Exception:{problem.Message}-{problem.StackTrace}"
                );
            }
        }
    }

    private async Task Resume(string url, string path, int bufferBytes, CancellationToken stop)
    {
        // The block closes the file before Finish sets isDone, so a poller can open it at once.
        await using (var file = new FileStream(path, FileMode.OpenOrCreate))
        {
            FileBytesReceived = file.Seek(0, SeekOrigin.End);
            FileTotalBytes = await GetLengthAsync(url);
            // A file that is already complete is not requested, because a range starting at its
            // end cannot be satisfied.
            if (FileBytesReceived < FileTotalBytes)
                await Receive(url, file, bufferBytes, stop);
        }
        if (FileBytesReceived >= FileTotalBytes)
            Finish();
    }

    private async Task Receive(string url, Stream into, int bufferBytes, CancellationToken stop)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        silence.CancelAfter(Timeout);
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        // With 300 bytes present this asks for byte 300 onwards; an empty stream asks for the
        // whole file.
        request.Headers.Range = into.Length > 0 ? new(into.Length, null) : null;
        // Returns once the headers are in, so that the body is read piece by piece below with the
        // timeout renewed.
        using var answer = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);

        // A server that ignores the range sends the whole file, which must not be appended to the part.
        if (answer.EnsureSuccessStatusCode().StatusCode != HttpStatusCode.PartialContent)
            into.SetLength(0);
        FileBytesReceived = into.Length;
        // The answer's length covers only the part being sent: 300 present and 700 to come make
        // 1000. Without a length the sum is null and the earlier total stays.
        FileTotalBytes = into.Length + answer.Content.Headers.ContentLength ?? FileTotalBytes;

        await using var body = await answer.Content.ReadAsStreamAsync(silence.Token);
        var buffer = new byte[bufferBytes];
        while (!isStop && await body.ReadAsync(buffer, silence.Token) is var count and > 0)
        {
            into.Write(buffer, 0, count);
            FileBytesReceived += count;
            progress = FileTotalBytes > 0 ? (float)FileBytesReceived / FileTotalBytes : 0;
            ProgressCallback?.Invoke();
            silence.CancelAfter(Timeout);
        }
    }

    /// <summary>
    /// Sets progress first, so a poller that sees isDone also sees 1.
    /// </summary>
    private void Finish() => (progress, isDone) = (1, true);
}
