using System.Diagnostics;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Draws a frame with the processor on several cores: the frame is recorded once, then each core plays the record
/// into its own band of the pixels. The bands share no pixel, so they need no locks, and each comes out as the whole
/// would have.
/// </summary>
/// <remarks>
/// A filter that reads what lies around a pixel, such as a blur, would see only its own band; such a frame is to be
/// drawn whole, on one core (see <see cref="FrameChanges.IsSpreading"/>).
/// </remarks>
public sealed class BandedRaster : IDisposable
{
    // Bands begin on rows that are a multiple of this, so that patterns tied to the pixel grid, like dithering, line up.
    private const int RowStep = 16;

    // Cores that draw at once slow each other down: four spend about a third more in all than one does alone. So a
    // frame takes only as many as it needs, one for each share of this much drawing, judged by the costliest of the
    // last frames, so that a light frame between heavy ones does not leave the next heavy one short.
    private static readonly long WorkPerCore = Stopwatch.Frequency * 16 / 1000;
    private const int FramesJudged = 15;

    private readonly SKPictureRecorder recorder = new();
    private readonly List<(SKSurface Surface, int Top)> bands = [];

    // What each band is to draw of a frame drawn in parts, in the band's own rows; empty for a band that is left alone.
    private readonly List<SKRegion> clips = [];
    private bool isInParts;
    private readonly Action<int> playBands;
    private readonly Comparison<int> costlierFirst;
    private readonly ParallelOptions parallel;
    private long[] bandTicks = [];
    private readonly long[] recentWork = new long[FramesJudged];
    private int frames;
    private int[] order = [];
    private int taken;
    private (IntPtr Pixels, SKImageInfo Info, int RowBytes) target;
    private SKPicture? playing;

    /// <param name="cores">How many cores may draw at once. There are two bands for each, since the middle of a
    /// battle costs more than its edges: a core that is free takes the band that cost the most in the last frame of
    /// those that are left, so that the cores finish close together. A light frame is drawn on fewer.</param>
    public BandedRaster(int cores)
    {
        Cores = Math.Max(1, cores);
        parallel = new() { MaxDegreeOfParallelism = Cores };
        playBands = PlayBands;
        costlierFirst = (a, b) => bandTicks[b].CompareTo(bandTicks[a]);
    }

    /// <summary>How many cores a machine can spare for drawing: half of them, from one to four.</summary>
    public static int CoresToSpare => Math.Clamp(Environment.ProcessorCount / 2, 1, 4);

    public int Cores { get; }

    /// <summary>How many cores the next frame is to be drawn on, from one to <see cref="Cores"/>.</summary>
    public int CoresWanted =>
        bands.Count < 2 ? 1 : (int)Math.Clamp((recentWork.Max() + WorkPerCore - 1) / WorkPerCore, 1, Cores);

    /// <summary>Draws into pixels of 32 bits that the caller owns, and returns once every band is done.</summary>
    /// <param name="changed">
    /// Where to draw, in the pixels' rows and columns, onto what they show already; null for everywhere. The frame is
    /// recorded whole and each band is clipped to its own share of these areas, and a band that has none is not
    /// played at all.
    /// </param>
    public void Draw(IntPtr pixels, SKImageInfo info, int rowBytes, Action<SKCanvas> draw, SKRegion? changed = null)
    {
        if (target != (pixels, info, rowBytes))
            Split(pixels, info, rowBytes);
        var since = Stopwatch.GetTimestamp();
        ShareOut(changed);
        draw(recorder.BeginRecording(info.Rect));
        using var picture = recorder.EndRecording();
        Note("record", ref since);
        playing = picture;
        var cores = CoresWanted;
        if (cores == 1)
            for (var i = 0; i < bands.Count; i++)
                PlayBand(i);
        else
        {
            // The costliest first, by what each took last time.
            Array.Sort(order, costlierFirst);
            taken = -1;
            Parallel.For(0, cores, parallel, playBands);
        }
        recentWork[frames++ % FramesJudged] = bandTicks.Sum();
        playing = null;
        Note("play", ref since);
        if (DrawTimes.IsOn)
            for (var i = 0; i < bands.Count; i++)
                DrawTimes.Add("band", $"{i}", Stopwatch.GetTimestamp() - bandTicks[i]);
    }

    private static void Note(string section, ref long since)
    {
        if (DrawTimes.IsOn)
            DrawTimes.Add("frame", section, since);
        since = Stopwatch.GetTimestamp();
    }

    public void Dispose()
    {
        DisposeBands();
        recorder.Dispose();
    }

    private void PlayBands(int core)
    {
        for (var next = Interlocked.Increment(ref taken); next < order.Length; next = Interlocked.Increment(ref taken))
            PlayBand(order[next]);
    }

    /// <summary>Gives each band the changed areas within its rows, moved up by its top, as its own device sees them.</summary>
    private void ShareOut(SKRegion? changed)
    {
        isInParts = changed is not null;
        if (changed is null)
            return;
        for (var i = 0; i < bands.Count; i++)
        {
            var (top, clip) = (bands[i].Top, clips[i]);
            clip.SetRect(new(0, top, target.Info.Width, top + BandRows(i)));
            clip.Op(changed, SKRegionOperation.Intersect);
            clip.Translate(0, -top);
        }
    }

    private int BandRows(int index) =>
        (index + 1 < bands.Count ? bands[index + 1].Top : target.Info.Height) - bands[index].Top;

    private void PlayBand(int index)
    {
        var since = Stopwatch.GetTimestamp();
        var (surface, top) = bands[index];
        if (isInParts && clips[index].IsEmpty)
        {
            bandTicks[index] = 0;
            return;
        }
        var canvas = surface.Canvas;
        var saved = canvas.Save();
        // A region clips in the device's own pixels, which for a band begin at its top row.
        if (isInParts)
            canvas.ClipRegion(clips[index]);
        canvas.Translate(0, -top);
        canvas.DrawPicture(playing);
        canvas.RestoreToCount(saved);
        canvas.Flush();
        bandTicks[index] = Stopwatch.GetTimestamp() - since;
    }

    private void Split(IntPtr pixels, SKImageInfo info, int rowBytes)
    {
        DisposeBands();
        target = (pixels, info, rowBytes);
        var count = Cores == 1 ? 1 : 2 * Cores;
        var height = Math.Max(RowStep, (info.Height / count + RowStep - 1) / RowStep * RowStep);
        for (var top = 0; top < info.Height; top += height)
        {
            var rows = Math.Min(height, info.Height - top);
            var surface =
                SKSurface.Create(info with { Height = rows }, pixels + top * rowBytes, rowBytes)
                ?? throw new InvalidOperationException($"No surface for the band of {info.Width}x{rows}.");
            bands.Add((surface, top));
            clips.Add(new SKRegion());
        }
        bandTicks = new long[bands.Count];
        // Until the cost of a frame is known, each takes every core.
        Array.Fill(recentWork, Cores * WorkPerCore);
        order = [.. Enumerable.Range(0, bands.Count)];
    }

    private void DisposeBands()
    {
        foreach (var (surface, _) in bands)
            surface.Dispose();
        foreach (var clip in clips)
            clip.Dispose();
        bands.Clear();
        clips.Clear();
        target = default;
    }
}
