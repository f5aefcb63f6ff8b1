namespace Velmora.Client.Features.Battle.Series.Repeats;

/// <summary>What the logged-in player may ask of a series.</summary>
public static class RepeatBattleLimits
{
    extension(GameSession inSession)
    {
        /// <summary>How many repeats a series may hold at the player's VIP level.</summary>
        public int GetMaxRepeatBattleCount => RepeatBattleSetting.MaxRepeatBattleCountFor(inSession.AccountData);
    }
}
