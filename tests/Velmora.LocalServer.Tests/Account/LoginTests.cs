/*
 * Exercises login through the server's routes: finding an account again, checking a password,
 * logging in by number, being kept out, and what a new account holds. LogIn leaves the new session
 * in Session, which later calls send, so a test that needs an earlier session has to save it
 * first. Settings such as IsDeveloper, Sender and the clock are shared with the request helpers
 * and must be set before the request that they are meant to affect.
 */
namespace Velmora.LocalServer.Tests.Account;

public sealed class LoginTests : RouteTest
{
    private static readonly Route LoginRoute = AccountRoutes.Login;
    private static readonly Route InfoRoute = AccountRoutes.QueryAccountInfo;
    private static readonly Route BulletinRoute = GameServerDBSettingRoutes.QueryBulletinInfoResult;

    private static LoginInfo Device => Login(ELoginType.DeviceID, "lantern-device");

    [Fact]
    public void ADeviceFindsItsAccountAgainAndEndsItsEarlierSession()
    {
        var first = LogIn(Device);
        // Kept now, because the next LogIn replaces Session; putting it back below shows that the
        // device's second login ended it.
        var earlier = Session;

        Assert.Equal(first.ID, LogIn(Device).ID);
        Assert.Equal(100_000_000, Call<AccountInfo>(InfoRoute).CUID);
        // The number follows straight on from 100,000,000, so the second login of the first device
        // used none up.
        Assert.Equal(100_000_001, LogIn(Login(ELoginType.DeviceID, "another")).Info.CUID);
        Session = earlier;
        AssertRefused("Duplicate Login", InfoRoute);
    }

    [Fact]
    public void APasswordIsCheckedAndNoSecretIsStored()
    {
        var device = LogIn(Device);
        var account = LogIn(Login(ELoginType.ID_Password, Device.LoginID, "wick-and-oil"));

        // The same identifier under another login type is another account: the type is part of
        // what identifies it.
        Assert.NotEqual(device.ID, account.ID);
        AssertRefused("PasswordError", LoginRoute, Login(ELoginType.ID_Password, Device.LoginID, "wick"));
        AssertRefused("PasswordError", LoginRoute, Login(ELoginType.ID_Password, "someone"));
        AssertRefused("LoginIDError", LoginRoute, Login(ELoginType.DeviceID, ""));
        Assert.Equal(account.ID, LogIn(Login(ELoginType.ID_Password, Device.LoginID, "wick-and-oil")).ID);
        // The file is read after the database is disposed, so that the search covers what the
        // server leaves behind on disk.
        Database.Dispose();
        var stored = File.ReadAllText(Database.Location);
        // Finding the account's ID shows that the file holds this account as readable text;
        // without that, the missing secrets below would prove nothing.
        Assert.Contains(account.ID, stored);
        Assert.All(
            ["wick-and-oil", Device.LoginID, $"{Session["SessionID"]}"],
            secret => Assert.DoesNotContain(secret, stored)
        );
    }

    [Fact]
    public void OnlyADeveloperLogsInByNumber()
    {
        var account = LogIn(Device);

        // The mode is refused before the number is looked at: the same kind of login fails with
        // NoAccount for an empty number once the developer's switch is on.
        AssertRefused("LoginModeError", LoginRoute, Login(ELoginType.GMCUID, "100000000"));
        IsDeveloper = true;
        AssertRefused("NoAccount", LoginRoute, Login(ELoginType.GMCUID, ""));
        Assert.Equal(account.ID, LogIn(Login(ELoginType.GMCUID, "100000000")).ID);
    }

