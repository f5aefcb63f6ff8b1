namespace Velmora.Game.Adventure.Activities;

/// <summary>Items that a running activity keeps out of some drops.</summary>
public sealed class ActivityExcludeDropInfo
{
    public string DropIDs = "";
    public string ItemIDs = "";

    /// <summary>When set, everything but these is kept out.</summary>
    public string IncludeItemIDs = "";

    public List<string> DropIDList => StaticDataHelper.GetListStrings(DropIDs);
    public List<string> ItemIDList => StaticDataHelper.GetListStrings(ItemIDs);
    public List<string> IncludeItemIDList => StaticDataHelper.GetListStrings(IncludeItemIDs);

    public static ActivityExcludeDropInfo CreateInfo() => new();
}
