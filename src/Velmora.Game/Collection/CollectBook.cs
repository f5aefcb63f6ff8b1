/*
 * Answers lookups over one flat list of collected entries by scanning it on each call; the list
 * getters return new lists that hold the same entry objects.
 */
namespace Velmora.Game.Collection;

/// <summary>Everything that the player has ever obtained, as of the login.</summary>
public sealed class CollectBook
{
    public List<CollectData> Datas = [];

    public CollectData? GetData(string inStaticID) => Datas.Find(data => data.StaticID == inStaticID);

    public List<CollectData> GetDataListByType(ECollectType inType) => Datas.FindAll(data => data.Type == inType);

    public List<CollectData> GetHeroDataList() => Datas.FindAll(IsHero);

    /// <summary>
    /// A role entry whose static row is not found also lands here, since IsHero is false for it.
    /// </summary>
    public List<CollectData> GetMonsterDataList() =>
        GetDataListByType(ECollectType.Role).FindAll(data => !IsHero(data));

    public List<CollectData> GetArtifactList() => GetDataListByType(ECollectType.Artifact);

    public bool ContainRole(string inStaticID) =>
        Datas.Exists(data => data.Type == ECollectType.Role && data.StaticID == inStaticID);

    private static bool IsHero(CollectData inData) => inData.RoleStaticData is { IsHero: true };
}
