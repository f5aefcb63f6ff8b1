using System.Diagnostics;

namespace Velmora.Engine.Drawing;

/// <summary>
/// Draws a frame with the processor on several cores: the frame is recorded once, then each core plays the record
/// into its own band of the pixels. The bands share no pixel, so they need no locks, and each comes out as the whole
/// would have. A frame light enough for one core is drawn straight into the pixels, with no record.
/// </summary>
/// <remarks>
/// <para>
/// The rasteriser cuts a shape at the bounds of the clip and lays its edges anew from the cut, which rounds them a
/// few levels apart from the shape drawn whole, and a long shallow edge by far more. So a frame on one core is drawn
/// at once, on a device of the whole frame whose clip takes the frame's first and last pixels besides the changed
/// areas: its bounds are the frame's, as they are for a frame drawn whole, and the two pixels are drawn as the whole
/// has them. A band on several cores is clipped to its own rows still, so that it passes over what lies outside them;
/// along its edges, a shape may round a few levels apart.
/// </para>
/// <para>
/// A filter that reads what lies around a pixel, such as a blur, would see only its own band; such a frame is to be
/// drawn whole, on one core (see <see cref="FrameChanges.IsSpreading"/>).
/// </para>
/// </remarks>
public sealed class BandedRaster : IDisposable
{
    // Cores that draw at once slow each other down: four spend about a third more in all than one does alone. So a
    // frame takes only as many as it needs, one for each share of this much drawing, judged by the costliest of the
    // last frames, so that a light frame between heavy ones does not leave the next heavy one short. A battle drawn on
    // one core still keeps its frames within 33 ms.
    private const int WorkPerCoreMs = 28;
    private const int FramesJudged = 15;

    // The work is timed on this, in its own ticks; a test gives a clock of its own, so that what counts as a light
    // frame does not depend on how busy the machine is.
    private readonly TimeProvider clock;
    private readonly long workPerCore;

    private readonly SKPictureRecorder recorder = new();

    // Each band's device covers the whole frame, over the same pixels.
    private readonly List<(SKSurface Surface, int Top)> bands = [];

    // What each band is to draw of a frame: its own rows of the changed areas.
    private readonly List<SKRegion> clips = [];
    private readonly SKRegion whole = new();
    private bool[] isIdle = [];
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
    /// <param name="clock">What times the drawing; the machine's own steady count unless given.</param>
    public BandedRaster(int cores, TimeProvider? clock = null)
    {
        this.clock = clock ?? TimeProvider.System;
        workPerCore = Math.Max(1, this.clock.TimestampFrequency * WorkPerCoreMs / 1000);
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
        bands.Count < 2 ? 1 : (int)Math.Clamp((recentWork.Max() + workPerCore - 1) / workPerCore, 1, Cores);

    /// <summary>Draws into pixels of 32 bits that the caller owns, and returns once every band is done.</summary>
    /// <param name="changed">
    /// Where to draw, in the pixels' rows and columns, onto what they show already; null for everywhere. On several
    /// cores, the frame is recorded whole and each band is clipped to its own share of these areas, and a band that has
    /// none is not played at all. On one core, the frame's first and last pixels may be drawn besides, as the frame has
    /// them.
    /// </param>
    public void Draw(IntPtr pixels, SKImageInfo info, int rowBytes, Action<SKCanvas> draw, SKRegion? changed = null)
    {
        if (target != (pixels, info, rowBytes))
            Split(pixels, info, rowBytes);
        var since = Stopwatch.GetTimestamp();
        if (CoresWanted is var cores && cores == 1)
            DrawAtOnce(draw, changed);
        else
        {
            // Indexed by place where it is played in bands, so that each band plays only what lies in its rows
            // instead of passing over all the rest.
            draw(recorder.BeginRecording(info.Rect, useRTree: true));
            using var picture = recorder.EndRecording();
            Note("record", ref since);
            playing = picture;
            ShareOut(changed);
            // The costliest first, by what each took last time.
            Array.Sort(order, costlierFirst);
            taken = -1;
            Parallel.For(0, cores, parallel, playBands);
            playing = null;
        }
        recentWork[frames++ % FramesJudged] = bandTicks.Sum();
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
        whole.Dispose();
    }

    private void PlayBands(int core)
    {
        for (var next = Interlocked.Increment(ref taken); next < order.Length; next = Interlocked.Increment(ref taken))
            PlayBand(order[next]);
    }

    /// <summary>Gives each band its own rows of the changed areas.</summary>
    private void ShareOut(SKRegion? changed)
    {
        for (var i = 0; i < bands.Count; i++)
        {
            var clip = clips[i];
            clip.SetRect(new(0, bands[i].Top, target.Info.Width, bands[i].Top + BandRows(i)));
            if (changed is not null)
                clip.Op(changed, SKRegionOperation.Intersect);
            isIdle[i] = clip.IsEmpty;
        }
    }

    private int BandRows(int index) =>
        (index + 1 < bands.Count ? bands[index + 1].Top : target.Info.Height) - bands[index].Top;

    /// <summary>
    /// Draws the whole frame, or its changed areas, on one core, straight into the pixels: a record would only be
    /// played once, and making it costs about a twentieth of the frame.
    /// </summary>
    private void DrawAtOnce(Action<SKCanvas> draw, SKRegion? changed)
    {
        var since = clock.GetTimestamp();
        var (width, height) = (target.Info.Width, target.Info.Height);
        whole.SetRect(new(0, 0, width, height));
        if (changed is not null)
        {
            whole.Op(changed, SKRegionOperation.Intersect);
            FrameChanges.AddCorners(whole, target.Info.Rect);
        }
        var canvas = bands[0].Surface.Canvas;
        var saved = canvas.Save();
        canvas.ClipRegion(whole);
        draw(canvas);
        canvas.RestoreToCount(saved);
        canvas.Flush();
        Array.Clear(bandTicks);
        bandTicks[0] = clock.GetTimestamp() - since;
    }

    private void PlayBand(int index)
    {
        var since = clock.GetTimestamp();
        if (!isIdle[index])
            Play(bands[index].Surface.Canvas, clips[index]);
        bandTicks[index] = isIdle[index] ? 0 : clock.GetTimestamp() - since;
    }

    private void Play(SKCanvas canvas, SKRegion clip)
    {
        var saved = canvas.Save();
        canvas.ClipRegion(clip);
        canvas.DrawPicture(playing);
        canvas.RestoreToCount(saved);
        canvas.Flush();
    }

    private void Split(IntPtr pixels, SKImageInfo info, int rowBytes)
    {
        DisposeBands();
        target = (pixels, info, rowBytes);
        var count = Math.Min(Cores == 1 ? 1 : 2 * Cores, info.Height);
        var height = (info.Height + count - 1) / count;
        for (var top = 0; top < info.Height; top += height)
        {
            var surface =
                SKSurface.Create(info, pixels, rowBytes)
                ?? throw new InvalidOperationException($"No surface for a band of {info.Width}x{info.Height}.");
            bands.Add((surface, top));
            clips.Add(new SKRegion());
        }
        bandTicks = new long[bands.Count];
        isIdle = new bool[bands.Count];
        // Until the cost of a frame is known, each takes every core.
        Array.Fill(recentWork, Cores * workPerCore);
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
