/*
 * Carries a lobby store level to the GMResetRandomStoreLV route.
 */
namespace Velmora.Game.Store.Purchases;

public sealed class GMRandomStoreLevel
{
    public int LobbyStoreLV;
}
