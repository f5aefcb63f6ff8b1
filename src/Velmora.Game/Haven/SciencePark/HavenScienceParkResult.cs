namespace Velmora.Game.Haven.SciencePark;

/// <summary>An answer that brings the science park's new record.</summary>
public abstract class HavenScienceParkResult : ServerBaseResult
{
    public HavenScienceParkData HavenScienceParkData = new();
}
