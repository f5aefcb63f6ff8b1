using Velmora.Desktop;

namespace Velmora.Tools.Gallery;

/// <summary>Opens a page of the gallery in the real window, to try the kit by hand.</summary>
public sealed class GalleryVerb : IVerb
{
    public string Usage => "gallery Heroes|Controls";

    /// <summary>Replaces whatever is shown with that page.</summary>
    public static void Open(string page, Languages language = Languages.ENG)
    {
        LocalizationText.KeyTextMap = GalleryFiles.Texts(language);
        Scene.FindByName("Gallery")?.DestroyNow();
        var root = new SceneObject("Gallery");
        root.Add<Canvas>();
        AssetStore.Load<SceneObject>($"Gallery/{page}Page.template").Clone(root, isActive: true);
    }

    public int Run(string[] args) =>
        args is [("Heroes" or "Controls") and var page, .. var options]
            ? DesktopHost.Run(["--profile", "gallery", .. options], () => Open(page))
            : throw new UsageException("Name a page. The options of play may follow.");
}
