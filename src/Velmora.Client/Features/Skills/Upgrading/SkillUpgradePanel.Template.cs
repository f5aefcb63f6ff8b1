/*
 * Lays out the skill upgrade page and gives the panel's logic the widgets it works on. The left
 * side holds the stage with the role's skill cards and the flying spark; the right side holds the
 * chosen skill, its levels, the materials and the upgrade button. Clicks lead to OnSelectSkill and
 * OnUpgradeSkill.
 */
namespace Velmora.Client.Features.Skills.Upgrading;

public sealed partial class SkillUpgradePanel
{
    /// <summary>
    /// The skill card and the level row are hidden templates to be filled with data, so they must
    /// be assigned here before RoleData is set. In the card's chain, As has to precede OnClick,
    /// because the click's argument reads the field that As has just assigned. The spark lies over
    /// the stage and the rising effect over the summary, which are the two that Upgrading plays.
    /// </summary>
    [Template(Name)]
    static Node Build(SkillUpgradePanel ui) =>
        Page(
                "UI_HeroSkill_Upgrade",
                Split(
                    Stage(ui)
                        .Over(
                            Part<RoleSkillListUI>(list =>
                                    Row(
                                            Use(SkillInfoUI.Tile)
                                                .Named("Skill")
                                                .As(out list.RoleSkillUITemplate)
                                                .OnClick(ui.OnSelectSkill, list.RoleSkillUITemplate)
                                                .Hidden()
                                        )
                                        .Gap(Space.M)
                                )
                                .As(out ui.RoleSkillListUI)
                                .At(EAnchor.Bottom, 0, Space.L),
                            Sparkle("Spark").As(out ui.FlyEffect)
                        ),
                    Panel(820)
                        .Column(
                            Use(SkillInfoUI.Summary)
                                .As(out ui.NowSelectSkillUI)
                                .Over(Sparkle("Rise").As(out ui.Effect)),
                            Label("UI_HeroSkill_Levels", Style.Strong.Muted),
                            ScrollList(Use<SkillLevelInfoUI>().As(out ui.SkillLevelInfoUITemplate).Hidden()).Grow(),
                            Label("UI_HeroSkill_Materials", Style.Strong.Muted),
                            Use(ItemDataListUI.Tiles).As(out ui.CostItemList),
                            PrimaryButton("UI_HeroSkill_Enhance")
                                .Named("Upgrade")
                                .OnClick(ui.OnUpgradeSkill)
                                .Guarded()
                                .As(out ui.UpgradeBtn)
                        )
                )
            )
            .ShowsCurrencies();
}
