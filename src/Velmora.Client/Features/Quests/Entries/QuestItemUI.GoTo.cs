/*
 * Takes the player from a quest to the screen where it can be advanced. GoToQuest checks the
 * pre-quest, then GoTo picks a destination from the quest's condition and, where that is not
 * enough, from its ConditionID or ExtraConditionID. The sets hold conditions that lead to one
 * place whatever their identifier; the helpers open destinations that need a lookup or a request
 * first. Once GoTo returns true, the quest's change event is raised for those who listen to the
 * row.
 */
using Velmora.Client.Features.Events.SignIns;

namespace Velmora.Client.Features.Quests.Entries;

public sealed partial class QuestItemUI
{
    /// <summary>
    /// The scene that has to be passed before OpenArena will ask for arena data.
    /// </summary>
    private const string ArenaGateSceneID = "1_4_10";

    /// <summary>
    /// Tested before everything else in GoTo, so a condition added here goes to the story even if a
    /// later branch or set names it too.
    /// </summary>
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

    /// <summary>
    /// Here the condition alone decides. Purchases and item counts that also lead to summoning
    /// depend on an identifier, so GoTo tests them beside this set.
    /// </summary>
    private static readonly HashSet<EQuestCondition> ToSummon =
    [
        EQuestCondition.HeroCollect,
        EQuestCondition.ArtifactCollect,
        EQuestCondition.GetArtifact,
        EQuestCondition.PassSelectiveSummon,
        EQuestCondition.GetStarArtifact,
    ];

    /// <summary>
    /// Heroes, their equipment and their artifacts share the role panel; which hero or item the
    /// quest concerns is not passed on.
    /// </summary>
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

    /// <summary>
    /// The tier makes no difference to the destination: all four open the episode of ElfID, as does
    /// collecting items of type "Rune".
    /// </summary>
    private static readonly HashSet<EQuestCondition> ToElementHalls =
    [
        EQuestCondition.PassBaseEle,
        EQuestCondition.PassMidEle,
        EQuestCondition.PassHighEle,
        EQuestCondition.PassHellEle,
    ];

    /// <summary>
    /// These open the guild through the lobby's guild button, as does a count of alliance badges.
    /// </summary>
    private static readonly HashSet<EQuestCondition> ToGuild =
    [
        EQuestCondition.GuildCheckIn,
        EQuestCondition.GuildDonate,
        EQuestCondition.GuildAid,
        EQuestCondition.JoinGuild,
    ];

    /// <summary>
    /// Levels 3 to 13 all open the episode of HuntID; the level itself is not passed on. A further
    /// level needs its own entry here to get there.
    /// </summary>
    private static readonly HashSet<EQuestCondition> ToHunt =
    [
        EQuestCondition.PassHuntLv3,
        EQuestCondition.PassHuntLv4,
        EQuestCondition.PassHuntLv5,
        EQuestCondition.PassHuntLv6,
        EQuestCondition.PassHuntLv7,
        EQuestCondition.PassHuntLv8,
        EQuestCondition.PassHuntLv9,
        EQuestCondition.PassHuntLv10,
        EQuestCondition.PassHuntLv11,
        EQuestCondition.PassHuntLv12,
        EQuestCondition.PassHuntLv13,
    ];

    /// <summary>Opens the place where the quest goes forward, once its pre-quest is done.</summary>
    public void GoToQuest()
    {
        if (QuestData?.StaticData is not { } row)
            return;
        // A quest with no pre-quest passes this test, since null does not match the pattern.
        if (PreQuestData is { IsFinish: false })
        {
            ButtomPopupMessage.ShowMessage(LocalizationText.GetText("UI_AdventurerPath_BeforeCompletion"));
            return;
        }
        // The event is raised only when GoTo did not refuse, so a locked arena or an unknown scene
        // leaves the listeners untouched.
        if (GoTo(row))
            OnQuestChangeEvent.Invoke(this);
    }

