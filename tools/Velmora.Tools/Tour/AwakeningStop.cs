/*
 * Grants one Warden and the items to awaken it, then works through the awakening panel by clicks
 * and held presses. The panel is opened a second time by a direct call, once the awakening is
 * done.
 */
namespace Velmora.Tools.Tour;

/// <summary>Filling a Warden's awakening bar by touch, the awakening that follows, and both poses of the figure.</summary>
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
        // One gift and four touches bring the panel to the state recorded as Full, which AwakenNow
        // needs further down.
        for (var touch = 0; touch < 4; touch++)
            Click("Touch");
        Look("Full");
        Click("LevelRight");
        Click("LevelRight");
        Look("SkillLevel");
        // The enhanced skill, held, compares itself before and after the level.
        var skill = Find("RoleAwakenInfoUI/SkillInfoUI").ScreenRect.Center;
        Input.FeedPointerDown(skill);
        Pass(0.6);
        See("SkillCompareTipPanel");
        Look("SkillCompare");
        Input.FeedPointerUp(skill);
        Settle();
        // Undoes the two steps to the right, so the panel is back at its first level before
        // awakening.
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
        // Three seconds are let by after the panel appears, so the figure is looked at well past
        // its opening.
        Pass(3);
        Look("FirstPose");
    }
}
