namespace Velmora.Engine.Animation;

/// <summary>Marks an animated object as a staged sequence: its animator runs the show and films it with its virtual cameras.</summary>
public sealed class Timeline : Component
{
    public List<VirtualCamera> CameraTracks => GetAllInChildren<VirtualCamera>(includeInactive: true);
}
