/*
 * Checks an account's saved scene progress: what blocks entry to a scene, which stars a win earns,
 * where the player stands on the story map, what a scene pays, and when a level, scene or quest
 * condition is met. The constructor loads small static tables, and the tests then read and change
 * one account through Progress. Pass gives scene records full stars, so it has to run before a
 * question that depends on cleared scenes.
 */
namespace Velmora.Game.Tests.Adventure;

public sealed class SceneProgressTests : GameTest
{
    private readonly AccountData account = new();

    public SceneProgressTests()
    {
        Table<ItemStaticData>("ID\n1\n2\n3\n39");
        Table<RoleStaticData>("ID@Job@Element\nH1@Defender@Fire\nH2@Defender@Ice");
        Table<DropStaticData>("DropID@TagString@MinItemCount@MaxItemCount\nCoins@1@5@5\nFirst@1@20@20\nFirst@2@3@3");
        Table<EpisodeStaticData>("ID@NeedPassScenID\n1@\nAbyss@One");
        Table<ChapterStaticData>("ID@Episode\nA@1\nDeep@Abyss\nMysteriousRealm@Abyss");
        // 1_0_1 is marked Prologue. One costs 8 energy and allows 3 entries; Two costs 8 energy
        // plus one of item 39. Deep and Dream both fall under episode Abyss, which needs One, but
        // belong to different chapters.
        Table<SceneStaticData>(
            """
            ID@Chapter@PreScene@IsStoryMainLine@Prologue@Energy@EnterCount@EnterCost@DropString@FirstDrop@Condition1@Condition2@Condition3@Condition4
            1_0_1@A@@1@1
            One@A@1_0_1@1@@8@3@@Coins@First@{Type:'PassScene'}@{Type:'Job',Job:'Defender',Count:2}@{Type:'Survival',Count:2}@{Type:'TurnRole',Count:5}
            Two@A@One@1@@8@@{Items:[{StaticID:'39',Count:1}]}
            Deep@Deep@Two@@@8
            Dream@MysteriousRealm@@@@8
            """
        );
    }

    private SceneDataContainer Progress => account.SceneDataContainer;

    /// <summary>
    /// Energy is item 3, and a missing earlier scene is reported before the cost. With 10 held and
    /// 5 set aside, the remaining 5 is short of 8 while 10 is not, hence the background battle
    /// error. One opens without 1_0_1 being passed, since a prologue scene counts as passed. Once
    /// passed, Deep can be entered with 0 energy, but Dream still asks for its 8.
    /// </summary>
    [Theory]
    [InlineData("One", "", 10, 0, EEnterSceneError.NoError, "")]
    [InlineData("One", "", 7, 0, EEnterSceneError.NoEnergy, "")]
    [InlineData("One", "", 10, 5, EEnterSceneError.NoEnergyWithBackgroundBattle, "")]
    [InlineData("Two", "", 0, 0, EEnterSceneError.NeedPassPreScene, "One")]
    [InlineData("Two", "One", 10, 0, EEnterSceneError.NoItem, "")]
    [InlineData("Deep", "", 10, 0, EEnterSceneError.NeedPassPreScene, "Two")]
    [InlineData("Deep", "One", 10, 0, EEnterSceneError.NeedPassPreScene, "Two")]
    [InlineData("Deep", "Deep", 0, 0, EEnterSceneError.NoError, "")]
    [InlineData("Dream", "One~Dream", 0, 0, EEnterSceneError.NoEnergy, "")]
    public void TheEnterCheckNamesTheFirstObstacle(
        string scene,
        string passed,
        int energy,
        int heldBack,
        EEnterSceneError error,
        string condition
    )
    {
        Pass(passed);
        account.ItemContainer.Items.Add(ItemData.CreateTempItemData("3", energy));
        Assert.Equal((error, condition), Progress.CheckEnterScene(account, Record(scene), heldBack));
    }

    [Fact]
    public void UsedEntriesComeBeforeFullBagsAndOnlyLackingEnergyKeepsTheButtonOn()
    {
        Assert.True(Progress.IsStartButtonEnable(account, Record("One")));
        account.ItemContainer.Items.Add(ItemData.CreateTempItemData("3", 8));

        // Earlier limits stay at 0, so every new error proves that its check runs before the
        // previous ones. The order is entries, artifacts, equipment, roles.
        account.AccountSaveData.RolePackMaxCount = 0;
        Assert.Equal(EEnterSceneError.RoleFull, Check());
        account.AccountSaveData.EquipPackMaxCount = 0;
        Assert.Equal(EEnterSceneError.EquipmentFull, Check());
        account.AccountSaveData.ArtifactPackMaxCount = 0;
        Assert.Equal(EEnterSceneError.ArtifactFull, Check());
        Record("One").PassCount = 3;
        Assert.Equal(EEnterSceneError.OverEnterTimes, Check());
        Assert.False(Progress.IsStartButtonEnable(account, Record("One")));

        EEnterSceneError Check() => Progress.CheckEnterScene(account, Record("One")).Error;
    }

