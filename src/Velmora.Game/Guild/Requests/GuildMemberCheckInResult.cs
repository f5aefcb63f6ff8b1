namespace Velmora.Game.Guild.Requests;

/// <summary>What a check-in has changed; the first of a week also brings that week's quests.</summary>
public sealed class GuildMemberCheckInResult : ServerBaseResult
{
    public PlayerGuildData PlayerGuildData = new();
    public List<GuildQuestData> GuildQuestList = [];
    public QuestContainer PlayerGuildQuestList = new();
    public DropResult LastWeekGuildQuestReward = new();
    public AccountSaveData? AccountSaveData;
}
