namespace Velmora.Tools.Tour;

/// <summary>Shows the download's panel, which a game without a patch server never opens.</summary>
public sealed class PatchStop : TourStop
{
    protected override void Visit()
    {
        LocalizationText.Load(Languages.ENG, ContentFiles.ReadText("StaticData/Text/ENG.txt"));
        var panel = Gallery.GalleryStop.Open<PatchLoadingPanel>().GetInChildren<PatchLoadingPanel>()!;

        // Left enabled, it would see that nothing is loading and close.
        panel.Enabled = false;
        panel.OnProgress("", 15, 60);
        Look("Downloading");
    }
}
