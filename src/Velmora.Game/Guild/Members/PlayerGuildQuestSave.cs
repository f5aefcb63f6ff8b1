namespace Velmora.Game.Guild.Members;

/// <summary>The guild quests whose reward a member has taken in one week.</summary>
public sealed class PlayerGuildQuestSave
{
    public int LastRewardQuestWeek = TimeHelper.NowGameWeek;
    public List<string> RewardedGuildQuestList = [];
}
