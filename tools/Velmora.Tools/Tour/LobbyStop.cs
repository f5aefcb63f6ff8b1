namespace Velmora.Tools.Tour;

/// <summary>The home screen on screens of several shapes, its menu and its notice board.</summary>
public sealed class LobbyStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(adjust: it =>
        {
            it.SetCount(ItemStaticData.EnergyItemID, 42);
            it.AddAccountExp(it.Account.Info.AccountLevelStaticData!.ExpToNextLevel / 2);
        });
        Look("Home");
        Click("Menu");
        Look("Menu");
        Click("LobbyFunctionTab/News");
        Look("News");
        Click("Close");

        Screen.Resize(1440, 1080);
        Look("HomeTall");
        Screen.Resize(2520, 1080);
        Look("HomeWide");
        Screen.Resize(1920, 1080);
        Pass(18);
        Look("Standby");
    }
}
