/*
 * Checks what scene, chapter and episode rows work out from one another: order and links, opening
 * by activity, waves, entry cost, repeat rights and experience. The constructor loads the
 * activities, episodes and chapters, and a test then adds its own scene rows through Scenes before
 * looking them up with Scene or Chapter. Methods that take a schedule are tried with running
 * activities, with an empty schedule or with null, and the answer can differ between these.
 */
namespace Velmora.Game.Tests.Adventure;

public sealed class SceneTableTests : GameTest
{
    public SceneTableTests()
    {
        Table<ActivityStaticData>("ID\nTale\nSpring\nAutumn");
        Table<EpisodeStaticData>(
            "ID@SceneType\n2@MainStory\n1@MainStory\nTale@SideStory\nElf@Activity\nAbyss@Activity"
        );
        // B stands before A here and episode 2 before 1, so a result with A first cannot come from
        // table order. AHard names A as its NormalID, which makes it the hard version of A.
        Table<ChapterStaticData>(
            """
            ID@Episode@NormalID@Element
            B@2@@
            AHard@1@A@
            A@1@@
            Tale@Tale@@
            Dark@Elf@@Dark
            MysteriousRealm@Abyss@@
            """
        );
    }

    [Fact]
    public void ScenesNumberThemselvesAndLinkChaptersOfOneDifficulty()
    {
        Scenes(
            "ID@Chapter@PreScene@IsStoryMainLine@Order\nEarly@AHard@A_2@@7\nA_2@A@@1@\nA_10@A@A_2@1@\nH1@AHard@A_10@@\nT1@Tale@A_10@@\nB1@B@A_10@1@"
        );
        var (a, b) = (Chapter("A"), Chapter("B"));

        // A blank Order is one more than that of the PreScene, or 0 without one: A_2 is 0, A_10 is
        // 1 and the scenes after it are 2. Early keeps its written 7.
        Assert.Equal([7, 0, 1, 2, 2, 2], SceneStaticData.Rows.Select(row => row.Order));
        // H1 and T1 also follow A_10, but their chapters are hard or a side story, so neither
        // counts as a next chapter of A.
        Assert.Equal(["B"], a.GetAllNextChapterIDs(null));
        Assert.Equal(["A"], b.GetAllPreChapterIDs(null));
        Assert.Null(Chapter("AHard").GetPreChapter(null));
        Assert.Equal([a, b], ChapterStaticData.GetAllMainChapterList(null));
        // As plain text A_10 would sort before A_2, so the last scene cannot be found by comparing
        // IDs.
        Assert.Equal("A_10", SceneStaticData.GetChapterLastScene(a, null)?.ID);
        Assert.Equal("A_10", SceneStaticData.GetFirstStaticData(ESceneType.MainStory, new())?.ID);
        Assert.Equal("B1", Scene("A_10").NextMainLineSceneStaticData?.ID);
        Assert.Equal([false, true], EpisodeStaticData.Rows.Take(2).Select(row => row.IsHardMode));
    }

    [Fact]
    public void ALoopOfChaptersEnds()
    {
        Scenes("ID@Chapter@PreScene\nA1@A@B1\nB1@B@A1");
        // A and B lead to each other without end. The walk stops at 100 entries, which repeat the
        // same two chapters.
        Assert.Equal(100, Chapter("A").GetAllNextChapterIDs(null).Count);
    }

    [Fact]
    public void AnEpisodeIsAnActivityThatGatesItsScenes()
    {
        Scenes("ID@Chapter@ActivityIDs\nT1@Tale@\nT2@Tale@Spring");
        // Spring opens T2's own activity, but episode Tale is itself an activity and is closed, so
        // nothing shows. With Tale alone running, T2 still lacks Spring. A null schedule skips the
        // filter.
        Assert.Empty(Chapter("Tale").GetAllScenes(Schedules.Running("Spring")));
        Assert.Single(Chapter("Tale").GetAllScenes(Schedules.Running("Tale")));
        Assert.Equal(2, Chapter("Tale").GetAllScenes(null).Count);
    }

