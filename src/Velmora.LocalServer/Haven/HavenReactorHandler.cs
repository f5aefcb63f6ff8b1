/*
 * Pays out both of the reactor's stores in one collection, once the stage gate, the pause between
 * collections and the stored amounts have been checked.
 */
namespace Velmora.LocalServer.Haven;

/// <summary>Collects what the reactor produced on the server's clock since the last collection.</summary>
public sealed partial class HavenReactorHandler : RouteHandler
{
    public const string NotYet = "HavenNotReady";
    public const string NothingStored = "HavenReactorEmpty";

    public HavenReactorDropResult RewardHavenReactor()
    {
        HavenGates.RequireOpen(Account, HavenGates.HavenScene);
        var reactor = Account.HavenReactorData;
        reactor._id ??= Account.Info._id;
        reactor.RefreshBuildingLV(Account.Info.LV);
        Require(reactor.CanReceive, NotYet);
        // One filled store is enough: money 0 with diamond 1 passes, while 0 and 0 is refused.
        Require(reactor.Money >= 1 || reactor.Diamond >= 1, NothingStored);
        var rolled = reactor.Drop();
        Grant(rolled);
        var result = new HavenReactorDropResult { HavenReactorData = reactor };
        // Copied by hand, because the answer is a new result and not the rolled drop.
        result.Drop.IsReactorCritical = rolled.IsReactorCritical;
        return Answer(result, EServerEvent.RewardHavenReactor);
    }
}
