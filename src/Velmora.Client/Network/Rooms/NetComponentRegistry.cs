namespace Velmora.Client.Network.Rooms;

/// <summary>The only components that a room server can create here, by the names that it calls them.</summary>
public static class NetComponentRegistry
{
    public static Func<SceneObject, NetComponent>? FindFactory(string inName) =>
        inName switch
        {
            nameof(TestNetComponent) => host => host.Add<TestNetComponent>(),
            nameof(SceneBattleNetControl) => host => host.Add<SceneBattleNetControl>(),
            nameof(PVPBattleNetControl) => host => host.Add<PVPBattleNetControl>(),
            // TODO(FantasyBattleNetControl): one line for it, as for GuildWarBattleNetControl,
            // RTARoomNetControl and RTABattleNetControl.
            _ => null,
        };
}
