namespace Velmora.Game.Quests;

/// <summary>One step of a quest that pays several times: its target count and its drops.</summary>
public sealed class QuestProgressionInfo
{
    public int V;
    public string D = "";

    public int Value => V;
    public string Drops => D;
}
