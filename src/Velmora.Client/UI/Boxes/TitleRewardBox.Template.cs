/*
 * Lays out the reward box as a celebration whose title shares its row with a bonus ribbon, above
 * the message and the list of drops.
 */
namespace Velmora.Client.UI.Boxes;

public sealed partial class TitleRewardBox
{
    [Template(Name)]
    private static Node Build(TitleRewardBox ui) =>
        Celebration(
            Row(Label(Style.Title.Gold).As(out ui.Title), Ribbon("UI_MsgBox_Bonus", Tone.Primary).As(out ui.BonusIcon)),
            ui.OnClose,
            width: 1000,
            Paragraph().Center().As(out ui.Message),
            Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI)
        );
}
