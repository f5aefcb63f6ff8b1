/*
 * Checks conversations at two levels: each drama's role, precondition and lines, then each dialog
 * line's links, speaker and pictures.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the messenger's conversations.</summary>
public sealed class LineLint : TableLint
{
    protected override void Check()
    {
        Each<LineDramaStaticData>(row =>
        {
            Row<RoleStaticData>(row.RoleID);
            Row<LineDramaStaticData>(row.PreconditionID);
            Rows<ActivityStaticData>(row.ActivityIDs);
            Picture(row.DramaIcon);
            Require(row.LineDialogStaticDatas.Count > 0, "it has no lines");
            // A precondition without a row falls back to the row itself, so the roles agree and
            // this rule stays quiet; the Row call above covers that lookup.
            Require(
                (LineDramaStaticData.GetStaticData(row.PreconditionID) ?? row).RoleID == row.RoleID,
                "it never opens, because its precondition is another role's"
            );
        });
        Each<LineDialogStaticData>(row =>
        {
            Row<LineDramaStaticData>(row.DramaID);
            Rows<LineDialogStaticData>(row.NextDialogIDs);
            Text(row.Dialog);
            // SpeakerString may hold a role's ID or a text, so it is checked as a text only when
            // no role has that ID.
            if (row.IsRoleDialog && RoleStaticData.GetStaticData(row.SpeakerString) is null)
                Text(row.SpeakerString);
            Picture(row.SpeakerIcon, row.DialogDramaImage);
            Template(row.DialogImageTemplate);
            AllExist("drama", [row.DialogDramaID], DialogStaticData.DramaStaticDataMap.ContainsKey);
        });
    }
}
