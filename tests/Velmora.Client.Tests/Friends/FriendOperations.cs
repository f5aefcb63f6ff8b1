/*
 * Lists the requests of the friend, support and invitation code managers as Operation cases, each
 * with its route, the keys of its data, the call that sends it, a server answer and a check of the
 * resulting state. The factories Friend, Lending and Code pick the manager and set the defaults,
 * and a with expression replaces them where a case differs. Operations joins the three groups into
 * one sequence. The small helpers at the end prepare list entries and state what the hub must hold
 * after the answer.
 */
namespace Velmora.Client.Tests.Friends;

public sealed class FriendOperations : IOperationCases
{
    /// <summary>
    /// One player with CUID 7, the same number that EntryOf gives its entries, so an answer can
    /// match the entry already in a list.
    /// </summary>
    private const string Players = "{FriendInfos:[{CUID:7}]}";
    /// <summary>
    /// KnowsTheRewardTime looks only at the day of the month, 5, so a changed day here must be
    /// changed there too.
    /// </summary>
    private const string RewardTime = "{NextRewardTime:'2026/3/5 0:0:0'}";

    public IEnumerable<Operation> Operations => [.. Friends, .. Support, .. InvitationCodes];

    /// <summary>
    /// The container query gets one case for each panel type: the answered player must land in that
    /// type's list and no other, except for SearchFriend, where all lists must stay empty. Sending
    /// or accepting an invite starts from an entry in another list, so Fills also proves that the
    /// entry has left it. Denying, removing and deleting keep the default check of Friend, by which
    /// the entry from EntryOf must be gone.
    /// </summary>
    private static IEnumerable<Operation> Friends =>
        [
            .. Enum.GetValues<EFriendPanelType>()
                .Select(type =>
                    Friend(
                        FriendRoutes.QueryFriendContainer,
                        "Type",
                        (friends, caller) => friends.QueryFriendContainer(type, caller.Reply)
                    ) with
                    {
                        Then = hub =>
                            Assert.Equal(type == EFriendPanelType.SearchFriend ? [] : [type], FilledLists(hub)),
                    }
                ),
            Friend(
                FriendRoutes.QueryRandomFriendList,
                "",
                (friends, caller) => friends.QueryRandomFriendList(caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.SearchFriend),
            },
            Friend(
                FriendRoutes.SearchFriendList,
                "CUID",
                (friends, caller) => friends.SearchFriendList(new() { CUID = "7" }, caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.SearchFriend),
            },
            Friend(
                FriendRoutes.GMAddFriendToFull,
                "",
                (friends, caller) => friends.GMAddFriendToFull(caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.FriendList),
            },
            Friend(
                FriendRoutes.SendFriendInviteRequest,
                "PlayerCUID",
                (friends, caller) => friends.SendFriendInviteRequest(EntryOf(friends.RandomFriendList), caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.SenderSelf),
            },
            Friend(
                FriendRoutes.AcceptFriendInvite,
                "PlayerCUID",
                (friends, caller) => friends.AcceptFriendInvite(EntryOf(friends.FriendIviteToMeList), caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.FriendList),
            },
            Friend(
                FriendRoutes.DeniedFriendInvite,
                "PlayerCUID",
                (friends, caller) => friends.DeniedFriendInvite(EntryOf(friends.FriendIviteToMeList), caller.Reply)
            ),
            Friend(
                FriendRoutes.RemoveMyFriendInvite,
                "PlayerCUID",
                (friends, caller) => friends.RemoveMyFriendInvite(EntryOf(friends.MyFriendIviteList), caller.Reply)
            ),
            Friend(
                FriendRoutes.DeleteFriendData,
                "PlayerCUID",
                (friends, caller) => friends.DeleteFriendData(EntryOf(friends.FriendList), caller.Reply)
            ),
        ];

