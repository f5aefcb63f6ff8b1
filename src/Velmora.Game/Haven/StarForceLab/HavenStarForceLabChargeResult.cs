namespace Velmora.Game.Haven.StarForceLab;

/// <summary>The lab's record after a charge.</summary>
public sealed class HavenStarForceLabChargeResult
{
    public HavenStarForceLabData HavenStarForceLabData = new();
}
