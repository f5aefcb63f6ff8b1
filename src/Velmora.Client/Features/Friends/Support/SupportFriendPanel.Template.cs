/*
 * Lays out the page where roles are put into support slots, with the slots and the automatic
 * choice on the left and the role list on the right. Building it fills SupportUIList and
 * RoleListUIControl, which the rest of the class relies on.
 */
namespace Velmora.Client.Features.Friends.Support;

public sealed partial class SupportFriendPanel
{
    /// <summary>
    /// One slot is made for each entry of SupportJobControl.SlotJobs, four to a row, and gathered
    /// in SupportUIList. A change to SlotJobs therefore changes the grid without an edit here.
    /// </summary>
    [Template(Name)]
    static Node Build(SupportFriendPanel ui) =>
        Page(
            "UI_Support_SlotsTitle",
            Split(
                Panel()
                    .Grow()
                    .Column(
                        Grid(4, SupportJobControl.SlotJobs.Select(job => Slot(job).Into(ui.SupportUIList)))
                            .Gap(Space.M)
                            .Grow(),
                        PrimaryButton("UI_Support_Auto")
                            .Named("Auto")
                            .Guarded()
                            .OnClick(ui.OnAutoSelectRole)
                            .Self(EAlign.End)
                    ),
                Panel(TeamPanel.SideWidth)
                    .Column(RoleListUIControl.Tiles(Use(RoleIconUI.Small)).As(out ui.RoleListUIControl).Grow())
            )
        );

    /// <summary>
    /// The job is used for the node's name and the badge caption, and the clicks go to
    /// StartBattleSelectRoleUIItem. The info, remove and selection parts start hidden, as a slot is
    /// built before it has a role. AddButton and ChangeButton are bound as well, but they sit in a
    /// box that starts hidden, so neither is seen while that box stays so. The icon takes no
    /// clicks, which leaves them to the card.
    /// </summary>
    static Node Slot(SupportJobType job) =>
        Part<StartBattleSelectRoleUIItem>(slot =>
            Card(height: 320)
                .Named($"{job}")
                .OnClick(slot.OnUIClick)
                .Column(
                    Part<SupportJobControl>(badge => badge.Caption(job)),
                    Use(RoleIconUI.Small).Size(168).Unclickable().As(out slot.RoleIconUI),
                    Row(
                            IconButton(EIcon.Info)
                                .On(Surface.Secondary)
                                .Named("Info")
                                .OnClick(slot.OnRoleInfoButton)
                                .As(out slot.InfoButton)
                                .Hidden(),
                            IconButton(EIcon.Close)
                                .On(Surface.Danger)
                                .Named("Remove")
                                .OnClick(slot.OnRoleRemoveButton)
                                .As(out slot.RemoveButton)
                                .Hidden()
                        )
                        .Height(Space.Control)
                )
                .Gap(Space.S)
                .Center()
                .Over(
                    SelectionFrame().As(out slot.SelectedTip).Hidden(),
                    Box()
                        .Fill()
                        .Hidden()
                        .Over(
                            Box().As(out slot.AddButton),
                            Target().Named("Place").OnClick(slot.OnRoleChangeButton).As(out slot.ChangeButton)
                        )
                )
        );

    /// <summary>
    /// A frame that fills its parent, with a down arrow at the bottom. It has no name or handler of
    /// its own, so the caller adds both.
    /// </summary>
    static Node Target() =>
        Box()
            .On(Tone.Accent.Frame)
            .Fill()
            .Over(Emblem(EIcon.Down, Tone.Accent, Space.Control).At(EAnchor.Bottom, 0, Space.M));
}
