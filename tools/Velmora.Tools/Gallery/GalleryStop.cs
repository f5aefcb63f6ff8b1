/*
 * Takes looks at the gallery's pages, once per language. Visit swaps the text map first, then
 * opens the pages through Open; LookOnEveryScreen adds one resize and one look for each entry of
 * Screens. Both hand the canvas back still open, and Visit destroys it before it opens the next
 * page.
 */
using Velmora.Tools.Tour;

namespace Velmora.Tools.Gallery;

/// <summary>Shows the gallery on screens of four shapes, in English and in Chinese, and its passes on one.</summary>
public sealed class GalleryStop : TourStop
{
    private static readonly (int Width, int Height)[] Screens = [(1280, 720), (2560, 1440), (2520, 1080), (1440, 1080)];

    /// <summary>Opens a page of the gallery alone on a canvas, and returns that canvas's object.</summary>
    public static SceneObject Open<T>()
        where T : Component
    {
        var canvas = new SceneObject("Gallery").Add<Canvas>().SceneObject;
        AssetStore.Load<SceneObject>($"{Template.Of(typeof(T)).Address}.template").Clone(canvas);
        return canvas;
    }

    protected override void Visit()
    {
        foreach (var language in (Languages[])[Languages.ENG, Languages.CHS])
        {
            // The map is set before any page opens, because WardensPage turns keys into text once,
            // in OnStart, and would keep the earlier language.
            LocalizationText.KeyTextMap = GalleryFiles.Texts(language);
            LookOnEveryScreen<WardensPage>(language).DestroyNow();
            var controls = LookOnEveryScreen<ControlsPage>(language);

            // LookOnEveryScreen leaves the screen at 1440x1080, the last of Screens, so the size
            // is set again before the input steps.
            Screen.Resize(1920, 1080);
            Type("Memo", RichText.Strip(LocalizationText.GetText("Gallery_Rich")));
            Press(EKey.Control, EKey.Shift, EKey.Left);
            Look($"Typing-{language}");
            Click("Order");
            Look($"Dropdown-{language}");
            Click("Option1");
            Click("Ask");
            Look($"Dialog-{language}");
            controls.DestroyNow();

            Screen.Resize(1920, 1080);
            var passes = Open<PassesPage>();
            Look($"Passes-{language}");
            passes.DestroyNow();
        }
    }

    private SceneObject LookOnEveryScreen<T>(Languages language)
        where T : Component
    {
        var canvas = Open<T>();
        foreach (var (width, height) in Screens)
        {
            Screen.Resize(width, height);
            Look($"{typeof(T).Name}-{language}-{width}x{height}");
        }
        return canvas;
    }
}
