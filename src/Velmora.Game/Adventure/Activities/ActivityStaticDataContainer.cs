namespace Velmora.Game.Adventure.Activities;

/// <summary>A list of activity rows with the names of their kinds.</summary>
public sealed class ActivityStaticDataContainer
{
    public List<ActivityStaticData> StaticDataList = [];
    public List<string> ActivityTypeList = [];
}
