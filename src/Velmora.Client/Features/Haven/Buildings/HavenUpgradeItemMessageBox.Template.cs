/*
 * Lays out the crystal notice with one confirm button, whose OnClick runs the waiting callback at
 * most once and then hides the box.
 */
namespace Velmora.Client.Features.Haven.Buildings;

public sealed partial class HavenUpgradeItemMessageBox
{
    [Template(Name)]
    static Node Build(HavenUpgradeItemMessageBox ui) =>
        Dialog("UI_Haven_UpgradeItemTitle", width: 820)
            .Column(
                Row(Picture("Icon/Item[32]").Size(120), Paragraph("UI_Haven_UpgradeItemTips").Grow()).Gap(Space.M),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClick))
            );
}
