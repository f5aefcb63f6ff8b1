/*
 * Lays the help book out as a dialog of three columns: the part list, 300 wide, a titled scroll
 * list, 380 wide, and the page view. The out arguments fill the fields that the rest of the panel
 * works through. The scroll list starts with two template rows, a heading for chapters and a
 * choice for sections, which the panel hides on start and clones for the chosen part.
 */
namespace Velmora.Client.Features.GuideDocument;

public sealed partial class GuideDocumentPanel
{
    [Template(Name)]
    private static Node Build(GuideDocumentPanel ui) =>
        Dialog("UI_Guide_Title", ui.OnClose, width: 1640, height: 940)
            .Add(
                Row(
                        GuideDocumentPartListUI.Parts().As(out ui.GuideDocumentPartListUI).Width(300),
                        Column(
                                Label(Style.Title).As(out ui.Title),
                                ScrollList(
                                        GuideDocumentItemUI.Heading().As(out ui.ChapterItemUITemplate),
                                        GuideDocumentItemUI.Choice().As(out ui.SectionItemUITemplate)
                                    )
                                    .Gap(Space.S)
                                    .Grow()
                            )
                            .Gap(Space.M)
                            .Width(380),
                        GuidePagePanel.Book().As(out ui.GuidePagePanel)
                    )
                    .Gap(Space.L)
                    .Align(EAlign.Stretch)
                    .Grow()
            );
}
