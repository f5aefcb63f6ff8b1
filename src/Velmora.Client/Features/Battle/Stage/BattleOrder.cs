namespace Velmora.Client.Features.Battle.Stage;

/// <summary>The drawing order of the stage's layers, around those that the configuration gives to cards and cut-ins.</summary>
public static class BattleOrder
{
    public const int Field = 0;
    public const int EnemyBars = 7;
    public const int Cards = 10;
    public const int CardBars = 16;
    public const int Hud = 20;
    public const int Numbers = 25;
    public const int Banners = 32;
    public const int Pause = 40;
}
