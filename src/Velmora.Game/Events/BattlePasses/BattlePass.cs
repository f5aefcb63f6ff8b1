namespace Velmora.Game.Events.BattlePasses;

/// <summary>Claims rewards of a pass or buys its ranks.</summary>
public sealed class BattlePassRequest
{
    public string ActivityID = "";
    public int Rank;
    public int BuyRankCount;
}

/// <summary>The rewards of a battle pass request and the passes that it changed.</summary>
public sealed class BattlePassResult : ServerBaseResult;
