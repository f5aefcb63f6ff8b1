/*
 * Lays out one page of the guide: picture, title, scrolling text, and a row with the two turn
 * buttons around the page tip. The out arguments fill the fields that RefreshNowPageInfo writes
 * to, and the buttons call the page-turning methods directly.
 */
namespace Velmora.Client.Features.GuideDocument;

public sealed partial class GuidePagePanel
{
    internal static Node Book() =>
        Part<GuidePagePanel>(ui =>
            Column(
                    Well(height: 420).Over(Picture().Fill(Space.S).As(out ui.Illustration)),
                    Label(Style.Heading.Gold).As(out ui.Title),
                    ScrollList(Paragraph(Style.Body).As(out ui.Content)).Grow(),
                    Row(
                            Turn(
                                SecondaryButton("UI_Guide_PrePage").OnClick(ui.OnClickPrePage).Named("PrePage"),
                                out ui.PreButtonLockObject
                            ),
                            Label(Style.Caption).Center().As(out ui.PageTip).Grow(),
                            Turn(
                                SecondaryButton("UI_Guide_NextPage").OnClick(ui.OnClickNextPage).Named("NextPage"),
                                out ui.NextButtonLockObject
                            )
                        )
                        .Gap(Space.M)
                )
                .Gap(Space.M)
                .Grow()
        );

    // A page button with the cover that keeps it from turning past either end.
    private static Node Turn(Node button, out SceneObject cover)
    {
        // The lid fills the button's area and blocks input while shown. It starts hidden; its
        // scene object goes out through cover, so that each refresh can show it at the first or
        // last page.
        var lid = Box().On(Surface.Scrim).Blocking().Fill().Named("Lock").Hidden();
        cover = lid.SceneObject;
        return button.Over(lid);
    }
}
