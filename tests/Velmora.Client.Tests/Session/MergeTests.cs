/*
 * Fixes the order in which a server answer is merged into the account, what is kept of the
 * replaced data, and that an unreadable answer changes nothing. The constructor supplies the
 * records that the constant Everything replaces, and Merged turns the state of the account into
 * the names of the steps done so far. Some tests pass a result straight to
 * ProcessSyncServerBaseResult, while others send a request and let Server answer, which brings in
 * the reader and the callback too.
 */
namespace Velmora.Client.Tests.Session;

public sealed class MergeTests : ManagerTest
{
    /// <summary>
    /// An answer that touches each step named in Merged. The ids i1 and r1 match the records of the
    /// constructor, and 100 held less 30 spent gives the Count of 70. The item i2 is new, and the
    /// clock is one minute past Noon.
    /// </summary>
    private const string Everything = """
        {
          AccountInfo: {_id:'a1', LV:2},
          CostItems: [{Item:{StaticID:'1', Count:30}, NowItem:{_id:'i1', StaticID:'1', Count:70}}],
          Drop: {Items:[{Item:{StaticID:'2', Count:5}, NowItem:{_id:'i2', StaticID:'2', Count:5}}]},
          Roles: [{_id:'r1', StaticID:'H1', LV:9}],
          LineRoleDatas: [{}],
          Quests: [{_id:'q1', StaticID:'Q1'}],
          RealGoldDataList: [{_id:'g1'}],
          Equip: {_id:'e1', StaticID:'E1'},
          AccountStatusList: [{StaticID:'S1'}],
          VIPInfo: {_id:'v1'},
          HasMail: 1,
          ServerTime: {Now:'2026/3/4 12:1:0'},
        }
        """;

    /// <summary>
    /// Runs before each test, so i1 is at index 0 of the items and r1 at index 0 of the roles,
    /// where Merged looks for them.
    /// </summary>
    public MergeTests()
    {
        Account.ItemContainer.Items.Add(
            new()
            {
                _id = "i1",
                StaticID = "1",
                Count = 100,
            }
        );
        Account.RoleDataContainer.Roles.Add(new() { _id = "r1", StaticID = "H1" });
    }

    [Fact]
    public void AListenerSeesTheStepsInOrderEvenWhenNoRecordHasARow()
    {
        List<string> seen = [];
        // Takes a snapshot at each broadcast, so the list shows what a listener could already see
        // at that moment.
        Hub.DataUpdateAction = _ => seen.Add(Merged());

        Hub.ChangeFrame("F1", (_, _) => seen.Add("callback"));
        Server.Answer(Everything);

        // Costs, drops and roles each end in a broadcast of their own, with the account info
        // merged before the first. The remaining steps share the last broadcast, and the callback
        // comes after all of them.
        Assert.Equal(
            [
                "info costs",
                "info costs drops",
                "info costs drops roles",
                "info costs drops roles line quests gold piece statuses vip mail clock",
                "callback",
            ],
            seen
        );
    }

    [Fact]
    public void WhatCostsAndRolesReplacedIsKeptButNotWhatDropsDid()
    {
        // Held in advance, so the drop replaces a record this time. Even so, the old items below
        // contain nothing but the spent one.
        Account.ItemContainer.Items.Add(new() { _id = "i2", StaticID = "2" });
        var result = JObject.Parse(Everything).ToRecord<ServerBaseResult>();

        Hub.ProcessSyncServerBaseResult(result);

        Assert.True(result.IsAccountLVUpdated);
        // The old item still has the 100 from before the cost, though the account now has 70.
        Assert.Equal(100, Assert.Single(result.ClientOldData.Items).Count);
        Assert.Equal(1, result.ClientOldData.OldRoleData!.LV);
    }

    /// <summary>
    /// A missing list, or an answer with nulls elsewhere, leaves the one lot in place. An empty
    /// list was sent and therefore clears it.
    /// </summary>
    [Theory]
    [InlineData("{}", 1)]
    [InlineData("{Drop:null, Roles:null}", 1)]
    [InlineData("{RealGoldDataList:[]}", 0)]
    public void OnlyAListThatWasSentReplacesThePaidGold(string answer, int lots)
    {
        Hub.ProcessSyncServerBaseResult(new() { RealGoldDataList = [new()] });

        Hub.ChangeFrame("F1", null);
        Server.Answer(answer);

        // These answers carry no ServerTime, so the clock has to stay at Noon.
        Assert.Equal((lots, Noon), (Account.RealGoldContainer.List?.Count ?? 0, TimeHelper.NowTime));
    }

