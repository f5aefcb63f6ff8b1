/*
 * Lists the guild, guild invitation, guild item and guild chat requests as Operation cases, each
 * with its route, data keys, call, server answer and expected state. Op and Fetching build the
 * cases: Op prepares a guild with FoundGuild and puts in a chat before sending, while Fetching
 * goes to the chat manager and uses neither. The answers and the checks are written against the
 * IDs and numbers in FoundGuild, so they have to change together. GuildManagerTests also uses
 * FoundGuild for its own setup and Guarded to tell which errors belong to the hook.
 */
namespace Velmora.Client.Tests.Guild;

/// <summary>
/// The group a case stands in is itself a claim: GuildManagerTests expects a NoGuild refusal of a
/// Guarded route to reach the hook, and that of any other route to reach the caller. A route may
/// appear twice with different answers, but should stay within one group. Some answers carry an
/// entry that must be passed over, such as the empty cost item in BuyGuildCommodity. Its other cost
/// item has a NowItem count of 6, and both the guild's and the account's container must then hold
/// 6, not a difference worked out from the 1.
/// </summary>
public sealed class GuildOperations : IOperationCases
{
    /// <summary>
    /// Names the member a2 from FoundGuild. Some answers are this object itself, others wrap it in
    /// ReplaceMemberlist form, and one adds an unknown member, gone, which must not enter the
    /// member list.
    /// </summary>
    private const string Promoted = "{_id:'a2',Authority:2}";
    /// <summary>
    /// Uses g2, not the g1 of FoundGuild, so the check can see the guild change. The only quest is
    /// New, so Old must have been dropped.
    /// </summary>
    private const string Joined =
        "{AccountInfo:{_id:'a1',GuildSubInfo:{_id:'g2'}},QuestContainer:{Quests:[{StaticID:'New'}]}}";
    /// <summary>
    /// Has no outer braces; the cases add them through the interpolated string. Count 10 is what
    /// was gained and 25 what the player now owns, and IsRewarded expects 25, so the NowItem total
    /// is taken over and not added to.
    /// </summary>
    private const string CheckedIn =
        "PlayerGuildData:{PlayerGuildInfo:{_id:'a1',Assistance:9}},Drop:{Items:[{Item:{StaticID:'30',Count:10},NowItem:{_id:'i1',StaticID:'30',Count:25}}]}";
    /// <summary>
    /// The requester has the player's own CUID, 1001, so this becomes the player's request: it must
    /// stand first in the list, ahead of r2, and CanRequestGuildAid must turn false.
    /// </summary>
    private const string Aid = "{GuildAidItemInfo:{_id:'r1',ItemID:'Ore',Requester:{CUID:1001}}}";

