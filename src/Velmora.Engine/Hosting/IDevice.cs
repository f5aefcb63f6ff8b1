namespace Velmora.Engine.Hosting;

/// <summary>What a host does for the game outside its window. The game reaches it through <see cref="App"/>.</summary>
public interface IDevice
{
    string Clipboard { get; set; }

    /// <summary>Hands the address to the system's browser; false when that fails.</summary>
    bool Open(Uri address);

    void Vibrate(float strength, float seconds);
}
