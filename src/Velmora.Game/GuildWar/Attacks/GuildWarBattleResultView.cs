namespace Velmora.Game.GuildWar.Attacks;

/// <summary>The results of an attack and of its two battles, as one side sees them.</summary>
public sealed class GuildWarBattleResultView
{
    public EBattleResult Battle1Result;
    public EBattleResult Battle2Result;
    public EBattleResult Result;

    /// <summary>The same attack as the other side sees it.</summary>
    public GuildWarBattleResultView Mirrored() =>
        new()
        {
            Battle1Result = Mirror(Battle1Result),
            Battle2Result = Mirror(Battle2Result),
            Result = Mirror(Result),
        };

    private static EBattleResult Mirror(EBattleResult inResult) =>
        inResult switch
        {
            EBattleResult.Win => EBattleResult.Lose,
            EBattleResult.Lose => EBattleResult.Win,
            _ => inResult,
        };
}
