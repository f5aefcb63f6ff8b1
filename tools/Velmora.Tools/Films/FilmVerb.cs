/*
 * Clones a template onto a canvas in a headless game, steps the game at a fixed rate for the
 * length of the animator's current clip, and collects each drawn frame in a WebpReel. The result
 * goes into the content folder under the template's own address.
 */
namespace Velmora.Tools.Films;

/// <summary>Shoots a staged template as an animated WebP of the same name, which then serves its "mp4" address.</summary>
public sealed class FilmVerb : IVerb
{
    private const double FrameSeconds = 1.0 / 15;

    public string Usage => "film ADDRESS";

    public int Run(string[] args)
    {
        using var game = new HeadlessGame();
        if (args is not [var address] || !AssetStore.Exists<SceneObject>($"{address}.template"))
            throw new UsageException("Name a template with an animator, such as Dialog/Films/Beacon.");

        // Comes before the shoot, which takes the size of its bitmap and reel from Screen.
        Screen.Resize(960, 540);
        var studio = new SceneObject("Studio").Add<Canvas>().SceneObject;
        var director =
            AssetStore.Load<SceneObject>($"{address}.template").Clone(studio).Get<Animator>()
            ?? throw new UsageException($"{address} has no animator.");

        var film = Shoot(game, director.Current().Length);
        File.WriteAllBytes(Path.Combine(App.ContentFolder, $"{address}.webp"), film);
        Console.WriteLine($"wrote {address}.webp, {film.Length / 1024} KB");
        return 0;
    }

    private static byte[] Shoot(HeadlessGame game, float seconds)
    {
        var reel = new WebpReel(Screen.Width, Screen.Height);
        // One bitmap serves for the whole film, since the reel encodes each frame as it is added.
        using var frame = new SKBitmap(Screen.Width, Screen.Height, isOpaque: true);
        using var canvas = new SKCanvas(frame);
        // A clip of 0.1 seconds gives two frames, at 0 and 0.067. The game moves before each
        // drawing, so the first picture already shows one frame's progress.
        for (var time = 0.0; time < seconds; time += FrameSeconds)
        {
            game.Pass(FrameSeconds);
            Renderer.Draw(canvas);
            reel.Add(frame, FrameSeconds);
        }

        // A drama leaves a film a second before its end.
        reel.Add(frame, 1);
        return reel.ToBytes();
    }
}