    /// <summary>The requests that only a member can make.</summary>
    public static IEnumerable<Operation> Guarded =>
        [
            Op(
                GuildRoutes.ManageGuild,
                "GuildInfo",
                (guild, caller) => guild.ManageGuild(new(), caller.Reply),
                "{GuildSubInfo:{_id:'g2'}}",
                hub => Assert.Equal("g2", hub.AccountData!.Info.GuildID)
            ),
            Op(
                GuildRoutes.ReplacePresident,
                "MemberCUID",
                (guild, caller) => guild.ReplacePresident(2, caller.Reply),
                $"{{ReplaceMemberList:[{Promoted}]}}",
                IsPromoted
            ),
            Op(
                GuildRoutes.ReplacePresidentByMember,
                "MemberCUID",
                (guild, caller) => guild.ReplacePresidentByMember(2, caller.Reply),
                $"{{ReplaceMemberList:[{Promoted},{{_id:'gone'}}]}}",
                IsPromoted
            ),
            Op(
                GuildRoutes.UpgradeAuthority,
                "MemberCUID",
                (guild, caller) => guild.UpgradeAuthority(2, caller.Reply),
                Promoted,
                IsPromoted
            ),
            Op(
                GuildRoutes.DegradeAuthority,
                "MemberCUID",
                (guild, caller) => guild.DegradeAuthority(2, caller.Reply),
                Promoted,
                IsPromoted
            ),
            Op(
                GuildRoutes.KickMember,
                "MemberCUID",
                (guild, caller) => guild.KickMember(2, caller.Reply),
                then: hub =>
                    Assert.Equal(
                        (1, 1, 0),
                        (Own(hub).MemberList.Count, Own(hub).Info.MemberCount, Own(hub).GuildAidItemInfoList.Count)
                    )
            ),
            Op(GuildRoutes.LeaveGuild, "", (guild, caller) => guild.LeaveGuild(caller.Reply), then: HasLeft),
            Op(GuildRoutes.DissolveGuild, "", (guild, caller) => guild.DissolveGuild(caller.Reply), then: HasLeft),
            Op(
                GuildRoutes.GuildMemberCheckIn,
                "",
                (guild, caller) => guild.GuildMemberCheckIn(caller.Reply),
                $"{{{CheckedIn}}}",
                IsRewarded + Quests("Old")
            ),
            Op(
                GuildRoutes.GuildMemberCheckIn,
                "",
                (guild, caller) => guild.GuildMemberCheckIn(caller.Reply),
                "{GuildQuestList:[{}],PlayerGuildQuestList:{Quests:[{StaticID:'New'}]},Quests:[{StaticID:'Daily'}],AccountSaveData:{HatchExp:4}}",
                Quests("New", "Daily")
                    + (
                        hub =>
                            Assert.Equal(
                                (1, 4),
                                (Own(hub).GuildQuestList.Count, hub.AccountData!.AccountSaveData.HatchExp)
                            )
                    )
            ),
            Op(
                GuildRoutes.GuildMemberDayCheckReward,
                "",
                (guild, caller) => guild.GuildMemberDayCheckReward(caller.Reply),
                $"{{{CheckedIn}}}",
                IsRewarded
            ),
            Op(
                GuildRoutes.RewriteGuildMemo,
                "NewMemo",
                (guild, caller) => guild.RewriteGuildMemo("Hi", caller.Reply),
                "{GuildMemo:'Hi'}",
                hub => Assert.Equal("Hi", Own(hub).Record.GuildMemoString)
            ),
            Op(
                GuildRoutes.RewriteGuildWarMemo,
                "NewMemo",
                (guild, caller) => guild.RewriteGuildWarMemo("Hi", caller.Reply),
                "{GuildWarMemo:'Hi'}",
                hub => Assert.Equal("Hi", Own(hub).Record.GuildWarMemoString)
            ),
            Op(GuildRoutes.DonateGold, "ItemID Count", (guild, caller) => guild.DonateGold(1, caller.Reply)) with
            {
                Merges = true,
            },
            Op(GuildRoutes.DonateCourage, "ItemID Count", (guild, caller) => guild.DonateCourage(1, caller.Reply)) with
            {
                Merges = true,
            },
            Op(
                GuildRoutes.RequestGuildAid,
                "ItemID",
                (guild, caller) => guild.RequestGuildAid("Ore", caller.Reply),
                Aid,
                hub => Assert.Equal(("r1", false), (Own(hub).GuildAidItemInfoList[0]._id, Self(hub).CanRequestGuildAid))
            ),
            Op(
                GuildRoutes.SupportGuildAid,
                "GuildAidItemInfoID",
                (guild, caller) => guild.SupportGuildAid("r2", caller.Reply),
                "{GuildAidItemInfo:{_id:'r2',ItemID:'Ore',NowCount:2}}",
                hub =>
                    Assert.Equal(
                        (2, 7),
                        (Own(hub).GuildAidItemInfoList[0].NowCount, Self(hub).DaySupportGuildAidRewardCount)
                    )
            ) with
            {
                Merges = true,
            },
            Op(
                GuildRoutes.QueryGuildLogList,
                "GuildID",
                (guild, caller) => guild.QueryGuildLogList("g1", caller.Reply)
            ),
            Op(
                GuildInvitationRoutes.AcceptSignUp,
                "InvitationID",
                (guild, caller) => WithApplicant(guild).AcceptSignUp("v1", caller.Reply),
                "{PlayerGuildData:{PlayerGuildInfo:{_id:'a3'}}}",
                hub => Assert.Equal((3, 0), (Own(hub).Info.MemberCount, hub.GuildManager.ApplicantsCount))
            ),
            Op(
                GuildInvitationRoutes.DeniedSignUp,
                "InvitationID",
                (guild, caller) => WithApplicant(guild).DeniedSignUp("v1", caller.Reply),
                then: hub => Assert.Empty(hub.GuildManager.Applicants)
            ),
            Op(
                GuildItemRoutes.BuyGuildCommodity,
                "Record Count ItemIndex LoginType NewTavoria Platform SelectRoleID",
                (guild, caller) => guild.BuyGuildCommodity(new(), 3, caller.Reply),
                "{CommodityRecord:{StaticID:'C1'},CostItems:[{Item:{StaticID:'80',Count:1},NowItem:{_id:'i2',StaticID:'80',Count:6}},{}]}",
                hub =>
                    Assert.Equal(
                        (1, 6, 6),
                        (
                            Own(hub).GuildStoreRecord.Records.Count,
                            Own(hub).ItemContainer.GetItemCount("80"),
                            hub.AccountData!.ItemContainer.GetItemCount("80")
                        )
                    )
            ) with
            {
                Merges = true,
            },
            Op(
                ServerStatusRoutes.QueryGuildStatus,
                "",
                (guild, caller) => guild.QueryGuildStatus(caller.Reply),
                "{AccountStatusList:[{StaticID:'S1'}]}",
                hub => Assert.NotNull(hub.AccountData!.StatusContainer.GetStatus("S1"))
            ),
        ];