    /// <summary>
    /// Most cases pair a readable LV of 2 with a broken part. If merging began before the whole
    /// answer was read, the level would already be 2 when the error came.
    /// </summary>
    [Theory]
    [InlineData("{AccountInfo:{LV:2}, Roles:'many'}")]
    [InlineData("{AccountInfo:{LV:2}, Roles:[null]}")]
    [InlineData("{AccountInfo:{LV:'two'}}")]
    [InlineData("{AccountInfo:{LV:2}, Drop:[]}")]
    [InlineData("{AccountInfo:{LV:2}, CostItems:[{NowItem:{_id:'i1', Count:'x'}}]}")]
    [InlineData("{AccountInfo:{LV:2}, AccountStatusList:{}}")]
    [InlineData("{AccountInfo:{LV:2}, Event:'Nothing'}")]
    public void AnAnswerOfTheWrongShapeFailsInTheReaderAndChangesNothing(string answer)
    {
        var caller = new Caller();

        Hub.ChangeFrame("F1", caller.Reply);
        Assert.ThrowsAny<Exception>(() => Server.Answer(answer));

        // The error surfaces from Server.Answer, and the caller hears nothing, not even a failure.
        Assert.Empty(caller.Calls);
        Assert.Equal((1, 0), (Account.Info.LV, Broadcasts.Count));
    }

    [Fact]
    public void ALoginOpensTheSessionOnlyWhenItsAnswerCanBeRead()
    {
        // Starts from the state before login, so anything found after the failed attempt was put
        // there by it.
        Hub.AccountData = null;
        var caller = new Caller();

        Hub.Login(new(), caller.Reply);
        // AID and SessionID are readable and just Info is not. Neither may be kept, or later
        // requests would carry the ids of a session without an account.
        Assert.ThrowsAny<Exception>(() => Server.Answer("{AID:'a2', SessionID:'s1', Info:7}"));
        Assert.Equal((null, 0), (Hub.AccountData, Hub.HttpManager.CommandParameter.Count));

        Hub.Login(new(), caller.Reply);
        Server.Answer(
            "{AID:'a2', SessionID:'s1', Info:{_id:'a2'}, ActivityDBSettingContainer:{SettingList:[{ActivityID:'Gone'}]}}"
        );
        // A plain request after the login, sent to see which parameters are now added to its body.
        Hub.QueryAccountInfo(null);

        // One entry for two logins: the failed one did not call back, and the good one reported no
        // error.
        Assert.Equal([false], caller.Calls.Select(error => error is not null));
        // No row in this class describes the activity Gone, and its setting is dropped from the
        // account.
        Assert.Empty(Account.ActivityDBSettingContainer.SettingList);
        Assert.Equal("""{"AID":"a2","SessionID":"s1"}""", Server.Last.Data.ToWireText());
    }

    /// <summary>
    /// Tests one visible trace per step and names those that are there. The names come out in the
    /// order of this array, not in the order of merging, which shows in the growth from one
    /// snapshot to the next.
    /// </summary>
    private string Merged()
    {
        (string Step, bool IsDone)[] steps =
        [
            ("info", Account.Info.LV == 2),
            ("costs", Account.ItemContainer.Items[0].Count == 70),
            ("drops", Account.ItemContainer.Items.Count == 2),
            ("roles", Account.RoleDataContainer.Roles[0].LV == 9),
            ("line", Account.LineRoleDataContainer.ToJson().HasValues),
            ("quests", Account.QuestContainer.ToJson().HasValues),
            ("gold", Account.RealGoldContainer.ToJson().HasValues),
            ("piece", Account.EquipmentContainer.ToJson().HasValues),
            ("statuses", Account.StatusContainer.List.Count == 1),
            ("vip", Account.VIPInfo._id == "v1"),
            ("mail", Server.Last.Route == MailRoutes.QueryNewestMails.Name),
            ("clock", TimeHelper.NowTime == Noon.AddMinutes(1)),
        ];
        return string.Join(' ', steps.Where(step => step.IsDone).Select(step => step.Step));
    }
}
