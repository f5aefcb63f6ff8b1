namespace Velmora.Client.UI.Kit.Behaviours;

/// <summary>Remembers which picture an image is waiting for, so that a slow load never replaces a later one.</summary>
public sealed class WantedArt : Component
{
    [NotCloned]
    internal string? Path;
}
