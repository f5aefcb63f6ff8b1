/*
 * Ties the VIP calls to their handler names. Both GM routes share one request type with a field
 * for level and score, and all answer with the record.
 */
namespace Velmora.Game.Events.VIP;

/// <summary>The routes that the server's VIPHandler serves.</summary>
public static class VIPRoutes
{
    public static readonly Route<NoRequest, VIPInfo> GetVIPInfo = new("VIPHandler.GetVIPInfo");

    public static readonly Route<VIPLevelChange, VIPInfo> GMSetVIPLv = new("VIPHandler.GMSetVIPLv");

    public static readonly Route<VIPLevelChange, VIPInfo> GMSetVIPScore = new("VIPHandler.GMSetVIPScore");
}
