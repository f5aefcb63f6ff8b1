namespace Velmora.LocalServer.Tests.Adventure;

/// <summary>Route tests that fight their battles as the game does, from the account as stored and the seed that it was issued.</summary>
public abstract class SceneReportTest : RouteTest
{
    private protected static readonly Route Finish = SceneRoutes.FinishScene;
    private protected static readonly Route Fail = SceneRoutes.BattleFail;

    /// <summary>Picks the player's side's action where the battle waits for it; none leaves it to the AI.</summary>
    protected delegate BattleAction? Chooser(BattleData battle, BattleRoleData actor);

    /// <summary>What the last answer told the game of its seed: the account's seed, and the next battle's number.</summary>
    protected (int Seed, int Number) Issued =>
        Database.Transact(() =>
            Database.Find<StoredPlayer>((string)Session[AccountInfo.AID]!) is { } player
                ? (player.BattleSeed, BattleSeeds.NextNumber(player))
                : default
        );

    /// <summary>The report of a battle fought to its end by the AI, or by a chooser, in the scene as the account stands; by default the next battle that the server numbered.</summary>
    /// <param name="leftAfter">The player leaves the battle once it has fought so many rounds.</param>
    protected SceneFinishInfo Fight(
        string sceneID,
        bool isQuick = false,
        Chooser? choose = null,
        BattleSupportPlayerRoleData? support = null,
        int? number = null,
        int? leftAfter = null
    )
    {
        var account = Account;
        (account.BattleSeed, account.BattleNumber) = Issued;
        account.BattleNumber = number ?? account.BattleNumber;
        var scene = account.SceneDataContainer.GetSceneDataByStaticID(sceneID) ?? new() { StaticID = sceneID };
        var info = StartBattleInfo.CreateBattleInfo(scene);
        info.CampData1 = scene.SceneStaticData?.MyCampTeamInfo is { } fixedTeam
            ? TeamData.CreateTeamDataByScene(fixedTeam)
            : TeamData.CreateTeamData(account.Teams.Settings[0].TeamSetting, account.RoleDataContainer.Roles);
        info.Support = support;
        if (scene.SceneStaticData is not { IsPVE: true, IsVideo: false, IsPVPTypeScene: false })
            return new()
            {
                BattleEndData = new() { StartBattleInfo = info, Result = EBattleResult.Win },
            };

        var battle = BattleData.StartLocal(account, info);
        var lastTurn = leftAfter ?? (isQuick ? QuickBattleData.MaxRound : BattleReplay.MostTurns);
        while (!battle.IsGameOver && battle.NowTurn <= lastTurn)
            battle.NextBattleProcess(actor =>
                (choose is not null && battle.IsNeedCampInputActionForServer ? choose(battle, actor) : null)
                ?? battle.AIProcessor.GetAutoAction(actor)
            );
        return leftAfter is null
            ? SceneFinishInfo.Of(battle, battle.GetBattleResultData(BattleData.PVEPlayerCamp), isQuick)
            : SceneFinishInfo.OfLeft(battle);
    }

    /// <summary>The AI, told as the player may tell it to keep to the normal skill, and which enemy to aim at.</summary>
    protected static Chooser AIAsTold(Random dice) =>
        (battle, actor) =>
        {
            var enemies = battle.RoleContainer.GetAllCampRoles(BattleData.PVEEnemyCamp).FindAll(role => !role.IsDead);
            var options = new AIProcessParam
            {
                IsEnableSkill = dice.Next(2) == 0,
                TargetID = enemies.Count == 0 ? "" : enemies[dice.Next(enemies.Count)].ID,
            };
            BattleAction? chosen = null;
            battle.AIProcessor.StartAIAction(options, action => chosen = action);
            return chosen;
        };

    /// <summary>Any action that the player could take by hand, at random.</summary>
    protected static Chooser AtRandom(Random dice) =>
        (battle, actor) =>
        {
            // An actor that the player cannot steer is left to the AI, which the game asks with its own options.
            if (!actor.AbilityData.CanControlRoleAction)
                return null;
            List<BattleAction> legal =
            [
                .. actor
                    .SkillContainer.GetAllSkills(actor)
                    .SelectMany(skill =>
                        battle.RoleContainer.GetAllCampCanTargetRoles(actor, skill) is { Count: > 0 } targets
                            ? targets.Select(target => (skill, target.ID))
                            : [(skill, "")]
                    )
                    .SelectMany(pick => new[] { false, true }.Select(soul => (pick.skill, pick.Item2, soul)))
                    .Select(pick =>
                        battle.AdmitAction(
                            new()
                            {
                                SourceID = actor.ID,
                                SkillData = pick.skill,
                                TargetID = pick.Item2,
                                IsUseSoul = pick.soul,
                            }
                        )
                    )
                    .OfType<BattleAction>(),
            ];
            return legal.Count == 0 ? null : legal[dice.Next(legal.Count)];
        };
}
