/*
 * Fills one row with a drop kind's title and a tile for each of its items, made from the hidden
 * tile template that View binds.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

/// <summary>One kind of a festival story's finds, with its items.</summary>
public sealed class SideStoryDropInfoItemUI : Component
{
    private TextLabel Title;
    private DropItemUI DropItemUITemplate;

    public SideStoryDropInfo? Info { get; private set; }

    public void SetData(SideStoryDropInfo inInfo)
    {
        Info = inInfo;
        Title.SetTextValue(inInfo.TypeText);
        // The count is fixed at 1: the tile tells which item can drop, not how many.
        DropItemUITemplate.Fill(
            inInfo.ItemStaticDataList,
            (card, item) => card.SetData(DropItem.CreateShowOnlyDropReward(item.ID, 1))
        );
    }

    internal static Node View(SideStoryDropInfoItemUI ui) =>
        Column(
                Label(Style.Strong.Gold).As(out ui.Title),
                Row(Use(DropItemUI.Tile).As(out ui.DropItemUITemplate).Hidden()).Gap(Space.S)
            )
            .Gap(Space.S);
}
