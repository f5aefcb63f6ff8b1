/*
 * Lays out the festival screen and binds its parts to the fields that the rest of the class fills.
 * Build only creates and wires: the episode's data arrives later through SetData, so the fields
 * bound here must exist by then. The buttons call the panel's own methods, which read the episode
 * at the time of the click. Two parts start hidden and have separate switches:
 * OpenMainRewardInfoPanel shows the list of finds, and SetMainDropInfo decides about the main
 * find's row.
 */
namespace Velmora.Client.Features.Adventure.SideStories;

public sealed partial class SideStoryEpisodePanel
{
    /// <summary>
    /// The layers are listed from back to front: background, scrim, content. The left column is
    /// held at 900 by Grow(0) while the right one grows, so showing the finds on the right does not
    /// move the left. Within the left column the banner keeps a height of 260 and the panel takes
    /// the rest, with a spacer that pushes the buttons down. BGRoot and BannerTemplateRoot start
    /// empty and clip what the loaders put in them. The item tile is a hidden template from which
    /// Fill makes the visible ones.
    /// </summary>
    [Template(Name)]
    static Node Build(SideStoryEpisodePanel ui) =>
        Page(
            "UI_SideStory_Title",
            Box()
                .Grow()
                .Over(
                    Box().Clip().As(out ui.BGRoot).Fill(),
                    Box().On(Surface.Scrim).Faded(0.3f).Fill(),
                    Split(
                            Column(
                                    Box(height: 260).Clip().As(out ui.BannerTemplateRoot),
                                    Panel()
                                        .Gap(Space.M)
                                        .Column(
                                            Row(
                                                    Picture().Size(96).Cover().Clip().As(out ui.EpisodeIcon),
                                                    Label(Style.Small.Accent).As(out ui.LeftTime).Grow()
                                                )
                                                .Gap(Space.M),
                                            Paragraph(Style.Body).As(out ui.Description),
                                            Column(
                                                    Label("UI_SideStory_Drops", Style.Strong.Muted),
                                                    Row(Use(DropItemUI.Tile).As(out ui.MainDropItemUITemplate).Hidden())
                                                        .Gap(Space.S)
                                                )
                                                .Gap(Space.S)
                                                .As(out ui.MainDropInfoPanel)
                                                // The story's finds are read from their own list.
                                                .Hidden(),
                                            Spacer(),
                                            // The festival's exchange and deeds on a line of their own, above what
                                            // the story itself offers.
                                            Part<SideStoryButtonsPanel>(SideStoryButtonsPanel.View)
                                                .As(out ui.SideStoryButtonsPanel),
                                            Actions(
                                                SecondaryButton("UI_SideStory_Bonuses")
                                                    .Named("Bonuses")
                                                    .OnClick(ui.OpenArtifactBonusTipInfoPanel),
                                                SecondaryButton("UI_SideStory_AllFinds")
                                                    .Named("Drops")
                                                    .OnClick(ui.OpenMainRewardInfoPanel),
                                                PrimaryButton("UI_SideStory_Enter")
                                                    .Named("Enter")
                                                    .OnClick(ui.OpenSceneListMapPanel)
                                            )
                                        )
                                        .Grow()
                                )
                                .Gap(Space.M)
                                .Width(900)
                                .Grow(0),
                            Column(
                                    Part<SideStoryDropInfoPanel>(SideStoryDropInfoPanel.View)
                                        .As(out ui.SideStoryDropInfoPanel)
                                        .Hidden()
                                )
                                .Grow()
                        )
                        .Fill()
                )
        );
}