    /// <summary>
    /// A developer's server gives the login by number and the GM routes to this machine alone, whatever form its
    /// address takes, unless it opens them to every address.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", false, true)]
    [InlineData("127.8.0.1", false, true)]
    [InlineData("::1", false, true)]
    [InlineData("::ffff:127.0.0.1", false, true)]
    [InlineData("192.0.2.5", false, false)]
    [InlineData("::ffff:192.0.2.5", false, false)]
    [InlineData("2001:db8::5", false, false)]
    [InlineData("192.0.2.5", true, true)]
    public void ADevelopersPowersAnswerThisMachineAloneUnlessOpened(string address, bool isOpened, bool isAnswered)
    {
        // This login comes before Sender changes, and as the first account of the database it gets
        // the number 100000000 that is used below.
        var account = LogIn(Device);
        (IsDeveloper, IsOpeningDeveloper, Sender) = (true, isOpened, System.Net.IPAddress.Parse(address));

        // Send returns the raw answer without judging it, since the row decides whether these two
        // requests should succeed.
        var clone = Send(GMRoutes.GMCloneAccount, Login(ELoginType.DeviceID, "clone-device", "clone-secret"));
        var login = Send(LoginRoute, Login(ELoginType.GMCUID, "100000000"));

        if (isAnswered)
        {
            Assert.Equal(account.ID, Accepted(login).ToRecord<LoginResult>().AID);
            Accepted(clone);
        }
        else
        {
            // The refusals differ: the login route exists for everyone and rejects the mode, while
            // the GM route answers as if there were no such route.
            Assert.Equal("LoginModeError", WWWError.Parse(login).ID);
            Assert.Equal("UnknownRoute", WWWError.Parse(clone).ID);
        }
    }

    [Fact]
    public void ALockAnOldVersionAndMaintenanceEachKeepAPlayerOut()
    {
        LogIn(Device);
        // The lock ends an hour after Noon, so the two hours that pass below outlast it and the
        // same device gets in again.
        Edit(it => it.Player.Lock = new() { Forever = false, EndTime = Noon.AddHours(1) });
        AssertRefused("Account Locked", InfoRoute);
        AssertRefused("Account Locked", LoginRoute, Device);
        Advance(TimeSpan.FromHours(2));
        LogIn(Device);

        Database.Transact(() => Database.Put("", new ServerSetting { Bulletin = { AvailableVersions = ["9.0.0"] } }));
        AssertRefused("VersionError", LoginRoute, Device);

        Database.Transact(() => Database.Put("", new ServerSetting { Bulletin = { IsOpen = false } }));
        AssertRefused("Server Maintain", InfoRoute);
        // The bulletin still answers during maintenance and reports the closed state, although the
        // account route is refused.
        Assert.False(Call<BulletinInfoResult>(BulletinRoute).Info.IsOpen);
    }

    [Fact]
    public void ANewAccountHasItsTeamPurseAndSchedule()
    {
        UseSmallWorld();
        // The first line names the columns and @ parts them. Equal minimum and maximum counts of
        // 700 leave the draw no room, so the purse can be checked exactly; the 60 of item 3 does
        // not come from this table.
        Table<DropStaticData>("DropID@Rate@TagString@MinItemCount@MaxItemCount\ninit@1@1@700@700");
        Table<ItemStaticData>("ID@ItemType\n1@Currency\n3@Currency");
        Table<ActivityStaticData>("ID\nFestival\nVersion_GM");

        var account = LogIn(Device);

        var roles = account.RoleDataContainer.Roles;
        Assert.Equal(
            ["H076", "H011", "H012", "H013"],
            account.RoleDataContainer.CreateTeamData(account.Teams.Settings[0].TeamSetting).RoleStaticIDList
        );
        // Locks are sorted before they are joined, so their stored order cannot matter. The first
        // role alone carries the Leader lock.
        Assert.Equal(["0,Leader", "0", "0", "0"], roles.Select(role => string.Join(',', role.Locks.Order())));
        Assert.Equal([("0", ""), ("1", "")], account.Teams.Settings.Select(preset => (preset.ID, preset.Name)));
        Assert.Equal("PVPDefence", account.Teams.PVPDefendTeam.ID);
        Assert.Equal((700, 60), (account.ItemContainer.GetItemCount("1"), account.ItemContainer.GetItemCount("3")));
        Advance(TimeSpan.FromDays(400));
        // Both rows hold nothing but an ID, so the ID alone makes the difference after 400 days.
        Assert.True(account.ActivityDBSettingContainer.IsActivityOpen("Festival"));
        Assert.False(account.ActivityDBSettingContainer.IsActivityOpen("Version_GM"));
    }
}
