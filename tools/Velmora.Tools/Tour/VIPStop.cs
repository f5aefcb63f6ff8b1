namespace Velmora.Tools.Tour;

/// <summary>The quest screen's VIP widget: a newcomer with the banner.</summary>
public sealed class VIPStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Quests");
        Look("Level0");
    }
}

/// <summary>The VIP widget at the highest level, and one page below it.</summary>
public sealed class VIPTopStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => (it.Account.VIPInfo.Score, it.Account.VIPInfo.LV) = (250_000, 15));
        Click("Quests");
        Look("Level15");
        Click("VIPInfoUI/LowerLV");
        Look("Level14");
    }
}
