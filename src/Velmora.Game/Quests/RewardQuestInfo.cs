namespace Velmora.Game.Quests;

/// <summary>One quest to claim, with the step when it has steps.</summary>
public sealed class RewardQuestInfo
{
    public string ID = "";
    public int Index;
}
