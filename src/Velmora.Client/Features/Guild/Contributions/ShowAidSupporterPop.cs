/*
 * Shows what one aid request brought in and the players who gave to it. ShowPanel opens the pop-up
 * and hands both to SetData, which works out the amount and fills the supporter slots that Build
 * created up front.
 */
namespace Velmora.Client.Features.Guild.Contributions;

/// <summary>Tells the player who has given to the player's request since it was last seen, and how much came of it.</summary>
public sealed partial class ShowAidSupporterPop : SessionScreen
{
    public const string Name = "Guild/ShowAidSupporterPop";
    /// <summary>
    /// Makes two rows in the grid of 4. Supporters past the eighth get no slot but still count in
    /// the amount.
    /// </summary>
    private const int Slots = 8;

    private DropItemUI DropItemUI;
    /// <summary>
    /// Filled by Build, one entry per slot; SetData shows, hides and refills these but adds none.
    /// </summary>
    private readonly List<PlayerInfoUI> SupporterInfoUIList = [];

    public GuildAidItemInfo? GuildAidItemInfo { get; private set; }

    public static void ShowPanel(GuildAidItemInfo inRequest, List<PlayerInfo> inSupporters) =>
        Panels.Open<ShowAidSupporterPop>(
            LobbyStageControl.LobbyTopCanvas,
            Name,
            pop => pop.SetData(inRequest, inSupporters)
        );

    public void SetData(GuildAidItemInfo inRequest, List<PlayerInfo> inSupporters)
    {
        GuildAidItemInfo = inRequest;
        // Each supporter brings PerSupportCount pieces: 3 supporters at 5 each make 15. A request
        // without its static row yields 0, and the cast to long comes before the product so that
        // it is not computed in int.
        var amount = (long)inSupporters.Count * (inRequest.GuildAidItemStaticData?.PerSupportCount ?? 0);
        DropItemUI.SetData(DropItem.CreateTempDropItemByStaticItem(inRequest.ItemID, amount));
        for (var i = 0; i < SupporterInfoUIList.Count; i++)
        {
            var slot = SupporterInfoUIList[i];
            slot.SceneObject.SetActive(i < inSupporters.Count);
            if (i < inSupporters.Count)
                slot.SetData(inSupporters[i]);
        }
    }

    public void OnClose() => SceneObject.SetActive(false);

    [Template(Name)]
    static Node Build(ShowAidSupporterPop ui) =>
        Dialog("UI_Guild_AidArrived", width: 1000)
            .Column(
                Row(Use(DropItemUI.Tile).As(out ui.DropItemUI), Paragraph("UI_Guild_AidArrivedTip", Style.Body).Grow())
                    .Gap(Space.M),
                Grid(
                    4,
                    Repeat(
                        Slots,
                        _ =>
                            Part<PlayerInfoUI>(player =>
                                    Column(player.Portrait(96), Label(Style.Small).Plain().As(out player.Name))
                                        .Gap(Space.XS)
                                )
                                .Into(ui.SupporterInfoUIList)
                                .Hidden()
                    )
                ),
                Actions(PrimaryButton("UI_MsgBox_Continue").Named("Continue").OnClick(ui.OnClose))
            )
            .Gap(Space.M);
}
