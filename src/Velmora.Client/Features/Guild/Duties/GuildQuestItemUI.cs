/*
 * Draws one weekly guild milestone as a marker on the points bar, with a check when its reward is
 * taken and a badge when it is due. The bar sets Bar and then calls SetData; later, enabling the
 * marker or a data update runs Refind, which fetches the current quest by its id and passes it
 * through SetData again. A tap goes back to the bar, which claims for all due milestones in one
 * request.
 */
namespace Velmora.Client.Features.Guild.Duties;

/// <summary>One milestone of the guild's week: its reward, and whether the player has taken it.</summary>
public sealed class GuildQuestItemUI : Component, IDataUpdateListener
{
    private QuestItemUI QuestItemUI;
    private SceneObject Rewarded;
    private SceneObject CanReward;

    public GuildQuestData? GuildQuestData { get; private set; }
    /// <summary>
    /// Set by the bar before it calls SetData; while it is null a tap on the marker does nothing.
    /// </summary>
    public GuildQuestPointPrgressBarUI? Bar { get; set; }

    public PlayerGuildInfo PlayerGuildInfo => this.Session.Account.PlayerGuildInfo;

    /// <summary>
    /// The saved list counts only for the week it was written in: a save from week 41 holds nothing
    /// taken in week 42, even if it still lists this quest.
    /// </summary>
    public bool IsTaken =>
        GuildQuestData is { } quest
        && PlayerGuildInfo.PlayerGuildQuestSave is { } save
        && save.LastRewardQuestWeek == TimeHelper.NowGameWeek
        && save.RewardedGuildQuestList.Contains(quest.StaticID);

    public void SetData(GuildQuestData inQuest)
    {
        GuildQuestData = inQuest;
        QuestItemUI.SetData(inQuest.QuestData, null, -1);
        // The two marks exclude each other: finished and taken shows the check, finished and not
        // taken shows the badge, unfinished shows neither.
        Rewarded.SetActive(IsTaken && inQuest.IsFinish);
        CanReward.SetActive(inQuest.IsFinish && !IsTaken);
    }

    /// <summary>A milestone is claimed with all the others that are due.</summary>
    public void OnClaim() => Bar?.GetFinishedQuestReward();

    public void OnDataUpdateEvent(object? inData) => Refind();

    protected override void OnEnable() => Refind();

    /// <summary>The guild's list is replaced by every answer, so the marker looks its quest up again; one that is gone hides.</summary>
    private void Refind()
    {
        // A marker may be enabled before SetData has given it a quest; then there is nothing to
        // look up.
        if (!GameControl.IsGameReady || GuildQuestData is not { } shown)
            return;
        if (this.Session.Account.GuildData.GuildQuestList.Find(quest => quest.StaticID == shown.StaticID) is { } found)
            SetData(found);
        else
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Of the shared QuestItemUI only the reward tile and the count start in view; its other parts
    /// are bound to hidden nodes. The tile and the scrim are unclickable, so a tap reaches the
    /// Claim box that fills the marker.
    /// </summary>
    [Template("Guild/GuildQuestItemUI")]
    static Node Build(GuildQuestItemUI ui) =>
        Part<QuestItemUI>(quest =>
                Column(
                        Overlay(
                                Use(DropItemUI.Tile).Size(TileSide).As(out quest.RewardItem).Unclickable(),
                                Use(DropItemResultListUI.Strip).Width(TileSide).As(out quest.RewardList).Hidden(),
                                Picture(48).As(out quest.Icon).Hidden(),
                                Box()
                                    .On(Surface.Scrim)
                                    .Fill()
                                    .Over(Icon(EIcon.Check, 56).Tint(Theme.Gold).At(EAnchor.Center))
                                    .As(out ui.Rewarded)
                                    .Unclickable()
                                    .Hidden(),
                                Box().As(out quest.Rewarded).Hidden(),
                                Box().Fill().Named("Claim").OnClick(ui.OnClaim)
                            )
                            .Size(TileSide)
                            .Over(Badge().As(out ui.CanReward).Hidden()),
                        Label(Style.Strong).As(out quest.CountText),
                        Box().As(out quest.GoToButton).Hidden(),
                        Box().As(out quest.GoToCover).Hidden(),
                        Box().As(out quest.RewardButtonDisable).Hidden(),
                        Box().As(out quest.RewardButton).Hidden(),
                        Box().As(out quest.RewardedButton).Hidden(),
                        Box().As(out quest.CanGetRewardTip).Hidden(),
                        Label(Style.Caption).As(out quest.QuestName).Hidden(),
                        Label(Style.Caption).As(out quest.QuestGoal).Hidden(),
                        Label(Style.Caption).As(out quest.RateText).Hidden(),
                        Bar().As(out quest.ProgressBar).Hidden()
                    )
                    .Gap(Space.XS)
                    .Center()
            )
            .As(out ui.QuestItemUI);
}
