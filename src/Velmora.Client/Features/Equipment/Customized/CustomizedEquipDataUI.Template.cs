/*
 * Builds the row of four craft steps, the lines between them, the tile of the finished piece and
 * the points held. Two templates, one under Name and one under GoingBack, share a single Build and
 * differ only in whether the set and main-property icons take presses. The out arguments fill the
 * fields that SetData and ShowStage later switch, so a node left out here would leave its field
 * unset there.
 */
namespace Velmora.Client.Features.Equipment.Customized;

public sealed partial class CustomizedEquipDataUI
{
    /// <summary>
    /// The state Now runs while the bool "NowStep" is true, which SetData sets through AnimatorKey,
    /// so the two names must match. The glow goes from 0.3 to 1 at 0.7 and back to 0.3 at 1.4,
    /// ending where it began so that the loop has no jump.
    /// </summary>
    private const string StepMotion = """
        { States: {
          Rest: { Keys: { "Glow.Alpha": 0 } },
          Now: { While: "NowStep", Loop: true, Keys: { "Glow.Alpha": "0:0.3 0.7:1 1.4:0.3" } },
        } }
        """;

    [Template(Name)]
    static Node Build(CustomizedEquipDataUI ui) => Build(ui, isGoingBack: false);

    /// <summary>The craft page's copy, whose set and main-property icons take the player back to those steps.</summary>
    [Template(GoingBack)]
    static Node BuildGoingBack(CustomizedEquipDataUI ui) => Build(ui, isGoingBack: true);

    /// <summary>
    /// Filled and empty icons of a step lie on top of each other, and SetData decides which one
    /// shows. The flag reaches only the two Pressed calls; the part and sub-property steps take no
    /// press in either copy.
    /// </summary>
    static Node Build(CustomizedEquipDataUI ui, bool isGoingBack) =>
        Column(
                Row(
                        Step(
                            "UI_CustomizedEquip_StepSet",
                            Overlay(
                                Pressed(Use(EquipSetIconUI.Small).As(out ui.EquipSetIconUI), isGoingBack, ui.OnSetIcon)
                                    .Named("SetStep"),
                                Pieces.Icon(EIcon.Shield, 44).Tint(Theme.Line).As(out ui.NoSetIcon)
                            ),
                            out ui.SetAnimator
                        ),
                        Slot(Line().As(out ui.SetStageLine)),
                        Step(
                            "UI_CustomizedEquip_StepPart",
                            Overlay(
                                Pieces.Icon(EIcon.Armour, 44).Tint(Theme.Gold).As(out ui.PartIcon),
                                Pieces.Icon(EIcon.Armour, 44).Tint(Theme.Line).As(out ui.NoPartIcon)
                            ),
                            out ui.PartAnimator
                        ),
                        Slot(Line().As(out ui.PartStageLine)),
                        Step(
                            "UI_CustomizedEquip_StepProp",
                            Pressed(
                                    Overlay(
                                            Box().Over(Picture(44).As(out ui.EquipPropIconUI)).As(out ui.PropIcon),
                                            Pieces.Icon(EIcon.Star, 44).Tint(Theme.Accent).As(out ui.PropStageIcon),
                                            Pieces.Icon(EIcon.Star, 44).Tint(Theme.Line).As(out ui.NoPropIcon)
                                        )
                                        .Size(44),
                                    isGoingBack,
                                    ui.OnPropIcon
                                )
                                .Named("PropStep"),
                            out ui.PropAnimator
                        ),
                        Slot(Line().As(out ui.PropStageLine)),
                        Step(
                            "UI_CustomizedEquip_StepSub",
                            Overlay(
                                Pieces.Icon(EIcon.Gem, 44).Tint(Theme.Gold).As(out ui.SubPropIcon),
                                Pieces.Icon(EIcon.Gem, 44).Tint(Theme.Line).As(out ui.NoSubPropIcon)
                            ),
                            out ui.SubPropAnimator
                        ),
                        Slot(Line().As(out ui.RewardStageLine)),
                        Box(110, 110).Over(Use(EquipmentInfoUI.Tile).As(out ui.EquipmentInfoUI).Size(110))
                    )
                    .Gap(Space.S),
                Row(
                    Label("UI_CustomizedEquip_Points", Style.Body.Muted),
                    Picture("Icon/Item[CEAP]").Size(36),
                    Label(Style.Heading.Gold).As(out ui.RefreshScoreText)
                )
            )
            .Gap(Space.S);

    static Node Step(string key, Node icon, out Animator step)
    {
        // The glow starts at alpha 0, the value that Rest holds, so a step that is not current
        // looks the same before and after its animator runs. The motion finds it by the name
        // "Glow".
        var node = Column(
                Box(84, 84)
                    .On(Surface.Control)
                    .Over(Box().On(Tone.Accent.Glow).Named("Glow").Fill(-10).Faded(0), icon.Center()),
                Label(key, Style.Small)
            )
            .Gap(Space.XS)
            .Animated(StepMotion);
        // The animator is taken from the column that carries StepMotion, and the caller's out
        // argument puts it in the field that ShowStage picks by stage.
        return node.As(out step);
    }

    /// <summary>
    /// Without the flag the icon comes back unchanged, with no click handler, so the caller can
    /// name it the same way in both cases.
    /// </summary>
    static Node Pressed(Node icon, bool isPressed, Action onPress) =>
        isPressed ? icon.Clickable().OnClick(onPress) : icon;

    /// <summary>
    /// Has the same 48 by 6 size as the track in Slot, so a lit line covers its track; change both
    /// together.
    /// </summary>
    static Node Line() => Box(48, 6).On(Tone.Primary.Pill);

    /// <summary>A dark track that holds its line's place, so that the steps stand still as the lines light up.</summary>
    static Node Slot(Node line) => Box(48, 6).On(Surface.Track).Over(line);
}
