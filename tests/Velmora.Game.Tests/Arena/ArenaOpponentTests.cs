/*
 * Checks which opponents the arena offers and when it is open: the stored enemy list, the revenge
 * right on battle logs, the computer opponents an account can fight, and the weekly rest. Each
 * test builds its own records and calls PVPData or PVPLogData directly. The computer opponent test
 * also needs its three tables loaded first, and its later counts build on the state the earlier
 * steps left in the same account.
 */
namespace Velmora.Game.Tests.Arena;

public sealed class ArenaOpponentTests : GameTest
{
    /// <summary>
    /// The stored list is a, b with score 0. A lone answer overwrites the entry with its id (b
    /// gives "a0 b7") and is dropped when the id is unknown, while two or more take the place of
    /// the whole list.
    /// </summary>
    [Theory]
    [InlineData("", "a0 b0")]
    [InlineData("b", "a0 b7")]
    [InlineData("x", "a0 b0")]
    [InlineData("x a", "x7 a7")]
    public void OneOpponentUpdatesTheListAndSeveralReplaceIt(string answer, string expected)
    {
        var arena = new PVPData { EnemyList = [new() { _id = "a" }, new() { _id = "b" }] };

        arena.ReplacePVPEnemyInfoDataList([
            .. answer
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => new PVPEnemyData { _id = id, Score = 7 }),
        ]);

        Assert.Equal(expected, string.Join(' ', arena.EnemyList.Select(enemy => enemy._id + enemy.Score)));
    }

    [Fact]
    public void ALostDefenceCanBeRevengedButARevengeCannot()
    {
        var attack = PVPLogData.CreateAttackerLog("attack", new() { _id = "entry" });
        var defence = Defend(attack, attackerWon: true);
        // Carrying over the count of the defence marks this attack as a revenge, so the defence
        // log made from it below cannot be revenged again.
        var revenge = new PVPLogData { IsAttacker = true, RevengeLoopCount = defence.RevengeLoopCount };

        Assert.Equal("entry", attack.OriginEnemyDataID);
        Assert.True(defence.CanRevenge);
        Assert.False(Defend(attack, attackerWon: false).CanRevenge);
        Assert.False(Defend(revenge, attackerWon: true).CanRevenge);

        static PVPLogData Defend(PVPLogData attack, bool attackerWon) =>
            PVPLogData.CreateDefencerLog("defence", new(), new(), new(), attack, attackerWon);
    }

    [Fact]
    public void AComputerOpponentCountsOnceUnlockedAndRestsForWholeHours()
    {
        Table<EpisodeStaticData>("ID@SceneType\nStory@MainStory\nNPCPVP@NPCPVP");
        Table<ChapterStaticData>("ID@Episode\nS@Story\nEasy@NPCPVP\nHard@NPCPVP");
        Table<SceneStaticData>(
            """
            ID@Chapter@PreScene@PVP_NPCID@PVP_NPCHour
            Gate@S@@@
            E1@Easy@@Ash@2.9
            E2@Easy@Gate@Birch@1
            H1@Hard@@Ash@2
            H2@Hard@@Cedar@2
            """
        );
        var account = new AccountData();
        var arena = account.PVPData;
        // Ash has a scene in both chapters but is listed once.
        Assert.Equal(["Ash", "Birch", "Cedar"], PVPData.GetAllNPCSceneIDList());
        // Only Ash counts here: Birch waits for Gate, and Cedar, found in the Hard chapter alone,
        // is left out.
        Assert.Equal(1, arena.CanFightNPCCountFor(account));

        account.SceneDataContainer.RefreshSceneData(new() { StaticID = "Gate", Stars = [1, 0, 0] });
        Assert.Equal(2, arena.CanFightNPCCountFor(account));

        var ash = new NPCPVPInfo { _id = "n1", NPCID = "Ash" };
        ash.AddNextTime(SceneStaticData.GetStaticData("E1")!);
        arena.RefreshNPCPVPInfo(ash);
        Assert.Equal(1, arena.CanFightNPCCountFor(account));

        // The 2.9 hours of E1 are cut to 2, so Ash is back after exactly two hours.
        Advance(TimeSpan.FromHours(2));
        Assert.Equal(2, arena.CanFightNPCCountFor(account));

        // A harder opponent resting as well never makes the count fall below none.
        foreach (var (id, npc, scene) in new[] { ("n1", "Ash", "E1"), ("n2", "Birch", "E2"), ("n3", "Cedar", "H2") })
        {
            var resting = new NPCPVPInfo { _id = id, NPCID = npc };
            resting.AddNextTime(SceneStaticData.GetStaticData(scene)!);
            arena.RefreshNPCPVPInfo(resting);
        }
        Assert.Equal(0, arena.CanFightNPCCountFor(account));
    }

    /// <summary>
    /// Sunday rests from just after 21:00:00 until midnight. 31 December 2025 is a Wednesday and
    /// rests too, because the end of the year also closes a calendar week; 31 March, a Tuesday,
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08 21:00:00", false)]
    [InlineData("2026-03-08 21:00:01", true)]
    [InlineData("2026-03-09 00:00:00", false)]
    [InlineData("2026-03-31 22:00:00", false)]
    [InlineData("2025-12-31 22:00:00", true)]
    [InlineData("2026-01-04 22:00:00", true)]
    public void TheArenaRestsForTheLastThreeHoursOfItsCalendarWeek(DateTime now, bool rests)
    {
        SetNow(now);
        Assert.Equal(rests, PVPData.IsRestTime);
    }
}
