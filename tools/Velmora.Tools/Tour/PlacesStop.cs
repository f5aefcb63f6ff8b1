/*
 * Clones the Bg_ templates of the content folder one by one onto a single canvas and takes a
 * picture of each under its file name, in ordinal order so that the sequence is the same on each
 * run.
 */
namespace Velmora.Tools.Tour;

/// <summary>Every backdrop of the world, as it fills the window.</summary>
public sealed class PlacesStop : TourStop
{
    private const string Folder = "UI/Image/BG";

    protected override void Visit()
    {
        var canvas = new SceneObject("Places").Add<Canvas>().SceneObject;
        foreach (
            var file in Directory
                .GetFiles(Path.Combine(App.ContentFolder, Folder), "Bg_*.template")
                .Order(StringComparer.Ordinal)
        )
        {
            var place = AssetStore.Load<SceneObject>($"{Folder}/{Path.GetFileName(file)}").Clone(canvas);
            Look(Path.GetFileNameWithoutExtension(file));
            // Removed before the next clone, or the backdrops would pile up on the shared canvas.
            place.DestroyNow();
        }
    }
}
