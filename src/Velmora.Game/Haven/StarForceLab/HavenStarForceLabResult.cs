namespace Velmora.Game.Haven.StarForceLab;

/// <summary>An answer that brings the star-force lab's new record.</summary>
public abstract class HavenStarForceLabResult : ServerBaseResult
{
    public HavenStarForceLabData HavenStarForceLabData = new();
}
