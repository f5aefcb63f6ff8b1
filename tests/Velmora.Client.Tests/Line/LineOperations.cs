/*
 * Describes the chat drama calls as Operation rows. Storing prepares an account with one contact
 * and the two tables that lead from a dialog to that contact, then checks that the drama in the
 * answer landed there. Rows that expect another outcome replace that check through a with
 * expression, and the last row is built without Storing and has neither answer nor check.
 */
namespace Velmora.Client.Tests.Line;

public sealed class LineOperations : IOperationCases
{
    /// <summary>
    /// Storing's default check looks for the L1 in here. The answers carry this drama bare, inside
    /// LineRoleDramaInfo or in a DramaInfoList, and each form must end up as the same single entry.
    /// </summary>
    private const string Talk = "{_id:'t1',StaticID:'D1',LastLineDialogID:'L1'}";
    private const string MoveKeys = "UnLockID LastLineDialogID";

    /// <summary>
    /// RecordLastLine appears twice on purpose. L1 has a row in the dialog table and is stored,
    /// while Unknown has none, so the drama list must stay empty even though the answer brings a
    /// drama.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            Storing(
                LineRoleInfoRoutes.ChoseDialog,
                MoveKeys,
                $"{{LineRoleDramaInfo:{Talk}}}",
                (line, caller) => line.ChoseDialog(new() { UnLockID = "L1" }, caller.Reply)
            ) with
            {
                Merges = true,
            },
            Storing(
                LineRoleInfoRoutes.RecordLastLine,
                MoveKeys,
                $"{{LineRoleDramaInfo:{Talk}}}",
                (line, caller) => line.RecordLastLine(new() { LastLineDialogID = "L1" }, caller.Reply)
            ),
            Storing(
                LineRoleInfoRoutes.RecordLastLine,
                MoveKeys,
                $"{{LineRoleDramaInfo:{Talk}}}",
                (line, caller) => line.RecordLastLine(new() { LastLineDialogID = "Unknown" }, caller.Reply)
            ) with
            {
                Then = hub => Assert.Empty(Contact(hub).DramaInfoList),
            },
            Storing(
                LineRoleInfoRoutes.UpdateFocus,
                "_id StaticID Intimacy IntimacyLV AwakenLV IsFocus",
                "{StaticID:'H1',IsFocus:1}",
                (line, caller) => line.UpdateFocus(new(), caller.Reply)
            ) with
            {
                Then = hub => Assert.True(Contact(hub).Info.IsFocus),
            },
            Storing(
                LineRoleInfoRoutes.GMResetDialogInfo,
                "StaticID",
                Talk,
                (line, caller) => line.GMResetDialogInfo("D1", caller.Reply)
            ),
            Storing(
                LineRoleInfoRoutes.GMRemoveChooseDialog,
                "StaticID LastLineDialogID",
                Talk,
                (line, caller) => line.GMRemoveChooseDialog("D1", "L1", caller.Reply)
            ),
            Storing(
                LineRoleInfoRoutes.GMOpenAllLineDrama,
                "StaticID",
                $"{{DramaInfoList:[{Talk}]}}",
                (line, caller) => line.GMOpenLineDrama("D1", caller.Reply)
            ),
            new(
                LineRoleInfoRoutes.GMSyncLineRoleInfoAndCollectBook,
                "",
                (hub, caller) => hub.LineRoleInfoManager.GMSyncLineRoleInfoAndCollectBook(caller.Reply)
            ),
        ];

    /// <summary>
    /// The caller's lambda receives the LineRoleInfoManager instead of the whole hub.
    /// </summary>
    private static Operation Storing(
        Route route,
        string keys,
        string answer,
        Action<LineRoleInfoManager, Caller> send
    ) =>
        new(route, keys, (hub, caller) => send(hub.LineRoleInfoManager, caller))
        {
            Given = account =>
            {
                // Dialog L1 belongs to drama D1, and D1 to role H1. An answer that names only D1
                // can reach the contact through these rows, so the IDs here, in Talk and in
                // CreateTemp must agree.
                GameTest.Table<LineDramaStaticData>("ID@RoleID\nD1@H1");
                GameTest.Table<LineDialogStaticData>("ID@DramaID\nL1@D1");
                account.LineRoleDataContainer.RoleList.Add(LineRoleData.CreateTemp("H1"));
            },
            Answer = answer,
            Then = hub => Assert.Equal("L1", Assert.Single(Contact(hub).DramaInfoList).LastLineDialogID),
        };

    /// <summary>
    /// Index 0 is the H1 contact that Given added, which holds only while the account starts
    /// without contacts.
    /// </summary>
    private static LineRoleData Contact(AccountManager hub) => hub.AccountData!.LineRoleDataContainer.RoleList[0];
}
