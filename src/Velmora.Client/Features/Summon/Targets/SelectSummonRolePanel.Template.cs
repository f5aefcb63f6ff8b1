/*
 * Lays out the dialog in which a player picks the Wardens that a summon aims at, and fills the
 * panel's fields through out arguments. The left column holds the filter row, the pool and the
 * strip of chosen Wardens; the right one holds either a hint or the details of one Warden, with
 * the buttons that act on it. Handlers belong to the panel, except those of the details and
 * comments buttons, which call their own parts. Both kinds of summon share this one tree, and the
 * panel's SetData and Refresh show or hide the parts that differ.
 */
namespace Velmora.Client.Features.Summon.Targets;

public sealed partial class SelectSummonRolePanel
{
    /// <summary>
    /// Width of one slot in the strip of chosen Wardens. The dialog is 1780 wide and the right
    /// column takes 640, which leaves at most 1140 for the left one, before gaps and padding; three
    /// slots ask for 960 of it. More slots are cloned while the panel runs, so a wider cell has to
    /// be checked against the greatest number of choices, not against the single slot in the tree.
    /// </summary>
    private const float CellWidth = 320;
    /// <summary>
    /// Used both for the slot and for the overlay that holds slots and chosen cells, so the strip
    /// keeps its height while slots are hidden or not yet cloned. The chosen cells come from a list
    /// of their own, which is not given this constant; after a change, check that they still cover
    /// the slots.
    /// </summary>
    private const float CellHeight = 172;

