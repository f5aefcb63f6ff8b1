/*
 * Gives the set icon three looks, each binding just the fields it has room for. The setter of
 * EquipmentSetStaticData writes to whatever is bound, so a field missing from a template must stay
 * nullable and be handled as null.
 */
namespace Velmora.Client.Features.Equipment.Sets;

public sealed partial class EquipSetIconUI
{
    public const string Small = "Equipment/EquipSetIconUI";

    /// <summary>The icon with the set's name, the pieces worn and the bonus.</summary>
    public const string Detail = "Equipment/EquipSetIconUI_Detail";

    /// <summary>A button of the set filter, with the number of pieces owned.</summary>
    public const string Choice = "Equipment/EquipSetIconUI_Choice";

    /// <summary>
    /// Binds the picture and the frame alone; names and counts are left unbound.
    /// </summary>
    [Template(Small)]
    static Node BuildSmall(EquipSetIconUI ui) =>
        Overlay(Picture(44).As(out ui.Icon)).Size(44).Over(SelectionFrame().As(out ui.Select).Hidden());

    /// <summary>
    /// Binds no frame, so ShowSelected has nothing to show on this look.
    /// </summary>
    [Template(Detail)]
    static Node BuildDetail(EquipSetIconUI ui) =>
        Well()
            .Pad(Space.S)
            .Row(
                Picture(52).As(out ui.Icon),
                Column(
                        Row(Label(Style.Strong).As(out ui.Name), Label(Style.Small.Gold).As(out ui.NeedCount)),
                        Paragraph(Style.Caption).As(out ui.Description)
                    )
                    .Gap(0)
                    .Grow()
            );

    /// <summary>
    /// The NoSet label shows while the set is null, when name and count are blank, so one template
    /// serves both the "all sets" entry and the real sets.
    /// </summary>
    [Template(Choice)]
    static Node BuildChoice(EquipSetIconUI ui) =>
        Box(300, Space.Control)
            .On(Surface.Control)
            .Clickable(EControlSound.Tab)
            .Pad(Space.S, 0)
            .Row(
                Picture(40).As(out ui.Icon),
                Label("UI_Equip_AllSets", Style.Strong).As(out ui.NoSet),
                Label(Style.Strong).As(out ui.Name).Grow(),
                Label(Style.Caption).As(out ui.AccountCount)
            )
            .Over(
                Box().On(Tone.Accent.Frame with { Corner = Surface.Control.Corner }).Fill().As(out ui.Select).Hidden()
            );
}
