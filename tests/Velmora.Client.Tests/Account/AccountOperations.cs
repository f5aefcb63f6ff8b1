/*
 * Describes the client's account, status, payment and platform login calls as data, one Operation
 * for each route. An Operation holds the route, the names of the request's fields in one spaced
 * string, and a lambda that makes the call on the hub and passes the outcome to the caller. Where
 * the answer should change something, Answer holds the server's text and Then checks the state
 * afterwards. The constants and the two checks at the end are shared by cases whose answers lead
 * to the same result.
 */
namespace Velmora.Client.Tests.Account;

public sealed class AccountOperations : IOperationCases
{
    /// <summary>
    /// The name sits inside AccountInfo here, while QueryAccountInfo and GMAddLoginTime answer with
    /// the account info itself. IsRook expects the same result from both shapes, so a case must use
    /// the one that its route returns.
    /// </summary>
    private const string Renamed = "{AccountInfo:{Name:'Rook'}}";
    /// <summary>
    /// Uses the same S1 that HoldsStatus looks up; change both together.
    /// </summary>
    private const string Status = "{AccountStatusList:[{StaticID:'S1'}]}";
    /// <summary>
    /// Shared by the clone call and the Tavoria calls. The Tavoria lambdas pass an empty request
    /// object, so the field names are expected even where the case fills in no values.
    /// </summary>
    private const string LoginKeys = "LoginID Password Token GuestID Platform Version LoginType";

