/*
 * Lays out the gift dialog and hands its parts to the fields that the panel's refresh methods
 * fill. The page button and the gift card are templates for SetPage and SetGiftList, while the
 * quest rows are built here in a fixed number and only shown or hidden by SetQuests.
 */
namespace Velmora.Client.Features.Store.SpecialGifts;

public sealed partial class SpecialGiftPanel
{
    /// <summary>As many steps as a store's quest may have.</summary>
    public const int QuestCellCount = 4;

    /// <summary>
    /// SetQuests takes a row's position in QuestUIs as its step index, so a quest with five steps
    /// would show the first four.
    /// </summary>
    [Template(Name)]
    static Node Build(SpecialGiftPanel ui) =>
        Dialog("UI_SpecialGift_Title", ui.OnClose, width: 1780, height: 980)
            .Add(
                Row(Use<SpecialGiftPageButton>().As(out ui.PageTemplate)).Gap(Space.S),
                Split(
                        Column(
                                RoleModelRenderToPictureUI.Stand(0.55f).Grow().As(out ui.RoleModelRenderToPictureUI),
                                Use<ActivityTimeUI>().As(out ui.TimeUI).Center()
                            )
                            .Width(300),
                        Column(
                                ScrollRow(Use<GiftUI>().As(out ui.GiftTemplate).Hidden()).Gap(Space.M),
                                Label(Style.Heading.Gold).As(out ui.BuyCount),
                                ScrollList(Repeat(QuestCellCount, _ => Use(QuestItemUI.Row).Into(ui.QuestUIs).Hidden()))
                                    .Grow()
                            )
                            .Gap(Space.M)
                            .Grow()
                    )
                    .Gap(Space.L)
                    .Grow()
            );
}
