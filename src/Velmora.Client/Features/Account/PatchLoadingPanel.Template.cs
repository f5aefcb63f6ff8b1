/*
 * Builds the download dialog and binds the bar and label that OnProgress updates. It is given no
 * close action: the panel ends through ProcessFinish.
 */
namespace Velmora.Client.Features.Account;

public sealed partial class PatchLoadingPanel
{
    [Template(Name)]
    private static Node Build(PatchLoadingPanel ui) =>
        Dialog("UI_Patch_Title")
            .Add(
                Paragraph("UI_Patch_Message"),
                Bar(height: 24).As(out ui.ProgressBar),
                Label(Style.Caption).As(out ui.ProgressText).Self(EAlign.End)
            );
}
