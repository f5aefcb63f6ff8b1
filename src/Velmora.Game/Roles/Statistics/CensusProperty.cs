namespace Velmora.Game.Roles.Statistics;

/// <summary>How the players' values of one property spread over equal bands, the highest band first.</summary>
public sealed class CensusProperty
{
    public const int BandCount = 8;

    public EProperty Property;
    public float MaxValue;
    public float MinValue;
    public List<int> OctileCountList = [];

    public static CensusProperty CreateCensusProperty(
        EProperty inProperty,
        float inMax,
        float inMin,
        List<int> inCounts
    ) =>
        new()
        {
            Property = inProperty,
            MaxValue = inMax,
            MinValue = inMin,
            OctileCountList = inCounts,
        };
}
