namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the icon atlases, each picture large and at the size of a list's cell, and of the banners.</summary>
public sealed class IconsStop : TourStop
{
    private const int Columns = 10;
    private const int Rows = 6;
    private const float Large = 124;
    private const float Small = 56;

    private static readonly (string Name, string[] Atlases)[] Subjects =
    [
        ("Items", ["Icon/Item"]),
        ("Gear", ["Icon/Equip", "Icon/Set", "Icon/Artifact"]),
        ("Marks", ["Icon/Group", "UI/Image/UI_iconz", "UI/Image/UI_PVP", "UI/Image/UI_Stage"]),
        ("Skills", ["Icon/Skill"]),
        ("Statuses", ["Icon/Status"]),
    ];

    protected override void Visit()
    {
        foreach (var (name, atlases) in Subjects)
        {
            foreach (var (page, addresses) in atlases.SelectMany(PicturesOf).Chunk(Columns * Rows).Index())
                Sheet($"{name}-{page + 1}", addresses);
        }
        LookAtBanners();
    }

    private void LookAtBanners()
    {
        // Their words need the language file.
        Start();
        var sheet = NewSheet();
        var files = Directory.GetFiles(Path.Combine(App.ContentFolder, "UI/Banner"), "*_ENG.template");
        foreach (var (index, file) in files.Order(StringComparer.Ordinal).Index())
        {
            var banner = AssetStore.Load<SceneObject>($"UI/Banner/{Path.GetFileName(file)}").Clone(sheet);
            banner.LocalPosition = (
                new Vector2(index % 3 - 1, 1 - index / 3) * (banner.SizeDelta + new Vector2(Space.L))
            ).WithZ();
        }
        Look("Banners");
    }

    private static SceneObject NewSheet()
    {
        var sheet = new SceneObject("Sheet").Add<Canvas>().SceneObject;
        Place(sheet, Vector2.Zero, Screen.Size).Shape = new(Tone.Panel.Bright);
        return sheet;
    }

    private static IEnumerable<string> PicturesOf(string atlas) =>
        Directory
            .GetFiles(Path.Combine(App.ContentFolder, atlas))
            .Select(file => $"{atlas}[{Path.GetFileNameWithoutExtension(file)}]")
            .Order(StringComparer.Ordinal);

    private void Sheet(string name, string[] addresses)
    {
        var sheet = NewSheet();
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
