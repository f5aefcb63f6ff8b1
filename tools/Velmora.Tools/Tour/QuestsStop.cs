namespace Velmora.Tools.Tour;

/// <summary>The quest screen: the diary's daily and weekly quests with their point bars, and the deeds of the road.</summary>
public sealed class QuestsStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(EAccountState.MidGame, it => it.Spend(ItemStaticData.EnergyItemID, 30));
        Click("Quests");
        Look("Daily");
        Click("HostQuestItemUI/Reward[0]");
        Look("Claimed");
        Click("DropResultMessagePanel/Close");
        Click("Weekly");
        Look("Weekly");
        Click("Group[1]");
        Look("Deeds");
        Click("Home");
        Click("Connection");
        Look("Connections");
    }
}
