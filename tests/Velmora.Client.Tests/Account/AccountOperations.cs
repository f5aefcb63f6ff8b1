namespace Velmora.Client.Tests.Account;

public sealed class AccountOperations : IOperationCases
{
    private const string Renamed = "{AccountInfo:{Name:'Rook'}}";
    private const string Status = "{AccountStatusList:[{StaticID:'S1'}]}";
    private const string LoginKeys = "LoginID Password Token GuestID Platform Version LoginType";

    public IEnumerable<Operation> Operations =>
        [
            new(
                GameServerDBSettingRoutes.QueryBulletinInfoResult.Name,
                "",
                (hub, caller) => hub.QueryBulletinInfo(caller.Reply)
            )
            {
                Answer = "{Info:{TimeOffset:-5}}",
                Then = _ => Assert.Equal(-5, TimeHelper.TimeZoneUtcOffset),
            },
            new(
                AccountRoutes.ChangeName.Name,
                "Name ChangeNameItemData",
                (hub, caller) => hub.ChangeName("Rook", caller.Reply)
            )
            {
                Merges = true,
                Answer = Renamed,
                Then = IsRook,
            },
            new(AccountRoutes.ChangeDialog.Name, "Dialog Frame", (hub, caller) => hub.ChangeDialog("Hi", caller.Reply))
            {
                Answer = Renamed,
                Then = IsRook,
            },
            new(AccountRoutes.ChangeFrame.Name, "Dialog Frame", (hub, caller) => hub.ChangeFrame("F1", caller.Reply))
            {
                Merges = true,
            },
            new(
                AccountRoutes.QueryPlayerCardData.Name,
                "CUID",
                (hub, caller) => hub.QueryPlayerCardData(7, caller.Reply)
            ),
            new(AccountRoutes.QueryAccountInfo.Name, "", (hub, caller) => hub.QueryAccountInfo(caller.Reply))
            {
                Answer = "{Name:'Rook'}",
                Then = IsRook,
            },
            new(ServerStatusRoutes.Query.Name, "", (hub, caller) => hub.QueryAccountStatus(caller.Reply))
            {
                Merges = true,
                Answer = Status,
                Then = HoldsStatus,
            },
            new(
                AccountRoutes.GMAddLoginTime.Name,
                "GMAddLoginTime",
                (hub, caller) => hub.GMAddLoginTime(5, caller.Reply)
            )
            {
                Answer = "{Name:'Rook'}",
                Then = IsRook,
            },
            new(AccountRoutes.GMAddLV.Name, "GMAddLV", (hub, caller) => hub.GMAddLV(1, caller.Reply)),
            new(AccountRoutes.GMResetLV.Name, "GMAddLV", (hub, caller) => hub.GMResetLV(1, caller.Reply)),
            new(AccountRoutes.GMAddExp.Name, "GMAddExp", (hub, caller) => hub.GMAddExp(1, caller.Reply)),
            new(
                ServerStatusRoutes.GMAddAccountStatus.Name,
                "StaticID",
                (hub, caller) => hub.GMAddAccountStatus("S1", caller.Reply)
            )
            {
                Answer = Status,
                Then = HoldsStatus,
            },
            new(
                ServerStatusRoutes.GMRemoveAccountStatus.Name,
                "StaticID",
                (hub, caller) => hub.GMRemoveAccountStatus("S1", caller.Reply)
            ),
            new(
                ServerStatusRoutes.GMAddAccountStatusEndTime.Name,
                "StaticID Time",
                (hub, caller) => hub.GMAddAccountStatusEndTime("S1", 5, caller.Reply)
            ),
            new(
                ServerStatusRoutes.GMAddAccountStatusLastTime.Name,
                "StaticID Time",
                (hub, caller) => hub.GMAddAccountStatusTriggerTime("S1", 5, caller.Reply)
            ),
            new(
                GMRoutes.GMCloneAccount.Name,
                LoginKeys,
                (hub, caller) => hub.GMCloneAccount("id", "secret", caller.Reply)
            ),
            new(
                IAPRoutes.QueryCoins.Name,
                "",
                (hub, caller) => hub.IAPManager.CreateObjectID(id => caller.Reply(id == "" ? new("None") : null))
            ),
            new(
                SteamRoutes.CreatePayment.Name,
                "UserID CommodityID ItemName",
                (hub, caller) => hub.SteamIAPManager.CreatePayment(new(), caller.Reply)
            ),
            new(
                TavoriaRoutes.QueryUserID.Name,
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.QueryUserID(new(), caller.Reply)
            ),
            new(
                TavoriaRoutes.Bind.Name,
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.Bind(new(), bound => caller.Reply(bound ? null : new("Unbound")))
            ),
            new(
                TavoriaRoutes.QueryCoins.Name,
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.QueryCoins(new(), caller.Reply)
            ),
            new(
                WendrixRoutes.QueryAccount.Name,
                "UserID Email Password",
                (hub, caller) => hub.WendrixManager.WendrixLogin(new(), caller.Reply)
            ),
            new(
                WendrixRoutes.Bind.Name,
                "UserID Email Password",
                (hub, caller) => hub.WendrixManager.WendrixBind(new(), caller.Reply)
            ),
            new(
                WendrixRoutes.StartPay.Name,
                "CommodityID ItemName OrderID PaymentURL IsPayFinished",
                (hub, caller) => hub.WendrixManager.StartPay("C1", caller.Reply)
            ),
            new(
                WendrixRoutes.CheckPay.Name,
                "CommodityID ItemName OrderID PaymentURL IsPayFinished",
                (hub, caller) => hub.WendrixManager.CheckPay(new(), caller.Reply)
            ),
            new(WendrixRoutes.SendLog.Name, "Event", (hub, _) => hub.WendrixManager.SendLog(new() { Event = "login" }))
            {
                CallsBack = false,
            },
            new(AccountSaveDataRoutes.GetIP.Name, "", (hub, caller) => hub.WendrixManager.GetIP(caller.Reply)),
        ];

    private static void IsRook(AccountManager hub) => Assert.Equal("Rook", hub.AccountData!.Info.Name);

    private static void HoldsStatus(AccountManager hub) =>
        Assert.NotNull(hub.AccountData!.StatusContainer.GetStatus("S1"));
}
