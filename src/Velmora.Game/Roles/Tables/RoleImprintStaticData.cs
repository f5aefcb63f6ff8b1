namespace Velmora.Game.Roles.Tables;

/// <summary>An imprint bonus, which a role gives to its team or keeps for itself.</summary>
public sealed class RoleImprintStaticData : KeyedRow<RoleImprintStaticData>
{
    public const int MaxImprintLV = 7;

    public PropertySetting Base = new();
    public PropertySetting LevelAdd = new();

    public static IReadOnlyDictionary<string, RoleImprintStaticData> StaticDataMap => Map;

    /// <summary>The bonus at an imprint level: null at level 0, empty for an unknown ID.</summary>
    public static PropertySetting? GetImprintProperty(string inID, int inFormationLevel)
    {
        if (inFormationLevel == 0)
            return null;
        if (GetStaticData(inID) is not { } row)
            return new();

        var bonus = row.Base.Clone();
        for (var level = 2; level <= inFormationLevel; level++)
            bonus.AddValue(row.LevelAdd);
        return bonus;
    }
}
