namespace Velmora.Game.Haven.Reactor;

/// <summary>An answer that brings the reactor's new record.</summary>
public abstract class HavenReactorResult : ServerBaseResult
{
    public HavenReactorData HavenReactorData = new();
}
