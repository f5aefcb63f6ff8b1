/*
 * Shows one of the player's guild quests as a card, with separate reward strips for the player and
 * the guild. SetData fills the shared QuestItemUI first and then the parts this card adds: the two
 * strips and the lock over the go-to button. The buttons call GoToQuest and OnQuestReward here,
 * which pass on to QuestItemUI and add their own rule: no jump for quests fulfilled on guild
 * pages, and a callback to the list's owner once a reward is asked for.
 */
namespace Velmora.Client.Features.Guild.Duties;

/// <summary>One of the player's guild quests, with what it gives the player and what it gives the guild.</summary>
public sealed partial class PlayerGuildQuestItemUI : Component
{
    /// <summary>
    /// Used both for the card and as the row height that GuildQuestPanel gives its recycling list,
    /// so the two stay equal.
    /// </summary>
    public const float Height = 300;

    /// <summary>Conditions that only the guild's own pages advance, so there is nowhere else to go.</summary>
    private static readonly HashSet<EQuestCondition> InsideGuild =
    [
        EQuestCondition.GuildCheckIn,
        EQuestCondition.GuildDonate,
        EQuestCondition.GuildAid,
        EQuestCondition.JoinGuild,
    ];

    private QuestItemUI QuestItemUI;
    private DropItemResultListUI DropItemListUI;
    private DropItemResultListUI GuildDropItemListUI;
    /// <summary>
    /// Lies over the go-to button; SetData shows it while the quest is unfinished and can be
    /// advanced only inside the guild.
    /// </summary>
    private SceneObject ButtonCover;

    public QuestData? QuestData { get; private set; }
    public Action? Callback { get; private set; }

    /// <summary>
    /// True for the conditions in InsideGuild, and for collecting alliance badges. GetItemCount
    /// alone is not enough: the same condition with another item id returns false, and the go-to
    /// button stays open.
    /// </summary>
    public static bool IsFulfilledInsideGuild(QuestStaticData inRow) =>
        InsideGuild.Contains(inRow.Condition)
        || (inRow.Condition is EQuestCondition.GetItemCount && inRow.ConditionID == GuildRecord.AllianceBadgeItemID);

    public void SetData(QuestData inQuest, Action? inCallback)
    {
        (QuestData, Callback) = (inQuest, inCallback);
        QuestItemUI.SetData(inQuest, null, -1);
        var schedule = this.Session.Account.ActivityDBSettingContainer;
        // Without a static row there are no drops or condition to read, so only the shared row is
        // refreshed.
        if (inQuest.StaticData is not { } row)
            return;
        // Drops go to the player's strip and GuildDrops to the guild's; both are built against the
        // same activity settings.
        DropItemListUI.SetDrop(DropInfo.CreateDropInfo(row.Drops, schedule));
        GuildDropItemListUI.SetDrop(DropInfo.CreateDropInfo(row.GuildDrops, schedule));
        // An unfinished GuildDonate quest is covered; once finished it is uncovered, as is a quest
        // that sends the player elsewhere.
        ButtonCover.SetActive(IsFulfilledInsideGuild(row) && !inQuest.IsFinish);
    }

    public void GoToQuest()
    {
        // Repeats the test behind the cover, so the jump is refused by rule and not only by what
        // lies on top of the button. With no quest set, or one without a static row, nothing
        // happens either.
        if (QuestData?.StaticData is { } row && !IsFulfilledInsideGuild(row))
            QuestItemUI.GoToQuest();
    }

    public void OnQuestReward()
    {
        // The callback follows as soon as GetReward returns and takes no result from it. In
        // GuildQuestPanel it is RefreshGuildQuestList, which rebuilds the list and the points bar.
        QuestItemUI.GetReward();
        Callback?.Invoke();
    }

    /// <summary>
    /// Each reward strip is as wide as three tiles with the two gaps between them. The shared row's
    /// own go-to cover is a hidden empty box, because the lock bound to ButtonCover does that work
    /// here. The buttons are bound to the shared row, while their clicks go to this card's methods.
    /// </summary>
    [Template("Guild/PlayerGuildQuestItemUI")]
    static Node Build(PlayerGuildQuestItemUI ui) =>
        Card(height: Height)
            .Pad(Space.L, Space.M)
            .Row(
                Part<QuestItemUI>(quest =>
                        Column(
                                Row(
                                        Box(110, 110)
                                            .On(Surface.Well)
                                            .Over(Picture(88).As(out quest.Icon).At(EAnchor.Center)),
                                        Column(
                                                Label(Style.Heading).As(out quest.QuestName),
                                                Label(Style.Body.Muted).As(out quest.QuestGoal),
                                                Row(
                                                        Bar().As(out quest.ProgressBar).Grow(),
                                                        Label(Style.Strong).As(out quest.RateText)
                                                    )
                                                    .Gap(Space.M),
                                                Label(Style.Caption).As(out quest.CountText).Hidden()
                                            )
                                            .Gap(Space.XS)
                                            .Grow(),
                                        Overlay(
                                                Box().On(Surface.Well).Fill().As(out quest.RewardButtonDisable),
                                                SecondaryButton("UI_Quest_GoTo")
                                                    .Named("GoTo")
                                                    .OnClick(ui.GoToQuest)
                                                    .As(out quest.GoToButton)
                                                    .Over(
                                                        LockCover().As(out ui.ButtonCover).Hidden(),
                                                        Box().As(out quest.GoToCover).Hidden()
                                                    ),
                                                PrimaryButton("UI_Quest_Reward")
                                                    .Named("Reward")
                                                    .OnClick(ui.OnQuestReward)
                                                    .As(out quest.RewardButton),
                                                Row(
                                                        Icon(EIcon.Check, 36).Tint(Theme.Gold),
                                                        Label("UI_Quest_Rewarded", Style.Strong.Gold)
                                                    )
                                                    .Gap(Space.XS)
                                                    .Center()
                                                    .As(out quest.RewardedButton)
                                            )
                                            .Size(240, Space.Control)
                                    )
                                    .Gap(Space.L),
                                Row(
                                        Label("UI_Guild_ForYou", Style.Caption),
                                        Use(DropItemResultListUI.Strip)
                                            .Width(3 * TileSide + 2 * Space.S)
                                            .Height(TileSide)
                                            .As(out ui.DropItemListUI),
                                        Label("UI_Guild_ForGuild", Style.Caption),
                                        Use(DropItemResultListUI.Strip)
                                            .Width(3 * TileSide + 2 * Space.S)
                                            .Height(TileSide)
                                            .As(out ui.GuildDropItemListUI)
                                    )
                                    .Gap(Space.M),
                                // The shared row's own reward tiles: the two lists above show what it gives.
                                Box()
                                    .Hidden()
                                    .Over(
                                        Use(DropItemUI.Tile).As(out quest.RewardItem),
                                        Use(DropItemResultListUI.Strip).As(out quest.RewardList)
                                    )
                            )
                            .Gap(Space.S)
                            .Over(
                                Ribbon("UI_Quest_Done", Tone.Primary).As(out quest.Rewarded).At(EAnchor.TopLeft),
                                Badge().As(out quest.CanGetRewardTip)
                            )
                    )
                    .As(out ui.QuestItemUI)
                    .Grow()
            );
}