    /// <summary>
    /// Builds the cases anew on each access. GuildManagerTests sends them one after another on the
    /// same hub and refuses each, so an operation must not depend on the answer of an earlier one.
    /// </summary>
    public IEnumerable<Operation> Operations => [.. Guarded, .. Open, .. Chat, .. GM];

    /// <summary>
    /// These can be sent without being a member, though Op founds a guild for them as well. That
    /// lets the checks show what is replaced: joining or creating must swap the guild, the quests
    /// and the chat, while looking at another guild must keep the player's own members.
    /// QueryInvitation appears twice because its flag decides the outcome: with true the answer
    /// fills Applicants, with false the applicant put there beforehand must remain.
    /// </summary>
    private static IEnumerable<Operation> Open =>
        [
            Op(
                GuildRoutes.CreateGuild,
                "GuildInfo",
                (guild, caller) => guild.CreateGuild(new(), caller.Reply),
                "{GuildSubInfo:{_id:'g2'},PlayerGuildQuestList:{Quests:[{StaticID:'New'}]}}",
                HasJoined
            ) with
            {
                Merges = true,
            },
            Op(
                GuildRoutes.SearchGuild,
                "Name AdmitType SearchWithType",
                (guild, caller) => guild.SearchGuild(new() { Name = "Owls" }, caller.Reply)
            ),
            Op(
                GuildRoutes.QueryPartialGuildData,
                "GuildID",
                (guild, caller) => guild.QueryPartialGuildData("g2", caller.Reply),
                then: hub => Assert.NotEmpty(Own(hub).MemberList)
            ),
            Op(
                GuildRoutes.QueryPartialGuildDataForGuildWar,
                "GuildID",
                (guild, caller) => guild.QueryPartialGuildDataForGuildWar("g2", caller.Reply)
            ),
            Op(
                GuildRoutes.QueryFullGuildData,
                "",
                (guild, caller) => guild.QueryFullGuildDataWithGuildWar(caller.Reply),
                "{GuildData:{Info:{Exp:5}},AidSupporterList:[{}]}",
                hub => Assert.Equal((5, 1), (Own(hub).Info.Exp, hub.GuildManager.AidSupporterForShowList.Count))
            ),
            Op(
                GuildRoutes.QueryGuildDataForSync,
                "",
                (guild, caller) => guild.QueryGuildDataForSync(caller.Reply),
                "{GuildData:{Info:{Exp:5}}}",
                hub => Assert.Equal(5, Own(hub).Info.Exp)
            ),
            Op(
                GuildInvitationRoutes.SignUpGuild,
                "RecipientID RecipientCUID",
                (guild, caller) => guild.SignUpGuild("g2", caller.Reply),
                then: HasNoChat
            ),
            Op(
                GuildInvitationRoutes.JoinGuild,
                "RecipientID RecipientCUID",
                (guild, caller) => guild.JoinGuild("g2", caller.Reply),
                Joined,
                HasJoined
            ),
            Op(
                GuildInvitationRoutes.InvitePlayer,
                "RecipientCUID",
                (guild, caller) => guild.InvitePlayer(3, caller.Reply)
            ),
            Op(
                GuildInvitationRoutes.QueryInvitation,
                "IsQueryByGuild",
                (guild, caller) => guild.QueryInvitation(true, caller.Reply),
                "{Applicants:[{}]}",
                hub => Assert.Single(hub.GuildManager.Applicants)
            ),
            Op(
                GuildInvitationRoutes.QueryInvitation,
                "IsQueryByGuild",
                (guild, caller) => WithApplicant(guild).QueryInvitation(false, caller.Reply),
                then: hub => Assert.Single(hub.GuildManager.Applicants)
            ),
            Op(
                GuildInvitationRoutes.AcceptGuildInvitation,
                "InvitationID",
                (guild, caller) => guild.AcceptGuildInvitation("v1", caller.Reply),
                Joined,
                HasJoined
            ),
            Op(
                GuildInvitationRoutes.DeniedGuildInvitation,
                "InvitationID",
                (guild, caller) => guild.DeniedGuildInvitation("v1", caller.Reply)
            ),
            Op(
                GuildInvitationRoutes.DeniedAllGuildInvitation,
                "",
                (guild, caller) => guild.DeniedAllGuildInvitation(caller.Reply)
            ),
            Op(
                GuildInvitationRoutes.QueryNoGuildPlayerInfoList,
                "Name",
                (guild, caller) => guild.QueryNoGuildPlayerInfoList("Rook", caller.Reply)
            ),
        ];

