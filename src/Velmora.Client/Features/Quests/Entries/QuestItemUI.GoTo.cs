namespace Velmora.Client.Features.Quests.Entries;

public sealed partial class QuestItemUI
{
    private static readonly HashSet<EQuestCondition> ToStory =
    [
        EQuestCondition.AccountLV,
        EQuestCondition.PassUrgent,
        EQuestCondition.IntimacyLVCount,
        EQuestCondition.KillMonster,
        EQuestCondition.KillBoss,
        EQuestCondition.KillStoryMonster,
        EQuestCondition.KillStoryBoss,
        EQuestCondition.GetEquipTypeCount,
        EQuestCondition.ChapterStar,
        EQuestCondition.HeroIntimacyLV,
        EQuestCondition.PassSceneWithFriend,
    ];

    private static readonly HashSet<EQuestCondition> ToRoles =
    [
        EQuestCondition.HeroLV,
        EQuestCondition.HeroSkillLV,
        EQuestCondition.UpgradeHeroStar,
        EQuestCondition.HeroAwakenLVUP,
        EQuestCondition.HeroImprintLVUP,
        EQuestCondition.HeroOpenImprint,
        EQuestCondition.UseItemTagCount,
        EQuestCondition.UpgradeEquip,
        EQuestCondition.EquipLVUP,
        EQuestCondition.RoleEquipEquipment,
        EQuestCondition.UpgradeArtifact,
        EQuestCondition.ArtifactSkillUP,
        EQuestCondition.ArtifactEnhanceUP,
        EQuestCondition.RoleEquipArtifact,
        EQuestCondition.HeroAddExp,
        EQuestCondition.ArtifactLVUP,
        EQuestCondition.HeroLVUP,
        EQuestCondition.HeroUsePotion,
    ];

    /// <summary>Opens the place where the quest goes forward, once its pre-quest is done.</summary>
    public void GoToQuest()
    {
        if (QuestData?.StaticData is not { } row)
            return;
        if (PreQuestData is { IsFinish: false })
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_AdventurerPath_BeforeCompletion"));
            return;
        }
        if (GoTo(row))
            OnQuestChangeEvent.Invoke(this);
    }

    /// <summary>False where the way there is missing, and nothing more is told.</summary>
    private static bool GoTo(QuestStaticData row)
    {
        var (condition, id) = (row.Condition, row.ConditionID);
        if (
            ToStory.Contains(condition)
            || (condition, id) is (EQuestCondition.UseItemCount, ItemStaticData.EnergyItemID)
            || (condition, id)
                is (EQuestCondition.GetItemCount, ItemStaticData.FriendpointItemID or ItemStaticData.MoneyItemID)
            || (condition is EQuestCondition.PassSceneWithRole && row.ExtraConditionID.Length == 0)
            || (condition, id) is (EQuestCondition.PassSceneType, "MainStory")
        )
            OpenLatestStory();
        else if (condition is EQuestCondition.QuestFinished)
            QuestPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        else if (condition is EQuestCondition.PassScene or EQuestCondition.PassAnyScenes)
            return OpenScene(id);
        else if (ToRoles.Contains(condition))
            RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, CleanUp);
        else if ((condition, id) is (EQuestCondition.GetItemCount, ItemStaticData.CertificateOathItemID))
            RoleSellPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        else if ((condition, id) is (EQuestCondition.UseItemCount, ItemStaticData.FriendpointItemID))
            MainStorePanel.ShowTargetShopInPanel(LobbyStageControl.LobbyUIRoot, "FriendShip");
        else if (condition is EQuestCondition.GetVIPScore)
            MainStorePanel.ShowTargetShopInPanel(LobbyStageControl.LobbyUIRoot, "Diamond");
        // TODO(ActivityEnterButton): the activity, element and hunt episodes' entries.
        // TODO(SummonPanel): collections, artifacts and summons.
        // TODO(PVPPanel): the arena, behind scene "1_4_10".
        // TODO(HavenPanel): the base's crafts and dispatches, with the clean-up.
        // TODO(LobbyGuildButton): the guild's duties.
        // TODO(MonthSignInPanel): back one panel, then the month's sign-in.
        // TODO(RTALobbyButton): back one panel, then the real-time arena.
        return true;
    }

    /// <summary>Back from the destination returns to the lobby.</summary>
    private static void CleanUp(Component inOpened) =>
        LobbyToolBarUIControl.Instance?.CleanListWithoutNowPanel(inOpened.SceneObject);

    private static void OpenLatestStory()
    {
        var first = SceneStaticData.GetFirstStaticData(ESceneType.MainStory, ActivityDBSettingContainer);
        var latest = SceneListMapPanel.GetLastSceneStaticData(first?.EpisodeStaticData) ?? first;
        if (latest is not null)
            MainStoryEnterButton.OpenMainStory(latest.Record);
    }

    private static bool OpenScene(string sceneID)
    {
        if (SceneStaticData.GetStaticData(sceneID)?.Record is not { } scene)
            return false;
        if (scene.SceneType is ESceneType.MainStory or ESceneType.SideStory)
            MainStoryEnterButton.OpenMainStory(scene);
        // TODO(ActivityEnterButton): an activity's scene opens its episode's entry.
        return true;
    }
}
