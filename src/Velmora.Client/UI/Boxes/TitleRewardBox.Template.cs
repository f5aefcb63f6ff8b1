namespace Velmora.Client.UI.Boxes;

public sealed partial class TitleRewardBox
{
    [Template(Name)]
    private static Node Build(TitleRewardBox ui) =>
        Dialog(
                Row(
                    Label(Style.Heading.Gold).As(out ui.Title),
                    Ribbon("UI_MsgBox_Bonus", Tone.Primary).As(out ui.BonusIcon)
                ),
                ui.OnClose,
                width: 1000
            )
            .Add(
                Paragraph().Center().As(out ui.Message),
                Use(DropItemResultListUI.Sheet).As(out ui.DropItemResultListUI),
                Actions(PrimaryButton("UI_MsgBox_Confirm").Named("OK").OnClick(ui.OnClose))
            );
}
