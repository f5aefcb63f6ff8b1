/*
 * Covers three summaries over many records: a key that identifies a team, a census of property
 * values, and a comment built from stored phrase numbers.
 */
namespace Velmora.Game.Tests.Roles;

public sealed class RoleStatisticsTests : GameTest
{
    /// <summary>
    /// Eight members are sorted as two groups of four, so swapping a role between the groups gives
    /// another key. Five are sorted as one group: B_C_D_E_A would be wrong.
    /// </summary>
    [Theory]
    [InlineData("R3 R1 R2", "R1_R2_R3")]
    [InlineData("H G F E D C B A", "E_F_G_H_A_B_C_D")]
    [InlineData("E D C B A", "A_B_C_D_E")]
    public void ATeamKeyIgnoresPositions(string ids, string key) =>
        Assert.Equal(key, RoleTeamAnalysisInfo.GetTeamRolesID(ids.Split(' ').ToList()));

    [Fact]
    public void TheCensusCountsValuesIntoEightBandsFromTheTop()
    {
        var census = new RoleCensusData();

        census.CensusIntProperty(
            new Dictionary<EProperty, List<int>>
            {
                [EProperty.Attack] = [100, 180, 120],
                [EProperty.Defence] = [50, 53, 57],
            }
        );
        census.CensusFloatProperty(
            new Dictionary<EProperty, List<float>> { [EProperty.CriticalRate] = [1.2f, 0.1f, 0.6f] }
        );

        // Attack spans 80, so bands are 10 wide and 120 falls in the seventh. Defence spans just
        // 7, less than one per band, and all three values land in the last. The critical rate of
        // 1.2 is held to 1, which puts 0.6 in the fourth band. The third and fourth entries had no
        // values.
        Assert.Equal(
            ["10000011", "00000003", "00000000", "00000000", "10010001"],
            census.CensusPropertyList.Take(5).Select(spread => string.Concat(spread.OctileCountList))
        );
        Assert.Equal((100, 180), (census.CensusPropertyList[0].MinValue, census.CensusPropertyList[0].MaxValue));
    }

    [Fact]
    public void ACommentReadsAsItsKnownPhrases()
    {
        Table<RoleCommentStaticData>("ID@Svalue\n3@Very\n7@Good");
        Texts(("Very", "very "), ("Good", "good "));

        // Row 9 doesn't exist and is skipped, as is the empty end, while a repeated phrase stays.
        // The spaces come from the texts themselves.
        Assert.Equal("very good very ", new RoleCommentData { Message = "3~7~9~3~" }.GetMessage());
    }
}
