/*
 * Draws the Wardens on sheets without opening the lobby, so the texts are loaded by hand first.
 * Figure, Head and Clips give one drawing action per cell, and Sheet lays them out by its column
 * count. Cut-ins are animated scenes of their own and are stepped by hand.
 */
using Velmora.Tools.Lint;

namespace Velmora.Tools.Tour;

/// <summary>Contact sheets of the Wardens: figures, skins, heads, moods, clips and a cut-in.</summary>
public sealed class CastStop : SheetStop
{
    private static readonly string[] Team = ["H076", "H011", "H012", "H013"];

    protected override void Visit()
    {
        LocalizationText.Load(Languages.ENG, ContentFiles.ReadText("StaticData/Text/ENG.txt"));
        var cast = FiguresIn("Hero");

        Sheet("Figures", 7, cast.Select(id => Figure(id)));
        foreach (var group in cast.Chunk(8))
            Sheet($"Close-{group[0]}", 4, group.Select(id => Figure(id)));
        Sheet("Dented", 7, cast.Select(id => Figure(id, skin: "LV2")));
        Sheet("Cracked", 7, cast.Select(id => Figure(id, skin: "LV3")));
        Sheet("Awakened", 7, cast.Select(id => Figure(id, model: "Sex")));
        // Makes one sheet of heads for each letter; B gets ten columns and the others seven.
        foreach (var size in "SMBL")
            Sheet($"Heads-{size}", size == 'B' ? 10 : 7, cast.Select(id => Head(id, size)));
        // With as many columns as moods, each row holds one Warden of the team.
        Sheet(
            "Moods",
            ModelLint.Moods.Length,
            Team.SelectMany(id => ModelLint.Moods.Select(mood => Figure(id, mood, 0.6f)))
        );
        // Nine columns match the nine actions from Clips, so each row is one Warden, four to a
        // sheet. The first ID in a group keeps the sheet names apart.
        foreach (var group in cast.Chunk(4))
            Sheet($"Clips-{group[0]}", 9, group.SelectMany(Clips));
        foreach (var id in Team[..2])
            LookAtCutIn(id);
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

    private void LookAtCutIn(string id)
    {
        var animator = AssetStore
            .Load<SceneObject>($"Hero/{id}/UIa_SklCutin2_{id}.template")
            .Clone(NewSheet())
            .Get<Animator>()!;
        // Speed 0 keeps the animator from running on by itself, so the looks fall at 0.45 and,
        // after the second step, 0.9.
        animator.Speed = 0;
        animator.SetBool("Player", true);
        foreach (var moment in (string[])["In", "Pose"])
        {
            animator.Advance(0.45f);
            Look($"CutIn-{id}-{moment}");
        }
    }
}
