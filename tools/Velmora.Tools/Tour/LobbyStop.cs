namespace Velmora.Tools.Tour;

/// <summary>The home screen on screens of several shapes, its menu and its notice board, also at its fullest.</summary>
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

        // The widest name that a player may choose, and the largest amounts.
        Server.EditAccount(it =>
        {
            it.Account.Info.Name = new('W', 12);
            it.StackOf(ItemStaticData.EnergyItemID).Count = 9_999;
            it.StackOf(ItemStaticData.MoneyItemID).Count = 999_999_999;
            it.StackOf(ItemStaticData.GoldItemID).Count = 99_999_999;
        });
        Restart();
        TouchTitle();
        Look("Fullest");
    }
}
