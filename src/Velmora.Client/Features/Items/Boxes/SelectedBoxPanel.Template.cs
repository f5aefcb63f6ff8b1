namespace Velmora.Client.Features.Items.Boxes;

public sealed partial class SelectedBoxPanel
{
    [Template(Name)]
    static Node Build(SelectedBoxPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 1100)
            .Add(
                Label("UI_Item_ChooseReward", Style.Body.Muted),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI),
                Well()
                    .Row(
                        Use(DropItemUI.Tile).As(out ui.NowSelectDropItemUI),
                        Column(
                                Label(Style.Body.Muted).As(out ui.NowOwnCountText),
                                Label(Style.Heading.Gold).As(out ui.GetCountText)
                            )
                            .Grow()
                    )
                    .As(out ui.SelectedItemUI)
                    .Hidden(),
                Overlay(
                    Use<SelectItemCountUI>().As(out ui.SelectItemCountUI),
                    ChooseFirst().As(out ui.ItemCountSlelectCaver)
                ),
                Actions(
                    CancelAction(ui.OnClose).Named("Cancel"),
                    PrimaryButton("UI_Item_Open").Named("Receive").OnClick(ui.OnReceive)
                )
            );

    [Template(PreviewName)]
    static Node BuildPreview(SelectedBoxPanel ui) =>
        Dialog(Label(Style.Title).As(out ui.Title), ui.OnClose, width: 1100)
            .Add(
                Label("UI_Item_BoxHolds", Style.Body.Muted),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI)
            );

    /// <summary>Covers the count until a reward is chosen.</summary>
    internal static Node ChooseFirst() =>
        Box().On(Surface.Scrim).Blocking().Fill().Over(Label("UI_Item_ChooseFirst", Style.Strong).Center());
}