    /// <summary>
    /// Each read builds a new list with new cases. Most lambdas hand caller.Reply straight to the
    /// manager, but CreateObjectID calls back with an id and the Tavoria Bind with a bool, so
    /// theirs translate: true becomes null, which stands for success, and false becomes an
    /// "Unbound" value. Method, route and field names do not always match: GMResetLV sends its
    /// number as GMAddLV, and GMAddAccountStatusTriggerTime uses the GMAddAccountStatusLastTime
    /// route. Check all three when adding a case.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            new(
                GameServerDBSettingRoutes.QueryBulletinInfoResult,
                "",
                (hub, caller) => hub.QueryBulletinInfo(caller.Reply)
            )
            {
                // The offset lands in the static TimeHelper and not in the account, so the check
                // ignores the hub, and the value stays visible to later code until it is set
                // again.
                Answer = "{Info:{TimeOffset:-5}}",
                Then = _ => Assert.Equal(-5, TimeHelper.TimeZoneUtcOffset),
            },
            new(
                AccountRoutes.ChangeName,
                "Name ChangeNameItemData",
                (hub, caller) => hub.ChangeName("Rook", caller.Reply)
            )
            {
                Merges = true,
                Answer = Renamed,
                Then = IsRook,
            },
            new(AccountRoutes.ChangeDialog, "Dialog Frame", (hub, caller) => hub.ChangeDialog("Hi", caller.Reply))
            {
                Answer = Renamed,
                Then = IsRook,
            },
            new(AccountRoutes.ChangeFrame, "Dialog Frame", (hub, caller) => hub.ChangeFrame("F1", caller.Reply))
            {
                Merges = true,
            },
            new(AccountRoutes.QueryPlayerCardData, "CUID", (hub, caller) => hub.QueryPlayerCardData(7, caller.Reply)),
            new(AccountRoutes.QueryAccountInfo, "", (hub, caller) => hub.QueryAccountInfo(caller.Reply))
            {
                Answer = "{Name:'Rook'}",
                Then = IsRook,
            },
            new(ServerStatusRoutes.Query, "", (hub, caller) => hub.QueryAccountStatus(caller.Reply))
            {
                Merges = true,
                Answer = Status,
                Then = HoldsStatus,
            },
            new(AccountRoutes.GMAddLoginTime, "GMAddLoginTime", (hub, caller) => hub.GMAddLoginTime(5, caller.Reply))
            {
                Answer = "{Name:'Rook'}",
                Then = IsRook,
            },
            new(AccountRoutes.GMAddLV, "GMAddLV", (hub, caller) => hub.GMAddLV(1, caller.Reply)),
            new(AccountRoutes.GMResetLV, "GMAddLV", (hub, caller) => hub.GMResetLV(1, caller.Reply)),
            new(AccountRoutes.GMAddExp, "GMAddExp", (hub, caller) => hub.GMAddExp(1, caller.Reply)),
            new(
                ServerStatusRoutes.GMAddAccountStatus,
                "StaticID",
                (hub, caller) => hub.GMAddAccountStatus("S1", caller.Reply)
            )
            {
                Answer = Status,
                Then = HoldsStatus,
            },
            new(
                ServerStatusRoutes.GMRemoveAccountStatus,
                "StaticID",
                (hub, caller) => hub.GMRemoveAccountStatus("S1", caller.Reply)
            ),
            new(
                ServerStatusRoutes.GMAddAccountStatusEndTime,
                "StaticID Time",
                (hub, caller) => hub.GMAddAccountStatusEndTime("S1", 5, caller.Reply)
            ),
            new(
                ServerStatusRoutes.GMAddAccountStatusLastTime,
                "StaticID Time",
                (hub, caller) => hub.GMAddAccountStatusTriggerTime("S1", 5, caller.Reply)
            ),
            new(GMRoutes.GMCloneAccount, LoginKeys, (hub, caller) => hub.GMCloneAccount("id", "secret", caller.Reply)),
            new(
                IAPRoutes.QueryCoins,
                "",
                (hub, caller) => hub.IAPManager.CreateObjectID(id => caller.Reply(id == "" ? new("None") : null))
            ),
            new(
                SteamRoutes.CreatePayment,
                "UserID CommodityID ItemName",
                (hub, caller) => hub.SteamIAPManager.CreatePayment(new(), caller.Reply)
            ),
            new(
                TavoriaRoutes.QueryUserID,
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.QueryUserID(new(), caller.Reply)
            ),
            new(
                TavoriaRoutes.Bind,
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.Bind(new(), bound => caller.Reply(bound ? null : new("Unbound")))
            ),
            new(
                TavoriaRoutes.QueryCoins,
                LoginKeys,
                (hub, caller) => hub.TavoriaManager.QueryCoins(new(), caller.Reply)
            ),
            new(
                WendrixRoutes.QueryAccount,
                "UserID Email Password",
                (hub, caller) => hub.WendrixManager.WendrixLogin(new(), caller.Reply)
            ),
            new(
                WendrixRoutes.Bind,
                "UserID Email Password",
                (hub, caller) => hub.WendrixManager.WendrixBind(new(), caller.Reply)
            ),
            new(
                WendrixRoutes.StartPay,
                "CommodityID ItemName OrderID PaymentURL IsPayFinished",
                (hub, caller) => hub.WendrixManager.StartPay("C1", caller.Reply)
            ),
            new(
                WendrixRoutes.CheckPay,
                "CommodityID ItemName OrderID PaymentURL IsPayFinished",
                (hub, caller) => hub.WendrixManager.CheckPay(new(), caller.Reply)
            ),
            new(WendrixRoutes.SendLog, "Event", (hub, _) => hub.WendrixManager.SendLog(new() { Event = "login" }))
            {
                // SendLog takes no callback and the lambda drops its caller, so a case that waited
                // for a reply would never get one.
                CallsBack = false,
            },
            new(AccountSaveDataRoutes.GetIP, "", (hub, caller) => hub.WendrixManager.GetIP(caller.Reply)),
        ];

    /// <summary>
    /// Reads the name from the hub's own account data, so it proves that the answer was stored
    /// there and not merely handed to the callback.
    /// </summary>
    private static void IsRook(AccountManager hub) => Assert.Equal("Rook", hub.AccountData!.Info.Name);

    /// <summary>
    /// Serves both the full status query and the GM call that adds a status, since either must
    /// leave S1 in the container.
    /// </summary>
    private static void HoldsStatus(AccountManager hub) =>
        Assert.NotNull(hub.AccountData!.StatusContainer.GetStatus("S1"));
}
