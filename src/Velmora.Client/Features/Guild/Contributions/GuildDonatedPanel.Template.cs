/*
 * Lays out the donation page as two cards of the same make, one for gold and one for courage.
 * Offer builds a card, Steps the slider with its four buttons, and LockCoverOf the cover on top.
 * Build gives each card its own handlers and stores its nodes in the fields of GuildDonatedPanel,
 * whose SetData then fills them. A change to one of the helpers therefore changes both cards.
 */
namespace Velmora.Client.Features.Guild.Contributions;

public sealed partial class GuildDonatedPanel
{
    /// <summary>
    /// The sliders start with the full daily maximum as their upper end; the refresh methods later
    /// set it to the donations still left today. The reward icons are not wrapped in Uncounted,
    /// because their count is the number of badges that the chosen donations earn. The confirm
    /// button, the done pill and the lock cover are switched together by ShowAvailability, which is
    /// why each of them has its own field.
    /// </summary>
    [Template(Name)]
    static Node Build(GuildDonatedPanel ui) =>
        Row(
                Offer(
                    "UI_Guild_DonateGold",
                    Uncounted(Use(ItemIconUI.Tile)).As(out ui.Gold),
                    Uncounted(Use(ItemIconUI.Tile)).As(out ui.GuildGold),
                    Use(ItemIconUI.Tile).As(out ui.GoldReward),
                    Steps(
                        "Gold",
                        SliderBar(0, PlayerGuildInfo.MaxDayDonateGoldCount, wholeNumbers: true)
                            .Grow()
                            .As(out ui.GoldSlider)
                            .OnChange((Action<float>)ui.OnGoldSlider),
                        ui.OnGoldMin,
                        ui.OnGoldMinus,
                        ui.OnGoldPlus,
                        ui.OnGoldMax
                    ),
                    Label(Style.Title.Gold).Center().As(out ui.GoldCountText),
                    PrimaryButton("UI_Guild_Donate")
                        .Named("DonateGold")
                        .Guarded()
                        .OnClick(ui.DonateGold)
                        .As(out ui.GoldConfirmButton),
                    Pill(Icon(EIcon.Check, 28).Tint(Theme.Gain), Label("UI_Guild_DonatedToday", Style.Small))
                        .As(out ui.GoldCover)
                        .Hidden(),
                    LockCoverOf(out ui.GoldCover2)
                ),
                Offer(
                    "UI_Guild_DonateCourage",
                    Uncounted(Use(ItemIconUI.Tile)).As(out ui.Courage),
                    Uncounted(Use(ItemIconUI.Tile)).As(out ui.GuildCourage),
                    Use(ItemIconUI.Tile).As(out ui.CourageReward),
                    Steps(
                        "Courage",
                        SliderBar(0, PlayerGuildInfo.MaxDayDonateCourageCount, wholeNumbers: true)
                            .Grow()
                            .As(out ui.CourageSlider)
                            .OnChange((Action<float>)ui.OnCourageSlider),
                        ui.OnCourageMin,
                        ui.OnCourageMinus,
                        ui.OnCouragePlus,
                        ui.OnCourageMax
                    ),
                    Label(Style.Title.Gold).Center().As(out ui.CourageCountText),
                    PrimaryButton("UI_Guild_Donate")
                        .Named("DonateCourage")
                        .Guarded()
                        .OnClick(ui.DonateCourage)
                        .As(out ui.CourageConfirmButton),
                    Pill(Icon(EIcon.Check, 28).Tint(Theme.Gain), Label("UI_Guild_DonatedToday", Style.Small))
                        .As(out ui.CourageCover)
                        .Hidden(),
                    LockCoverOf(out ui.CourageCover2)
                )
            )
            .Gap(Space.L);

    // What is given and what the guild gains are named, not counted, so they show no count of 0.
    static Node Uncounted(Node inIcon) => inIcon.Set<ItemIconUI>(icon => icon.HideCountZero = true);

    /// <summary>
    /// Takes ready-made nodes, so the card knows nothing of gold or courage. The button and the
    /// done note sit at the same anchor of one box and would overlap if both were visible;
    /// ShowAvailability shows one and hides the other. The cover spans the whole card, slider and
    /// buttons included.
    /// </summary>
    static Node Offer(
        string inTitleKey,
        Node inGiven,
        Node inGuildGain,
        Node inReward,
        Node inSteps,
        Node inCount,
        Node inConfirm,
        Node inDone,
        Node inCover
    ) =>
        Card()
            .Column(
                Label(inTitleKey, Style.Heading),
                Row(
                        Column(inGiven, Label("UI_Guild_YouGive", Style.Caption)).Gap(Space.XS),
                        Icon(EIcon.Arrow),
                        Column(inGuildGain, Label("UI_Guild_GuildGains", Style.Caption)).Gap(Space.XS),
                        Column(inReward, Label("UI_Guild_YouGain", Style.Caption)).Gap(Space.XS)
                    )
                    .Gap(Space.L)
                    .Center(),
                inCount,
                inSteps,
                // The note that today's donations are done takes the button's place and its height, so the box keeps its size.
                Box(height: Space.Button).Over(inConfirm.At(EAnchor.Center), inDone.At(EAnchor.Center))
            )
            .Gap(Space.M)
            .Grow()
            .Over(inCover);

    /// <summary>
    /// The name is a prefix that keeps the buttons of the two cards apart: "Gold" gives GoldMin,
    /// GoldMinus, GoldPlus and GoldMax. The actions only move the slider; the count and the texts
    /// follow from the slider's own change handler.
    /// </summary>
    static Node Steps(string inName, Node inSlider, Action inMin, Action inMinus, Action inPlus, Action inMax) =>
        Row(
                SmallButton("UI_Guild_Least").Named(inName + "Min").OnClick(inMin),
                IconButton(EIcon.Minus).On(Surface.Secondary).Named(inName + "Minus").OnClick(inMinus),
                inSlider,
                IconButton(EIcon.Plus).On(Surface.Secondary).Named(inName + "Plus").OnClick(inPlus),
                SmallButton("UI_Guild_Most").Named(inName + "Max").OnClick(inMax)
            )
            .Gap(Space.S);

    /// <summary>
    /// Takes the card's corner so that the scrim matches the shape it covers. It starts hidden, and
    /// ShowAvailability shows it once no donation is possible.
    /// </summary>
    static Node LockCoverOf(out SceneObject outCover) =>
        Box().On(Surface.Scrim with { Corner = Surface.Card.Corner }).Fill().As(out outCover).Hidden();
}
