/*
 * Shows a card with the skill being played and the name of the role that plays it. Look builds the
 * card hidden and takes two handles to the same node: SkillInfo to fill it and Root to show it.
 * OnAction then fills, shows and replays it for an action.
 */
namespace Velmora.Client.Features.Battle.Hud;

/// <summary>Names the skill that is being played, and who plays it.</summary>
public sealed class BattleRoleSkillActionTip : Component
{
    private SkillInfoUI SkillInfo;
    private TextLabel RoleName;
    private SceneObject Root;
    private BattleAction? Action;

    public void OnAction(BattleData inBattleData, BattleAction inAction)
    {
        // An action without a skill, or whose source is not among the battle's roles, leaves the
        // card as it was.
        if (inAction.SkillData is null || inBattleData.RoleContainer.GetRoleByID(inAction.SourceID) is not { } source)
            return;
        Action = inAction;
        SkillInfo.SetSkillData(inAction.SkillData, source.RoleData);
        RoleName.Text = source.StaticData.CharacterName;
        // Without a stage the comparison is null == true, which is false, so the name gets the
        // enemy colour.
        RoleName.Color = BattleStageControl.Instance?.IsPlayerCamp(source.Camp) == true ? Theme.Accent : Theme.Danger;
        Root.SetActive(true);
        // Activating a card that is still up from an earlier skill changes nothing, so the
        // entrance is replayed explicitly.
        SceneObject.Replay();
    }

    internal static Node Look() =>
        Part<BattleRoleSkillActionTip>(ui =>
            Column(
                Part<SkillInfoUI>(skill =>
                        Card(BattleSkillContainerUIControl.HintWidth)
                            .Pad(Space.S)
                            .Gap(Space.S)
                            .Row(
                                Box(76, 76).Over(Picture().As(out skill.Icon).Fill()),
                                Column(Label(Style.Small).As(out ui.RoleName), Label(Style.Heading).As(out skill.Name))
                                    .Gap(0)
                                    .Grow()
                            )
                    )
                    .As(out ui.SkillInfo)
                    .As(out ui.Root)
                    .Arrive(x: Space.XL, y: 0)
                    .Hidden()
            )
        );
}
