namespace Velmora.Engine.Video;

/// <summary>Plays a film in its rectangle, in real time, and stays on the last frame.</summary>
public sealed class VideoPlayer : Visual
{
    [NotCloned]
    private VideoClip? playing;

    [NotCloned]
    private SKCodec? codec;

    [NotCloned]
    private SKBitmap? frame;

    [NotCloned]
    private int frameIndex;

    public VideoClip? Clip { get; set; }

    /// <summary>A file to play instead of <see cref="Clip"/>.</summary>
    public string Url { get; set; } = "";

    public bool IsPrepared => playing is not null;

    /// <summary>The last <see cref="Play"/> found nothing that it could play.</summary>
    [field: NotCloned]
    public bool HasFailed { get; private set; }

    /// <summary>How far into the film it is, in seconds.</summary>
    [field: NotCloned]
    public float Position { get; private set; }

    public float Length => playing?.Length ?? 0;

    public override Rect? Extent => SceneObject.Rect;

    public void Play()
    {
        ReleaseFrame();
        playing = Url == "" ? Clip : Read(Url);
        (Position, HasFailed) = (0, playing is null);
    }

    /// <summary>Frees the decoder and the picture that it made last.</summary>
    public void ReleaseFrame()
    {
        codec?.Dispose();
        frame?.Dispose();
        (codec, frame) = (null, null);
    }

    protected override void OnUpdate() => Position = Math.Min(Length, Position + Time.UnscaledDelta);

    protected override void OnDisable() => ReleaseFrame();

    // A film shows a new picture only as often as it has frames.
    protected internal override void AddLook(ref HashCode look)
    {
        look.Add(playing);
        look.Add(playing?.FrameAt(Position));
    }

    protected internal override void Draw(SKCanvas canvas, float opacity)
    {
        if (playing is null)
            return;

        using var picture = SKImage.FromBitmap(Decode(playing));
        var area = SceneObject.Rect.ToSkia().AspectFit(new(picture.Width, picture.Height));
        canvas.DrawImage(picture, area, new SKSamplingOptions(SKFilterMode.Linear), Paints.Tinted(Color, opacity));
    }

    private static VideoClip? Read(string file)
    {
        try
        {
            return new(file, File.ReadAllBytes(file));
        }
        catch (Exception problem) when (problem is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning(problem.Message);
            return null;
        }
    }

    private SKBitmap Decode(VideoClip clip)
    {
        codec ??= clip.OpenCodec()!;
        if (frame is null)
            (frame, frameIndex) = (new(codec.Info.Width, codec.Info.Height), -1);

        var wanted = clip.FrameAt(Position);
        if (wanted != frameIndex)
        {
            // A frame may be only a change to the one before, which saves decoding from the start when it is at hand.
            var prior = wanted == frameIndex + 1 ? frameIndex : -1;
            codec.GetPixels(frame.Info, frame.GetPixels(), new SKCodecOptions(wanted, prior));
            frame.NotifyPixelsChanged();
            frameIndex = wanted;
        }
        return frame;
    }
}
