namespace Velmora.LocalServer.RealTimeArena;

/// <summary>
/// Who takes a ranked seat that nobody else has taken: one of the seeded neighbours, with every character of the table at
/// the level of the player whom it meets.
/// </summary>
public static class RTAComputerOpponent
{
    /// <summary>Seconds that a ranked room waits for a second player before the computer takes the seat.</summary>
    public const int WaitSeconds = 10;

    public static PlayerInfo CardFor(ServerDatabase inDatabase, PlayerInfo inOpponent)
    {
        var cuid = ServerWorld.NeighbourCUIDs.ElementAt(Math.Abs(inOpponent.CUID) % ServerWorld.NeighbourCUIDs.Count());
        return inDatabase.FindAccount(cuid) is { } neighbour ? ServerWorld.CardOf(neighbour) : new() { CUID = cuid };
    }

    /// <summary>A role of every playable character, each named by the bot so that no identifier meets a player's.</summary>
    public static List<RoleData> RosterFor(IEnumerable<RoleData> inOpponentRoles)
    {
        var level = (int)
            Math.Round(
                inOpponentRoles
                    .OrderByDescending(role => role.LV)
                    .Take(RTAData.BattleRoleCount)
                    .Select(role => role.LV)
                    .DefaultIfEmpty(1)
                    .Average()
            );
        return
        [
            .. RoleStaticData
                .GetAllHeroStaticDataList()
                .Select(hero => RoleData.CreateRoleData(hero.ID, level, $"bot-{hero.ID}"))
                .OfType<RoleData>(),
        ];
    }
}
