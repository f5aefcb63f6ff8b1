/*
 * Checks what an artifact is worth at its level: its properties, experience and level cap, its
 * sale and material value, and its place in lists, automatic choices and battle. The constructor
 * loads items, three artifacts and the level costs, and the tests read them through StaticID. A
 * has full data, Event is an activity artifact, Low has two stars, and the id Gone has no row,
 * which covers records whose static data is missing. Tests that need other columns load a table of
 * their own before they touch an artifact.
 */
namespace Velmora.Game.Tests.Artifacts;

public sealed class ArtifactTests : GameTest
{
    public ArtifactTests()
    {
        // A is worth 50 as material and 1000 gold. Essence and Charm differ in ItemType, which
        // decides below whether an item can break limits.
        Table<ItemStaticData>(
            "ID@Value@Gold@ItemType\nA@50@1000\nEvent@@10\nLow@@10\nEssence@@@Essence\nCharm@@@ArtifactCharm"
        );
        Table<ArtifactStaticData>(
            """
            ID@Star@Job@IsActivity@FunDescription@Base.Attack@Max.Attack@LVProp.Attack@Base.Fun@Base.CriticalRate@Max.CriticalRate
            A@5@Medic@@Tip@100@390@5@Spark@0.1@0.39
            Event@5@Other@1
            Low@2@Warrior
            """
        );

        // Reaching level L costs 100 x L, up to level 17.
        Table<ArtifactLVUpCostStaticData>(
            "Star@LV@ExpCost\n" + string.Concat(Enumerable.Range(1, 17).Select(level => $"5@{level}@{100 * level}\n"))
        );
    }

    /// <summary>
    /// The way from 100 to 390 takes 29 steps of 10 starting at level 1, and every third level adds
    /// the 5 of LVProp. Level 10 gives 100 + 90 + 15 = 205, and level 0 lies one step below the
    /// base, at 90.
    /// </summary>
    [Theory]
    [InlineData(0, 90)]
    [InlineData(1, 100)]
    [InlineData(3, 125)]
    [InlineData(10, 205)]
    [InlineData(30, 440)]
    public void PropertiesRunFromBaseToMaxAndKeepTheFunction(int level, double attack)
    {
        var artifact = new ArtifactData { StaticID = "A", LV = level };

        // This removal must not last: the next read of PropertySetting still has Spark.
        artifact.PropertySetting.RemoveProperty(EProperty.Fun);

        Assert.Equal(attack, artifact.PropertySetting.GetDouble(EProperty.Attack), 0.0001);
        Assert.Equal(["Spark"], artifact.PropertySetting.GetStringList(EProperty.Fun));
    }

    /// <summary>
    /// From level 0, 350 points pay 100 and 200 and leave 50. From 13 it takes 1400 + 1500 = 2900
    /// to reach the cap of 15, so 2899 stops one point short. Enhance 1 lifts the cap to 18, but
    /// the cost rows end at 17, so the cap is not reached.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 350, 2, 50, false)]
    [InlineData(13, 0, 2899, 14, 1499, false)]
    [InlineData(13, 0, 9000, 15, 0, true)]
    [InlineData(15, 1, 9000, 17, 0, false)]
    [InlineData(17, 1, 9000, 17, 9000, false)]
    public void ExperienceStopsAtTheCapOrTheLastRow(
        int level,
        int enhance,
        int added,
        int newLevel,
        int exp,
        bool reachesCap
    )
    {
        var artifact = new ArtifactData
        {
            StaticID = "A",
            LV = level,
            Enhance = enhance,
        };
        // Ask before AddExp, because the answer depends on the level and experience the artifact
        // has now.
        Assert.Equal(reachesCap, artifact.IsCanLevelUpToMaxLV(added));

        artifact.AddExp(added);

        Assert.Equal((newLevel, exp), (artifact.LV, artifact.Exp));
    }

    /// <summary>
    /// The cap is 15 plus 3 for each break, those already made and those asked about together, and
    /// stops at 30: Enhance 1 with 2 more gives 24. The skill cap is Enhance + 6 and ignores the
    /// breaks that are only asked about.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 15, 6)]
    [InlineData(1, 2, 24, 7)]
    [InlineData(4, 3, 30, 10)]
    [InlineData(5, 0, 30, 11)]
    public void EachLimitBreakRaisesTheCapByThreeLevelsUpToTheLast(int enhance, int breaks, int cap, int capSkillLV)
    {
        var artifact = new ArtifactData { StaticID = "A", Enhance = enhance };

        Assert.Equal(cap, artifact.MaxLVAfterEnhance(breaks));
        Assert.Equal(capSkillLV, artifact.NowMaxSkillLV);
    }

    /// <summary>
    /// The levels before the last cost 100 + 200, and 30 points are left over; half of these 330 is
    /// 165, and the item's own Value of 50 makes 215. The 300 paid for level 3 is not returned.
    /// </summary>
    [Fact]
    public void AsMaterialItGivesHalfOfAllButItsLastLevel() =>
        Assert.Equal(
            215,
            new ArtifactData
            {
                StaticID = "A",
                LV = 3,
                Exp = 30,
            }.AllExp
        );

    /// <summary>
    /// Enhance 2 stands for three copies, so A brings 3 x 1000 gold and 3 x 30 dust. Event and Low
    /// bring gold but no dust, and an id without a row brings nothing.
    /// </summary>
    [Theory]
    [InlineData("A", 3000, 90)]
    [InlineData("Event", 30, 0)]
    [InlineData("Low", 30, 0)]
    [InlineData("Gone", 0, 0)]
    public void ASalePaysForEveryCopyMergedIn(string id, long money, long dust)
    {
        var sale = ArtifactSellRequest.CreateRequest(new ArtifactData { StaticID = id, Enhance = 2 });

        Assert.Equal((money, dust), (sale.SellPrice, sale.SellPowder));
    }

