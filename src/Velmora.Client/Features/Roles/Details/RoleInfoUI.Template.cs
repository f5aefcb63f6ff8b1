/*
 * Offers the pieces from which panels compose a role's display, each binding the fields that it
 * creates on this instance. Sheet joins Heading, Figure and either Abilities or two switchable
 * pages, while other templates take single pieces. Fields of a piece that is not used stay null,
 * and SetData passes over them, so one component serves every layout. Use each piece once per
 * instance, since a second call would bind the fields to the newer nodes and leave the first ones
 * unfilled.
 */
namespace Velmora.Client.Features.Roles.Details;

public sealed partial class RoleInfoUI
{
    /// <summary>
    /// The heading takes 270 of this width, which leaves 510 for the figure and the tools beside
    /// it. Sheet draws the figure at a scale of 0.6, so it is about 390 high in a glow of 480 by
    /// 480.
    /// </summary>
    public const float SheetWidth = 780;

    /// <summary>Everything about a role, for a panel of <see cref="SheetWidth"/>. The gear is its second page.</summary>
    public Node Sheet(Node? inGear, params IEnumerable<Node> inTools) =>
        Column(
                Row(Heading().Width(270), Figure(0.6f).Grow(), Column(inTools).Gap(Space.XS))
                    .Align(EAlign.Stretch)
                    .Gap(0)
                    .Grow(),
                inGear is null ? Abilities() : Pages(inGear)
            )
            .Gap(Space.S);

    /// <summary>The figure in its element's light, standing on the lower edge. At a scale of 1 it is about 650 high.</summary>
    public Node Figure(float inScale) =>
        Box()
            .Over(
                Box(800 * inScale, 800 * inScale).With<Image>().As(out Glow).At(EAnchor.Bottom, 0, -80 * inScale),
                Box()
                    .At(EAnchor.Bottom, 0, Space.M)
                    .Set<SceneObject>(feet => feet.LocalScale = new(inScale))
                    .As(out RoleModelRoot)
            );

    /// <summary>Kind, name, stars, level and power, in a column.</summary>
    public Node Heading() =>
        Part<RoleIconUI>(icon =>
                Column(
                        Row(Picture(48).As(out icon.ElementIcon), Label(Style.Body.Muted).As(out icon.JobText)),
                        Label(Style.Display).As(out icon.Name),
                        StarMarks(icon.StarList, 40, icon.AwakenStarList).Justify(EAlign.Start),
                        // In one row, so that the power below keeps clear of the skills under the heading.
                        Row(
                                Ribbon("UI_Hero_Leader", Tone.Primary).As(out LeaderTip).Hidden(),
                                Use<RoleAntiStatusButton>()
                                    .Set<RoleAntiStatusButton>(button =>
                                        icon.OnRoleSelectEvent.Bind(button.OnRoleChange)
                                    ),
                                Use(RoleImprintUI.Badge)
                                    .Named("ImprintGrade")
                                    .As(out RoleImprintUI)
                                    .OnClick(OnShowImprintPanel)
                            )
                            .Gap(Space.S)
                            .Pad(0, Space.XS),
                        Spacer(),
                        Row(
                                Label(Style.Heading).As(out icon.LvTextLv),
                                Label(Style.Body.Muted).As(out icon.FullLVOnlyFull)
                            )
                            .Gap(4),
                        Bar(Tone.Accent, 12).Width(210).Self(EAlign.Start).As(out icon.Expbar),
                        Box(height: Space.S),
                        Label("UI_Hero_CP", Style.Caption),
                        Label(Style.Display.Gold).As(out Power)
                    )
                    .Gap(2)
            )
            .As(out RoleIconUI);

    /// <summary>The skills over the eight properties, in two columns.</summary>
    public Node Abilities() =>
        Column(
            Use<RoleSkillListUI>().As(out RoleSkillListUI),
            Part<PropertyListUI>(list =>
                    Grid(2, Use(PropertyValueUI.Compact).As(out list.PropertyValueUITemplate).Hidden()).Gap(6)
                )
                .As(out PropertyListUI)
        );

    /// <summary>
    /// Lays abilities and gear over each other in a box of fixed height, so switching between them
    /// does not move the rest of the sheet. The second page starts hidden because OnSwitchInfo
    /// flips each page separately: if both began in the same state, they would show or vanish
    /// together. The button lies outside both pages and so stays in reach on either.
    /// </summary>
    private Node Pages(Node gear) =>
        Box(height: 310)
            .Over(
                Abilities().Justify(EAlign.End).Fill().As(out DetailInfoUI),
                Row(gear, Use<EquipSetIconListUI>().Grow().Self(EAlign.End).As(out EquipSetIconListUI))
                    .Fill()
                    .As(out DetailInfoUI2)
                    .Hidden(),
                IconButton(EIcon.Armour, EControlSound.Tab)
                    .On(Surface.Control)
                    .OnClick(OnSwitchInfo)
                    .At(EAnchor.TopRight, 0, Space.L)
            );
}
