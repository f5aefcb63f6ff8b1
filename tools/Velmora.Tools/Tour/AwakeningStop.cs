namespace Velmora.Tools.Tour;

/// <summary>Filling a hero's awakening bar by touch, the awakening that follows, and both poses of the figure.</summary>
public sealed class AwakeningStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.PastPrologue,
            it =>
            {
                it.SetCount("R001", 10);
                it.SetCount("R002", 2);
                it.SetCount(ItemStaticData.AwakenEnergyItemID, 10);
                it.SetCount("25", 2);
                it.Grant("H012");
            }
        );
        Click("Heroes");
        Click("Card/'Ashveil'");
        Click("Awaken");
        See("RoleAwakenPanel");
        Settle();
        Look("Empty");
        Click("Gift0");
        for (var touch = 0; touch < 4; touch++)
            Click("Touch");
        Look("Full");
        Click("LevelRight");
        Click("LevelRight");
        Look("SkillLevel");
        Click("LevelLeft");
        Click("LevelLeft");
        Click("AwakenNow");
        See("SuccessPropertyMessageBox");
        Look("Awakened");
        RoleAwakenPanel.ShowPanel(
            LobbyStageControl.LobbyUIRoot,
            GameControl.Account.RoleDataContainer.GetRolesByStaticID("H012")[0]
        );
        See("RoleAwakenPanel");
        Pass(3);
        Look("FirstPose");
    }
}
