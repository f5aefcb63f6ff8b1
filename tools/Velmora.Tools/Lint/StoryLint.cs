/*
 * Checks each dialog row: that it can be found and played within its drama, and that the texts,
 * pictures, templates and role it names exist.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the dramas.</summary>
public sealed class StoryLint : TableLint
{
    protected override void Check() =>
        Each<DialogStaticData>(row =>
        {
            // The lookup gives one row for a UniID, so a row that shares its UniID with another
            // fails when the other is returned. Rows without a DramaID are exempt.
            Require(
                row.DramaID is "" || DialogStaticData.GetStaticData(row.UniID) == row,
                "its ID comes again in its drama"
            );
            Require(
                row.DramaID is "" || DramaStaticData.GetDramData(row.DramaID)!.DialogDatas.Contains(row),
                "it never plays, because its drama starts again further down"
            );
            Text(Shown(row.Scene, row.Speaker, row.Dialog));
            Row<RoleStaticData>(row.TalkSoundSpeaker);
            Picture(row.Icon);
            Template(Shown(row.DialogArea, row.Music, row.Sound, row.TalkSound));
            Template(Shown(row.DialogBGStaticDatas.SelectMany(layer => StaticDataHelper.GetListStrings(layer.BG))));
            Json<DialogSpecialFun>(row.SpecialFun);
            foreach (
                var slot in Enumerable.Range(0, DialogStaticData.RoleSlotCount).Select(row.GetRoleDialogStaticData)
            )
                Template(Shown(slot.Role, slot.RoleEffects));
        });

    /// <summary>
    /// Drops the cells that hold No_Key, which would otherwise be looked up as if they named a text
    /// or template.
    /// </summary>
    private static IEnumerable<string> Shown(params IEnumerable<string> cells) =>
        cells.Where(cell => cell != DialogStaticData.No_Key);
}
