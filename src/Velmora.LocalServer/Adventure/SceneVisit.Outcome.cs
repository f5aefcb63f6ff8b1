/*
 * Books the end of a battle on the account through the ledger. Win, Lose and Leave each take the
 * entry cost and end in the same kind of answer. Win also records the stars, pays the rewards,
 * trains the team and counts quest progress, in an order that later steps depend on. The helpers
 * read the Scene, Row and Battle that the constructor set, and PaySupport also reads the lender it
 * may have found.
 */
namespace Velmora.LocalServer.Adventure;

public sealed partial class SceneVisit
{
    /// <summary>Takes the entry cost and pays out for a battle that the server has fought itself.</summary>
    public SceneRewardData Win(BattleEndData inOutcome)
    {
        // Read before Record changes the stored scene, since the first-clear drop depends on the
        // state before this win.
        var isFirstClear = !Scene.HasPass;
        ledger.Spend(Row.CostInfoObj);
        var newStars = Record(inOutcome);
        GrantRewards(isFirstClear, newStars);
        ledger.AddAccountExp(Row.Exp);
        TrainFighters();
        PaySupport();
        CountDeeds();
        RoleAnalysisHandler.Record(ledger, Row, Battle.CampData1, inIsWin: true);

        var hasMissionsChanged = Events.UrgentMissions.AfterWin(ledger, Row);
        var reward = Answer(EServerEvent.PassScene);
        // The first-clear reward and the drop may both hold coins; the player sees one stack of each kind.
        reward.Drop = DropResult.CreateMergeDropResult([reward.Drop]);
        reward.GotStars = newStars;
        reward.LineRoleDatas = Fighters.FindAll(role => role.StaticData!.IsHero).ConvertAll(GrowCloser);
        // Null when this win changed no urgent mission.
        reward.UrgentMissionContainer = hasMissionsChanged ? Account.UrgentMissionContainer : null;
        return reward;
    }

    /// <summary>
    /// A defeat costs the entry, as a win does: the game knows the dice of the battles to come, and a number spent
    /// for nothing would let it pass over the ones that lose.
    /// </summary>
    public SceneRewardData Lose()
    {
        ledger.Spend(Row.CostInfoObj);
        ledger.Count(EQuestCondition.SceneFail, 1, Row.ID);
        RoleAnalysisHandler.Record(ledger, Row, Battle.CampData1, inIsWin: false);
        return Answer(EServerEvent.BattleFail);
    }

    /// <summary>A battle left before its end counts for nothing, but that its number and its entry are spent.</summary>
    public SceneRewardData Leave()
    {
        ledger.Spend(Row.CostInfoObj);
        return Answer(EServerEvent.BattleFail);
    }

    /// <summary>
    /// Empty when the scene supplies its own team, so lent roles earn no experience or intimacy and
    /// are not counted for quests. With a team for each wave, the roles of all waves are joined:
    /// three waves of two roles give six. The list is built again at each read.
    /// </summary>
    private List<RoleData> Fighters =>
        Row.IsUseSceneDefaultTeamInfo ? []
        : Row.IsWaveChangePlayerTeam ? [.. Battle.WaveCampDatas.SelectMany(team => team.CreateRoleDataList())]
        : Battle.CampData1.CreateRoleDataList();

    private AccountStatusDataContainer RunningStatuses => Account.StatusContainer.Running;

    private SceneRewardData Answer(EServerEvent happened) =>
        ledger.Answer(
            new SceneRewardData
            {
                SceneData = Scene,
                AccountInfo = Account.Info,
                AccountSaveData = Account.AccountSaveData,
                BattleSeed = BattleSeeds.Current(ledger.Database, ledger.Player),
                BattleNumber = BattleSeeds.NextNumber(ledger.Player),
            },
            happened
        );

    private int Record(BattleEndData outcome)
    {
        // Lose and Leave do not come here, so a record still without an identifier gets it at a
        // win.
        if (Scene._id == "")
            Scene._id = ledger.Database.NewID();
        Scene.PassCount++;
        Account.AccountSaveData.LastPassScene = TimeHelper.NowTime;
        // The stars are judged on the server's battle and the replayed dead list and turn role,
        // not on the client's report.
        return Scene.ProcessGetStar(
            new()
            {
                StartBattleInfo = Battle,
                Result = EBattleResult.Win,
                Camp1DeadList = outcome.Camp1DeadList,
                TurnRole = outcome.TurnRole,
            }
        );
    }

