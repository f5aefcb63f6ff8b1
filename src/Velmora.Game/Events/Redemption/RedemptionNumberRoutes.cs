namespace Velmora.Game.Events.Redemption;

/// <summary>The routes that the server's RedemptionNumberHandler serves.</summary>
public static class RedemptionNumberRoutes
{
    public static readonly Route<RedemptionNumberRequest, RedemptionNumberResult> CovertRedemptionNumber = new(
        "RedemptionNumberHandler.CovertRedemptionNumber"
    );
}