    /// <summary>
    /// The container starts without the chat that Op puts in, so the single chat found afterwards
    /// comes from the answer. Only sending a chat shows the loading screen; the two queries run
    /// without it.
    /// </summary>
    private static IEnumerable<Operation> Chat =>
        [
            Fetching(
                GuildChatRoutes.QueryGuildChatContainer,
                "",
                (chat, caller) => chat.QueryGuildChatContainer(caller.Reply)
            ),
            Fetching(
                GuildChatRoutes.QueryUpdateGuildChatContainer,
                "LastChatData",
                (chat, caller) => chat.QueryUpdateGuildChatContainer(new() { LastChatData = new() }, caller.Reply)
            ),
            Fetching(
                GuildChatRoutes.SentChat,
                "GuildChatData",
                (chat, caller) => chat.SentChat(new() { GuildChatData = new() }, caller.Reply)
            ) with
            {
                ShowsLoading = true,
            },
        ];

    /// <summary>
    /// Most of these check only that the request is sent and answered. ClearJoinGuildCoolDown is
    /// the exception to watch: its answer describes the player a1, and the new Assistance of 9 must
    /// appear both in the account's PlayerGuildInfo and in the player's entry in the member list.
    /// </summary>
    private static IEnumerable<Operation> GM =>
        [
            Op(
                GuildRoutes.ClearGuildCheckInDonatedAidCount,
                "",
                (guild, caller) => guild.ClearGuildCheckInDonatedAidCount(caller.Reply)
            ),
            Op(
                GuildRoutes.AllowReceiveGuildCheckInReward,
                "",
                (guild, caller) => guild.AllowReceiveGuildCheckInReward(caller.Reply)
            ),
            Op(GuildRoutes.RefreshGuildQuests, "", (guild, caller) => guild.RefreshGuildQuests(caller.Reply)),
            Op(
                GuildRoutes.ClearPlayerGuildData,
                "",
                (guild, caller) => guild.ClearPlayerGuildData(caller.Reply),
                then: hub => Assert.Empty(Own(hub).MemberList)
            ),
            Op(
                GuildRoutes.GMClearPlayerGuildDataList,
                "GMClearPlayerGuildDataList",
                (guild, caller) => guild.GMClearPlayerGuildDataList("a2", caller.Reply)
            ),
            Op(
                GuildRoutes.ClearJoinGuildCoolDown,
                "",
                (guild, caller) => guild.ClearJoinGuildCoolDown(caller.Reply),
                "{_id:'a1',Assistance:9}",
                hub => Assert.Equal((9, 9), (hub.AccountData!.PlayerGuildInfo.Assistance, Self(hub).Assistance))
            ),
            Op(
                GuildRoutes.GMAddGuildExp,
                "Exp",
                (guild, caller) => guild.GMAddGuildExp(5, caller.Reply),
                "{Exp:5}",
                hub => Assert.Equal(5, Own(hub).Info.Exp)
            ),
            Op(GuildItemRoutes.AddGuildMoney, "Count", (guild, caller) => guild.AddGuildMoney(1, caller.Reply)),
            Op(GuildItemRoutes.AddGuildCourage, "Count", (guild, caller) => guild.AddGuildCourage(1, caller.Reply)),
            Op(
                GuildItemRoutes.AddGuildItem,
                "StaticID Count",
                (guild, caller) => guild.AddGuildItem("80", 1, caller.Reply)
            ),
        ];

