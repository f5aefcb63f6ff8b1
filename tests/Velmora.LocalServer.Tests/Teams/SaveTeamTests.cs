/*
 * Saves team presets through the route and checks the answer, the stored teams and the locks on
 * the Wardens. xUnit builds the class anew for each test, so the constructor gives each one a
 * fresh login, and `ids` holds the Wardens' own IDs in account order. `ids[1]` and `ids[4]` are
 * two copies of one kind, which the lock and duplicate tests depend on.
 */
namespace Velmora.LocalServer.Tests.Teams;

public sealed class SaveTeamTests : RouteTest
{
    private static readonly Route Route = TeamSettingRoutes.SaveTeamSetting;

    private readonly List<string> ids;

    // The starting team, and a second copy of its second Warden.
    public SaveTeamTests()
    {
        UseSmallWorld();
        ids = LogIn(adjust: it => it.Grant("H011")).RoleDataContainer.Roles.ConvertAll(role => role._id);
    }

    [Fact]
    public void ASaveMovesThePresetsLockAndAnswersWithThoseWhoseLocksChanged()
    {
        // The copy `ids[4]` takes the place of `ids[1]`. The other three stay in the preset, so
        // their locks do not change and they are missing from the answer, even though they moved.
        var result = Call<SaveTeamSettingResult>(
            Route,
            Saving("0", (ids[0], 3), (ids[4], 1), (ids[2], 2), (ids[3], 0))
        );

        Assert.Equal(
            [(ids[1], false), (ids[4], true)],
            result.Roles.Select(role => (role._id, role.Locks.Contains("0")))
        );
        Assert.Equal(3, Account.Teams.Settings[0].TeamSetting.RolePosMap[ids[0]]);
        Assert.Equal("0", Account.Teams.SystemTeamIDMap["Hunt"]);
    }

    [Fact]
    public void AnUnsoundPresetIsRefusedAndTheThrowAwayOneIsIgnored()
    {
        AssertRefused("TeamNotFound", Route, Saving("2"));
        AssertRefused("RoleNotFound", Route, Saving("1", ("someone else's", 0)));
        // Positions run from 0 to 3, so 4 is just outside. The next cases put two Wardens in one
        // position, and then two copies of one kind in different positions.
        AssertRefused("BadRequest", Route, Saving("1", (ids[0], 4)));
        AssertRefused("BadRequest", Route, Saving("1", (ids[0], 1), (ids[1], 1)));
        AssertRefused("UI_HasDuplicateRole", Route, Saving("1", (ids[1], 0), (ids[4], 1)));

        // Comparing the stored accounts before and after shows that the "Normal" preset is
        // answered like a good save but leaves nothing behind.
        var before = StoredAccounts();
        Assert.Equal("Normal", Call<SaveTeamSettingResult>(Route, Saving("Normal", (ids[4], 0))).Request.Team!.ID);
        Assert.Equal(before, StoredAccounts());
    }

    [Theory]
    [InlineData(300, 0, 64)]
    [InlineData(64, 0, 64)]
    [InlineData(63, 2, 63)]
    public void ALongNameIsKeptByItsBeginningAndNeverHalfALetter(int letters, int starsAfter, int kept)
    {
        // The star takes two UTF-16 chars. With 63 letters, a cut at 64 would keep only its first
        // half, so the name must end at 63.
        var name = new string('W', letters) + string.Concat(Enumerable.Repeat("\U0001F31F", starsAfter));
        var saving = Saving("0");
        saving.Team!.Name = name;

        Call<SaveTeamSettingResult>(Route, saving);

        var stored = Account.Teams.Settings[0].Name;
        Assert.Equal(name[..kept], stored);
        Assert.False(char.IsHighSurrogate(stored[^1]));
    }

    /// <summary>
    /// A Warden ID may be given only once, because `ToDictionary` throws on a repeated key.
    /// </summary>
    private static SaveTeamSettingRequest Saving(string preset, params (string Role, int Position)[] places) =>
        new()
        {
            System = "Hunt",
            Team = new() { ID = preset, TeamSetting = { RolePosMap = places.ToDictionary() } },
        };
}
