/*
 * Describes the client's scene, room, urgent mission and activity calls as data, one Operation for
 * each route, with the expected field names and a lambda that makes the call. Cases that should
 * change the account also give an Answer and a Then, which looks for scene S1 or activity Fair in
 * the account's containers. The answer texts are built from one another, so the IDs in them, in
 * the Scene property and in the checks must stay the same.
 */
namespace Velmora.Client.Tests.Adventure;

public sealed class AdventureOperations : IOperationCases
{
    /// <summary>
    /// One star out of three is enough for IsPass, which is what IsPassed relies on.
    /// </summary>
    private const string Passed = "{StaticID:'S1',Stars:[1,0,0]}";
    /// <summary>
    /// The doubled braces are literal ones, so this reads
    /// {SceneData:{StaticID:'S1',Stars:[1,0,0]}}.
    /// </summary>
    private const string Reward = $"{{SceneData:{Passed}}}";
    /// <summary>
    /// Expected where a whole SceneData is the request, though Scene sets only its StaticID. The
    /// two room calls take the same object but send just a SceneID.
    /// </summary>
    private const string SceneKeys = "_id StaticID Stars PassCount";

    // The report's own fields follow those that every server reads; no choices are sent empty.
    private const string FinishKeys = "BattleEndData IsQuickBattle BattleSeed BattleNumber Turns Digest IsLeft";
    /// <summary>
    /// Both activity calls answer with a list of settings, and IsScheduled finds its entry by this
    /// ActivityID.
    /// </summary>
    private const string Schedule = "{SettingList:[{ActivityID:'Fair'}]}";

    /// <summary>
    /// Makes a new object at each use, so a manager that changes the scene it is given cannot
    /// affect another case.
    /// </summary>
    private static SceneData Scene => new() { StaticID = "S1" };

    /// <summary>
    /// The same scene comes back in three shapes: inside SceneData for a finished or purified
    /// scene, bare for GMSetThreeStarSceneData, and in a Scenes list for GMPassAllSceneData. All
    /// three must end in the same container.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            new(SceneRoutes.FinishScene, FinishKeys, (hub, caller) => hub.SceneManager.FinishScene(new(), caller.Reply))
            {
                Merges = true,
                Answer = Reward,
                Then = IsPassed,
            },
            new(SceneRoutes.BattleFail, FinishKeys, (hub, caller) => hub.SceneManager.BattleFail(new(), caller.Reply))
            {
                // A lost battle sends the same fields as a finished one, but this case names no
                // answer and no state to check.
                Merges = true,
            },
            new(SceneRoutes.PurityScene, SceneKeys, (hub, caller) => hub.SceneManager.PurityScene(Scene, caller.Reply))
            {
                Merges = true,
                Answer = Reward,
                Then = IsPassed,
            },
            new(
                RoomRoutes.CreateRoomByScene,
                "SceneID",
                (hub, caller) => hub.SceneManager.CreateRoomByScene(Scene, caller.Reply)
            ),
            new(
                RoomRoutes.QueryRoomListByScene,
                "SceneID",
                (hub, caller) => hub.SceneManager.QueryRoomListByScene(Scene, caller.Reply)
            ),
            new(
                SceneRoutes.GMResetSceneData,
                SceneKeys,
                (hub, caller) => hub.SceneManager.GMResetSceneData(Scene, caller.Reply)
            ),
            new(
                SceneRoutes.GMSetThreeStarSceneData,
                SceneKeys,
                (hub, caller) => hub.SceneManager.GMSetThreeStarSceneData(Scene, caller.Reply)
            )
            {
                Answer = Passed,
                Then = IsPassed,
            },
            new(
                SceneRoutes.GMResetAllSceneData,
                "",
                (hub, caller) => hub.SceneManager.GMResetAllSceneData(caller.Reply)
            ),
            new(SceneRoutes.GMPassAllSceneData, "", (hub, caller) => hub.SceneManager.GMPassAllSceneData(caller.Reply))
            {
                Answer = $"{{Scenes:[{Passed}]}}",
                Then = IsPassed,
            },
            new(
                UrgentMissionRoutes.GMNewUrgentMission,
                "",
                (hub, caller) => hub.SceneManager.GMNewUrgentMission(caller.Reply)
            ),
            new(
                UrgentMissionRoutes.GMNewChapterUrgentMission,
                "SetBackPackCount",
                (hub, caller) => hub.SceneManager.GMNewChapterUrgentMission("A", caller.Reply)
            ),
            new(
                ActivityDBSettingRoutes.GMResetActivityPlayerSetting,
                "ActivityID",
                (hub, caller) => hub.ActivityDBSettingManager.GMResetActivityPlayerSetting("Fair", caller.Reply)
            )
            {
                Answer = Schedule,
                Then = IsScheduled,
            },
            new(
                ActivityDBSettingRoutes.GMSetActivityIsExpired,
                "ActivityID",
                (hub, caller) => hub.ActivityDBSettingManager.GMSetActivityIsExpired("Fair", caller.Reply)
            )
            {
                Answer = Schedule,
                Then = IsScheduled,
            },
        ];

    /// <summary>
    /// Looks in the account rather than in the reply, so a record that was read but never stored
    /// fails here.
    /// </summary>
    private static void IsPassed(AccountManager hub) => Assert.True(hub.AccountData!.SceneDataContainer.IsPass("S1"));

    /// <summary>
    /// GetSetting must find the entry even after the call that marks the activity as expired.
    /// </summary>
    private static void IsScheduled(AccountManager hub) =>
        Assert.NotNull(hub.AccountData!.ActivityDBSettingContainer.GetSetting("Fair"));
}