    /// <summary>The player presides over one other member, who has asked for aid.</summary>
    public static void FoundGuild(AccountData account)
    {
        GameTest.Table<ItemStaticData>("ID@Tags\nOre@Rare");
        // Keyed by the tag of the item, not by its ID: Ore is tagged Rare, so supporting a request
        // for Ore counts 7 towards DaySupportGuildAidRewardCount.
        GameTest.Table<GuildAidItemStaticData>("ID@MaxCount@RewardCount\nRare@4@7");
        GameTest.Table<QuestGroupStaticData>("ID@Type\nG@Guild");
        // Old and New belong to the Guild group and Daily to none. A new guild quest list
        // therefore replaces Old with New, while Daily comes in through the ordinary quests; an
        // answer without such a list leaves Old in place.
        GameTest.Table<QuestStaticData>("ID@Group\nOld@G\nNew@G\nDaily@");
        account.Info.GuildSubInfo = new() { _id = "g1" };
        account.QuestContainer.Quests.Add(new() { StaticID = "Old" });
        // The player's own entry. Answers that name a1 are meant for it, and Self reads it back.
        account.GuildData.AddMember(
            new() { PlayerGuildInfo = PlayerGuildInfo.CreatePresident("a1", "g1"), PlayerInfo = { CUID = 1001 } }
        );
        // The target of the requests that take a member's CUID, such as KickMember(2), after which
        // one member must be left.
        account.GuildData.AddMember(
            new() { PlayerGuildInfo = PlayerGuildInfo.CreateMember("a2", "g1"), PlayerInfo = { CUID = 2 } }
        );
        // Asked for by member 2, so kicking that member must remove it too. SupportGuildAid
        // answers with the same ID, r2, and the entry must be replaced in its place at index 0.
        account.GuildData.ReplaceGuildAidItemInfo(GuildAidItemInfo.Create("r2", "g1", new() { CUID = 2 }, "Ore"));
    }

    /// <summary>
    /// Checks both halves of a CheckedIn answer, the player's guild entry and the item drop.
    /// </summary>
    private static Action<AccountManager> IsRewarded =>
        hub => Assert.Equal((9, 25), (Self(hub).Assistance, hub.AccountData!.ItemContainer.GetItemCount("30")));

