/*
 * Builds contact sheets for the stops derived from it. Figure and Head do not draw at once: they
 * return actions that fill a cell later. Sheet makes a new page, divides the screen into equal
 * cells, runs one action in each and takes the picture. One page exists at a time, held in a field
 * and replaced by NewSheet.
 */
namespace Velmora.Tools.Tour;

/// <summary>A stop that lays art out on contact sheets.</summary>
public abstract class SheetStop : TourStop
{
    /// <summary>
    /// The cell height at which a figure stands at full scale, and below it the share of the cell
    /// left free under its feet.
    /// </summary>
    private const float CellHeight = 760;
    private const float Floor = 0.06f;

    private SceneObject? sheet;

    /// <summary>
    /// Takes the second part of each path under the folder, once each, since a figure has several
    /// files.
    /// </summary>
    protected static List<string> FiguresIn(string folder) =>
        [
            .. DerivedFiles
                .List()
                .Select(file => file.Split('/'))
                .Where(path => path[0] == folder)
                .Select(path => path[1])
                .Distinct(),
        ];

    protected static Action<SceneObject> Figure(
        string id,
        string trigger = "",
        float seconds = 0,
        string skin = "LV1",
        string model = "Lobby"
    ) =>
        cell =>
        {
            var figure = AssetStore
                .Load<SceneObject>($"{(id[0] == 'H' ? "Hero" : "Monster")}/{id}/{id}_{model}.template")
                .Clone(cell);
            // A cell 760 high gives scale 1 unless it is narrower than about 633, when the width
            // decides.
            figure.LocalScale = new(Math.Min(cell.SizeDelta.Y, cell.SizeDelta.X * 1.2f) / CellHeight);
            figure.LocalPosition = new(0, cell.SizeDelta.Y * (Floor - 0.5f), 0);
            var skeleton = figure.GetInChildren<Skeleton>()!;
            skeleton.Skin = skin;
            // Measured after the skin and first scale are set and before the trigger, so a wide
            // blow does not shrink the figure.
            figure.LocalScale *= Fit(cell, skeleton);
            var animator = skeleton.Get<Animator>()!;
            // With the speed at 0 the pose holds still for the picture; Advance picks the moment.
            animator.Speed = 0;
            animator.SetTrigger(trigger);
            animator.Advance(seconds);
        };

    /// <summary>How much a figure larger than the usual must shrink to stand whole in its cell at rest.</summary>
    private static float Fit(SceneObject cell, Skeleton skeleton)
    {
        // Both are in world space, so they can be compared. A figure 250 wide in a cell of 200
        // gives 0.8.
        var (room, drawn) = (cell.WorldRect, skeleton.Bounds.Transform(skeleton.SceneObject.LocalToWorld));
        var fit = Math.Min(room.Width / drawn.Width, room.Height * (1 - Floor) / drawn.Height);
        // Never enlarges, and leaves the scale alone when nothing is drawn.
        return drawn.Width > 0 && drawn.Height > 0 ? Math.Min(1, fit) : 1;
    }

    protected static Action<SceneObject> Head(string id, char size) =>
        cell =>
        {
            var sprite = AssetStore.Load<Sprite>($"Icon/Head[{id}_{size}]");
            // Keeps a margin and the icon's proportions; the cell itself then shrinks to the icon.
            var fit = (cell.SizeDelta - new Vector2(Space.S)) / sprite.Size;
            cell.SizeDelta = sprite.Size * Math.Min(fit.X, fit.Y);
            cell.Add<Image>().Shape = new(Theme.Line);
            new SceneObject(id, cell) { SizeDelta = cell.SizeDelta }
                .Add<Image>()
                .Sprite = sprite;
        };

    protected void Sheet(string name, int columns, IEnumerable<Action<SceneObject>> cells, Action? beforeLook = null)
    {
        var (page, fills) = (NewSheet(), cells.ToList());
        // Rounds up: 12 cells in 5 columns make 3 rows.
        var rows = (fills.Count + columns - 1) / columns;
        var size = Screen.Size / new Vector2(columns, rows);
        foreach (var (index, fill) in fills.Index())
        {
            // Counts from the page's centre, with rows going down. In that sheet of 12, index 7 is
            // column 2 of row 1 and lands at (0, 0).
            var place = new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * size;
            fill(new SceneObject("Cell", page) { SizeDelta = size, LocalPosition = place.WithZ() });
        }
        beforeLook?.Invoke();
        Look(name);
    }

    protected SceneObject NewSheet()
    {
        // The last page goes first, or it would remain in the scene with the new one.
        sheet?.DestroyNow();
        sheet = new SceneObject("Sheet").Add<Canvas>().SceneObject;
        new SceneObject("Ground", sheet) { SizeDelta = Screen.Size }
            .Add<Image>()
            .Shape = new(Color.Hex(0x2A3066));
        return sheet;
    }
}
