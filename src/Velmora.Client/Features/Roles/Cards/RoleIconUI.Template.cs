namespace Velmora.Client.Features.Roles.Cards;

public sealed partial class RoleIconUI
{
    public const string Tall = "Role/RoleIconUI";
    public const string Small = "Role/RoleIconUI_Small";

    /// <summary>These two grey out a role that cannot be sold or used as material.</summary>
    public const string TallMaterial = "Role/RoleIconUI_Material",
        SmallMaterial = "Role/RoleIconUI_SmallMaterial";

    private static readonly Shape EmptyGround = Surface.Well with { Corner = Surface.Card.Corner };

    [Template(Tall)]
    static Node BuildTall(RoleIconUI ui) =>
        Framed(
                ui,
                Picture().Cover(y: 1).As(out ui.HeadBImage).As(out ui.UpgradeTip).Fill(),
                Foot(190),
                Foot(
                    150,
                    Label(Style.Small.Gold).Outlined().As(out ui.FightValue),
                    Label(Style.Strong).Outlined().As(out ui.Name),
                    StarMarks(ui.StarList, 30, ui.AwakenStarList).Height(30)
                )
            )
            .Size(226, 390)
            .Over(
                Column(
                        Picture(48).As(out ui.ElementIcon),
                        Picture(38).As(out ui.JobIcon),
                        Mark(EIcon.Lock, Theme.Text).As(out ui.Locked)
                    )
                    .Gap(6)
                    .Center()
                    .At(EAnchor.TopLeft, Space.S, Space.S),
                Column(
                        Label(Style.Small).Outlined().As(out ui.LvTextLv),
                        Plate(Label(Style.Small.Accent).As(out ui.AllSkillSumLV)).Hidden(),
                        Mark(EIcon.Flag, Theme.Gold).As(out ui.LeaderTip)
                    )
                    .Gap(6)
                    .Align(EAlign.End)
                    .At(EAnchor.TopRight, Space.S, Space.S + 4)
            );

    [Template(Small)]
    static Node BuildSmall(RoleIconUI ui) =>
        Framed(
                ui,
                Picture().Cover().As(out ui.HeadSImage).As(out ui.UpgradeTip).Fill(),
                Foot(52, StarMarks(ui.StarList, 21, ui.AwakenStarList)).Pad(4)
            )
            .Size(TileSide)
            .Over(
                Picture(34).As(out ui.ElementIcon).At(EAnchor.TopLeft, 4, 4),
                Label(Style.Small).Outlined().As(out ui.LV).At(EAnchor.TopRight, Space.XS, 6),
                Mark(EIcon.Lock, Theme.Text, 28).As(out ui.Locked).At(EAnchor.Left, 6)
            );

    [Template(TallMaterial)]
    static Node BuildTallMaterial(RoleIconUI ui) => AsMaterial(ui, BuildTall(ui));

    [Template(SmallMaterial)]
    static Node BuildSmallMaterial(RoleIconUI ui) => AsMaterial(ui, BuildSmall(ui));

    static Node AsMaterial(RoleIconUI ui, Node card) =>
        card.Over(Dimming().As(out ui.CantCostMask), Mark(EIcon.Heroes, Theme.Accent, 52).As(out ui.Equip));

    static Node Framed(RoleIconUI ui, params IEnumerable<Node> picture) =>
        Box()
            .On(EmptyGround)
            .As(out ui.Ground)
            .Clickable()
            .Over(
                Box().On(Surface.Frame with { Line = Color.Clear }).Clip().Fill().Over(picture),
                Box().On(Surface.Frame).As(out ui.ElementColorIcon).Fill().Hidden(),
                SelectionFrame().As(out ui.Select).Hidden(),
                PlusButton().As(out ui.AddButton).Hidden()
            );

    /// <summary>
    /// A round "+" by which a list that adds roles takes the one on this card; the list binds it. It sits in a corner,
    /// so that the second tap of a double tap on the card lands on the card.
    /// </summary>
    static Node PlusButton() =>
        Box(Space.Control, Space.Control)
            .On(Tone.Primary.Pill)
            .Clickable(EControlSound.Confirm)
            .Over(Icon(EIcon.Plus, 38).Tint(Theme.OnGold))
            .At(EAnchor.TopRight, Space.XS, Space.XS);

    static Node Foot(float height, params IEnumerable<Node> lines) =>
        Column(lines)
            .On(Surface.Shade)
            .Height(height)
            .Pad(Space.S)
            .Gap(2)
            .Center()
            .Justify(EAlign.End)
            .Along(EAnchor.Bottom);
}