    /// <summary>
    /// The starting state is that of the Warden view: its tab is selected, and the artifact filter,
    /// the mystic pool and the aim button are hidden. Both tabs share one handler, which tells them
    /// apart by the toggle it receives, and both filter buttons share another, which goes by the
    /// current tab. The direct children of the detail column are switched together when a Warden is
    /// shown or cleared; the aim button's row lies one level deeper, so the visibility that SetData
    /// gave it survives this.
    /// </summary>
    [Template(Name)]
    static Node Build(SelectSummonRolePanel ui) =>
        Dialog(Label(Style.Heading).As(out ui.TitleText), ui.OnClose, width: 1780, height: 980)
            .Add(
                Split(
                    Column(
                            Row(
                                Row(
                                        ToggleTab("UI_Recruit_FilterRole", isSelected: true)
                                            .Named("ByWarden")
                                            .OnToggle(ui.OnClickFilterTypeToggleButton)
                                            .As(out ui.RoleFilterToggleButton),
                                        ToggleTab("UI_Recruit_FilterArtifact")
                                            .Named("ByArtifact")
                                            .OnToggle(ui.OnClickFilterTypeToggleButton)
                                            .As(out ui.ArtifactFilterToggleButton)
                                    )
                                    .Gap(Space.S)
                                    .As(out ui.ToggleRoot),
                                Spacer(),
                                ToggleSwitch("UI_Recruit_Uncollected")
                                    .Named("Uncollected")
                                    .OnToggle(ui.OnClickUnHaveToggleButton)
                                    .As(out ui.UnHaveToggleButton),
                                Part<RoleFilterButton>(filter =>
                                        FilterFace(out filter.NowSettingText, out filter.Selected)
                                    )
                                    .Named("RoleFilter")
                                    .OnClick(ui.OnOpenFilterTipPanle)
                                    .As(out ui.RoleFilterButton)
                                    .As(out ui.RoleFilterRoot),
                                Part<ArtifactFilterButton>(filter =>
                                        FilterFace(out filter.NowSettingText, out filter.Selected)
                                            .Over(Box().At(EAnchor.BottomLeft).As(out filter.ShowPos))
                                    )
                                    .Named("ArtifactFilter")
                                    .OnClick(ui.OnOpenFilterTipPanle)
                                    .As(out ui.ArtifactFilterButton)
                                    .As(out ui.ArtifactFilterRoot)
                                    .Hidden(),
                                Part<SummonTextTipButton>(tips =>
                                        SmallButton("UI_Recruit_Details").Named("Details").OnClick(tips.OnClick)
                                    )
                                    .As(out ui.SummonTextTipButton)
                            ),
                            Overlay(
                                    Use<RoleConnectArtifactListUI>().As(out ui.RoleConnectArtifactListUI),
                                    Use<RoleConnectArtifactListUI>()
                                        .Named("MysticPool")
                                        .As(out ui.MysticRoleConnectArtifactListUI)
                                        .Hidden()
                                )
                                .Grow(),
                            Column(
                                    Label(Style.Heading).As(out ui.SelectCountText),
                                    Overlay(
                                            Row(
                                                    // The chosen Wardens lie over the slots, which take no press.
                                                    Use<RoleConnectArtifactUI>()
                                                        .Size(CellWidth, CellHeight)
                                                        .Unclickable()
                                                        .As(out ui.HoleRoleConnectArtifactUITemplate)
                                                )
                                                .Gap(Space.M),
                                            Use<RoleConnectArtifactListUI>()
                                                .Named("Chosen")
                                                .As(out ui.SelectRoleConnectArtifactListUI)
                                        )
                                        .Height(CellHeight)
                                )
                                .Gap(Space.S)
                                .As(out ui.SelectRoleListPanel)
                        )
                        .Gap(Space.M)
                        .Grow(),
                    Column(
                            Paragraph("UI_Recruit_SelectTip").Center().As(out ui.SelectTip),
                            Column(
                                    Part<RoleInfoUI>(info =>
                                            Row(info.Heading().Width(280), info.Figure(0.5f).Grow())
                                                .Align(EAlign.Stretch)
                                        )
                                        .As(out ui.RoleInfoUI)
                                        .Grow(),
                                    Row(
                                            Use(ArtifactInfoUI.Tile).As(out ui.ArtifactInfoUI),
                                            Label(Style.Strong).Wrap().As(out ui.ArtifactName).Grow()
                                        )
                                        .Gap(Space.M)
                                        .As(out ui.ArtifactInfoRoot),
                                    Row(
                                            Part<RoleCommentButton>(comments =>
                                                    SmallButton("UI_Recruit_Comments")
                                                        .Named("Comments")
                                                        .OnClick(comments.OnOpenRoleCommentPanel)
                                                )
                                                .As(out ui.RoleCommentButton),
                                            Spacer(),
                                            PrimaryButton("UI_Recruit_Choose")
                                                .Named("ChooseWarden")
                                                .Guarded()
                                                .OnClick(ui.OnSelectNowRole)
                                                .As(out ui.SelectButton),
                                            SecondaryButton("UI_Recruit_Unchoose")
                                                .Named("Unchoose")
                                                .Guarded()
                                                .OnClick(ui.OnDeleteSelectRole)
                                                .As(out ui.CancleSelectButton),
                                            Row(
                                                    PrimaryButton("UI_Recruit_AimAt")
                                                        .Named("AimAt")
                                                        .OnClick(ui.OnClearAllAndSelectNowSummonRole)
                                                        .Guarded()
                                                )
                                                .As(out ui.ButtomButtonPanel)
                                                .Hidden()
                                        )
                                        .Gap(Space.S)
                                )
                                .Gap(Space.M)
                                .Grow()
                                .As(out ui.SelectInfoRoot)
                        )
                        .Width(640)
                )
            );

    /// <summary>A filter's order and a mark while it filters, as the filter buttons of lists look.</summary>
    private static Node FilterFace(out TextLabel text, out SceneObject selected) =>
        Box(220, Space.Control)
            .On(Surface.Control)
            .Pad(Space.M, 0)
            .Row(Label(Style.Strong).As(out text).Grow(), Icon(EIcon.Filter, 30).Tint(Theme.Gold))
            .Over(Badge().On(Tone.Accent.Pill).As(out selected).Hidden());
}
