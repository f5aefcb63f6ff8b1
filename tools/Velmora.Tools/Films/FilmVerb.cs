namespace Velmora.Tools.Films;

/// <summary>Shoots a staged template as an animated WebP of the same name, which then serves its "mp4" address.</summary>
public sealed class FilmVerb : IVerb
{
    private const int FramesPerSecond = 15;
    private const int Quality = 60;

    public string Usage => "film ADDRESS";

    public int Run(string[] args)
    {
        using var game = new HeadlessGame();
        if (args is not [var address] || !AssetStore.Exists<SceneObject>($"{address}.template"))
            throw new UsageException("Name a template with an animator, such as Dialog/Films/Beacon.");

        Screen.Resize(1280, 720);
        var set = AssetStore
            .Load<SceneObject>($"{address}.template")
            .Clone(new SceneObject("Studio").Add<Canvas>().SceneObject);
        var frames = Shoot(game, set.Get<Animator>() ?? throw new UsageException($"{address} has no animator."));

        using var film = SKWebpEncoder.EncodeAnimated(
            [.. frames.Select(frame => new SKWebpEncoderFrame(frame, TimeSpan.FromSeconds(1.0 / FramesPerSecond)))],
            new(SKWebpEncoderCompression.Lossy, Quality)
        )!;
        File.WriteAllBytes(Path.Combine(App.ContentFolder, $"{address}.webp"), film.AsSpan());
        Console.WriteLine($"wrote {address}.webp: {frames.Count} frames, {film.Size / 1024} KB");
        frames.ForEach(frame => frame.Dispose());
        return 0;
    }

    private static List<SKBitmap> Shoot(HeadlessGame game, Animator director)
    {
        List<SKBitmap> frames = [];
        var length = director.Current().Length;
        while (frames.Count < length * FramesPerSecond)
        {
            game.Pass(1.0 / FramesPerSecond);
            frames.Add(new(Screen.Width, Screen.Height, isOpaque: true));
            using var canvas = new SKCanvas(frames[^1]);
            Renderer.Draw(canvas);
        }
        return frames;
    }
}
