/*
 * Tests the chat conversations that a player has with the heroes obtained. Record reports the line
 * that the player has read up to, and Chose pays for a priced reply or picture; both answer with
 * the state of the conversation. The server keeps that state, so the tests send lines in and out
 * of turn and check what is refused, what is charged and what stays recorded. Energy for the chat
 * is set at login, since it decides which priced lines can be bought.
 */
namespace Velmora.LocalServer.Tests.Line;

public sealed class LineRouteTests : RouteTest
{
    private static readonly Route Chose = LineRoleInfoRoutes.ChoseDialog;
    private static readonly Route Record = LineRoleInfoRoutes.RecordLastLine;

    private static LineRoleDramaRequest Reach(string inLineID) => new() { LastLineDialogID = inLineID };

    /// <summary>
    /// A purchase names the line twice, as the one to unlock and as the last one reached, whereas
    /// Reach leaves UnLockID alone.
    /// </summary>
    private static LineRoleDramaRequest Unlock(string inLineID) =>
        new() { UnLockID = inLineID, LastLineDialogID = inLineID };

    private LineRoleDramaInfo Drama(string inDramaID) =>
        Account.LineRoleDataContainer.GetLineDramaByStaticID(inDramaID);

    /// <summary>
    /// Adds the points used up by earlier levels to those of the current one, so that a difference
    /// stays right across a level-up: at level 3 with 5 points, it is the first two level values
    /// plus 5.
    /// </summary>
    private static int Points(AccountData inAccount)
    {
        var info = inAccount.LineRoleDataContainer.GetDataByRoleStaticID("H076")!.Info;
        return LineRoleInfo.IntimacyLVNeedValueList.Take(info.IntimacyLV - 1).Sum() + info.Intimacy;
    }

    [Fact]
    public void AHeroFirstObtainedBringsAContactWithItsConversationsAndItsAwakening()
    {
        var contacts = LogIn().LineRoleDataContainer;
        var ashveil = contacts.GetDataByRoleStaticID("H076")!;
        Assert.Equal(["H076_1", "H076_2"], ashveil.DramaInfoList.Select(drama => drama.StaticID));
        Assert.All(ashveil.DramaInfoList, drama => Assert.NotEqual("", drama._id));

        Assert.Equal(["H011_1"], contacts.GetDataByRoleStaticID("H011")!.DramaInfoList.Select(drama => drama.StaticID));

        var answer = Edit(it => it.Grant("H014"));
        Assert.Equal("H014", Assert.Single(answer.LineRoleDatas).RoleStaticID);
        Assert.NotNull(Account.LineRoleDataContainer.GetDataByRoleStaticID("H014"));

        var role = Account.RoleDataContainer.Roles.Find(role => role.StaticID == "H011")!;
        answer = Edit(it =>
        {
            // The hero is looked up again by id inside the edit, so that the change is made to the
            // ledger's own account, and Changed then reports it.
            it.Account.RoleDataContainer.GetRoleByID(role._id)!.AwakenLV = 3;
            it.Changed(it.Account.RoleDataContainer.GetRoleByID(role._id)!);
        });
        Assert.Equal(3, Assert.Single(answer.LineRoleDatas).Info.AwakenLV);
        Assert.Equal(3, Account.LineRoleDataContainer.GetAwakenLV("H011"));
    }

