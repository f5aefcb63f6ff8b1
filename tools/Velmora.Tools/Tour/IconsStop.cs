namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the icon atlases, each picture large and at the size of a list's cell.</summary>
public sealed class IconsStop : TourStop
{
    private const int Columns = 10;
    private const int Rows = 6;
    private const float Large = 124;
    private const float Small = 56;

    private static readonly string[] Atlases = ["Icon/Item", "Icon/Skill", "Icon/Status"];

    protected override void Visit()
    {
        foreach (var atlas in Atlases)
        {
            foreach (var (page, addresses) in PicturesOf(atlas).Chunk(Columns * Rows).Index())
                Sheet($"{Path.GetFileName(atlas)}-{page + 1}", addresses);
        }
    }

    private static IEnumerable<string> PicturesOf(string atlas) =>
        Directory
            .GetFiles(Path.Combine(App.ContentFolder, atlas))
            .Select(file => $"{atlas}[{Path.GetFileNameWithoutExtension(file)}]")
            .Order(StringComparer.Ordinal);

    private void Sheet(string name, string[] addresses)
    {
        var sheet = new SceneObject("Sheet").Add<Canvas>().SceneObject;
        Place(sheet, Vector2.Zero, Screen.Size).Color = Color.Hex(0x2A3066);
        var cell = Screen.Size / new Vector2(Columns, Rows);
        foreach (var (index, address) in addresses.Index())
        {
            var centre = new Vector2(index % Columns - (Columns - 1) / 2f, (Rows - 1) / 2f - index / Columns) * cell;
            var sprite = AssetStore.Load<Sprite>(address);
            Place(sheet, centre - new Vector2(Small / 2, 0), new(Large)).Sprite = sprite;
            Place(sheet, centre + new Vector2(Large / 2, -Small / 2), new(Small)).Sprite = sprite;
        }
        Look(name);
        sheet.DestroyNow();
    }

    private static Image Place(SceneObject sheet, Vector2 centre, Vector2 size) =>
        new SceneObject("Picture", sheet) { SizeDelta = size, LocalPosition = centre.WithZ() }.Add<Image>();
}
