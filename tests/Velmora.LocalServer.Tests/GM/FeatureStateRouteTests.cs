/*
 * Drives the developer's routes for guild members, purchase records, arena levels and comment
 * likes through the helpers of `RouteTest`. The constructor turns on `IsDeveloper`, then a test
 * logs players in, changes state with `Call` and reads it back through `Account` or a database
 * transaction. `LogIn` replaces `Session`, and both requests and `Account` follow whichever
 * session is set, so the order of logins decides whose data is seen. Each test ends with a request
 * that `AssertRefused` expects to fail under a named error.
 */
using Velmora.LocalServer.Arena;
using Velmora.LocalServer.Guild;
using Velmora.LocalServer.Roles;
using Velmora.LocalServer.Store;

namespace Velmora.LocalServer.Tests.GM;

/// <summary>The developer's changes to guilds, purchase records, the arena and comments.</summary>
public sealed class FeatureStateRouteTests : RouteTest
{
    public FeatureStateRouteTests() => IsDeveloper = true;

    [Fact]
    public void APresidentTakenOutOfAGuildLeavesItToTheNextMemberAndMayJoinAnotherAtOnce()
    {
        var founder = LogIn(adjust: it => it.SetCount(ItemStaticData.MoneyItemID, GuildInfo.FoundingPrice));
        var guild = Call(
            GuildRoutes.CreateGuild,
            new CreateGuildRequest
            {
                GuildInfo = new GuildInfo
                {
                    Name = "Cinderhall",
                    Intro = "Warm hearths here.",
                    AdmitType = EGuildAdmitType.OpenAutomatic,
                },
            }
        );
        // The next `LogIn` replaces `Session`, so the founder's is kept here for reading that
        // account again after the removal.
        var founderSession = Session;
        var member = LogIn();
        Call(GuildInvitationRoutes.JoinGuild, new SendGuildInvitationRequest { RecipientID = guild.GuildSubInfo._id });

        // The request goes out under the second member's session and names the founder by CUID, so
        // the target comes from the text and not from the caller.
        Call(
            GuildRoutes.GMClearPlayerGuildDataList,
            new GMGuildPlayers { GMClearPlayerGuildDataList = $"{founder.Info.CUID}" }
        );

        var stored = Database.Transact(() => Database.Find<GuildData>(guild.GuildSubInfo._id))!;
        // The founder held the presidency, so the one member left must have been both kept and
        // promoted.
        Assert.Equal([member.ID], stored.MemberList.Select(each => each.PlayerGuildInfo._id));
        Assert.True(stored.MemberList[0].PlayerGuildInfo.IsPresident);
        Session = founderSession;
        // An empty `GID` means no guild, and a join time already past means the removed founder
        // has no wait before joining another.
        Assert.Equal("", Account.PlayerGuildInfo.GID);
        Assert.True(Account.PlayerGuildInfo.NextCanJoinGuildTime < TimeHelper.NowTime);
        AssertRefused(
            "NoAccount",
            GuildRoutes.GMClearPlayerGuildDataList,
            new GMGuildPlayers { GMClearPlayerGuildDataList = "12" }
        );
    }

    [Theory]
    [InlineData(ECommodityResetCountType.Hour, 5)]
    [InlineData(ECommodityResetCountType.Day, 2)]
    [InlineData(ECommodityResetCountType.Month, 1)]
    public void ARecordsLastResetMovesBackBySteps(ECommodityResetCountType unit, int steps)
    {
        LogIn(EAccountState.Rich);
        Edit(it =>
            it.Account.StoreRecordContainer.Records.Add(
                CommodityRecord.CreateRecord(it.Database.NewID(), CommodityStaticData.Rows[0].ID)
            )
        );
        // The record was added last, so `[^1]` finds it whatever else the rich account holds. Its
        // `LastResetTime` is the start from which the expected time is worked out.
        var held = Account.StoreRecordContainer.Records[^1];
        var moved = Call(
            StoreRoutes.GMAddLastResetTime,
            new GMCommodityRequest
            {
                RecordID = held._id,
                CountType = unit,
                AddTime = steps,
            }
        );
        // The last arm serves `Month`, the only other unit in the cases. Months are calendar steps
        // and not a fixed number of days: one month back from 31 March is the last day of
        // February.
        var expected = unit switch
        {
            ECommodityResetCountType.Hour => held.LastResetTime.AddHours(-steps),
            ECommodityResetCountType.Day => held.LastResetTime.AddDays(-steps),
            _ => held.LastResetTime.AddMonths(-steps),
        };
        Assert.Equal(expected, moved.LastResetTime);
        AssertRefused(
            "StoreRecordNotFound",
            StoreRoutes.GMAddLastResetTime,
            new GMCommodityRequest
            {
                RecordID = "",
                CountType = unit,
                AddTime = steps,
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    public void AnArenaLevelPutsThePlayerAtTheFootOfItsBand(int level)
    {
        LogIn(EAccountState.MidGame);
        Call(PVPRoutes.GMSetPVPLV, new GMArenaChange { GMSetPVPLV = level });
        var row = PVPLVStaticData.GetStaticData(level)!;
        // The score must equal the `MinScore` of the level's row, the lowest that still belongs to
        // it, and the level shown must agree with that score.
        Assert.Equal((row.MinScore, level), (Account.PVPData.Info.Score, Account.PVPData.Info.NowLV));
        AssertRefused("ArenaLevelNotFound", PVPRoutes.GMSetPVPLV, new GMArenaChange { GMSetPVPLV = 999 });
    }

    [Fact]
    public void LikesAddedAndTakenAwayAreCountedOnTheComment()
    {
        LogIn(EAccountState.MidGame);
        var hero = Account.RoleDataContainer.Leader!;
        var board = Call(RoleCommentRoutes.Query, new RoleCommentQueryRequest { RoleID = hero.StaticID });
        var comment = board.CommentList.First().Data;

        // The count in the board's reply is the baseline for both checks. Adding 4 gives baseline
        // + 4, and the later -3 works on that result, leaving baseline + 1.
        Call(RoleCommentRoutes.GMAddGood, new GMCommentLikes { OID = comment._id, Value = 4 });
        Assert.Equal(comment.GoodCount + 4, GoodCountOf(hero.StaticID, comment._id));
        Call(RoleCommentRoutes.GMAddGood, new GMCommentLikes { OID = comment._id, Value = -3 });
        Assert.Equal(comment.GoodCount + 1, GoodCountOf(hero.StaticID, comment._id));
        AssertRefused("CommentNotFound", RoleCommentRoutes.GMAddGood, new GMCommentLikes { OID = "", Value = 1 });
    }

    /// <summary>
    /// Reads the board afresh from the database, so the checks see what was stored and not a
    /// route's reply. `Single` throws if the comment is missing or appears twice.
    /// </summary>
    private int GoodCountOf(string roleID, string commentID) =>
        Database
            .Transact(() => StoredComment.BoardOf(Database, roleID))
            .Single(each => each.Data._id == commentID)
            .Data.GoodCount;
}
