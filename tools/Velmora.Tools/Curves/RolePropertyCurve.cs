namespace Velmora.Tools.Curves;

/// <summary>The base properties at each level, which a role's own row then multiplies.</summary>
public sealed class RolePropertyCurve : ICurve
{
    private const int TopLevel = 60;

    /// <summary>The Hollow earn no stars or skill levels, so their curve is steeper to keep up.</summary>
    private static readonly (string ID, double FirstScale, double LastScale)[] Curves =
    [
        ("Star2", 0.85, 0.85),
        ("Star3", 1, 1),
        ("Star4", 1.02, 1.06),
        ("Star5", 1.04, 1.12),
        ("Hollow", 0.9, 1.4),
    ];

    public string Table => RolePropertyStaticData.FileName;
    public string Header =>
        "ID@LV@HP@Attack@Defence@Speed@CriticalRate@CriticalDamageRate@EffectHitRate@ResistanceRate@PinchRate";

    public IEnumerable<object[]> Rows() =>
        from curve in Curves
        from level in Enumerable.Range(1, TopLevel)
        let progress = (level - 1.0) / (TopLevel - 1)
        select RowOf(curve.ID, level, progress, double.Lerp(curve.FirstScale, curve.LastScale, progress));

    // Attack outgrows HP because defence takes an ever larger share of a blow; battles stay equally long.
    private static object[] RowOf(string id, int level, double progress, double scale)
    {
        int Grown(int first, int last) => (int)Math.Round(scale * double.Lerp(first, last, progress));

        return [id, level, Grown(1200, 6500), Grown(160, 1300), Grown(160, 520), 100, 0.15, 1.5, 0.1, 0.1, 0.05];
    }
}
