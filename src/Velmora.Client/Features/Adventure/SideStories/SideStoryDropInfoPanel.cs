namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>What a festival story gives, by kind, but for its main find, which its screen shows itself.</summary>
public sealed class SideStoryDropInfoPanel : Component
{
    private SideStoryDropInfoItemUI ItemUITemplate;

    public List<SideStoryDropInfo> InfoList { get; private set; } = [];

    public void SetData(List<SideStoryDropInfo> inInfos)
    {
        InfoList = inInfos.FindAll(info => info.Type != ESideStoryDropType.Main);
        ItemUITemplate.Fill(InfoList, (row, info) => row.SetData(info));
    }

    internal static Node View(SideStoryDropInfoPanel ui) =>
        Card()
            .Gap(Space.M)
            .Column(
                Label("UI_SideStory_Drops", Style.Title),
                Column(Part<SideStoryDropInfoItemUI>(SideStoryDropInfoItemUI.View).As(out ui.ItemUITemplate).Hidden())
                    .Gap(Space.M)
            );
}
