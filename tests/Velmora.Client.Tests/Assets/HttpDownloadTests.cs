/*
 * Downloads one file from a local server over real HTTP and checks how HttpDownload resumes. The
 * server cuts a transfer on request and records the offset at which each GET starts, so the
 * assertions compare offsets as well as the saved bytes.
 */
namespace Velmora.Client.Tests.Assets;

public sealed class HttpDownloadTests : ContentTest
{
    /// <summary>
    /// The pattern repeats after 251 bytes, so a part written at the wrong place shows: offset
    /// 700,000 holds 212, while offset 0 holds 0.
    /// </summary>
    private static readonly byte[] Whole = [.. Enumerable.Range(0, 1_500_000).Select(index => (byte)(index % 251))];

    private readonly FileServer server;
    private readonly HttpDownload download = new();

    public HttpDownloadTests()
    {
        server = new(Content.Folder);
        File.WriteAllBytes(Path.Combine(Content.Folder, "big"), Whole);
    }

    private string Url => $"{server.Url}/big";
    private string Saved => Path.Combine(Content.Root, "big");

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData("simple", false, 0)]
    [InlineData("streaming", false, 700_000)]
    [InlineData("thread", false, 700_000)]
    [InlineData("thread", true, 700_000)]
    public void A_broken_download_ends_with_the_whole_file(string way, bool ignoresRanges, int resumesAt)
    {
        (server.CutsNextAt, server.IgnoresRanges) = (700_000, ignoresRanges);
        // Of the three ways, streaming reports the cut as an error, which must be expected before
        // the download starts.
        if (way == "streaming")
            ExpectError("/big");
        // This way works on a thread of its own, while the other two are routines that need frames
        // to go on.
        if (way == "thread")
            download.DownloadFile(Url, Content.Root, "big", null);
        else
            Run(
                way == "simple"
                    ? download.CoDownloadFile(Url, Content.Root, "big")
                    : download.StartStreamingDownload(Url, Content.Root, "big")
            );

        Await(() => download.IsDone);
        // Exactly two requests are allowed: the cut one from 0, then one from 0 again for the
        // simple way or from the cut for the others.
        Assert.Equal([0, resumesAt], server.Gets.Select(get => get.From));
        Assert.True(Whole.AsSpan().SequenceEqual(File.ReadAllBytes(Saved)));
        Assert.Equal(1, download.Progress);
    }

    [Fact]
    public void Closing_keeps_the_part_and_a_whole_file_is_not_asked_for_again()
    {
        // Close is passed as the callback, so the download ends itself half way and leaves a part
        // on the disk.
        download.DownloadFile(Url, Content.Root, "big", download.Close);
        download.Thread!.Join();
        var part = (int)new FileInfo(Saved).Length;
        Assert.InRange(part, 1, Whole.Length - 1);

        download.DownloadFile(Url, Content.Root, "big", null);
        download.Thread!.Join();
        // A new object knows nothing of the earlier download, so it must judge by the saved file
        // that there is nothing left to fetch.
        Run(new HttpDownload().StartStreamingDownload(Url, Content.Root, "big"));
        Assert.Equal([0, part], server.Gets.Select(get => get.From));
    }
}