    [Fact]
    public void TheDescriptionShowsTheValuesOfThePresentLevel()
    {
        Texts(("Tip", "Crits [x:CriticalRate] more often."));

        // Level 11 is ten steps of 0.01 above the base rate of 0.1, hence 20%.
        Assert.Equal(
            "Crits <color=#FFAE7E>20%</color> more often.",
            new ArtifactData { StaticID = "A", LV = 11 }.FunDescription
        );
    }

    /// <summary>
    /// Gone never appears, as it has no static row. The two limited flags are separate demands: A
    /// meets the first through Rare and Low the second through Common, while Event, tied to no
    /// role, passes both.
    /// </summary>
    [Theory]
    [InlineData("{}", "ecal")]
    [InlineData("{SortType:'ArtifactLV',IsAscension:true}", "laec")]
    [InlineData("{Jobs:['Medic','Other'],IsHideLock:true}", "ec")]
    [InlineData("{IsLimited:true}", "eca")]
    [InlineData("{IsLimited:true,IsUnLimited:true}", "e")]
    public void ListsAreFilteredAndSorted(string filter, string order)
    {
        Table<RoleStaticData>("ID@ConnectArtifact@IsLimited\nRare@A@1\nCommon@Low");
        List<ArtifactData> owned =
        [
            new()
            {
                _id = "c",
                StaticID = "A",
                LV = 4,
            },
            new()
            {
                _id = "a",
                StaticID = "A",
                IsLock = true,
            },
            new() { _id = "e", StaticID = "Event" },
            new() { _id = "l", StaticID = "Low" },
            new() { _id = "x", StaticID = "Gone" },
        ];

        var listed = StaticDataHelper.LoadJsonData<ArtifactFilterInfo>(filter)!.FilterList(owned);

        Assert.Equal(order, string.Concat(listed.Select(artifact => artifact._id)));
    }

    /// <summary>
    /// The artifact has level 7 and Enhance 1, so the range 6 to 10 can match by level alone. An
    /// empty setting chooses nothing, and one range that fails is enough to refuse.
    /// </summary>
    [Theory]
    [InlineData("{}", false)]
    [InlineData("{EnhanceRangeList:[{Min:6,Max:10}],StarRangeList:[{Min:5,Max:5}]}", true)]
    [InlineData("{EnhanceRangeList:[{Max:5}]}", false)]
    [InlineData("{StarRangeList:[{Max:4}]}", false)]
    public void TheAutomaticChoiceMatchesEnhanceRangesAgainstTheLevel(string setting, bool isChosen) =>
        Assert.Equal(
            isChosen,
            StaticDataHelper
                .LoadJsonData<AutoArtifactSelectSetting>(setting)!
                .Check(
                    new()
                    {
                        StaticID = "A",
                        LV = 7,
                        Enhance = 1,
                    }
                )
        );

    [Theory]
    [InlineData(10, 12, false, true)]
    [InlineData(10, 10, true, false)]
    public void ASingleFunctionGoesToTheHighestLevelOfTheCampThenTheFront(
        int frontLevel,
        int backLevel,
        bool frontHasIt,
        bool backHasIt
    )
    {
        Table<ArtifactStaticData>("ID@IsFunSingle@Base.Fun\nA@1@Spark");
        var battle = new BattleData();
        BattleRoleData Wearer(string id, int camp, int position, int level)
        {
            var wearer = new BattleRoleData
            {
                ID = id,
                BattleData = battle,
                Camp = camp,
                CampPosition = position,
                RoleData =
                {
                    ArtifactData = new() { StaticID = "A", LV = level },
                },
            };
            // The function is given by comparing wearers in this map, so all of them must be in it
            // before any property setting is created.
            battle.RoleContainer.AllRoleMap.Put(wearer);
            return wearer;
        }

        // The back wearer is entered first, so a tie won by the front shows that position decides
        // and not the order of entry. The foe keeps the function because camps are judged
        // separately.
        BattleRoleData[] wearers =
        [
            Wearer("back", 1, 3, backLevel),
            Wearer("front", 1, 0, frontLevel),
            Wearer("foe", 2, 0, 30),
        ];

        Assert.Equal(
            [backHasIt, frontHasIt, true],
            wearers.Select(wearer => wearer.RoleData.CreateRolePropertySetting(wearer).Contain(EProperty.Fun))
        );
    }

    /// <summary>
    /// A copy with Enhance 2 is worth its 2 breaks and itself, 3 in all. A copy of another artifact
    /// gives none, and neither does an item of another type than Essence.
    /// </summary>
    [Theory]
    [InlineData("A", 2, "", 0, 3)]
    [InlineData("Low", 2, "", 0, 0)]
    [InlineData("", 0, "Essence", 4, 4)]
    [InlineData("", 0, "Charm", 4, 0)]
    public void ACopyBreaksItsOwnLimitsAndOneMoreAndAnEssenceOneAUnit(
        string copyID,
        int copyEnhance,
        string itemID,
        long count,
        int breaks
    )
    {
        var material =
            copyID == ""
                ? DropItem.CreateTempDropItemByStaticItem(itemID, count)
                : new DropItem
                {
                    Artifact = new ArtifactData { StaticID = copyID, Enhance = copyEnhance },
                };

        Assert.Equal(breaks, new ArtifactData { StaticID = "A" }.LimitBreaksFrom(material));
    }
}
