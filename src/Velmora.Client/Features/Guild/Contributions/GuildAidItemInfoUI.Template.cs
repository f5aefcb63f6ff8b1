/*
 * Lays out one aid request as a row: who asks, the material, the progress, and the player's part
 * in it. Build stores the nodes in the private fields of GuildAidItemInfoUI, whose SetData then
 * fills them and picks what is visible. The row's height is the constant Height, which the panel's
 * list also uses as its row height, so the two stay equal.
 */
namespace Velmora.Client.Features.Guild.Contributions;

public sealed partial class GuildAidItemInfoUI
{
    /// <summary>
    /// The support button and the two pills share the last column because SetData shows just one of
    /// them at a time. The dimming cover lies over the whole card and goes with the Already pill.
    /// The material's icon hides a count of zero, as SetData gives it an item with count 0.
    /// </summary>
    [Template("Guild/GuildAidItemInfoUI")]
    static Node Build(GuildAidItemInfoUI ui) =>
        Card(height: Height)
            .Row(
                Part<PlayerInfoUI>(player =>
                        Row(
                                player.Portrait(96),
                                Column(
                                        Label(Style.Strong).Plain().As(out player.Name),
                                        Label(Style.Caption).As(out player.RankLV)
                                    )
                                    .Gap(0)
                                    .Grow()
                            )
                            .Gap(Space.S)
                    )
                    .As(out ui.Requester)
                    .Width(360),
                // It names the material; the bar beside it counts what was given.
                Use(ItemIconUI.Tile).Set<ItemIconUI>(icon => icon.HideCountZero = true).As(out ui.RequestItem),
                Column(
                        Pill(Label(Style.Small).As(out ui.ItemGroupText)).Self(EAlign.Start),
                        Label(Style.Caption).As(out ui.SelfItemCount),
                        Row(Bar(Tone.Earth).As(out ui.ProgressBar).Grow(), Label(Style.Strong).As(out ui.GuildAidCount))
                            .Gap(Space.S)
                    )
                    .Gap(Space.XS)
                    .Grow(),
                Column(
                        Label(Style.Caption).Center().As(out ui.SupportCount),
                        PrimaryButton("UI_Guild_Give")
                            .Named("Support")
                            .Guarded()
                            .OnClick(ui.SupportGuildAid)
                            .As(out ui.Support),
                        Pill(Label("UI_Guild_YourRequest", Style.Small)).As(out ui.SelfRequest).Hidden(),
                        Pill(Icon(EIcon.Check, 28).Tint(Theme.Gain), Label("UI_Guild_AlreadyGiven", Style.Small))
                            .As(out ui.Already)
                            .Hidden()
                    )
                    .Gap(Space.XS)
                    .Width(300)
            )
            .Gap(Space.M)
            .Over(Dimming().As(out ui.Cover));
}