    /// <summary>
    /// The defaults describe a request whose empty answer changes nothing worth checking. A case
    /// that needs Merges sets it through a with expression, as there is no parameter for it.
    /// </summary>
    private static Operation Op(
        Route route,
        string keys,
        Action<GuildManager, Caller> send,
        string answer = "{}",
        Action<AccountManager>? then = null
    ) =>
        new(
            route,
            keys,
            (hub, caller) =>
            {
                // Gives HasNoChat something to find gone; with an empty container it would pass
                // even if nothing had been cleared. It is done here because Given receives only
                // the account, while the chat belongs to the hub.
                hub.GuildChatManager.GuildChatContainer.Refresh(new GuildChatData());
                send(hub.GuildManager, caller);
            }
        )
        {
            // Has to run before the request is sent, since the calls and checks rely on its
            // tables, members and aid request. A test that calls Send by itself must found the
            // guild first, as the constructor of GuildManagerTests does.
            Given = FoundGuild,
            Answer = answer,
            Then = then,
        };

    /// <summary>
    /// Leaves Given unset, so these cases run without a guild being founded for them.
    /// </summary>
    private static Operation Fetching(Route route, string keys, Action<GuildChatManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.GuildChatManager, caller))
        {
            Answer = "{Chats:[{_id:'c1'}]}",
            Then = hub => Assert.Single(hub.GuildChatManager.GuildChatContainer.Chats),
        };

    /// <summary>
    /// FoundGuild writes to the account's GuildData, while the checks read it through the manager,
    /// so they also depend on both leading to the same data.
    /// </summary>
    private static GuildData Own(AccountManager hub) => hub.GuildManager.GuildData;

    /// <summary>
    /// Only for cases in which the player is still a member; without an entry the check ends in a
    /// null reference. HasLeft reads the account's PlayerGuildInfo instead.
    /// </summary>
    private static PlayerGuildInfo Self(AccountManager hub) => hub.GuildManager.PlayerSelfGuildInfo!;

    /// <summary>
    /// Adds the applicant whose ID, v1, the accept and deny cases send, and returns the same
    /// manager so that the request can follow in one expression. Accepting must raise the member
    /// count from 2 to 3 and leave no applicant.
    /// </summary>
    private static GuildManager WithApplicant(GuildManager guild)
    {
        guild.Applicants.Add(new() { InvitationID = "v1" });
        return guild;
    }

    /// <summary>
    /// Compares the complete list in order, so a quest left over fails as surely as a missing one.
    /// It returns a delegate so that checks can be joined with +: they run from left to right, and
    /// the first failure stops the rest.
    /// </summary>
    private static Action<AccountManager> Quests(params string[] ids) =>
        hub => Assert.Equal(ids, hub.AccountData!.QuestContainer.Quests.Select(quest => quest.StaticID));

    /// <summary>
    /// Expects the president first and a2 second, in the order FoundGuild added them. An extra
    /// member would lengthen the sequence and fail the check.
    /// </summary>
    private static void IsPromoted(AccountManager hub) =>
        Assert.Equal([1, 2], Own(hub).MemberList.Select(member => member.PlayerGuildInfo.Authority));

    private static void HasNoChat(AccountManager hub) => Assert.Empty(hub.GuildChatManager.GuildChatContainer.Chats);

    /// <summary>
    /// Shared by creating, joining and accepting an invitation, whose answers differ in shape:
    /// creation sends GuildSubInfo and a guild quest list, the other two a whole AccountInfo and
    /// QuestContainer.
    /// </summary>
    private static void HasJoined(AccountManager hub)
    {
        Assert.Equal("g2", hub.AccountData!.Info.GuildID);
        Quests("New")(hub);
        HasNoChat(hub);
    }

    private static void HasLeft(AccountManager hub)
    {
        var account = hub.AccountData!;
        // The answer is empty, so the leave must be carried out on the client: the guild and its
        // members are dropped, and the time for joining again is set two days after the test
        // clock's noon.
        Assert.Equal(
            (false, 0, GameTest.Noon.AddDays(2)),
            (account.Info.HasGuild, Own(hub).MemberList.Count, account.PlayerGuildInfo.NextCanJoinGuildTime)
        );
        HasNoChat(hub);
    }
}
