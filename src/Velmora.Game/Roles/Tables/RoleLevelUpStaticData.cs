namespace Velmora.Game.Roles.Tables;

/// <summary>The experience from one level to the next, for the roles that start at one star rank.</summary>
public sealed class RoleLevelUpStaticData : KeyedRow<RoleLevelUpStaticData>
{
    public int InitStar = 2;
    public int Level = 1;
    public int ExpToNextLevel = 100;

    public static IReadOnlyDictionary<string, RoleLevelUpStaticData> StaticDataMap => Map;

    protected override string Key => GetID(InitStar, Level);

    public static string GetID(int inInitStar, int inLevel) => $"{inInitStar}-{inLevel}";

    public static RoleLevelUpStaticData? GetStaticData(int inInitStar, int inNowLevel) =>
        GetStaticData(GetID(inInitStar, inNowLevel));

    protected override void OnLoaded() => ID = Key;
}
