namespace Velmora.Engine.Sound;

/// <summary>Sums all that is playing into the stream that the host hands to the sound device.</summary>
public static class Mixer
{
    public const int Rate = 44100;

    private const float Ceiling = 0.98f;
    private const float RecoveryPerFrame = 4f / Rate;

    private static readonly Lock Gate = new();
    private static readonly List<MixerGroup> Groups = [];
    private static readonly List<Playback> Playing = [];
    private static float limit = 1;

    /// <summary>From 0 to 1, over all groups.</summary>
    public static float MasterVolume { get; set; } = 1;

    /// <summary>Set by a host that calls <see cref="Render"/>. Sounds start and end on time either way.</summary>
    public static bool HasDevice { get; set; }

    /// <summary>The group of that name, which comes into being when it is first asked for.</summary>
    public static MixerGroup Group(string name)
    {
        lock (Gate)
        {
            var group = Groups.Find(each => each.Name == name);
            if (group is null)
                Groups.Add(group = new(name));
            return group;
        }
    }

    public static void MoveTo(MixerSnapshot snapshot, float seconds)
    {
        lock (Gate)
        {
            foreach (var group in Groups.Union(snapshot.Keys.Select(Group).ToList()))
                group.MoveOffset(snapshot.GetValueOrDefault(group.Name), seconds);
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe from the device's thread.</summary>
    public static void Render(Span<float> buffer)
    {
        buffer.Clear();
        lock (Gate)
        {
            foreach (var group in Groups)
                group.Advance(buffer.Length / 2f / Rate);
            for (var i = Playing.Count - 1; i >= 0; i--)
            {
                if (!Playing[i].AddTo(buffer, MasterVolume))
                    Playing.RemoveAt(i);
            }
            Limit(buffer);
        }
    }

    public static void Reset()
    {
        lock (Gate)
        {
            Groups.Clear();
            Playing.Clear();
            (MasterVolume, HasDevice, limit) = (1, false, 1);
        }
    }

    internal static void Start(Playback playback)
    {
        if (!HasDevice)
            return;
        lock (Gate)
            Playing.Add(playback);
    }

    // Ten hits at once turn everything down for a moment instead of clipping.
    private static void Limit(Span<float> buffer)
    {
        for (var i = 0; i + 1 < buffer.Length; i += 2)
        {
            var peak = Math.Max(Math.Abs(buffer[i]), Math.Abs(buffer[i + 1]));
            limit = Math.Min(Math.Min(1, limit + RecoveryPerFrame), Ceiling / peak);
            buffer[i] *= limit;
            buffer[i + 1] *= limit;
        }
    }
}
