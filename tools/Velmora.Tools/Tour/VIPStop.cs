namespace Velmora.Tools.Tour;

/// <summary>The quest screen's VIP page: a newcomer with the banner.</summary>
public sealed class VIPStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.PastPrologue);
        Click("Quests");
        Click("QuestPanel/VIP");
        Look("Level0");
    }
}

/// <summary>The VIP page at the highest level, and one page below it.</summary>
public sealed class VIPTopStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.Rich, it => (it.Account.VIPInfo.Score, it.Account.VIPInfo.LV) = (250_000, 15));
        Click("Quests");
        Click("QuestPanel/VIP");
        Look("Level15");
        Click("VIPInfoUI/LowerLV");
        Look("Level14");
    }
}
