namespace Velmora.Game.Artifacts;

/// <summary>Which artifacts the backpack picks for a sale by itself; without any range it picks none.</summary>
public sealed class AutoArtifactSelectSetting
{
    /// <summary>Ranges of the level, which the player knows as the number after the plus sign.</summary>
    public List<ValueRange> EnhanceRangeList = [];
    public List<ValueRange> StarRangeList = [];

    public bool Check(ArtifactData inArtifact) =>
        EnhanceRangeList.Count + StarRangeList.Count > 0
        && inArtifact.StaticData is { } row
        && ValueRange.Admit(EnhanceRangeList, inArtifact.LV)
        && ValueRange.Admit(StarRangeList, row.Star);
}
