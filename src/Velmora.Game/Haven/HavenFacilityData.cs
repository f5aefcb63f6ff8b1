namespace Velmora.Game.Haven;

/// <summary>What the records of the five facilities share: three buildings whose levels follow the account level.</summary>
public abstract class HavenFacilityData
{
    /// <summary>The facility's buildings with their levels, the main one first.</summary>
    public abstract List<HavenBuildingData> BuildingList { get; }

    public List<int> BuildingLVs => BuildingList.ConvertAll(building => building.LV);

    /// <summary>Sets the three levels from the account level; true when any of them changed.</summary>
    public bool RefreshBuildingLV(int inAccountLV)
    {
        var before = BuildingLVs;
        SetBuildingLVs(inAccountLV);
        return !before.SequenceEqual(BuildingLVs);
    }

    protected abstract void SetBuildingLVs(int inAccountLV);

    protected static T ByLevel<T>(int inLV, T inOne, T inTwo, T inThree, T inOtherwise) =>
        inLV switch
        {
            1 => inOne,
            2 => inTwo,
            3 => inThree,
            _ => inOtherwise,
        };
}
