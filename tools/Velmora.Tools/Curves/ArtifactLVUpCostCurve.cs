namespace Velmora.Tools.Curves;

/// <summary>The experience that an artifact needs for each level; rarer ones need more.</summary>
public sealed class ArtifactLVUpCostCurve : ICurve
{
    public string Table => ArtifactLVUpCostStaticData.FileName;
    public string Header => "LV@Star@ExpCost";

    public IEnumerable<object[]> Rows() =>
        from star in Enumerable.Range(3, 3)
        from level in Enumerable.Range(1, ArtifactStaticData.MaxLevel)
        select new object[] { level, star, (star - 1) * (50 + 20 * level + level * level) };
}
