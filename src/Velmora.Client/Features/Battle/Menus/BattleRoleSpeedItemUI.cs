/*
 * Shows one role as a row: its time progress, its face, its first skills and a shade when it is
 * dead. SetData is where a role comes in; the percentage, the buttons and the shade change only
 * when it is called again. The properties read through to the stored role and give empty or zero
 * values while there is none.
 */
namespace Velmora.Client.Features.Battle.Menus;

/// <summary>One fighter in the list of turns, with its progress and its skills.</summary>
public sealed class BattleRoleSpeedItemUI : Component
{
    private BattleRoleData? BattleRoleData;
    private BattleRoleInfoUI BattleRoleInfoUI;
    private BattleSkillUIButton SkillUIButtonTemplate;
    private List<BattleSkillUIButton> SkillUIButtonList = [];
    private TextLabel SpeedText;
    private SceneObject DeadLock;

    public List<SkillData> SkillList => BattleRoleData?.SkillContainer.GetAllSkills(BattleRoleData) ?? [];
    public List<StatusData> StatusDataList => BattleRoleData?.StatusContainer.StatusList ?? [];
    public float TimeValue => BattleRoleData?.RoleTimeInfo.NowTimeLength ?? 0;
    public bool IsDead => BattleRoleData is { IsDead: true };

    public void SetData(BattleRoleData inBattleRoleData)
    {
        // The role is stored first, because SkillList, TimeValue and IsDead read it in the steps
        // below.
        BattleRoleInfoUI.BattleRoleData = BattleRoleData = inBattleRoleData;
        // Skills beyond the button count are left out, which also bounds the buttons in the fixed
        // width of the row.
        SkillUIButtonList = SkillUIButtonTemplate.Fill(
            SkillList.Take(BattleSkillContainerUIControl.SkillUIButtonCount),
            (button, skill) => button.SetSkill(inBattleRoleData, skill)
        );
        // Progress is kept as a fraction: 0.42 reads "42%".
        SpeedText.Text = $"{MathHelper.RoundToInt(TimeValue * 100)}%";
        DeadLock.SetActive(IsDead);
    }

    internal static Node Look() =>
        Part<BattleRoleSpeedItemUI>(ui =>
            Card(height: 120)
                .Row(
                    Label(Style.Heading.Accent).Align(EAlign.End).Width(100).As(out ui.SpeedText),
                    BattleRoleInfoUI.InList().As(out ui.BattleRoleInfoUI).Grow(),
                    Row(BattleSkillUIButton.Small().As(out ui.SkillUIButtonTemplate).Hidden()).Width(312)
                )
                .Over(Dimming().As(out ui.DeadLock))
        );
}
