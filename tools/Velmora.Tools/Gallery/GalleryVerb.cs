/*
 * Runs one gallery page in the desktop host. Run picks the page by the first argument and passes
 * OpenInEnglish as the callback, which loads the English texts before the page opens.
 */
using Velmora.Desktop;

namespace Velmora.Tools.Gallery;

/// <summary>Opens a page of the gallery in the real window, to try the kit by hand.</summary>
public sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery Wardens|Controls|Passes";

    public static void OpenInEnglish<T>()
        where T : Component
    {
        LocalizationText.KeyTextMap = GalleryFiles.Texts(Languages.ENG);
        GalleryStop.Open<T>();
    }

    /// <summary>
    /// The match is exact: "Controls" hands the remaining arguments on as options, while "controls"
    /// or an empty array throws UsageException.
    /// </summary>
    public int Run(string[] args) =>
        args switch
        {
            ["Wardens", .. var options] => DesktopHost.Run(options, OpenInEnglish<WardensPage>),
            ["Controls", .. var options] => DesktopHost.Run(options, OpenInEnglish<ControlsPage>),
            ["Passes", .. var options] => DesktopHost.Run(options, OpenInEnglish<PassesPage>),
            _ => throw new UsageException("Name a page. The options of play may follow."),
        };
}
