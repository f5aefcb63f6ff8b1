/*
 * Turns a battle event or a ready message into one line of text with an optional status icon.
 * Describe picks the words by the first pattern that matches, so the order of its cases is a
 * ranking: an immune or resisted hit is named before the status that it tried to add. SetData then
 * writes the result to the label, and a line without words hides itself. A null result differs
 * from a pair of nulls: the first leaves the words alone and shows the line, the second hides it.
 */
namespace Velmora.Client.Features.Battle.Views;

/// <summary>One line over a fighter, which puts an event into a word or two.</summary>
public sealed class EventTipUI : Component
{
    /// <summary>
    /// The distance from one line to the next: a row is Pitch - 4 = 38 high and the list's column
    /// adds a gap of 4. The list also moves older stacks by this value, so the three must change
    /// together.
    /// </summary>
    internal const float Pitch = 42;

    private Image Icon;
    private TextLabel EventText;
    private BattleRoleEvent? RoleEvent;

    /// <summary>
    /// The words for an event, if it has any, and the icon of the status that it gave. Null for the removal of a status
    /// that is not known, whose line stays as it was.
    /// </summary>
    public static (string? Text, string? Icon)? Describe(BattleRoleEvent inEvent) =>
        inEvent switch
        {
            { IsShowTips: false } => (null, null),
            { HitInfo.HitType: ERoleEventType.Immune } => Say("UI_SkillFun_Immune"),
            { HitInfo.HitType: ERoleEventType.Resistance } => Say("UI_SkillFun_Resistence"),
            { EventFun: EFunction.RandomAddStatus or EFunction.AddStatus } => DescribeNewStatus(inEvent),
            { TipInfo: { Tip: EEventTip.RemoveStatus } tip } => StatusStaticData.GetStaticData(tip.ID) is { } row
                ? Say("UI_SkillFun_RemoveStatus", row.StatusName)
                : null,
            { EventFun: EFunction.AddRound or EFunction.SetTime } => Say("UI_SkillFun_AddRound"),
            { TimeDiff: > 0 } => Say("UI_SkillFun_AddTime"),
            { TimeDiff: < 0 } => Say("UI_SkillFun_DropTime"),
            { SkillCooldownDiffMap.Count: > 0 } => DescribeCooldowns(inEvent.SkillCooldownDiffMap.Values),
            { EventFun: EFunction.SetDieOut } => Say("UI_SkillFun_SetDieOut"),
            { TipInfo.Tip: EEventTip.Resistence } => Say("UI_SkillFun_Resistence"),
            { TipInfo.Tip: EEventTip.Counter } => Say("UI_SkillFun_Counter"),
            { TipInfo.Tip: EEventTip.AdditionSkill } => Say("UI_SkillFun_AddSkill"),
            { TipInfo.Tip: EEventTip.PinchSkill } => Say("UI_SkillFun_PinchSkill"),
            { TipInfo: { Tip: EEventTip.Artifect } tip } => (ArtifactStaticData.GetStaticData(tip.ID)?.Name, null),
            { TipInfo: { Tip: EEventTip.Message } tip } => Say(tip.ID ?? ""),
            { HitInfo.IsDodge: true } => Say("UI_SkillFun_Dodge"),
            { EventFun: EFunction.BlastBuff } => Say("UI_SkillFun_BlastBuff"),
            _ => (null, null),
        };

    public void SetData(BattleRoleEvent inEvent)
    {
        RoleEvent = inEvent;
        // The pattern fails only when Describe returns null; a pair of nulls still matches and
        // goes on to hide the line below.
        if (Describe(inEvent) is not var (text, icon))
        {
            Icon.SetActivity(false);
            SceneObject.SetActive(true);
            return;
        }
        SetData(text);
        // Comes after the text, because the overload for messages switches the icon off.
        Icon.ShowArt(icon);
    }

    public void SetData(string? inMessage)
    {
        Icon.SetActivity(false);
        EventText.SetTextValue(inMessage);
        SceneObject.SetActive(!string.IsNullOrEmpty(inMessage));
    }

    internal static Node Look() =>
        Part<EventTipUI>(ui =>
            Row(Picture(30).As(out ui.Icon), Label(Style.Strong).As(out ui.EventText))
                .Gap(6)
                .Height(Pitch - 4)
                .Pad(Space.S, 0)
                .On(Surface.Pill with { Line = Color.Clear })
        );

    private static (string?, string?) Say(string key) => (LocalizationText.GetText(key), null);

    private static (string?, string?) Say(string key, object value) => (LocalizationText.GetFormat(key, value), null);

    /// <summary>
    /// A rise wins over a fall: changes of 2 and -3 are told as 2 added, while 0 and -3 are told as
    /// 3 dropped. All zeros give no words. Max throws on an empty sequence, which the Count check
    /// in Describe rules out.
    /// </summary>
    private static (string?, string?) DescribeCooldowns(IEnumerable<int> changes) =>
        changes.Max() > 0 ? Say("UI_SkillFun_AddCoolDown", changes.Max())
        : changes.Min() < 0 ? Say("UI_SkillFun_DropCoolDown", -changes.Min())
        : default;

    /// <summary>A new status may have merged into one that was there, or given way to a stronger one of its group.</summary>
    private static (string?, string?) DescribeNewStatus(BattleRoleEvent change)
    {
        // Only the first new status is looked at, and it needs a name that is not empty.
        if (change.NewStatusList is not [{ StaticData: { StatusName.Length: > 0 } added }, ..])
            return default;
        // The same status is looked for first, and only then another of its group, so that an
        // exact match is not passed over for a neighbour that stands earlier in the list.
        var held =
            change.NowStatusList.FirstOrDefault(status => status.StaticID == added.ID)
            ?? change.NowStatusList.FirstOrDefault(status => status.StaticData?.Group == added.Group);
        if (held?.StaticData is not { } row)
            return default;
        // The words come from the status now held and the icon from the one added. A mergeable
        // status at 3 stacks reads as its name followed by X3; at 1 stack the name stands alone.
        return (row.CanMerge && held.NowStack > 1 ? $"{row.StatusName}X{held.NowStack}" : row.StatusName, added.Icon);
    }
}
