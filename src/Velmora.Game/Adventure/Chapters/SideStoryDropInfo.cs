namespace Velmora.Game.Adventure.Chapters;

/// <summary>The items that a side story hands out through one channel, or a list of such entries.</summary>
public sealed class SideStoryDropInfo
{
    public List<SideStoryDropInfo> Info = [];
    public ESideStoryDropType Type = ESideStoryDropType.Quest;
    public List<string> ItemIDs = [];

    public List<ItemStaticData> ItemStaticDataList => ItemStaticData.GetStaticDataList(ItemIDs);
    public string TypeText => LocalizationText.GetText($"UI_SideStory_{Type}Name");
}
