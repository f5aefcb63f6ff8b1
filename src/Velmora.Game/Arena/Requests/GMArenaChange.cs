/*
 * Serves as the request of both GMSetPVPLV and GMSetPVPIdleWeek.
 */
namespace Velmora.Game.Arena.Requests;

public sealed class GMArenaChange
{
    public int GMSetPVPLV;
    public int GMSetPVPIdleWeek;
}
