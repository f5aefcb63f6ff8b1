/*
 * Makes a sprite from a data file that names a cut-out figure and a rectangle of it: Serves claims
 * an address only where that file exists, and Load binds it to a Crop, whose art records the
 * picture.
 */
namespace Velmora.Engine.Animation.Skeletons;

/// <summary>Serves a picture's address from a ".crop" file, which shows an area of a figure.</summary>
internal sealed class CropLoader : IAssetLoader
{
    private const string Extension = "crop";

    public Type AssetType => typeof(Sprite);

    public bool Serves(AssetAddress address) =>
        address.Extension is "" or "png" or Extension && DataFile.Exists(FileOf(address));

    public object Load(AssetAddress address)
    {
        var crop = new DataBinder().Read<Crop>(DataFile.Read(FileOf(address)));
        // In the units of the drawing's viewBox, y down, because parts keep their places there.
        var area = SKRect.Create(crop.View.X, crop.View.Y, crop.View.Width, crop.View.Height);
        return crop.Art!.Crop(Path.GetFileName(address.Path), area, crop.Skin, crop.Without);
    }

    private static string FileOf(AssetAddress address) => $"{address.Path}.{Extension}";

    private sealed class Crop : IDataCheck
    {
        public CutOut? Art { get; set; }
        public Rect View { get; set; }
        /// <summary>
        /// Left empty, it shows only parts that have no class.
        /// </summary>
        public string Skin { get; set; } = "";
        /// <summary>
        /// Matches whole part names, so "head" still leaves "head-plume" in.
        /// </summary>
        public List<string> Without { get; set; } = [];

        public void CheckData()
        {
            if (Art is null || View.Width <= 0 || View.Height <= 0)
                throw new FormatException("A crop needs Art, and a View of [x, y, width, height].");
        }
    }
}
