namespace Velmora.Engine.Hosting;

/// <summary>A device that only remembers what it was asked to do.</summary>
public sealed class MemoryDevice : IDevice
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public List<(float Strength, float Seconds)> Vibrations { get; } = [];

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Vibrate(float strength, float seconds) => Vibrations.Add((strength, seconds));
}
