namespace Velmora.Engine.Hosting;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class MemoryDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public List<(float Strength, float Seconds)> Vibrations { get; } = [];

    /// <summary>Off, it is a machine whose browser does not open.</summary>
    public bool CanOpen { get; set; } = true;

    public bool Open(Uri address)
    {
        if (CanOpen)
            Opened.Add(address);
        return CanOpen;
    }

    public void Vibrate(float strength, float seconds) => Vibrations.Add((strength, seconds));
}
