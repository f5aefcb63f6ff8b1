using Velmora.Tools.Lint;

namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the Wardens: figures, skins, heads, moods, clips and a cut-in.</summary>
public sealed class CastStop : TourStop
{
    private const float CellHeight = 760;
    private const float Floor = 0.06f;

    private static readonly string[] Team = ["H076", "H011", "H012", "H013"];

    private SceneObject? sheet;

    protected override void Visit()
    {
        var cast = DerivedFiles
            .List()
            .Where(file => file.StartsWith("Hero/", StringComparison.Ordinal))
            .Select(file => file.Split('/')[1])
            .Distinct()
            .ToList();

        Sheet("Figures", 7, cast.Select(id => Figure(id)));
        foreach (var group in cast.Chunk(8))
            Sheet($"Close-{group[0]}", 4, group.Select(id => Figure(id)));
        Sheet("Dented", 7, cast.Select(id => Figure(id, skin: "LV2")));
        Sheet("Cracked", 7, cast.Select(id => Figure(id, skin: "LV3")));
        Sheet("Awakened", 7, cast.Select(id => Figure(id, model: "Sex")));
        foreach (var size in "SMBL")
            Sheet($"Heads-{size}", size == 'B' ? 10 : 7, cast.Select(id => Head(id, size)));
        Sheet(
            "Moods",
            ModelLint.Moods.Length,
            Team.Intersect(cast).SelectMany(id => ModelLint.Moods.Select(mood => Figure(id, mood, 0.6f)))
        );
        foreach (var group in cast.Chunk(4))
            Sheet($"Clips-{group[0]}", 9, group.SelectMany(Clips));
        LookAtCutIn(Team[0]);
    }

    private static IEnumerable<Action<SceneObject>> Clips(string id) =>
        [
            Figure(id, "ATK", 0.25f),
            Figure(id, "ATK", 0.37f),
            Figure(id, "Skill", 0.48f),
            Figure(id, "Skill", 0.64f),
            Figure(id, "Cast", 0.8f),
            Figure(id, "Dmg", 0.16f),
            Figure(id, "Dead", 1),
            Figure(id, "Victory", 1.2f),
            Figure(id, "Touch", 0.6f),
        ];

    private static Action<SceneObject> Figure(
        string id,
        string trigger = "",
        float seconds = 0,
        string skin = "LV1",
        string model = "Lobby"
    ) =>
        cell =>
        {
            var figure = AssetStore.Load<SceneObject>($"Hero/{id}/{id}_{model}.template").Clone(cell);
            figure.LocalScale = new(Math.Min(cell.SizeDelta.Y, cell.SizeDelta.X * 1.2f) / CellHeight);
            figure.LocalPosition = new(0, cell.SizeDelta.Y * (Floor - 0.5f), 0);
            var skeleton = figure.GetInChildren<Skeleton>()!;
            skeleton.Skin = skin;
            var animator = skeleton.Get<Animator>()!;
            animator.Speed = 0;
            animator.SetTrigger(trigger);
            animator.Advance(seconds);
        };

    private static Action<SceneObject> Head(string id, char size) =>
        cell =>
        {
            var sprite = AssetStore.Load<Sprite>($"Icon/Head[{id}_{size}]");
            var fit = (cell.SizeDelta - new Vector2(Space.S)) / sprite.Size;
            cell.SizeDelta = sprite.Size * Math.Min(fit.X, fit.Y);
            cell.Add<Image>().Color = Theme.Line;
            new SceneObject(id, cell) { SizeDelta = cell.SizeDelta }
                .Add<Image>()
                .Sprite = sprite;
        };

    private void Sheet(string name, int columns, IEnumerable<Action<SceneObject>> cells)
    {
        var (page, fills) = (NewSheet(), cells.ToList());
        var rows = (fills.Count + columns - 1) / columns;
        var size = Screen.Size / new Vector2(columns, rows);
        foreach (var (index, fill) in fills.Index())
        {
            var place = new Vector2(index % columns - (columns - 1) / 2f, (rows - 1) / 2f - index / columns) * size;
            fill(new SceneObject("Cell", page) { SizeDelta = size, LocalPosition = place.WithZ() });
        }
        Look(name);
    }

    private void LookAtCutIn(string id)
    {
        var animator = AssetStore
            .Load<SceneObject>($"Hero/{id}/UIa_SklCutin2_{id}.template")
            .Clone(NewSheet())
            .Get<Animator>()!;
        animator.Speed = 0;
        animator.SetBool("Player", true);
        foreach (var moment in (string[])["In", "Pose"])
        {
            animator.Advance(0.45f);
            Look($"CutIn-{moment}");
        }
    }

    private SceneObject NewSheet()
    {
        sheet?.DestroyNow();
        sheet = new SceneObject("Sheet").Add<Canvas>().SceneObject;
        new SceneObject("Ground", sheet) { SizeDelta = Screen.Size }
            .Add<Image>()
            .Color = Color.Hex(0x2A3066);
        return sheet;
    }
}
