/*
 * Checks that CooldownSnapshot behaves like the dictionary it was taken from and stays as it was
 * when that dictionary changes. Build turns a short text into a map, and the tests compare
 * snapshot and map by reading, by serializing inside a BattleRoleEvent and through Matches. Order
 * counts when reading and writing but not when matching.
 */
namespace Velmora.Game.Tests.Battle;

public sealed class CooldownSnapshotTests : GameTest
{
    /// <summary>Maps built by these steps: a skill with rounds is set, a skill with none is dropped.</summary>
    public static TheoryData<string> Maps =>
        [
            "",
            "Jab:2",
            "Jab:2 Bash:3 Whirl:1",
            // A dropped entry's slot is taken by the next, so the map no longer lists them in the order they came.
            "Jab:2 Bash:3 Jab: Whirl:4 Rally:1",
        ];

    [Theory]
    [MemberData(nameof(Maps))]
    public void ASnapshotReadsAndIsWrittenAsTheMapItWasTakenFrom(string steps)
    {
        var cooldowns = Build(steps);
        var snapshot = new CooldownSnapshot(cooldowns);

        // Comparing lists checks the order too. In the last map Whirl takes the slot Jab left, so
        // both must list Whirl, Bash, Rally.
        Assert.Equal(cooldowns.ToList(), snapshot.ToList());
        Assert.Equal(cooldowns.Count, snapshot.Count);
        // Mend is in none of the maps, so a miss is compared as well: both sides return false and
        // 0.
        foreach (var skill in new[] { "Jab", "Bash", "Whirl", "Rally", "Mend" })
        {
            Assert.Equal(cooldowns.TryGetValue(skill, out var rounds), snapshot.TryGetValue(skill, out var taken));
            Assert.Equal(rounds, taken);
            Assert.Equal(cooldowns.GetValueOrDefault(skill), snapshot.GetValueOrDefault(skill));
        }

        // The two events differ only in the kind of map, so equal output means a reader cannot
        // tell them apart.
        var (plain, taking) = (new BattleRoleEvent { NowSkillCooldownMap = cooldowns }, new BattleRoleEvent());
        taking.NowSkillCooldownMap = snapshot;
        Assert.Equal(plain.ToJson().ToWireText(), taking.ToJson().ToWireText());
        Assert.Equal(plain.ToJsonText(), taking.ToJsonText());
        var read = JsonSerializer.s_JsonSerializer.DeserializeFromString<BattleRoleEvent>(taking.ToJsonText())!;
        Assert.Equal(cooldowns.ToList(), read.NowSkillCooldownMap.ToList());
    }

    /// <summary>
    /// Jab and Whirl maps of equal size show that comparing counts is not enough; keys and rounds
    /// must agree too.
    /// </summary>
    [Theory]
    [InlineData("Jab:2 Bash:3", "Jab:2 Bash:3", true)]
    [InlineData("Jab:2 Bash:3", "Bash:3 Jab:2", true)]
    [InlineData("Jab:2 Bash:3 Jab: Whirl:4", "Bash:3 Whirl:4", true)]
    [InlineData("Jab:2 Bash:3", "Jab:2 Bash:1", false)]
    [InlineData("Jab:2 Bash:3", "Jab:2 Whirl:3", false)]
    [InlineData("Jab:2 Bash:3", "Jab:2", false)]
    [InlineData("", "", true)]
    public void ASnapshotMatchesAMapOfTheSameRoundsInAnyOrder(string taken, string now, bool matches) =>
        Assert.Equal(matches, new CooldownSnapshot(Build(taken)).Matches(Build(now)));

    [Fact]
    public void ASnapshotKeepsWhatTheRoleHadAndRefusesToChange()
    {
        var cooldowns = Build("Jab:2 Bash:3");
        var snapshot = new CooldownSnapshot(cooldowns);
        // Both changes come after the snapshot, which must still hold 2 and 3.
        cooldowns["Jab"] = 1;
        cooldowns.Remove("Bash");

        Assert.Equal(2, snapshot["Jab"]);
        Assert.Equal(3, snapshot["Bash"]);
        Assert.Throws<KeyNotFoundException>(() => snapshot["Mend"]);
        // The untyped interface offers writing methods that compile, so the refusal has to happen
        // at run time.
        var untyped = (System.Collections.IDictionary)snapshot;
        Assert.Throws<NotSupportedException>(() => untyped["Jab"] = 5);
        Assert.Throws<NotSupportedException>(() => untyped.Remove("Jab"));
        Assert.Equal(2, snapshot["Jab"]);
    }

    /// <summary>
    /// "Jab:2" sets an entry and "Jab:" removes it, in the order written. Every step needs its
    /// colon, or reading the second part throws.
    /// </summary>
    private static Dictionary<string, int> Build(string steps)
    {
        var cooldowns = new Dictionary<string, int>();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (skill, rounds) = (step.Split(':')[0], step.Split(':')[1]);
            if (rounds == "")
                cooldowns.Remove(skill);
            else
                cooldowns[skill] = int.Parse(rounds);
        }
        return cooldowns;
    }
}
