namespace Velmora.LocalServer.Haven;

/// <summary>Lets a developer fill the reactor's stores and end its pause between collections.</summary>
public sealed partial class HavenReactorHandler
{
    /// <summary>Longer than any level takes to fill both stores.</summary>
    private static readonly TimeSpan LongEnoughToFill = TimeSpan.FromDays(30);

    [DeveloperOnly]
    public HavenReactorData GMFullReactor()
    {
        var reactor = Reactor();
        reactor.LastMoneyReceivedTime = reactor.LastDiamondReceivedTime = TimeHelper.NowTime - LongEnoughToFill;
        reactor.NextCanReceiveTime = TimeHelper.NowTime;
        return reactor;
    }

    [DeveloperOnly]
    public HavenReactorData GMCoolDownReactor()
    {
        var reactor = Reactor();
        reactor.NextCanReceiveTime = TimeHelper.NowTime;
        return reactor;
    }

    private HavenReactorData Reactor()
    {
        HavenGates.RequireOpen(Account, HavenGates.HavenScene);
        var reactor = Account.HavenReactorData;
        reactor._id ??= Account.Info._id;
        reactor.RefreshBuildingLV(Account.Info.LV);
        return reactor;
    }
}
