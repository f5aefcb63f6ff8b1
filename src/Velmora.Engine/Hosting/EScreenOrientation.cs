namespace Velmora.Engine.Hosting;

/// <summary>How a phone is held. A desktop window has no orientation.</summary>
public enum EScreenOrientation
{
    None,
    LandscapeLeft = 3,
    LandscapeRight = 4,
}