    [Fact]
    public void StarsAreEarnedByConditionAndNeverTakenBack()
    {
        var scene = Record("One");

        // H1 fell, yet both defenders count for the Job star. One survivor where 2 are needed, and
        // 6 turns against 5, earn nothing.
        Assert.Equal(2, scene.ProcessGetStar(Win(turns: 6, dead: ["H1"], "H1", "H2")));
        Assert.Equal([1, 1, 0, 0], scene.Stars);
        // The result counts newly earned stars only: 5 turns just meets the limit, and the Job
        // star stays although this team has one defender.
        Assert.Equal(1, scene.ProcessGetStar(Win(turns: 5, dead: [], "H1")));
        Assert.Equal([1, 1, 0, 1], scene.Stars);

        Assert.Equal(1, Record("Two").ProcessGetStar(Win(turns: 9, dead: [], "H1")));
        Assert.Equal(3, Progress.GetScenesStarCount("A"));
    }

    /// <summary>
    /// With Two passed, chapter A has nothing further, so Two remains the scene to enter.
    /// </summary>
    [Theory]
    [InlineData("", "1_0_1", "One")]
    [InlineData("One", "One", "Two")]
    [InlineData("One~Two", "Two", "Two")]
    public void TheMapFollowsThePlayer(string passed, string last, string next)
    {
        Pass(passed);
        var chapter = ChapterStaticData.Map["A"];
        Assert.Equal(last, Progress.LastMainStoryLineScene?.StaticID);
        Assert.Equal(last, Progress.GetLastSceneByChapter(chapter, null)?.StaticID);
        Assert.Equal(next, Progress.GetLastCanEnterSceneByChapter(chapter, null)?.StaticID);
    }

    [Fact]
    public void ARefreshReplacesTheRecordAndAnswersTheOldState()
    {
        var cleared = new SceneData { StaticID = "One", Stars = [1, 0, 0] };

        Assert.False(Progress.RefreshSceneData(cleared).HasPass);
        // The replaced object comes back untouched with its 1 star.
        Assert.Same(cleared, Progress.RefreshSceneData(new() { StaticID = "One", Stars = [1, 1, 1] }));
        Assert.Equal((1, 3), (cleared.StarCount, Assert.Single(Progress.Scenes).StarCount));
        Assert.Null(Progress.GetSceneDataByStaticID("Nowhere"));
    }

    [Fact]
    public void FirstClearRewardsShowUntilTheSceneIsPassed()
    {
        // Coins pays 5 of item 1 and First adds 20, merged into 25, followed by 3 of item 2.
        Assert.Equal([25, 3], Record("One").RewardItemList(null).Items.Select(entry => entry.Count));
        Pass("One");
        Assert.Equal([5], Record("One").RewardItemList(null).Items.Select(entry => entry.Count));
    }

    /// <summary>
    /// A level equal to Value is enough; an unknown scene or a kind of None keeps the gate shut.
    /// </summary>
    [Theory]
    [InlineData(EQuestCondition.PassScene, "1_0_1", 0, true)]
    [InlineData(EQuestCondition.PassScene, "One", 0, false)]
    [InlineData(EQuestCondition.PassScene, "Nowhere", 0, false)]
    [InlineData(EQuestCondition.AccountLV, "", 20, true)]
    [InlineData(EQuestCondition.AccountLV, "", 21, false)]
    [InlineData(EQuestCondition.QuestFinished, "Nothing", 0, false)]
    [InlineData(EQuestCondition.None, "", 0, false)]
    public void AGateOpensByLevelSceneOrQuest(EQuestCondition kind, string id, int level, bool isOpen)
    {
        account.Info.LV = 20;
        Assert.Equal(
            isOpen,
            new GamePassStageCondition
            {
                Condition = kind,
                ID = id,
                Value = level,
            }.IsPassFor(account)
        );
    }

    private static BattleEndData Win(int turns, List<string> dead, params string[] team)
    {
        var end = new BattleEndData
        {
            Result = EBattleResult.Win,
            TurnRole = turns,
            Camp1DeadList = dead,
        };
        foreach (var (position, id) in team.Index())
            end.StartBattleInfo.CampData1.AddRole(position, new() { _id = id, StaticID = id });
        return end;
    }

    /// <summary>
    /// Edits to a returned record are seen by the next lookup, as with PassCount above. An ID
    /// without a scene row gives null.
    /// </summary>
    private SceneData Record(string id) => Progress.GetSceneDataByStaticID(id)!;

    private void Pass(string sceneIDs) =>
        StaticDataHelper.GetListStrings(sceneIDs).ForEach(id => Record(id).SetFullStars());
}
