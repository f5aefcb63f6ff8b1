/*
 * Builds the three forms of the skill card, all on the same component. Each form assigns only the
 * fields whose elements it contains and leaves the others null, so the code that fills a card must
 * bear missing elements. The tile and the summary share Face, and the detail extends the summary.
 */
namespace Velmora.Client.Features.Skills.Cards;

public sealed partial class SkillInfoUI
{
    /// <summary>The icon alone; a long press tells the rest.</summary>
    public const string Tile = "Skill/SkillInfoUI";

    /// <summary>The name, the costs and the description.</summary>
    public const string Summary = "Skill/SkillInfoUI_Summary";

    /// <summary>The summary, the soul burn and every level.</summary>
    public const string Detail = "Skill/SkillInfoUI_Detail";

    [Template(Tile)]
    static Node BuildTile(SkillInfoUI ui)
    {
        // InitTip reads this to decide whether to bind the long press, so it must be set before
        // then. The other forms leave it false and open no tip of their own.
        ui.IsShowTips = true;
        return Face(ui).Clickable().Over(SelectionFrame().As(out ui.Select).Hidden());
    }

    /// <summary>
    /// The ribbons start hidden and each SetSkillData hides them again; SkillCompareTipPanel
    /// reveals one on each side afterwards.
    /// </summary>
    [Template(Summary)]
    static Node BuildSummary(SkillInfoUI ui) =>
        Column(
            CardHeading(
                Face(ui),
                Ribbon("UI_HeroSkill_BeforeAwake", Tone.Ice).Self(EAlign.Start).As(out ui.BeforeAwake).Hidden(),
                Ribbon("UI_HeroSkill_AfterAwake", Tone.Primary).Self(EAlign.Start).As(out ui.AfterAwake).Hidden(),
                Label(Style.Heading).Wrap().As(out ui.Name),
                Row(Label(Style.Small).As(out ui.TurnsText), Label(Style.Small).As(out ui.AcquireSoulText))
                    .Gap(Space.M),
                Label(Style.Small.Gold).As(out ui.SPInfo)
            ),
            Paragraph().As(out ui.Description)
        );

    /// <summary>
    /// Appends to the summary built on the same component, so the summary's fields are assigned
    /// too. SkillTipPanel calls this directly to put the card inside its own frame.
    /// </summary>
    [Template(Detail)]
    internal static Node BuildDetail(SkillInfoUI ui) =>
        BuildSummary(ui)
            .Add(
                Divider().As(out ui.SoulSkillSeperate),
                Row(
                        Label("UI_HeroSkill_SoulBurn", Style.Strong).As(out ui.SoulBurnTitle),
                        Row(Pieces.Icon(EIcon.Fire, 26).Tint(Tone.Dark.Bright).As(out ui.SoulIconTemplate).Hidden())
                            .Gap(0)
                            .Grow(),
                        Label(Style.Small).As(out ui.ConsumeSoulText)
                    )
                    .As(out ui.SoulSkillTitleObject),
                Paragraph().As(out ui.SoulDescription),
                Column(
                        Divider(),
                        Label("UI_HeroSkill_Levels", Style.Strong).As(out ui.SkillEnhanceTitle),
                        Paragraph(Style.Caption).As(out ui.AllLevelDescription)
                    )
                    .Gap(Space.XS)
                    .As(out ui.AllLevelTitle)
            );

    /// <summary>
    /// A change here shows in all three forms, as the detail takes its face from the summary.
    /// </summary>
    static Node Face(SkillInfoUI ui) =>
        Box(104, 104)
            .On(Surface.Well)
            .Over(
                Picture().As(out ui.Icon).Fill(),
                Plate(Label(Style.Small.Gold).As(out ui.Level)).At(EAnchor.BottomRight, -4, -4).Hidden(),
                Box().On(Tone.Primary.Glow).Fill(-Space.L).Arrive(y: 0).As(out ui.LvUpEffect).Hidden()
            );
}
