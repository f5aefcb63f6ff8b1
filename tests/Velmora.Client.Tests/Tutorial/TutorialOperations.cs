/*
 * Lists the tutorial requests as operation cases: each pairs a route and the keys of its data with
 * the manager call that sends it, an answer, and a check of what the manager then holds. The
 * completion is written out because its answer is one record, while the other cases share
 * Replacing, whose answer is a whole list.
 */
namespace Velmora.Client.Tests.Tutorial;

public sealed class TutorialOperations : IOperationCases
{
    public IEnumerable<Operation> Operations =>
        [
            new(
                TutorialRoutes.CompleteTutorial,
                "TutorialID ProcessTime",
                (hub, caller) => hub.TutorialManager.CompleteTutorial(new() { TutorialID = "8" }, caller.Reply)
            )
            {
                Merges = true,
                Answer = "{TutorialInfo:{_id:'t1',ID:'8'}}",
                Then = HoldsTheServersRecord,
            },
            Replacing(
                TutorialRoutes.GMResetTutorial,
                "TutorialID ProcessTime",
                (hub, caller) => hub.TutorialManager.GMResetTutorial("8", caller.Reply)
            ),
            Replacing(
                TutorialRoutes.GMResetAllTutorials,
                "",
                (hub, caller) => hub.TutorialManager.GMResetAllTutorials(caller.Reply)
            ),
            Replacing(
                TutorialRoutes.GMPassAllTutorial,
                "",
                (hub, caller) => hub.TutorialManager.GMPassAllTutorial(caller.Reply)
            ),
        ];

    private static Operation Replacing(Route route, string keys, Action<AccountManager, Caller> send) =>
        new(route, keys, send) { Answer = "{TutorialInfoList:[{_id:'t1'}]}", Then = HoldsTheServersRecord };

    /// <summary>
    /// Single fails on an empty list and on a second record, so the server's record must not end up
    /// beside another one. The _id "t1" appears only in the answers, which shows that the held
    /// record came from there.
    /// </summary>
    private static void HoldsTheServersRecord(AccountManager hub) =>
        Assert.Equal("t1", Assert.Single(hub.TutorialManager.TutorialInfoContainer.TutorialInfoList)._id);
}
