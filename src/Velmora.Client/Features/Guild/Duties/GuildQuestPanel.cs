/*
 * Keeps the quest page in step with the account's data. Init fills the list, gives it
 * RefreshGuildQuestList as the callback for claimed rewards, and sets the remaining time.
 * Afterwards a data update or a fresh enable runs the same refresh, which rebuilds both the
 * player's list and the points bar.
 */
namespace Velmora.Client.Features.Guild.Duties;

/// <summary>The player's own guild quests beside the guild's milestones of the week.</summary>
public sealed partial class GuildQuestPanel : SessionScreen, IDataUpdateListener
{
    public const string Name = "Guild/GuildQuestPanel";
    public const string GuildQuestTag = QuestStaticData.GuildQuestTag;

    private PlayerGuildQuestItemListUI QuestDataListUI;
    private GuildQuestPointPrgressBarUI GuildQuestPointPrgressBarUI;
    private TextLabel LeftTime;
    private SceneObject NoQuest;

    public List<QuestData> Quests => Session.Account.QuestContainer.GuildQuests;

    public PlayerGuildQuestItemListUI List => QuestDataListUI;
    public GuildQuestPointPrgressBarUI Bar => GuildQuestPointPrgressBarUI;

    public void Init()
    {
        RefreshGuildQuestList();
        QuestDataListUI.SetCallback(RefreshGuildQuestList);
        GuildQuestPointPrgressBarUI.Init();
        LeftTime.Text = TimeHelper.GetMaxUnitTimeStrimg(TimeHelper.GetTimeToNextWeek() - TimeHelper.NowTime);
    }

    public void RefreshGuildQuestList()
    {
        // Quests without a static row or without the guild tag are left out. Ids are compared by
        // character code, so "Q10" would come before "Q2".
        List<QuestData> quests =
        [
            .. Quests
                .Where(quest => quest.StaticData?.TagSet.Contains(GuildQuestTag) is true)
                .OrderBy(quest => quest.StaticID, StringComparer.Ordinal),
        ];
        QuestDataListUI.Quests = quests;
        NoQuest.SetActive(quests.Count == 0);
        GuildQuestPointPrgressBarUI.Init();
    }

    public void OnDataUpdateEvent(object? inData)
    {
        // A hidden page skips the update, since OnEnable refreshes it when it is shown again.
        if (SceneObject.IsActiveInHierarchy)
            RefreshGuildQuestList();
    }

    protected override void OnEnable()
    {
        if (GameControl.IsGameReady)
            RefreshGuildQuestList();
    }
}
