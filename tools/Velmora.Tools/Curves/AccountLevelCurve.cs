namespace Velmora.Tools.Curves;

/// <summary>The Captain's levels. The Captain earns a scene's experience as the Wardens do, and rises more slowly.</summary>
public sealed class AccountLevelCurve : ICurve
{
    public string Table => AccountLevelStaticData.FileName;
    public string Header => "Level@ExpToNextLevel@MaxEnergy@AddEnergy";

    public IEnumerable<object[]> Rows() =>
        Enumerable
            .Range(1, 60)
            .Select(level =>
                new object[]
                {
                    level,
                    RoleLevelUpCurve.ExpToLeave(level, 1.4),
                    58 + 2 * level,
                    level == 1 ? 0 : 10 + level / 2,
                }
            );
}
