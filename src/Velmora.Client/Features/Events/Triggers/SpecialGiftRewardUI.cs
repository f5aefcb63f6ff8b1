namespace Velmora.Client.Features.Events.Triggers;

/// <summary>A reward cell for the special gifts: the item and its count, claimable, claimed, or with a red point.</summary>
public sealed class SpecialGiftRewardUI : Component
{
    private ItemIconUI ItemUI;
    private SceneObject RedPoint,
        GotReward,
        CanGet;
    private TextLabel Count;

    [Template("SpecialGift/SpecialGiftRewardUI")]
    static Node Build(SpecialGiftRewardUI ui) =>
        Column(
                Box(TileSide, TileSide)
                    .Over(
                        Use(ItemIconUI.Tile).As(out ui.ItemUI).Fill(),
                        Box().On(Tone.Gain.Glow).As(out ui.CanGet).Fill().Hidden(),
                        Dimming().Column(Icon(EIcon.Check, 56).Tint(Theme.Gain)).Center().As(out ui.GotReward),
                        Badge().As(out ui.RedPoint).Hidden()
                    ),
                Label(Style.Small).Center().As(out ui.Count)
            )
            .Gap(Space.XS);
}
