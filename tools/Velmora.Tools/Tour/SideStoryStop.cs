/*
 * Visits a festival through its lobby banner, then the team screen, where an artifact's bonus is
 * shown worn and not worn. The artifact is granted and put on while the account is being prepared,
 * before the lobby opens. OpenBanner finds its way through the carousel, and OpenStageTeam builds
 * on it to reach the team.
 */
namespace Velmora.Tools.Tour;

/// <summary>A festival story from its lobby banner: its screen, its finds and its map.</summary>
public sealed class SideStoryStop : TourStop
{
    protected override void Visit()
    {
        StartInLobby(
            EAccountState.Rich,
            it =>
            {
                it.PassScenes("MothNight_1_1");
                WearFestivalArtifact(it);
            }
        );
        OpenBanner("MothNight");
        Look("Festival");
        Click("Achievements");
        Look("FestivalDeeds");
        Click("QuestWindowPanel/Close");
        Click("Bonuses");
        Look("FestivalBonuses");
        Click("SideStoryBonusTipPanel/Close");
        Click("Drops");
        Look("FestivalFinds");
        Click("Enter");
        Look("FestivalMap");
        Click("Home");
        OpenBanner("ClockworkFair");
        Look("Fair");
        Click("Home");
        Click("Roads");
        Look("RoadsFestival");
        SideStoryEpisodeListPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, SideStoryButton.ActivityDBSettingList);
        Look("FestivalList");

        Click("Home");
        OpenStageTeam();
        Look("BonusButton");
        Click("ArtifactBonus");
        Look("BonusWorn");
        Click("TeamArtifactBonusTipPanel/Close");
        // The artifact was given to the leader of the first team, so the second preset shows the
        // bonus without it.
        Click("Preset[1]");
        Click("ArtifactBonus");
        Look("BonusNoneWorn");
    }

    private static void WearFestivalArtifact(Ledger it)
    {
        // The first role of the first team; that team must not be empty.
        var leader = it.Account.RoleDataContainer.GetRoleByID(
            it.Account.Teams.Settings[0].TeamSetting.RolePosMap.Keys.First()
        )!;
        var artifact = it.Grant("A012")[0].Artifact!;
        (artifact.EquipRole, artifact.Enhance) = (leader._id, 2);
        // Comes after the artifact is tied to the role, so that the role's data takes it in.
        leader.IntegrateData(it.Account);
    }

    private void OpenStageTeam()
    {
        OpenBanner("MothNight");
        Click("Enter");
        Click("MothNight_1_1");
        Click("ToTeam");
    }

    private void OpenBanner(string activityID)
    {
        var carousel = Find<BannerUIControl>();
        // The activity must have a banner, since the loop below ends only when the selected dot
        // reaches this index.
        var index = carousel.BannerListUI.BannerUIList.FindIndex(banner =>
            banner.ActivityDBSetting?.ActivityID == activityID
        );
        // The carousel turns a page at each press of Tab.
        while (carousel.DotUIList.FindIndex(dot => dot.IsSelect) != index)
        {
            // The pause lets the page turn before the dots are read again.
            Press(EKey.Tab);
            Pass(0.6);
        }
        // Pressed only once its page is the one selected.
        Click($"Banner[{index}]");
    }
}
