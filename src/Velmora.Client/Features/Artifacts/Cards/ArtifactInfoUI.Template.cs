/*
 * Lays out the two faces of the artifact component, a small tile for grids and a large detail
 * view, and assigns the component's fields while the nodes are built. Each face sets only the
 * fields for which it has a part, and the rest stay null: the tile has no BigImage or
 * FunDescription, the detail view no BG, Icon or LockIcon. Both fill StarUIList, but only the
 * detail view fills EnhanceLv. A part added here stays blank until one of the component's Show
 * methods writes to it.
 */
namespace Velmora.Client.Features.Artifacts.Cards;

public sealed partial class ArtifactInfoUI
{
    public const string Tile = "Artifact/ArtifactInfoUI";

    /// <summary>The picture beside everything that there is to know.</summary>
    public const string Detail = "Artifact/ArtifactInfoUI_Detail";

    /// <summary>
    /// The wearer's head, the new badge and the selection frame start hidden because a fresh tile
    /// has no data yet; ShowState turns on the first two and ShowSelected the third. RoleIconUI is
    /// built here as a reduced part that carries just the head picture.
    /// </summary>
    [Template(Tile)]
    static Node BuildTile(ArtifactInfoUI ui) =>
        TileFace(out ui.BG, out ui.Icon, out ui.LV, out ui.LockIcon, whileEmpty: EIcon.Gem)
            .Clickable()
            .Over(
                StarMarks(ui.StarUIList, 21).At(EAnchor.Bottom, y: 4),
                Part<RoleIconUI>(wearer => Overlay(Wearer().As(out wearer.HeadSImage)).Size(40))
                    .As(out ui.RoleIconUI)
                    .At(EAnchor.TopLeft)
                    .Hidden(),
                Badge().As(out ui.NewTip).Hidden(),
                Dimming().As(out ui.Disable),
                Dimming().Over(Pieces.Icon(EIcon.Check, 56).Tint(Theme.Gain)).As(out ui.Selected),
                SelectionFrame().As(out ui.Select).Hidden()
            );

    /// <summary>
    /// One gem is built for each step up to MaxEnhance and collected in EnhanceLv, of which
    /// ShowLevels shows as many as the artifact's Enhance: 2 shows the first two.
    /// DisplayPropertyList is set during the build, before ShowLevels hands over the first values.
    /// SkillLV and MaxSkillLV stand in a row without a gap so that "LV.3" and "/5" read as
    /// "LV.3/5".
    /// </summary>
    [Template(Detail)]
    static Node BuildDetail(ArtifactInfoUI ui) =>
        Row(
                Box(380)
                    .AtLeast(height: 540)
                    .On(Tone.Dark.Tile with { Line = Theme.Gold })
                    .Over(
                        Picture().As(out ui.BigImage).Fill(Space.S),
                        Picture(48).As(out ui.JobIcon).At(EAnchor.TopLeft, Space.M, Space.M),
                        Plate(Label(Style.Small.Gold).As(out ui.LV)).At(EAnchor.TopRight, Space.M, Space.M),
                        Column(
                                Row(
                                        Repeat(
                                            ArtifactStaticData.MaxEnhance,
                                            _ => Pieces.Icon(EIcon.Gem, 28).Tint(Theme.Accent).Into(ui.EnhanceLv)
                                        )
                                    )
                                    .Gap(2)
                                    .Center(),
                                StarMarks(ui.StarUIList, 40)
                            )
                            .Gap(4)
                            .Along(EAnchor.Bottom, Space.M)
                    ),
                Column(
                        Label(Style.Title).Wrap().As(out ui.Name1),
                        Label(Style.Small.Accent).As(out ui.JobInfo),
                        Use(PropertyListUI.Compact)
                            .Set<PropertyListUI>(list =>
                                list.DisplayPropertyList = [
                                    EProperty.Attack,
                                    EProperty.AttackValue,
                                    EProperty.HP,
                                    EProperty.HPValue,
                                    EProperty.Defence,
                                    EProperty.DefenceValue,
                                ]
                            )
                            .As(out ui.PropertyListUI),
                        Well()
                            .Column(
                                Row(
                                        Label("UI_Artifact_Effect", Style.Strong.Gold).Grow(),
                                        Label(Style.Strong).As(out ui.SkillLV),
                                        Label(Style.Body.Muted).As(out ui.MaxSkillLV)
                                    )
                                    .Gap(0),
                                Paragraph().As(out ui.FunDescription)
                            ),
                        Paragraph(Style.Caption).As(out ui.Description)
                    )
                    .Grow()
            )
            .Align(EAlign.Stretch)
            .Gap(Space.L)
            .Clickable();
}
