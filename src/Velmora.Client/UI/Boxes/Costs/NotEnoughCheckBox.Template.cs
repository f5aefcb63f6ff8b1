/*
 * Builds the nodes that ShowItem and ShowExchange fill: one frame for a single detailed item and
 * one for a chain of three tiles, of which those methods show one at a time.
 */
namespace Velmora.Client.UI.Boxes.Costs;

public sealed partial class NotEnoughCheckBox
{
    /// <summary>
    /// ItemM and ItemB share a row with the arrow before them, because ShowExchange switches the
    /// tile's parent and the arrow must vanish with it.
    /// </summary>
    [Template(Name)]
    static Node Build(NotEnoughCheckBox ui) =>
        Dialog(Label(Style.Heading).As(out ui.Title))
            .Add(
                Paragraph().Center().As(out ui.Tip),
                Well().Column(Use(ItemIconUI.Detail).As(out ui.ShowItemUI)).As(out ui.NeedItemFrame),
                Well()
                    .Row(
                        Row(Use(ItemIconUI.Tile).As(out ui.ItemS)),
                        Row(Icon(EIcon.Arrow).Tint(Theme.Gold), Use(ItemIconUI.Tile).As(out ui.ItemM)),
                        Row(Icon(EIcon.Arrow).Tint(Theme.Gold), Use(ItemIconUI.Tile).As(out ui.ItemB))
                    )
                    .Center()
                    .As(out ui.ExpItemFrame),
                Paragraph(Style.Body.Muted).Center().As(out ui.Message),
                Actions(
                    SecondaryButton("UI_MsgBox_Close").OnClick(ui.OnCancel),
                    PrimaryButton("UI_Shop_GoTo").OnClick(ui.OnGoto)
                )
            );
}
