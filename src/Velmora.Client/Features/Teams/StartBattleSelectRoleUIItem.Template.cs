/*
 * Builds the slot's layout and binds its parts to the fields that the rest of the class switches
 * on and off. The name plate lies inside the figure, and the add and change targets share a box,
 * so hiding the parent hides them as well. Parts that depend on a role or a selection start
 * hidden, which matches an empty, unselected slot.
 */
namespace Velmora.Client.Features.Teams;

public sealed partial class StartBattleSelectRoleUIItem
{
    /// <summary>
    /// Height kept at the slot's foot for the name plate. The figure, the discs and the plus sign
    /// are placed from it and move together when it changes: at 104 the discs are offset by 110 and
    /// the plus sign by 194.
    /// </summary>
    private const float PlateHeight = 104;

    /// <summary>
    /// AddButton and ChangeButton must stay siblings in the last box, because the slot's code
    /// reaches that box through AddButton.Parent. Both call OnRoleChangeButton, so the board
    /// receives the same action from either.
    /// </summary>
    [Template("Team/StartBattleSelectRoleUIItem")]
    static Node Build(StartBattleSelectRoleUIItem ui) =>
        Box(height: 590)
            .OnClick(ui.OnUIClick)
            .With<ControlLook>(look => look.HeldState = EControlState.Normal)
            .Over(
                Ground(Tone.Panel).Faded(0.9f),
                Ground(Tone.Primary).As(out ui.SelectedTip).Hidden(),
                Box(360, 520).On(Tone.Gain.Glow).As(out ui.ImprintEffect).Hidden(),
                Box(360, 520).On(Tone.Primary.Glow).As(out ui.SelfImprintEffect).Hidden(),
                Icon(EIcon.Plus, 72).Tint(Theme.Muted).At(EAnchor.Bottom, 0, PlateHeight + 90).As(out ui.EmptyTip),
                Part<RoleInfoUI>(info => info.Figure(0.56f).Over(NamePlate().As(out ui.RoleIconUI)))
                    .Fill(new(0, 0, 0, PlateHeight + Space.M))
                    .As(out ui.Figure)
                    .Hidden(),
                Row(
                        Ribbon("UI_Team_Guest").As(out ui.NPCTip).Hidden(),
                        Use(StatusIconUI.Small).As(out ui.SideStoryStatusIconUI).Hidden(),
                        IconButton(EIcon.Info)
                            .On(Surface.Secondary)
                            .Named("Info")
                            .As(out ui.InfoButton)
                            .OnClick(ui.OnRoleInfoButton)
                            .Hidden(),
                        IconButton(EIcon.Close)
                            .On(Surface.Danger)
                            .Named("Remove")
                            .As(out ui.RemoveButton)
                            .OnClick(ui.OnRoleRemoveButton)
                            .Hidden()
                    )
                    .At(EAnchor.Top)
                    .As(out ui.TopControls),
                Box()
                    .Fill()
                    .Hidden()
                    .Over(
                        Target(EIcon.Down).Named("Add").As(out ui.AddButton).OnClick(ui.OnRoleChangeButton),
                        Target(EIcon.Swap).Named("Change").As(out ui.ChangeButton).OnClick(ui.OnRoleChangeButton)
                    )
            );

    /// <summary>
    /// Scaling the height by 0.24 flattens the 240 by 240 disc to about 58, so that it looks like
    /// ground seen at an angle. The slot uses one as its base and one in the primary tone as the
    /// selection mark.
    /// </summary>
    static Node Ground(Tone tone) =>
        Box(240, 240)
            .On(tone.Pill with { Line = Theme.Muted, LineWidth = 5 })
            .Set<SceneObject>(disc => disc.LocalScale = new(1, 0.24f, 1))
            .At(EAnchor.Bottom, 0, PlateHeight + 6);

    /// <summary>
    /// The offset counts from the figure's bottom edge, which Build raises by PlateHeight +
    /// Space.M; the same amount downwards brings the plate back to the slot's foot, so the two must
    /// change together.
    /// </summary>
    static Node NamePlate() =>
        Part<RoleIconUI>(icon =>
            Card(260, PlateHeight - Space.S)
                .Pad(Space.S, 0)
                .Gap(Space.XS)
                .Row(
                    Picture(48).As(out icon.ElementIcon),
                    Column(
                            Row(Label(Style.Strong).As(out icon.Name).Grow()),
                            Row(
                                    StarMarks(icon.StarList, 22, icon.AwakenStarList),
                                    Spacer(),
                                    Label(Style.Small.Muted).As(out icon.LvTextLv)
                                )
                                .Gap(0)
                        )
                        .Gap(2)
                        .Grow()
                )
                .At(EAnchor.Bottom, 0, -PlateHeight - Space.M)
        );

    /// <summary>The whole slot takes the picked role. Its mark stands mid-slot, clear of what the board shows along its top.</summary>
    static Node Target(EIcon icon) =>
        Box()
            .On(
                Surface.Frame with
                {
                    Top = Theme.Accent.WithAlpha(0.02f),
                    Bottom = Theme.Accent.WithAlpha(0.14f),
                    Line = Theme.Accent.WithAlpha(0.7f),
                }
            )
            .Fill(new(6, 0, 6, -6))
            .Over(Emblem(icon, Tone.Accent, Space.Control).At(EAnchor.Center))
            .Hidden();
}
