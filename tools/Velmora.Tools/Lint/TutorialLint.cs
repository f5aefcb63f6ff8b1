/*
 * Goes through four tables row by row, handing each row's links, texts and pictures to the
 * inherited checks and stating the remaining rules with Require.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the tutorials and the help book.</summary>
public sealed class TutorialLint : TableLint
{
    protected override void Check()
    {
        Each<TutorialStaticData>(row =>
        {
            row.ConditionStringList.ForEach(cell => Json<EventCondition>(cell));
            // Fails only when the first step has neither a button nor a dialog; a null step
            // matches no pattern and passes.
            Require(row.GetStep(0) is not { ButtonIDSet.Count: 0, DialogBindID: "" }, "its first step names no target");
        });
        Each<TutorialStepStaticData>(row =>
        {
            Require(row.TutoID is not "", "it belongs to no tutorial");
            Row<TutorialStaticData>(row.TutoID);
            Row<RoleStaticData>(row.TeacherRole);
            Text(row.Teacher, row.Description);
            Picture(row.TeacherIcon);
            Template(row.MaskObject, row.Illustration, row.TalkSound);
        });
        Each<GuideDocumentStaticData>(row =>
        {
            Text(row.Name);
            // A section looks up its chapter's row, with the last field empty; other rows look up
            // their part's, with both later fields empty.
            Row<GuideDocumentStaticData>(
                GuideDocumentStaticData.CreatID(row.Part, row.IsSection ? row.Chapter : "", "")
            );
            Require(!row.IsSection || row.GuidePageStaticDatas.Count > 0, "the section has no page");
        });
        Each<GuidePageStaticData>(row =>
        {
            Row<GuideDocumentStaticData>(row.GuideDocumentID);
            Text(row.Title, row.Content);
            Picture(row.Illustration);
        });
    }
}
