/*
 * Splits a skill's explanations into statuses, shown as icon cards, and terms, shown as a name
 * with a text. SetData replaces the content of both lists at each call. Fill makes the status
 * cards from one template, while the terms are cloned singly, because each picks one of three
 * templates by its kind.
 */
namespace Velmora.Client.Features.Skills.Cards;

/// <summary>Explains the statuses and the terms that a skill's description names.</summary>
public sealed class StatusFunctionListUI : Component
{
    private StatusIconUI StatusIconUITemplate;
    private SkillFunctionUI SkillFunctionUITemplate,
        BuffSkillFunctionUITemplate,
        DeBuffSkillFunctionUITemplate;
    private List<StatusIconUI> StatusIconUIList = [];
    public readonly List<SkillFunctionUI> SkillFunctionUIList = [];

    public void SetData(IEnumerable<SkillTipsExtraInfo> inInfos)
    {
        // A lookup gives an empty sequence for a missing key, so either kind may be absent.
        var byIsStatus = inInfos.ToLookup(info => info.InfoType == ESkillTipsExtraInfoType.Status);
        // OfType drops nulls, so an id without static data gets no card.
        var statuses = byIsStatus[true]
            .Select(info => StatusStaticData.GetStaticData(info.ID))
            .OfType<StatusStaticData>();
        StatusIconUIList = StatusIconUITemplate.Fill(statuses, (card, status) => card.SetData(status));

        // The old entries are destroyed before new ones join the same parent, and the list is
        // cleared so that it holds no destroyed entry.
        SkillFunctionUIList.ForEach(entry => entry.SceneObject.DestroyNow());
        SkillFunctionUIList.Clear();
        foreach (var info in byIsStatus[false])
        {
            var template = GetSkillFunctionUITemplate(info);
            // The template is hidden, so its clone has to be made active.
            SkillFunctionUIList.Add(template.Clone(template.SceneObject.Parent, isActive: true));
            SkillFunctionUIList[^1].SetData(info);
        }
    }

    /// <summary>
    /// IsBuff counts only for a StatusList; other types take the plain template whatever it says.
    /// </summary>
    public SkillFunctionUI GetSkillFunctionUITemplate(SkillTipsExtraInfo inInfo) =>
        inInfo.InfoType != ESkillTipsExtraInfoType.StatusList ? SkillFunctionUITemplate
        : inInfo.IsBuff ? BuffSkillFunctionUITemplate
        : DeBuffSkillFunctionUITemplate;

    [Template("Skill/StatusFunctionListUI")]
    static Node Build(StatusFunctionListUI ui) =>
        Column(
                Use(StatusIconUI.Detail).As(out ui.StatusIconUITemplate).Hidden(),
                Term(Style.Strong.Gold).As(out ui.SkillFunctionUITemplate),
                Term(Style.Strong.Accent).As(out ui.BuffSkillFunctionUITemplate),
                Term(Style.Strong.Danger).As(out ui.DeBuffSkillFunctionUITemplate)
            )
            .Gap(Space.XS);

    /// <summary>
    /// The three templates differ only in the style of the name.
    /// </summary>
    static Node Term(Style style) =>
        Part<SkillFunctionUI>(term =>
                Card().Gap(2).Column(Label(style).As(out term.Name), Paragraph(Style.Caption).As(out term.Description))
            )
            .Hidden();
}