    /// <summary>
    /// The query and two of the GM requests share RewardTime at the top level of the answer, while
    /// GetReward receives it inside SupportInfo and must leave QuerySupportRewardTimeResult null.
    /// The slot list arrives under two names, SupportInfos when queried and SupportRoleList when
    /// updated, yet HoldsASlot finds both in MySupFriendList. Cases without Then state no result of
    /// their own.
    /// </summary>
    private static IEnumerable<Operation> Support =>
        [
            Lending(
                SupportFriendRoutes.QuerySupportRewardTime,
                "",
                (support, caller) => support.QuerySupportRewardTime(caller.Reply)
            ) with
            {
                Answer = RewardTime,
                Then = KnowsTheRewardTime,
            },
            Lending(SupportFriendRoutes.GetReward, "", (support, caller) => support.GetReward(caller.Reply)) with
            {
                Merges = true,
                Answer = $"{{SupportInfo:{RewardTime}}}",
                Then = hub => Assert.Null(hub.SupportFriendManager.QuerySupportRewardTimeResult),
            },
            Lending(
                SupportFriendRoutes.QuerySupFriendContainer,
                "",
                (support, caller) => support.QuerySelfSupportFriendContainer(caller.Reply)
            ) with
            {
                Answer = "{SupportInfos:[{}]}",
                Then = HoldsASlot,
            },
            Lending(
                SupportFriendRoutes.UpdateSupportFriendDatas,
                "FriendDatas",
                (support, caller) =>
                    support.UpdateSuppportFriendContainer(new() { SupportInfos = [new()] }, caller.Reply)
            ) with
            {
                Merges = true,
                Answer = "{SupportRoleList:[{}]}",
                Then = HoldsASlot,
            },
            Lending(
                SupportFriendRoutes.QueryBattleSupportDataList,
                "",
                (support, caller) => support.QueryBattleSupportDataList(caller.Reply)
            ) with
            {
                Then = hub => Assert.NotNull(hub.SupportFriendManager.BattleSupportDataContainer),
            },
            Lending(
                SupportFriendRoutes.GMSetSupportPoint,
                "Point",
                (support, caller) => support.GMSetSupportPoint(5, caller.Reply)
            ) with
            {
                Answer = RewardTime,
                Then = KnowsTheRewardTime,
            },
            Lending(
                SupportFriendRoutes.GMAddSupportRewardMinute,
                "NextRewardTime",
                (support, caller) => support.GMAddSupportRewardMinute(5, caller.Reply)
            ) with
            {
                Answer = RewardTime,
                Then = KnowsTheRewardTime,
            },
            Lending(
                SupportFriendRoutes.GMResetUsedSupport,
                "",
                (support, caller) => support.GMResetUsedSupport(caller.Reply)
            ),
            Lending(
                SupportFriendRoutes.GMSetAllDefaultSupport,
                "",
                (support, caller) => support.GMSetAllDefaultSupport(caller.Reply)
            ),
        ];

    /// <summary>
    /// GMBackOneMonth takes the ordinary error callback, so it is built directly and does not get
    /// the ShowsLoading that Code sets.
    /// </summary>
    private static IEnumerable<Operation> InvitationCodes =>
        [
            Code(InvitationCodeRoutes.Query, "", (codes, callback) => codes.Query(callback)),
            Code(
                InvitationCodeRoutes.SetInputCode,
                "InputCode",
                (codes, callback) => codes.SetInputCode("X", callback)
            ),
            Code(InvitationCodeRoutes.ResetInputCode, "", (codes, callback) => codes.ResetInputCode(callback)),
            new(
                InvitationCodeRoutes.GMBackOneMonth,
                "",
                (hub, caller) => hub.InvitationCodeManager.GMBackOneMonth(caller.Reply)
            ),
        ];

    /// <summary>
    /// By default a friend request is answered with one player and must leave every panel list
    /// empty; a case that should keep a player has to replace Then.
    /// </summary>
    private static Operation Friend(Route route, string keys, Action<FriendManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.FriendManager, caller))
        {
            Answer = Players,
            Then = hub => Assert.Empty(FilledLists(hub)),
        };

    /// <summary>
    /// Sets no Answer or Then, because the support answers differ in shape; a case adds its own
    /// where it has a result to check.
    /// </summary>
    private static Operation Lending(Route route, string keys, Action<SupportFriendManager, Caller> send) =>
        new(route, keys, (hub, caller) => send(hub.SupportFriendManager, caller));

    /// <summary>
    /// These methods call back with a result, or with null on failure, whereas Caller.Reply expects
    /// an error or null on success. The lambda turns one into the other: a null result becomes an
    /// error, and a result becomes null.
    /// </summary>
    private static Operation Code(
        Route route,
        string keys,
        Action<InvitationCodeManager, Action<InvitationCodeResult?>> send
    ) =>
        new(
            route,
            keys,
            (hub, caller) =>
                send(hub.InvitationCodeManager, result => caller.Reply(result is null ? new("Failed") : null))
        )
        {
            ShowsLoading = true,
        };

    /// <summary>
    /// Called inside the send lambda, so the entry is added just before the request goes out, and
    /// the manager receives the very object that the list holds.
    /// </summary>
    private static PlayerInfo EntryOf(FriendContainer list)
    {
        list.FriendInfos.Add(new() { CUID = 7 });
        return list.FriendInfos[^1];
    }

    /// <summary>
    /// Asks for the container of each enum value, so a new panel type needs one in
    /// GetFriendContainerByType. The result follows the order of the enum values.
    /// </summary>
    private static IEnumerable<EFriendPanelType> FilledLists(AccountManager hub) =>
        Enum.GetValues<EFriendPanelType>()
            .Where(type => hub.FriendManager.GetFriendContainerByType(type).FriendInfos.Count > 0);

    /// <summary>
    /// Compares the whole sequence, so it fails both when the expected list is empty and when a
    /// second list holds a player.
    /// </summary>
    private static Action<AccountManager> Fills(EFriendPanelType type) => hub => Assert.Equal([type], FilledLists(hub));

    /// <summary>
    /// If no time is known, the conditional access gives null, which is not 5, and the check fails
    /// without a null reference.
    /// </summary>
    private static void KnowsTheRewardTime(AccountManager hub) =>
        Assert.Equal(5, hub.SupportFriendManager.QuerySupportRewardTimeResult?.NextRewardTime.Day);

    private static void HoldsASlot(AccountManager hub) =>
        Assert.Single(hub.SupportFriendManager.MySupFriendList.SupportInfos);
}
