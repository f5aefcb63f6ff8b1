namespace Velmora.Client.Tests.Account;

public sealed class AccountOperations : IOperationCases
{
    private const string Renamed = "{AccountInfo:{Name:'Rook'}}";
    private const string Status = "{AccountStatusList:[{StaticID:'S1'}]}";
    private const string LoginKeys = "LoginID Password Token GuestID Platform Version LoginType";

    public IEnumerable<Operation> Operations =>
        [
            new(
                "GameServerDBSettingHandler.QueryBulletinInfoResult",
                "",
                (hub, caller) => hub.QueryBulletinInfo(caller.Reply)
            )
            {
                Answer = "{Info:{TimeOffset:-5}}",
                Then = _ => Assert.Equal(-5, TimeHelper.TimeZoneUtcOffset),
            },
            new(
                "AccountHandler.ChangeName",
                "Name ChangeNameItemData",
                (hub, caller) => hub.ChangeName("Rook", caller.Reply)
            )
            {
                Merges = true,
                Answer = Renamed,
                Then = IsRook,
            },
            new("AccountHandler.ChangeDialog", "Dialog Frame", (hub, caller) => hub.ChangeDialog("Hi", caller.Reply))
            {
                Answer = Renamed,
                Then = IsRook,
            },
            new("AccountHandler.ChangeFrame", "Dialog Frame", (hub, caller) => hub.ChangeFrame("F1", caller.Reply))
            {
                Merges = true,
            },
            new(
                "AccountHandler.QueryPlayerCardData",
                "CUID",
                (hub, caller) => hub.QueryPlayerCardData(7, caller.Reply)
            ),
            new("AccountHandler.QueryAccountInfo", "", (hub, caller) => hub.QueryAccountInfo(caller.Reply))
            {
                Answer = "{Name:'Rook'}",
                Then = IsRook,
            },
            new("ServerStatusHandler.Query", "", (hub, caller) => hub.QueryAccountStatus(caller.Reply))
            {
                Merges = true,
                Answer = Status,
                Then = HoldsStatus,
            },
            new("AccountHandler.GMAddLoginTime", "GMAddLoginTime", (hub, caller) => hub.GMAddLoginTime(5, caller.Reply))
            {
                Answer = "{Name:'Rook'}",
                Then = IsRook,
            },
            new("AccountHandler.GMAddLV", "GMAddLV", (hub, caller) => hub.GMAddLV(1, caller.Reply)),
            new("AccountHandler.GMResetLV", "GMAddLV", (hub, caller) => hub.GMResetLV(1, caller.Reply)),
            new("AccountHandler.GMAddExp", "GMAddExp", (hub, caller) => hub.GMAddExp(1, caller.Reply)),
            new(
                "ServerStatusHandler.GMAddAccountStatus",
                "StaticID",
                (hub, caller) => hub.GMAddAccountStatus("S1", caller.Reply)
            )
            {
                Answer = Status,
                Then = HoldsStatus,
            },
            new(
                "ServerStatusHandler.GMRemoveAccountStatus",
                "StaticID",
                (hub, caller) => hub.GMRemoveAccountStatus("S1", caller.Reply)
            ),
            new(
                "ServerStatusHandler.GMAddAccountStatusEndTime",
                "StaticID Time",
                (hub, caller) => hub.GMAddAccountStatusEndTime("S1", 5, caller.Reply)
            ),
            new(
                "ServerStatusHandler.GMAddAccountStatusLastTime",
                "StaticID Time",
                (hub, caller) => hub.GMAddAccountStatusTriggerTime("S1", 5, caller.Reply)
            ),
            new(
                "GMHandler.GMCloneAccount",
                LoginKeys,
                (hub, caller) => hub.GMCloneAccount("id", "secret", caller.Reply)
            ),
            new(
                "IAPHandler.QueryCoins",
                "",
                (hub, caller) => hub.IAPManager.CreateObjectID(id => caller.Reply(id == "" ? new("None") : null))
            ),
            new(
                "SteamHandler.CreatePayment",
                "UserID CommodityID ItemName",
                (hub, caller) => hub.SteamIAPManager.CreatePayment(new(), caller.Reply)
            ),
            new(
                "TavoriaHandler.QueryUserID",
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.QueryUserID(new(), caller.Reply)
            ),
            new(
                "TavoriaHandler.Bind",
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.Bind(new(), bound => caller.Reply(bound ? null : new("Unbound")))
            ),
            new(
                "TavoriaHandler.QueryCoins",
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.QueryCoins(new(), caller.Reply)
            ),
            new(
                "WendrixHandler.QueryAccount",
                "UserID Email Password",
                (hub, caller) => hub.WendrixManager.WendrixLogin(new(), caller.Reply)
            ),
            new(
                "WendrixHandler.Bind",
                "UserID Email Password",
                (hub, caller) => hub.WendrixManager.WendrixBind(new(), caller.Reply)
            ),
            new(
                "WendrixHandler.StartPay",
                "CommodityID ItemName OrderID PaymentURL IsPayFinished",
                (hub, caller) => hub.WendrixManager.StartPay("C1", caller.Reply)
            ),
            new(
                "WendrixHandler.CheckPay",
                "CommodityID ItemName OrderID PaymentURL IsPayFinished",
                (hub, caller) => hub.WendrixManager.CheckPay(new(), caller.Reply)
            ),
            new("WendrixHandler.SendLog", "Event", (hub, _) => hub.WendrixManager.SendLog(new() { Event = "login" }))
            {
                CallsBack = false,
            },
            new("AccountSaveDataHandler.GetIP", "", (hub, caller) => hub.WendrixManager.GetIP(caller.Reply)),
        ];

    private static void IsRook(AccountManager hub) => Assert.Equal("Rook", hub.AccountData!.Info.Name);

    private static void HoldsStatus(AccountManager hub) =>
        Assert.NotNull(hub.AccountData!.StatusContainer.GetStatus("S1"));
}
