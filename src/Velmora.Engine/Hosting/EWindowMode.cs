namespace Velmora.Engine.Hosting;

/// <summary>How the window fills the monitor. The numbers are stored in preferences.</summary>
public enum EWindowMode
{
    ExclusiveFullScreen = 0,
    FullScreenWindow = 1,
    Windowed = 3,
}
