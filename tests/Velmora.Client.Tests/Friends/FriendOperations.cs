namespace Velmora.Client.Tests.Friends;

public sealed class FriendOperations : IOperationCases
{
    private const string Players = "{FriendInfos:[{CUID:7}]}";
    private const string RewardTime = "{NextRewardTime:'2026/3/5 0:0:0'}";

    public IEnumerable<Operation> Operations => [.. Friends, .. Support, .. InvitationCodes];

    private static IEnumerable<Operation> Friends =>
        [
            .. Enum.GetValues<EFriendPanelType>()
                .Select(type =>
                    Friend(
                        "QueryFriendContainer",
                        "Type",
                        (friends, caller) => friends.QueryFriendContainer(type, caller.Reply)
                    ) with
                    {
                        Then = hub =>
                            Assert.Equal(type == EFriendPanelType.SearchFriend ? [] : [type], FilledLists(hub)),
                    }
                ),
            Friend("QueryRandomFriendList", "", (friends, caller) => friends.QueryRandomFriendList(caller.Reply)) with
            {
                Then = Fills(EFriendPanelType.SearchFriend),
            },
            Friend(
                "SearchFriendList",
                "CUID",
                (friends, caller) => friends.SearchFriendList(new() { CUID = "7" }, caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.SearchFriend),
            },
            Friend("GMAddFriendToFull", "", (friends, caller) => friends.GMAddFriendToFull(caller.Reply)) with
            {
                Then = Fills(EFriendPanelType.FriendList),
            },
            Friend(
                "SendFriendInviteRequest",
                "PlayerCUID",
                (friends, caller) => friends.SendFriendInviteRequest(EntryOf(friends.RandomFriendList), caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.SenderSelf),
            },
            Friend(
                "AcceptFriendInvite",
                "PlayerCUID",
                (friends, caller) => friends.AcceptFriendInvite(EntryOf(friends.FriendIviteToMeList), caller.Reply)
            ) with
            {
                Then = Fills(EFriendPanelType.FriendList),
            },
            Friend(
                "DeniedFriendInvite",
                "PlayerCUID",
                (friends, caller) => friends.DeniedFriendInvite(EntryOf(friends.FriendIviteToMeList), caller.Reply)
            ),
            Friend(
                "RemoveMyFriendInvite",
                "PlayerCUID",
                (friends, caller) => friends.RemoveMyFriendInvite(EntryOf(friends.MyFriendIviteList), caller.Reply)
            ),
            Friend(
                "DeleteFriendData",
                "PlayerCUID",
                (friends, caller) => friends.DeleteFriendData(EntryOf(friends.FriendList), caller.Reply)
            ),
        ];

    private static IEnumerable<Operation> Support =>
        [
            Lending(
                "QuerySupportRewardTime",
                "",
                (support, caller) => support.QuerySupportRewardTime(caller.Reply)
            ) with
            {
                Answer = RewardTime,
                Then = KnowsTheRewardTime,
            },
            Lending("GetReward", "", (support, caller) => support.GetReward(caller.Reply)) with
            {
                Merges = true,
                Answer = $"{{SupportInfo:{RewardTime}}}",
                Then = hub => Assert.Null(hub.SupportFriendManager.QuerySupportRewardTimeResult),
            },
            Lending(
                "QuerySupFriendContainer",
                "",
                (support, caller) => support.QuerySelfSupportFriendContainer(caller.Reply)
            ) with
            {
                Answer = "{SupportInfos:[{}]}",
                Then = HoldsASlot,
            },
            Lending(
                "UpdateSupportFriendDatas",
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
                "QueryBattleSupportDataList",
                "",
                (support, caller) => support.QueryBattleSupportDataList(caller.Reply)
            ) with
            {
                Then = hub => Assert.NotNull(hub.SupportFriendManager.BattleSupportDataContainer),
            },
            Lending("GMSetSupportPoint", "Point", (support, caller) => support.GMSetSupportPoint(5, caller.Reply)) with
            {
                Answer = RewardTime,
                Then = KnowsTheRewardTime,
            },
            Lending(
                "GMAddSupportRewardMinute",
                "NextRewardTime",
                (support, caller) => support.GMAddSupportRewardMinute(5, caller.Reply)
            ) with
            {
                Answer = RewardTime,
                Then = KnowsTheRewardTime,
            },
            Lending("GMResetUsedSupport", "", (support, caller) => support.GMResetUsedSupport(caller.Reply)),
            Lending("GMSetAllDefaultSupport", "", (support, caller) => support.GMSetAllDefaultSupport(caller.Reply)),
        ];

    private static IEnumerable<Operation> InvitationCodes =>
        [
            Code("Query", "", (codes, callback) => codes.Query(callback)),
            Code("SetInputCode", "InputCode", (codes, callback) => codes.SetInputCode("X", callback)),
            Code("ResetInputCode", "", (codes, callback) => codes.ResetInputCode(callback)),
            new(
                InvitationCodeRoutes.GMBackOneMonth.Name,
                "",
                (hub, caller) => hub.InvitationCodeManager.GMBackOneMonth(caller.Reply)
            ),
        ];

    private static Operation Friend(string method, string keys, Action<FriendManager, Caller> send) =>
        new($"FriendHandler.{method}", keys, (hub, caller) => send(hub.FriendManager, caller))
        {
            Answer = Players,
            Then = hub => Assert.Empty(FilledLists(hub)),
        };

    private static Operation Lending(string method, string keys, Action<SupportFriendManager, Caller> send) =>
        new($"SupportFriendHandler.{method}", keys, (hub, caller) => send(hub.SupportFriendManager, caller));

    private static Operation Code(
        string method,
        string keys,
        Action<InvitationCodeManager, Action<InvitationCodeResult?>> send
    ) =>
        new(
            $"InvitationCodeHandler.{method}",
            keys,
            (hub, caller) =>
                send(hub.InvitationCodeManager, result => caller.Reply(result is null ? new("Failed") : null))
        )
        {
            ShowsLoading = true,
        };

    private static PlayerInfo EntryOf(FriendContainer list)
    {
        list.FriendInfos.Add(new() { CUID = 7 });
        return list.FriendInfos[^1];
    }

    private static IEnumerable<EFriendPanelType> FilledLists(AccountManager hub) =>
        Enum.GetValues<EFriendPanelType>()
            .Where(type => hub.FriendManager.GetFriendContainerByType(type).FriendInfos.Count > 0);

    private static Action<AccountManager> Fills(EFriendPanelType type) => hub => Assert.Equal([type], FilledLists(hub));

    private static void KnowsTheRewardTime(AccountManager hub) =>
        Assert.Equal(5, hub.SupportFriendManager.QuerySupportRewardTimeResult?.NextRewardTime.Day);

    private static void HoldsASlot(AccountManager hub) =>
        Assert.Single(hub.SupportFriendManager.MySupFriendList.SupportInfos);
}
