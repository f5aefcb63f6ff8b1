/*
 * Builds the node trees behind a quest entry in three shapes: a full row, and a point marker in
 * two sizes. Each tree fills the fields that the other half of the class writes to in SetData, so
 * the logic runs the same way whichever shape is in use. Where a marker has nothing to draw for a
 * field, it still creates a hidden node for it. Clicks on the reward control go to GetReward in
 * every shape, while only the row offers a go-to.
 */
namespace Velmora.Client.Features.Quests.Entries;

public sealed partial class QuestItemUI
{
    public const string Row = "Quest/QuestItemUI";
    /// <summary>
    /// MainPathQuestItemUI sizes its own overlay by this value, so a change here resizes both.
    /// </summary>
    public const float Height = 168;

    /// <summary>A point marker on a bar: the milestone's reward, its claim and its mark.</summary>
    public const string Marker = "Quest/QuestItemUI_Marker";

    /// <summary>A marker small enough for a bar on the map.</summary>
    public const string SmallMarker = "Quest/QuestItemUI_SmallMarker";

    /// <summary>
    /// ShowRewards turns on the single tile for one reward, the strip for several and neither for
    /// none, so the two share one place in the row. The action controls lie on top of each other
    /// and ShowButtons picks among them: with Index -1, an unfinished quest shows GoToButton over
    /// RewardButtonDisable, and a claimable one only RewardButton.
    /// </summary>
    [Template(Row)]
    static Node Build(QuestItemUI ui) =>
        Card(height: Height)
            .Pad(Space.L, Space.M)
            .Gap(Space.L)
            .Row(
                Box(120, 120).On(Surface.Well).Over(Picture(96).As(out ui.Icon).At(EAnchor.Center)),
                Column(
                        Label(Style.Heading).As(out ui.QuestName),
                        Label(Style.Body.Muted).As(out ui.QuestGoal),
                        Pieces
                            .Row(Bar().As(out ui.ProgressBar).Grow(), Label(Style.Strong).As(out ui.RateText))
                            .Gap(Space.M),
                        Label(Style.Caption).As(out ui.CountText).Hidden()
                    )
                    .Gap(Space.XS)
                    .Grow(),
                Pieces
                    .Row(
                        Use(DropItemUI.Tile).As(out ui.RewardItem),
                        Use(DropItemResultListUI.Strip).Width(2 * TileSide + Space.S).As(out ui.RewardList),
                        Use(DropItemUI.Tile).As(out ui.VIPPointItem).Hidden()
                    )
                    .Gap(Space.S),
                Overlay(
                        Box().On(Surface.Well).Fill().As(out ui.RewardButtonDisable),
                        SecondaryButton("UI_Quest_GoTo")
                            .Named("GoTo")
                            .Guarded()
                            .OnClick(ui.GoToQuest)
                            .As(out ui.GoToButton)
                            .Over(LockCover().As(out ui.GoToCover).Hidden()),
                        PrimaryButton("UI_Quest_Reward")
                            .Named("Reward")
                            .Guarded()
                            .OnClick(ui.GetReward)
                            .As(out ui.RewardButton),
                        Pieces
                            .Row(Icon(EIcon.Check, 36).Tint(Theme.Gold), Label("UI_Quest_Rewarded", Style.Strong.Gold))
                            .Gap(Space.XS)
                            .Center()
                            .As(out ui.RewardedButton)
                    )
                    .Size(240, Space.Control)
            )
            .Over(
                Ribbon("UI_Quest_Done", Tone.Primary).As(out ui.Rewarded).At(EAnchor.TopLeft, Space.S, Space.S),
                Badge().As(out ui.CanGetRewardTip)
            );

    /// <summary>
    /// VIPPointItem stays null in both marker shapes, which is why ShowRewards tests it before use.
    /// </summary>
    [Template(Marker)]
    static Node BuildMarker(QuestItemUI ui) => MarkerOf(ui, TileSide);

    [Template(SmallMarker)]
    static Node BuildSmallMarker(QuestItemUI ui) => MarkerOf(ui, 88);

    /// <summary>
    /// RewardedButton and Rewarded are the scrim and the check mark here, not a button and a
    /// ribbon, and both go on once the step is claimed. RewardButton is a bare box over the whole
    /// marker, active only while the step can be claimed. CountText, hidden in the row, shows the
    /// step's target below. The hidden nodes at the end must stay, because SetData sets their text,
    /// value or active state without a null check.
    /// </summary>
    static Node MarkerOf(QuestItemUI ui, float side) =>
        Column(
                Overlay(
                        // The marker's own tap claims it, so the reward beneath takes none.
                        Use(DropItemUI.Tile).Size(side).As(out ui.RewardItem).Unclickable(),
                        Use(DropItemResultListUI.Strip).Width(side).As(out ui.RewardList).Hidden(),
                        // On the corner, clear of the reward's picture and count.
                        Picture(40).As(out ui.Icon).At(EAnchor.TopLeft, -Space.XS, -Space.XS).Hidden(),
                        Box().On(Surface.Scrim).Fill().As(out ui.RewardedButton).Unclickable(),
                        Icon(EIcon.Check, 56).Tint(Theme.Gold).At(EAnchor.Center).As(out ui.Rewarded),
                        Box().Fill().Named("Reward").Guarded().OnClick(ui.GetReward).As(out ui.RewardButton)
                    )
                    .Size(side)
                    .Over(Badge().As(out ui.CanGetRewardTip)),
                Label(Style.Strong).As(out ui.CountText),
                Box().As(out ui.GoToButton).Hidden(),
                Box().As(out ui.GoToCover).Hidden(),
                Box().As(out ui.RewardButtonDisable).Hidden(),
                Label(Style.Caption).As(out ui.QuestName).Hidden(),
                Label(Style.Caption).As(out ui.QuestGoal).Hidden(),
                Label(Style.Caption).As(out ui.RateText).Hidden(),
                Bar().As(out ui.ProgressBar).Hidden()
            )
            .Gap(Space.XS)
            .Center();
}
