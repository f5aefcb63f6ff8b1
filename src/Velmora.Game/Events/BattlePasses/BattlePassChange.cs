namespace Velmora.Game.Events.BattlePasses;

/// <summary>What a developer adds to a pass.</summary>
public sealed class BattlePassChange
{
    public string ActivityID = "";
    public int Point;
    public int Rank;
}