    [Fact]
    public void APricedReplyAndAPictureCostEnergyAndFinishTheConversation()
    {
        var points = Points(LogIn(adjust: it => it.SetCount(LineRoleDramaInfo.LoveTalkEnergy, 3)));
        Call<LineRoleDramaResult>(Record, Reach("H076_1_1"));
        AssertRefused("LineDialogUnreachable", Record, Reach("H076_1_4"));

        var reply = Call<LineRoleDramaResult>(Chose, Unlock("H076_1_3"));
        Assert.Equal("H076_1_3", reply.LineRoleDramaInfo.LastLineDialogID);
        Assert.Equal(2, Account.ItemContainer.GetItemCount(LineRoleDramaInfo.LoveTalkEnergy));
        AssertRefused("LineDialogUnreachable", Chose, Unlock("H076_1_2"));

        foreach (var line in new[] { "H076_1_3", "H076_1_5", "H076_1_6" })
            Call<LineRoleDramaResult>(Record, Reach(line));
        var starglass = Account.ItemContainer.GetItemCount("2");
        // The reply cost one of the three energy and the picture costs the other two. The picture
        // also ends the conversation and brings 20 of item 2.
        var picture = Call<LineRoleDramaResult>(Chose, Unlock("H076_1_6"));
        Assert.True(picture.LineRoleDramaInfo.IsFinish);
        Assert.Equal(starglass + 20, Account.ItemContainer.GetItemCount("2"));
        Assert.Equal(0, Account.ItemContainer.GetItemCount(LineRoleDramaInfo.LoveTalkEnergy));
        // The reply and the picture each count once towards intimacy.
        Assert.Equal(2 * PublicVariableStaticData.IntimacyInLineChoose, Points(Account) - points);

        // Unlocked for good: opened again without a price or a second reward, and a line passed keeps the later record.
        Call<LineRoleDramaResult>(Chose, Unlock("H076_1_6"));
        Assert.Equal(starglass + 20, Account.ItemContainer.GetItemCount("2"));
        Call<LineRoleDramaResult>(Record, Reach("H076_1_7"));
        Call<LineRoleDramaResult>(Record, Reach("H076_1_1"));
        Assert.Equal("H076_1_7", Drama("H076_1").LastLineDialogID);
    }

    [Fact]
    public void AReportThatWasLostIsCaughtUpByTheNextOneButNothingPricedIsPassed()
    {
        LogIn(adjust: it => it.SetCount(LineRoleDramaInfo.LoveTalkEnergy, 1));
        Call<LineRoleDramaResult>(Record, Reach("H076_1_1"));
        AssertRefused("LineDialogUnreachable", Record, Reach("H076_1_5"));

        Call<LineRoleDramaResult>(Chose, Unlock("H076_1_3"));
        Call<LineRoleDramaResult>(Record, Reach("H076_1_7"));
        Assert.Equal("H076_1_7", Drama("H076_1").LastLineDialogID);
    }

    [Fact]
    public void TheServerRefusesWhatTheConversationDoesNotOffer()
    {
        LogIn(adjust: it => it.SetCount(LineRoleDramaInfo.LoveTalkEnergy, 0));
        // All cases start from this recorded line, which holds only as long as a refusal leaves
        // the conversation as it was.
        Call<LineRoleDramaResult>(Record, Reach("H076_1_1"));
        (string Error, Route Route, LineRoleDramaRequest Request)[] cases =
        [
            ("NotEnoughItem", Chose, Unlock("H076_1_2")),
            ("LineDialogUnreachable", Chose, Unlock("H076_1_1")),
            ("LineDialogUnreachable", Chose, Unlock("H076_1_6")),
            ("LineDialogUnreachable", Record, Reach("nothing")),
            ("LineDramaLocked", Record, Reach("H076_2_1")),
        ];
        foreach (var (error, route, request) in cases)
            AssertRefused(error, route, request);
    }

    [Fact]
    public void FocusTakesOnlyTheFollowFlagOfTheRecordSent()
    {
        var held = LogIn().LineRoleDataContainer.GetDataByRoleStaticID("H076")!.Info;
        // The id, the levels and the points are made up; only IsFocus may be taken over from them.
        var sent = new LineRoleInfo
        {
            _id = "someone else",
            StaticID = "H076",
            Intimacy = 999,
            IntimacyLV = 10,
            AwakenLV = 6,
            IsFocus = true,
        };

        var answer = Call(LineRoleInfoRoutes.UpdateFocus, sent);

        Assert.Equal(
            (held._id, held.IntimacyLV, held.AwakenLV, true),
            (answer._id, answer.IntimacyLV, answer.AwakenLV, answer.IsFocus)
        );
        Assert.True(Account.LineRoleDataContainer.GetDataByRoleStaticID("H076")!.Info.IsFocus);
        // H047 has no contact in this account, so there is no record to follow.
        AssertRefused("LineRoleNotFound", LineRoleInfoRoutes.UpdateFocus, new LineRoleInfo { StaticID = "H047" });
    }
}
