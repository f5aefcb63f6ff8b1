namespace Velmora.Tools.Curves;

/// <summary>The experience that a role needs for each level; rarer roles need a little more.</summary>
public sealed class RoleLevelUpCurve : ICurve
{
    public string Table => RoleLevelUpStaticData.FileName;
    public string Header => "InitStar@Level@ExpToNextLevel";

    public IEnumerable<object[]> Rows() =>
        from star in Enumerable.Range(2, 4)
        from level in Enumerable.Range(1, 59)
        select new object[] { star, level, ExpToLeave(level, 0.7 + 0.1 * star) };

    /// <summary>Rounded to tens. A scale of 1 is the curve of a three-star role.</summary>
    public static int ExpToLeave(int level, double scale) =>
        10 * (int)Math.Round(scale * (80 + 20 * level + 3 * level * level) / 10);
}
