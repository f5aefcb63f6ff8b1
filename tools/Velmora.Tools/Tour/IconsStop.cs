/*
 * Lays out the game's pictures on sheets straight from the content folder, so a picture added to a
 * listed folder turns up without a change here. Visit goes through Subjects, lists each atlas
 * folder's files, and turns each name into an action that fills one cell of a sheet. Banners take
 * the same path, but clone a template instead of placing a sprite.
 */
namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the icons, each large and at the size of a list's cell, and of the lobby's banners.</summary>
public sealed class IconsStop : SheetStop
{
    private const int Columns = 10;
    private const int Rows = 6;
    private const float Large = 124;
    private const float Small = 56;

    /// <summary>
    /// Each atlas path serves twice: as a folder under the content folder to list names from, and
    /// as the prefix of the sprite's key. Name becomes the first part of the sheet's name.
    /// </summary>
    private static readonly (string Name, string[] Atlases)[] Subjects =
    [
        ("Items", ["Icon/Item"]),
        ("Goods", ["Icon/Store", "UI/Image/UI_VIP"]),
        ("Gear", ["Icon/Equip", "Icon/Set", "Icon/Artifact"]),
        ("Marks", ["Icon/Group", "UI/Image/UI_iconz", "UI/Image/UI_PVP", "UI/Image/UI_Stage", "CG/Carnival/Img"]),
        ("GuildWar", ["UI/Image/UI_Guild"]),
        ("Skills", ["Icon/Skill"]),
        ("Statuses", ["Icon/Status"]),
        ("Haven", ["UI/Image/UI_haven"]),
        ("Lines", ["UI/Icons"]),
    ];

    protected override void Visit()
    {
        // The banners' words need the language file.
        Start();
        foreach (var (name, atlases) in Subjects)
        {
            // A subject's atlases are joined before being cut into pages of 60, so a page may hold
            // icons of two atlases. For example, 100 item icons give Items-1 with 60 and Items-2
            // with 40.
            foreach (var (page, icons) in atlases.SelectMany(IconsIn).Chunk(Columns * Rows).Index())
                Sheet($"{name}-{page + 1}", Columns, icons);
        }
        Sheet("Banners", 3, NamesIn("UI/Banner", "*_ENG.template").Select(Banner));
    }

    /// <summary>
    /// Gives bare file names in ordinal order, since the order of GetFiles is not guaranteed and
    /// the sheets would otherwise shift between runs.
    /// </summary>
    private static IEnumerable<string> NamesIn(string folder, string pattern) =>
        Directory
            .GetFiles(Path.Combine(App.ContentFolder, folder), pattern)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order(StringComparer.Ordinal);

    private static IEnumerable<Action<SceneObject>> IconsIn(string atlas) =>
        NamesIn(atlas, "*").Select(name => Icon(AssetStore.Load<Sprite>($"{atlas}[{name}]")));

    private static Action<SceneObject> Icon(Sprite sprite) =>
        cell =>
        {
            // The two pictures touch without overlapping: the large one spans -90 to 34 across and
            // the small one 34 to 90, which centres the pair in the cell.
            Place(Large, new(-Small / 2, 0));
            Place(Small, new(Large / 2, -Small / 2));

            // The height follows the sprite's proportions: one of 200 by 100 becomes 124 by 62 at
            // the large size.
            void Place(float width, Vector2 centre) =>
                new SceneObject("Picture", cell)
                {
                    SizeDelta = sprite.Size * (width / sprite.Size.X),
                    LocalPosition = centre.WithZ(),
                }
                    .Add<Image>()
                    .Sprite = sprite;
        };

    /// <summary>
    /// NamesIn has cut the extension off, so it is put back here to load the template.
    /// </summary>
    private static Action<SceneObject> Banner(string name) =>
        cell => AssetStore.Load<SceneObject>($"UI/Banner/{name}.template").Clone(cell);
}
