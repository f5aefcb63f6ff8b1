/*
 * Lays out the aid dialog: a top line with today's badge count and the request button, and below
 * it the recycling list of requests. Build fills the fields that Init and ShowLimit write to.
 */
namespace Velmora.Client.Features.Guild.Contributions;

public sealed partial class GuildAidPanel
{
    /// <summary>
    /// The cover over the request button and the empty note over the list are separate nodes that
    /// Init switches. The badge icon shows no count of its own, since ShowLimit writes the earned
    /// amount and the limit in the label beside it.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildAidPanel ui) =>
        Dialog("UI_Guild_Aid", ui.OnClose, width: 1500, height: 900)
            .Column(
                Row(
                        Spacer(),
                        Pill(
                            // It names the badge; the count earned today follows it.
                            Use(ItemIconUI.Inline)
                                .Set<ItemIconUI>(icon => icon.IsShowCount = false)
                                .As(out ui.AidReward),
                            Label("UI_Guild_AidToday", Style.Small),
                            Label(Style.Strong).As(out ui.AidLimitedCount)
                        ),
                        PrimaryButton("UI_Guild_AskForAid")
                            .Named("RequestAid")
                            .OnClick(ui.OnOpenRequestAidPanel)
                            .Over(Dimming().Named("Asked").As(out ui.AidButtonCover))
                    )
                    .Gap(Space.M),
                RecyclingList(GuildAidItemInfoUI.Height, Use<GuildAidItemInfoUI>())
                    .Gap(Space.S)
                    .With<GuildAidItemInfoListUI>()
                    .As(out ui.GuildAidItemInfoListUI)
                    .Grow()
                    .Over(EmptyState("UI_Guild_NoAid", EIcon.Gift).As(out ui.NoAidArea).Hidden())
            )
            .Gap(Space.M);
}
