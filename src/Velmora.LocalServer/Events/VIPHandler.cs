namespace Velmora.LocalServer.Events;

/// <summary>The VIP level, which follows the score that purchases and rewards add.</summary>
public sealed class VIPHandler : RouteHandler
{
    public VIPInfo GetVIPInfo() => Account.VIPInfo;

    /// <summary>Sets the level and gives the score that it takes, so that the level holds at the next purchase.</summary>
    [DeveloperOnly]
    public VIPInfo GMSetVIPLv(VIPLevelChange inRequest)
    {
        var info = Account.VIPInfo;
        info.LV = Math.Clamp(inRequest.GMSetVIPLv, 0, VIPInfo.MaxLV);
        var needed = info.LV == 0 ? 0 : VIPStaticData.GetStaticData(info.LV - 1)?.NextLvScore ?? 0;
        info.Score = Math.Max(0, needed - info.FreeScore);
        info.RefreshLv();
        return info;
    }

    /// <summary>Sets the paid part of the score; a level once reached is kept.</summary>
    [DeveloperOnly]
    public VIPInfo GMSetVIPScore(VIPLevelChange inRequest)
    {
        var info = Account.VIPInfo;
        info.Score = Math.Max(0, inRequest.GMSetVIPScore);
        info.RefreshLv();
        return info;
    }
}
