namespace Velmora.Engine.Sound;

/// <summary>Plays a clip. It keeps its own time, so the clip ends when it should whether or not anyone hears it.</summary>
public sealed class AudioSource : Component
{
    [NotCloned]
    private Playback? playback;

    [NotCloned]
    private int startFrame;

    public SoundClip? Clip { get; set; }

    /// <summary>The name of the mixer's group whose volume applies, if any.</summary>
    public string? Group { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool IsLoop { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying => playback is not null;

    /// <summary>How far into the clip it is, in seconds.</summary>
    [field: NotCloned]
    public float Position { get; private set; }

    /// <summary>Plays from the start. A hidden or disabled source stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        startFrame = Time.Frame;
        playback = new(Clip) { Group = Group is null ? null : Mixer.Group(Group) };
        PassSettings(playback);
        Mixer.Start(playback);
    }

    public void Stop()
    {
        playback?.IsStopped = true;
        (playback, Position) = (null, 0);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (playback is null)
            return;
        PassSettings(playback);
        if (Time.Frame > startFrame)
            Position += Time.UnscaledDelta * Math.Max(0, Pitch);
        if (Position < playback.Length)
            return;

        // The device runs a little behind the frames, so it is left to finish the clip by itself.
        if (IsLoop && playback.Length > 0)
            Position %= playback.Length;
        else
            (playback, Position) = (null, 0);
    }

    private void PassSettings(Playback to) =>
        (to.Volume, to.Pitch, to.IsLoop) = (Math.Clamp(Volume, 0, 1), Pitch, IsLoop);
}
