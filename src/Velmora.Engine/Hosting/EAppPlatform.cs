namespace Velmora.Engine.Hosting;

/// <summary>The kind of build that is running. Windows, Linux and macOS are all the desktop.</summary>
public enum EAppPlatform
{
    Desktop,
    Android,
    IOS,
    Browser,
}
