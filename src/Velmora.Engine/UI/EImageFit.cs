namespace Velmora.Engine.UI;

/// <summary>How a sprite takes a rectangle of another shape than its own.</summary>
public enum EImageFit
{
    Contain,
    Cover,
    Stretch,
}