    private void GrantRewards(bool isFirstClear, int newStars)
    {
        if (isFirstClear)
            ledger.GrantDrops(Row.FirstDrop);
        var drops = DropInfo.CreateDropInfo(Row.DropString, ledger.Schedule);
        // Bonuses and extra drops are narrowed to those that reach this scene before the drop is
        // rolled.
        drops.DropBonusSettingList = RunningStatuses.GetDropBonusList().FindAll(it => Reaches(it.TargetType, it.IDs));
        drops.ExtraDropSettingList = RunningStatuses.GetExtraDropList().FindAll(it => Reaches(it.TargetType, it.IDs));
        ledger.Grant(DropStaticData.DropItems(drops));
        if (Row.HasGetStarReward)
        {
            // Paid on the stars new in this win, not on the scene's total.
            ledger.Grant(PublicVariableStaticData.SceneStarRewardItemID, SceneStaticData.StarRewardCount(newStars));
        }
    }

    /// <summary>
    /// The scene type is compared as text, so the listed IDs must match what ToString gives. A
    /// target type not named here reaches every scene.
    /// </summary>
    private bool Reaches(EBonusTargetType target, List<string> ids) =>
        target switch
        {
            EBonusTargetType.EpisodeID => ids.Contains(Row.EpisodeStaticData?.ID ?? ""),
            EBonusTargetType.SceneType => ids.Contains(Row.SceneType.ToString()),
            _ => true,
        };

    private void TrainFighters()
    {
        var exp = Row.WinExpFor(Account.StatusContainer);
        foreach (var role in Fighters)
        {
            // The cast drops any fraction for the roles, while HatchExp below is given the value
            // uncut.
            role.AddExp((int)exp);
            ledger.Changed(role);
            ledger.Reach(EQuestCondition.HeroLV, role.LV, role.StaticID);
        }
        // Counted after the loop, so a role that reaches its top level through this very win is
        // included. With two such roles capped is 2; with none, nothing is granted.
        if (Row.IsHatchExpScene && Fighters.Count(role => role.IsMaxLV) is > 0 and var capped)
            ledger.Grant(Account.AccountSaveData.AddHatchExp(SceneStaticData.HatchExp(exp, capped)));
    }

    private LineRoleData GrowCloser(RoleData role)
    {
        var contact = ledger.ContactOf(role.StaticID);
        contact.Info.AddIntimacy(PublicVariableStaticData.IntimacyInSceneFinish);
        return contact;
    }

    private void PaySupport()
    {
        if (Battle.Support is not { } support)
            return;
        ledger.Grant(ItemStaticData.FriendpointItemID, support.SupportRewarPoint);
        // An NPC ally leaves the lender null: the player still gets the points, but nobody is
        // credited and the friend quest does not advance.
        if (lender is null)
            return;
        var lending = StoredLending.Of(ledger.Database, lender);
        // The lender earns the same amount as the player was just granted, booked under the job
        // that was lent.
        lending.Earnings.AddJobCount(support.Job, support.SupportRewarPoint);
        ledger.Database.Put(lender.ID, lending);
        ledger.Count(EQuestCondition.PassSceneWithFriend, 1, Row.ID);
    }

    private void CountDeeds()
    {
        ledger.Count(EQuestCondition.PassScene, 1, Row.ID);
        ledger.Count(EQuestCondition.PassAnyScenes, 1, Row.ID);
        ledger.Count(EQuestCondition.PassChapter, 1, Row.Chapter);
        ledger.Count(EQuestCondition.PassEpisode, 1, Row.EpisodeStaticData?.ID ?? "");
        ledger.Count(EQuestCondition.PassSceneType, 1, Row.SceneType.ToString());
        ledger.Count(EQuestCondition.PassSceneWithRole, 1, [.. Fighters.Select(role => role.StaticID)]);
        // Reach is given the chapter's whole star count, not an increase, so this must run after
        // Record has added the new stars.
        ledger.Reach(
            EQuestCondition.ChapterStar,
            Account.SceneDataContainer.GetScenesStarCount(Row.Chapter),
            Row.Chapter
        );
        if (Row.IsMysteriousRealmAbyss)
            ledger.Reach(
                EQuestCondition.FantasyStar,
                Account.SceneDataContainer.GetScenesStarCount(Row.Chapter),
                Row.Chapter
            );
        if (Row.IsUrgentScene)
            ledger.Count(EQuestCondition.PassUrgent, 1, Row.ID);
        // Kills are taken from the scene's wave table, not from the replayed battle. A story scene
        // listing two monsters and a boss gives six counts: three general ones and three for the
        // story.
        foreach (var monster in Row.GetWaveContainer(ledger.Schedule).Waves.SelectMany(wave => wave.Ms))
        {
            ledger.Count(monster.Boss ? EQuestCondition.KillBoss : EQuestCondition.KillMonster, 1, monster.M);
            if (Row.IsStory)
                ledger.Count(
                    monster.Boss ? EQuestCondition.KillStoryBoss : EQuestCondition.KillStoryMonster,
                    1,
                    monster.M
                );
        }
    }
}