    /// <summary>False where the way there is missing, and nothing more is told.</summary>
    private bool GoTo(QuestStaticData row)
    {
        // The pair lets one condition lead to different places: GetItemCount goes to the story for
        // money, to summoning for CertificateEternaItemID and to the arena for
        // WinRewardBonusItemID. Identifiers used in these patterns must be compile-time constants.
        var (condition, id) = (row.Condition, row.ConditionID);
        // The first match wins, so special cases stand above general ones. PassSceneWithRole goes
        // to the story only without an ExtraConditionID, and otherwise falls to the later branch
        // that opens that activity. PassSceneType likewise tries "MainStory", then "SideStory",
        // and only then treats its identifier as an activity; moving the general test up would
        // swallow both.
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
        else if (condition is EQuestCondition.PassSceneWithRole)
            ActivityEnterButton.ProcessActivityScene(row.ExtraConditionID);
        else if (condition is EQuestCondition.PassEpisode)
            ActivityEnterButton.ProcessActivityScene(id);
        else if ((condition, id) is (EQuestCondition.PassSceneType, "SideStory"))
            OpenSideStory(row.GetActivityID);
        else if (condition is EQuestCondition.PassSceneType)
            ActivityEnterButton.ProcessActivityScene(id);
        else if (condition is EQuestCondition.PassScene or EQuestCondition.PassAnyScenes)
            return OpenScene(id);
        else if (
            ToSummon.Contains(condition)
            || (condition, id) is (EQuestCondition.BuyCommodity, StoreStaticData.SummonStoreID)
            || (condition, id) is (EQuestCondition.GetItemCount, ItemStaticData.CertificateEternaItemID)
        )
            SummonPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        else if (ToRoles.Contains(condition))
            RolePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, CleanUp);
        else if ((condition, id) is (EQuestCondition.GetItemCount, ItemStaticData.CertificateOathItemID))
            RoleSellPanel.ShowPanel(LobbyStageControl.LobbyUIRoot);
        else if (
            condition
            is EQuestCondition.DispatchQuestCount
                or EQuestCondition.RewardStarForce
                or EQuestCondition.RewardPotion
                or EQuestCondition.SteelStoreCraft
                or EQuestCondition.ScienceParkCraft
        )
            HavenPanel.ShowPanel(LobbyStageControl.LobbyUIRoot, CleanUp);
        else if (ToElementHalls.Contains(condition) || (condition, id) is (EQuestCondition.GetItemTypeCount, "Rune"))
            ActivityEnterButton.ProcessActivityScene(EpisodeStaticData.ElfID);
        else if (ToHunt.Contains(condition) || (condition, id) is (EQuestCondition.GetItemTypeCount, "Crafting"))
            ActivityEnterButton.ProcessActivityScene(EpisodeStaticData.HuntID);
        else if (
            condition is EQuestCondition.PlayArena or EQuestCondition.PVPLV
            || (condition, id) is (EQuestCondition.GetItemCount, PVPInfo.WinRewardBonusItemID)
        )
            return OpenArena();
        else if ((condition, id) is (EQuestCondition.UseItemCount, ItemStaticData.FriendpointItemID))
            MainStorePanel.ShowTargetShopInPanel(LobbyStageControl.LobbyUIRoot, "FriendShip");
        else if (condition is EQuestCondition.GetVIPScore)
            MainStorePanel.ShowTargetShopInPanel(LobbyStageControl.LobbyUIRoot, "Diamond");
        else if (
            ToGuild.Contains(condition)
            || (condition, id) is (EQuestCondition.GetItemCount, GuildRecord.AllianceBadgeItemID)
        )
            LobbyGuildButton.OnOpenPanel();
        else if (condition is EQuestCondition.LoginDay)
        {
            // Steps back before the sign-in panel opens; with no toolbar the call is skipped and
            // the panel opens all the same.
            LobbyToolBarUIControl.Instance?.OnBack();
            MonthSignInPanel.ShowPanel(null);
        }
        else if (condition is EQuestCondition.RTARankBattleCount or EQuestCondition.RTARankBattleWinCount)
        {
            LobbyToolBarUIControl.Instance?.OnBack();
            RTALobbyButton.OpenRTAPanel();
        }
        // Reached by every branch except the scene and the arena, which return their own result;
        // these two are the only sources of false.
        return true;
    }

    /// <summary>Back from the destination returns to the lobby.</summary>
    private static void CleanUp(Component inOpened) =>
        LobbyToolBarUIControl.Instance?.CleanListWithoutNowPanel(inOpened.SceneObject);

    private static void OpenLatestStory()
    {
        // The first main story scene gives the episode to search for the last one and is itself
        // the fallback. With neither found, nothing opens.
        var first = SceneStaticData.GetFirstStaticData(ESceneType.MainStory, ActivityDBSettingContainer);
        var latest = SceneListMapPanel.GetLastSceneStaticData(first?.EpisodeStaticData) ?? first;
        if (latest is not null)
            MainStoryEnterButton.OpenMainStory(latest.Record);
    }

    private static bool OpenScene(string sceneID)
    {
        // Both an identifier without static data and a scene without a record end here, so that
        // GoToQuest raises no event.
        if (SceneStaticData.GetStaticData(sceneID)?.Record is not { } scene)
            return false;
        // Main and side stories open at the scene itself, whereas an activity scene is opened
        // through the identifier of its episode.
        if (scene.SceneType is ESceneType.MainStory or ESceneType.SideStory)
            MainStoryEnterButton.OpenMainStory(scene);
        else if (scene is { SceneType: ESceneType.Activity, SceneStaticData.EpisodeStaticData: { } episode })
            ActivityEnterButton.ProcessActivityScene(episode.ID);
        return true;
    }

    private static void OpenSideStory(string episodeID)
    {
        // An identifier with no episode opens nothing; the caller is not told and still reports
        // success.
        if (EpisodeStaticData.GetStaticData(episodeID) is { } episode)
            SideStoryEpisodePanel.ShowPanel(LobbyStageControl.LobbyUIRoot, episode);
    }

    /// <summary>The quest list moves on at once; the arena opens when its data comes. False while it is locked.</summary>
    private static bool OpenArena()
    {
        // Checked before the request, so a locked arena costs no query and shows no message from
        // here.
        if (!GamePassStageControlUI.CheckPass(EQuestCondition.PassScene, ArenaGateSceneID))
            return false;
        GameControl.Instance.AccountManager.PVPManager.QueryPVPData(
            (error, result) =>
            {
                // Runs after GoToQuest has finished, so an error can no longer be returned and is
                // shown in a message box instead.
                if (error is not null)
                    MessageBox.ShowCheckBox(ErrorNotice.TextOfMessage(error), null);
                else if (result is not null)
                    PVPPanel.ShowPanelByQuestGoTo(LobbyStageControl.LobbyUIRoot, result, CleanUp);
            }
        );
        return true;
    }
}
