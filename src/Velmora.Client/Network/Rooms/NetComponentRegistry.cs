/*
 * Turns a component name into a factory through a fixed switch, so a new networked component needs
 * its own arm here before the server can create it.
 */
namespace Velmora.Client.Network.Rooms;

/// <summary>The only components that a room server can create here, by the names that it calls them.</summary>
public static class NetComponentRegistry
{
    /// <summary>
    /// Names match exactly, case included, and an unlisted one gives null. Nothing is added until
    /// the returned factory is called with a host.
    /// </summary>
    public static Func<SceneObject, NetComponent>? FindFactory(string inName) =>
        inName switch
        {
            nameof(TestNetComponent) => host => host.Add<TestNetComponent>(),
            nameof(SceneBattleNetControl) => host => host.Add<SceneBattleNetControl>(),
            nameof(PVPBattleNetControl) => host => host.Add<PVPBattleNetControl>(),
            nameof(FantasyBattleNetControl) => host => host.Add<FantasyBattleNetControl>(),
            nameof(GuildWarBattleNetControl) => host => host.Add<GuildWarBattleNetControl>(),
            nameof(RTARoomNetControl) => host => host.Add<RTARoomNetControl>(),
            nameof(RTABattleNetControl) => host => host.Add<RTABattleNetControl>(),
            _ => null,
        };
}