    [Fact]
    public void WavesAreJoinedAndTakeTheScenesLevel()
    {
        Scenes(
            """
            ID@Chapter@PreScene@LV@WaveInfoJsonString@WaveInfo3JsonString
            Fight@A@@30@{Ms:[{M:'Rat'},{M:'Ox',LV:5}],PosDialog:'D1'}@{Dialog:'D2',Ms:[{M:'King',Boss:true},{M:'Rat',LV:9}]}
            Talk@A@Fight@@{Dialog:'D3'}@
            Next@A@Fight@@{Ms:[{M:'Rat'}]}@
            """
        );
        var waves = Scene("Fight").GetWaveContainer(null);

        // Rat has no level and takes the scene's 30, while Ox keeps its own 5.
        Assert.Equal([30, 5], waves.Waves[0].Ms.Select(monster => monster.LV));
        // The boss comes first and a monster type appears once. Rat shows level 9 from the last
        // wave, not 30 from the first.
        Assert.Equal(
            [("King", 30), ("Rat", 9), ("Ox", 5)],
            waves.GetAllTypeMonsterList().Select(monster => (monster.M, monster.LV))
        );
        Assert.Equal(["D1", "D2"], waves.GetAllDialogIDs());
        Assert.True(Scene("Talk").IsVideo);
        // Talk and Next both follow Fight, and Next is chosen although Talk is listed first.
        Assert.Equal("Next", Scene("Fight").NextSceneStaticData?.ID);
    }

    /// <summary>The first wave column is always taken, so a later one cannot stand in for it when it is empty.</summary>
    [Theory]
    [InlineData("{Ms:[", "")]
    [InlineData("{Ms:[]},,{Ms:[]}", "")]
    [InlineData("{Ms:null}", "")]
    [InlineData("", "{Ms:[{M:'Rat'}]}")]
    public void ABrokenWaveLeavesTheSceneWithoutWaves(string first, string second)
    {
        // The error must be announced before the rows are loaded and read.
        ExpectError("Wave");
        Scenes($"ID@WaveInfoJsonString@WaveInfo2JsonString\nS@{first}@{second}");
        Assert.False(Scene("S").IsPVE);
    }

    /// <summary>
    /// The scene asks for 1000, so 750 to 1250 inclusive is Normal.
    /// </summary>
    [Theory]
    [InlineData(1251, EFightValueSceneFit.Suit)]
    [InlineData(1250, EFightValueSceneFit.Normal)]
    [InlineData(750, EFightValueSceneFit.Normal)]
    [InlineData(749, EFightValueSceneFit.Hard)]
    public void AFightValueFitsWithinAQuarter(int fightValue, EFightValueSceneFit fit) =>
        Assert.Equal(fit, new SceneStaticData { SceneBattleConditions = 1000 }.CheckSceneFightValueFit(fightValue));

    /// <summary>
    /// Energy of 0 is listed only when there is no other cost, so the list is not left empty.
    /// </summary>
    [Theory]
    [InlineData(0, "", "3x0")]
    [InlineData(0, "{Items:[{StaticID:'39',Count:1}]}", "39x1")]
    [InlineData(8, "{Items:[{StaticID:'39',Count:1}]}", "3x8 39x1")]
    public void TheEntryCostStartsWithEnergy(int energy, string cost, string expected) =>
        Assert.Equal(
            expected,
            string.Join(
                ' ',
                new SceneStaticData { Energy = energy, EnterCost = cost }.CostInfoObj.Items.Select(item =>
                    $"{item.StaticID}x{item.Count}"
                )
            )
        );

    [Theory]
    [InlineData("A@0@0", true)]
    [InlineData("A@1@0", false)]
    [InlineData("Tale@0@1", false)]
    [InlineData("Dark@0@1", true)]
    [InlineData("MysteriousRealm@0@0", false)]
    public void OnlyStoryTrialAndHuntScenesRepeat(string cells, bool canRepeat)
    {
        Scenes($"ID@Chapter@Prologue@IsUrgentMission\nS@{cells}");
        Assert.Equal(canRepeat, Scene("S").CanRepeatBattle);
    }

