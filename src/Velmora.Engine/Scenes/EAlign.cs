namespace Velmora.Engine.Scenes;

/// <summary>A place along one axis. The start is the left or the top.</summary>
public enum EAlign
{
    Start,
    Center,
    End,
    Stretch,
}
