/*
 * Checks the drop bonus a team earns from worn artifacts during an episode. The constructor loads
 * three linked tables: the episode shares its ID with an activity, the activity names artifacts
 * with steps by enhance level, and each step names a status row that holds the rate. Team then
 * builds the wearers for each test.
 */
namespace Velmora.Game.Tests.Adventure;

public sealed class ArtifactDropBonusTests : GameTest
{
    public ArtifactDropBonusTests()
    {
        Table<ServerStatusStaticData>(
            """
            ID@Type@DropBonusString
            Low@DropBonus@{TargetType:"ItemID",IDs:["X"],CountMultiplier:0.1}
            High@DropBonus@{TargetType:"ItemID",IDs:["X","Y"],CountMultiplier:0.15}
            Top@DropBonus@{TargetType:"ItemID",IDs:["Y"],CountMultiplier:0.5}
            """
        );
        // A step without a Comparer holds from Value1 to Value2, both included. The row named
        // Missing is absent from the status table on purpose.
        Table<ActivityStaticData>(
            """
            ID@Type@SceneServerStatusInfo1@SceneServerStatusInfo2
            Fest@SideStory@{ID:"A1",Conditions:[{ID:"Low",Value1:0,Value2:2},{ID:"Top",Comparer:"Gt",Value1:2}]}@{ID:"A2",Conditions:[{ID:"Missing",Value1:0,Value2:1},{ID:"High",Comparer:"Gt",Value1:2}]}
            """
        );
        Table<EpisodeStaticData>("ID\nFest\nPlain");
    }

    /// <summary>
    /// Looked up at each use, because a static field could be set before the constructor has loaded
    /// the table.
    /// </summary>
    private static EpisodeStaticData Fest => EpisodeStaticData.GetStaticData("Fest")!;

    public static TheoryData<int[], int[], string, float> Rates =>
        new()
        {
            { [1], [], "X", 10 },
            // At 2 both of A1's steps hold, since Gt includes equality, and the first counts.
            { [2], [3], "X", 25 },
            { [3], [3], "Y", 65 },
            // A2 below 2 reaches a step whose status row is missing, which adds nothing.
            { [], [1], "X", 0 },
            { [], [], "Y", 0 },
            // The better of two wearers counts.
            { [0, 3], [], "Y", 50 },
        };

    [Theory]
    [MemberData(nameof(Rates))]
    public void ATeamsBonusIsTheSumOfItsWornArtifactsSteps(
        int[] a1Enhances,
        int[] a2Enhances,
        string item,
        float percent
    )
    {
        var team = Team([
            .. a1Enhances.Select(enhance => ("A1", enhance)),
            .. a2Enhances.Select(enhance => ("A2", enhance)),
        ]);
        // Compared as text of seven digits, so that float rounding in a sum such as 0.1 + 0.15
        // doesn't fail the test.
        Assert.Equal(percent.ToString("G7"), ArtifactDropBonus.CalculateTotalRate(Fest, team, item).ToString("G7"));
    }

    [Fact]
    public void TheWearerIsTheOneOfHighestEnhanceAndItemsComeInOrderOfFirstMention()
    {
        var team = Team(("A1", 2), ("A1", 4), ("A2", 0));
        // A null team still gives a role, with an empty ID, so callers need no null check.
        Assert.Equal(4, ArtifactDropBonus.CheckArtifactRoleData(team, "A1").ArtifactData!.Enhance);
        Assert.Equal("", ArtifactDropBonus.CheckArtifactRoleData(null, "A1")._id);
        // Artifacts are counted, not wearers: two roles wear A1, yet with A2 the count is 2. A2
        // counts at enhance 0 although its step there adds nothing.
        Assert.Equal(2, ArtifactDropBonus.ArtifactRoleDataCount(Fest, team));
        Assert.Equal(0, ArtifactDropBonus.ArtifactRoleDataCount(EpisodeStaticData.GetStaticData("Plain"), team));

        var map = ArtifactDropBonus.BonusItemIDArtifactIDsMap(Fest);
        Assert.Equal(["X", "Y"], map.Keys);
        // Y is reached through Top on A1 and High on A2. The IDs are sorted first, so their order
        // in the map is not tested.
        Assert.Equal(["A1", "A2"], map["Y"].Order());
    }

    private static TeamData Team(params (string Artifact, int Enhance)[] worn)
    {
        var team = new TeamData();
        // The position makes each role's IDs unique, so two roles can wear the same artifact.
        foreach (var (position, (artifact, enhance)) in worn.Index())
        {
            var role = new RoleData { _id = $"r{position}", StaticID = $"H{position}" };
            role.ArtifactData = ArtifactData.CreateArtifactData(artifact, $"a{position}");
            role.ArtifactData.Enhance = enhance;
            team.AddRole(position, role);
        }
        return team;
    }
}