    /// <summary>
    /// March 7, 2026 is a Saturday, and Dark's weekday is Monday. The search starts tomorrow, so an
    /// open Saturday answers Sunday the 8th, and Sunday answers Monday the 9th.
    /// </summary>
    [Theory]
    [InlineData(4, 7)]
    [InlineData(7, 8)]
    [InlineData(8, 9)]
    public void ATrialNextOpensOnItsWeekdayOrTheWeekend(int today, int next)
    {
        SetNow(Noon.AddDays(today - Noon.Day));
        Assert.Equal(new DateTime(2026, 3, next), Chapter("Dark").NextElfOpenTime);
    }

    [Fact]
    public void AFantasySceneTakesTheWavesAndBuffsOfItsFirstOpenRow()
    {
        Table<FantasyStaticData>(
            """
            ID@ActivityIDs@WaveMonsterJson1@WaveMonsterJson2@WaveBuffJson2
            F@Spring@{Ms:[{M:'Bee',LV:3}]}@{Ms:[]}@{DBs:[{B:'Slow',Target:'Enemy'}],Bs:[{B:'Rain'},{B:'Haste',Target:1}]}
            F@Autumn@{Ms:[{M:'Owl'}]}@{Ms:[]}@
            """
        );
        Scenes("ID@Chapter@LV\nF@MysteriousRealm@70");
        var (scene, both) = (Scene("F"), Schedules.Running("Autumn", "Spring"));

        // Both rows are open, and the first in the table wins whatever the order of the schedule.
        // Unlike ordinary waves, the scene's level 70 replaces the monster's own 3.
        Assert.Equal(
            [("Bee", 70)],
            scene.GetWaveContainer(both).Waves[0].Ms.Select(monster => (monster.M, monster.LV))
        );
        Assert.Equal("Owl", Assert.Single(scene.GetFantasyWaveMonsterList(0, Schedules.Running("Autumn"))).M);
        // Wave index 1 reads WaveBuffJson2. Rain has no target and reaches both camps, Haste goes
        // to camp 1 and Slow to its enemy, with Bs listed before DBs.
        Assert.Equal(["Rain", "Haste"], scene.GetWaveBuffList(1, BattleData.Camp1, both));
        Assert.Equal(["Rain", "Slow"], scene.GetWaveBuffList(1, BattleData.Camp2, both));
        Assert.Empty(scene.GetWaveBuffList(1, BattleData.Camp1, null));
    }

    [Fact]
    public void AFantasySceneWithoutAnOpenRowHasNoMonstersAndFightsItsOwnWaves()
    {
        ExpectError("找不到Fantasy資料");
        Scenes("ID@Chapter\nF@MysteriousRealm");
        Assert.Empty(Scene("F").GetFantasyWaveMonsterList(0, new()));
        // The fallback is the scene's own container, not a copy.
        Assert.Same(Scene("F")._WaveContainer, Scene("F").GetWaveContainer(new()));
    }

    [Fact]
    public void AWinsExperienceCountsOnlyTheBoostsStillRunning()
    {
        Table<ServerStatusStaticData>("ID@DisplayType@Rate\nTonic@Exp@0.5\nSpent@Exp@0.25");
        Scenes("ID@Chapter@Exp\nS@A@100");
        var statuses = new AccountStatusDataContainer
        {
            List =
            [
                AccountStatusData.Create("1", "Tonic", TimeHelper.NowTime.AddHours(1)),
                AccountStatusData.Create("2", "Spent", TimeHelper.NowTime.AddHours(-1)),
            ],
        };
        // Tonic adds half of 100. Spent ended an hour ago; counting it would give 175.
        Assert.Equal(150, Scene("S").WinExpFor(statuses));
    }

    private static void Scenes(string table) => Table<SceneStaticData>(table);

    private static SceneStaticData Scene(string id) => SceneStaticData.Map[id];

    private static ChapterStaticData Chapter(string id) => ChapterStaticData.Map[id];
}
