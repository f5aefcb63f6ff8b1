/*
 * Builds the chat view: a scroll list that grows to fill the space, above a row for the skip
 * button. It fills the fields that the other half of the class works with.
 */
namespace Velmora.Client.Features.Line.Dialogs;

public sealed partial class LineDialogListUI
{
    /// <summary>
    /// The hidden entries are prototypes that Add clones. The button row has a set height, so
    /// showing SkipWait doesn't shift the chat.
    /// </summary>
    [Template("Line/LineDialogListUI")]
    static Node Build(LineDialogListUI ui) =>
        Well()
            .Column(
                ScrollList(
                        Use<LineDialogUI>().As(out ui.DialogUITemplate).Hidden(),
                        Use<LineOptionPanel>().As(out ui.LineOptionPanel).Hidden(),
                        Use<LineRewardUI>().As(out ui.LineRewardUITemplate).Hidden()
                    )
                    .As(out ui.ScrollRect)
                    .Gap(Space.M)
                    .Grow(),
                Row(
                        Spacer(),
                        SmallButton("UI_LoveTalk_Skip")
                            .Named("SkipWait")
                            .OnClick(ui.OnClickSkipWait)
                            .As(out ui.SkipWait)
                            .Hidden()
                    )
                    .Height(Space.Control)
            );
}
