/*
 * Describes the arena calls of PVPManager as data. A case holds the route, the key names that go
 * with its request, parted by spaces, and a delegate that makes the call with caller.Reply as its
 * callback. Where the outcome matters, Answer gives the server's reply as loose JSON and Then
 * asserts what the account holds after it. The helpers at the end build those assertions, and they
 * are joined with + where one answer changes several things.
 */
namespace Velmora.Client.Tests.Arena;

public sealed class ArenaOperations : IOperationCases
{
    /// <summary>
    /// Joined to other names with a single space, so neither end may carry a space of its own. It
    /// is shared by the ticket check and the two battle ends.
    /// </summary>
    private const string AttackKeys = "NPCSceneID IsRevenge";

    /// <summary>What a battle fought on the client adds for the server to fight it again; an empty list of choices is left out.</summary>
    private const string ReplayKeys = "BattleSeed BattleNumber Turns Digest IsSurrender";

    /// <summary>
    /// A member without its outer braces, so that it can stand beside others inside an answer. The
    /// score of 70 differs from the untouched 0, which shows whether a call took the arena info
    /// over.
    /// </summary>
    private const string Scored = "PVPInfo:{Score:70}";

    /// <summary>
    /// The list is built anew on each read, so two readers do not share an Operation.
    /// </summary>
    public IEnumerable<Operation> Operations =>
        [
            new(PVPRoutes.QueryPVPData, "", (hub, caller) => hub.PVPManager.QueryPVPData(caller.Reply))
            {
                // The info sits two levels down here: the text becomes
                // {PVPData:{PVPRankInfo:{PVPInfo:{Score:70}}}}, and the score must still reach
                // PVPData.Info.
                Merges = true,
                Answer = "{PVPData:{PVPRankInfo:{" + Scored + "}}}",
                Then = HasScore(70),
            },
            new(
                PVPRoutes.PVPCheckTicket,
                $"EnemyID {AttackKeys}",
                (hub, caller) => hub.PVPManager.PVPCheckTicket(new(), caller.Reply)
            )
            {
                // In the interpolated string a doubled brace is a literal one and the third opens
                // the hole, which gives {PVPInfo:{Score:70}}. The expected 0 states that a ticket
                // check leaves the held score alone although the answer carries one.
                Merges = true,
                Answer = $"{{{Scored}}}",
                Then = HasScore(0),
            },
            new(
                PVPRoutes.PVPBattleEnd,
                $"EnemyLogID EndData {ReplayKeys} {AttackKeys}",
                (hub, caller) => hub.PVPManager.PVPBattleEnd(new() { EndData = new() }, caller.Reply)
            )
            {
                // The joined delegates run from left to right, and a failing assertion keeps the
                // later ones from running.
                Merges = true,
                Answer = "{EnemyDatas:[{},{}]," + Scored + "}",
                Then = HasScore(70) + HasTwoOpponents,
            },
            new(
                PVPRoutes.NPCPVPBattleEnd,
                $"EnemyLogID {ReplayKeys} {AttackKeys}",
                (hub, caller) => hub.PVPManager.NPCPVPBattleEnd(new(), caller.Reply)
            )
            {
                // The answer's score of 70 must not be taken over after a fight against an NPC,
                // hence 0. The single NPCInfo has to end up as one entry of the cool-down list,
                // and one star out of three is enough for the scene E1 to count as passed.
                Merges = true,
                ReadsWhatTheAnswerAlwaysCarries = true,
                Answer = "{NPCInfo:{_id:'n1'},SceneData:{StaticID:'E1',Stars:[1,0,0]}," + Scored + "}",
                Then = HasScore(0) + HasOneCoolDown + (hub => Assert.True(hub.Account.SceneDataContainer.IsPass("E1"))),
            },
            new(
                PVPRoutes.SetPVPDefence,
                "TeamSetting",
                (hub, caller) => hub.PVPManager.SetPVPDefence(new(), caller.Reply)
            )
            {
                // The answer is the info itself, with no PVPInfo member around it, so Scored
                // cannot be used.
                Answer = "{Score:70}",
                Then = HasScore(70),
            },
            new(PVPRoutes.RefreshEnemyDataList, "", (hub, caller) => hub.PVPManager.RefreshEnemyDataList(caller.Reply))
            {
                Merges = true,
                Answer = "{EnemyDatas:[{},{}]," + Scored + "}",
                Then = HasScore(70) + HasTwoOpponents,
            },
            new(
                PVPRoutes.RefreshPVPLogDataList,
                "",
                (hub, caller) => hub.PVPManager.RefreshPVPLogDataList(caller.Reply)
            )
            {
                Answer = "{LogDatas:[{}]}",
                Then = hub => Assert.Single(hub.Account.PVPData.PVPLogList),
            },
            new(
                PVPRoutes.QueryRevengeEnemyData,
                "EnemyCUID LogID",
                (hub, caller) => hub.PVPManager.QueryPVPRevengeEnemyData(7, "log", caller.Reply)
            )
            {
                Answer = "{_id:'e1'}",
                Then = hub => Assert.Equal("e1", hub.Account.PVPData.NowRevengeEnemy._id),
            },
            new(PVPRoutes.GetPVPRankList, "Week", (hub, caller) => hub.PVPManager.GetPVPRankList(600, caller.Reply)),
            new(
                PVPRoutes.ChoosePVPWeekReward,
                "ItemStaticID",
                (hub, caller) => hub.PVPManager.ChoosePVPWeekReward("2", caller.Reply)
            )
            {
                Merges = true,
                Answer = "{LastWeekInfo:{Week:9}}",
                Then = HasWeeks(0, 9),
            },
            new(
                PVPRoutes.SetIsShowRank,
                string.Join(' ', new PVPInfo().ToJson().Properties().Select(member => member.Name)),
                (hub, caller) => hub.PVPManager.SetIsShowRank(new(), caller.Reply)
            )
            {
                // The same bare answer as for SetPVPDefence, but here the held score has to stay
                // 0. The expected keys are read from a serialised empty PVPInfo, so a member added
                // to that class and written by ToJson joins them without a change here.
                Answer = "{Score:70}",
                Then = HasScore(0),
            },
            new(PVPRoutes.GMBoostPVPWeek, "", (hub, caller) => hub.PVPManager.GMBoostPVPWeek(caller.Reply))
            {
                Answer = "{Week:9}",
                Then = HasWeeks(null, 9),
            },
            new(PVPRoutes.GMSetPVPLV, "GMSetPVPLV", (hub, caller) => hub.PVPManager.GMSetPVPLV(3, caller.Reply))
            {
                Then = HasWeeks(null, null),
            },
            new(
                PVPRoutes.GMSetPVPIdleWeek,
                "GMSetPVPIdleWeek",
                (hub, caller) => hub.PVPManager.GMSetPVPIdleWeek(3, caller.Reply)
            )
            {
                Then = HasWeeks(null, null),
            },
            new(PVPRoutes.GMResetPVPLV, "", (hub, caller) => hub.PVPManager.ResetPVPLV(caller.Reply))
            {
                Then = HasWeeks(null, null),
            },
            new(
                PVPRoutes.GMSetDefenseTeamForAll,
                "",
                (hub, caller) => hub.PVPManager.GMSetDefenseTeamForAll(caller.Reply)
            ),
            new(PVPRoutes.GMRefreshNPCPVPTime, "", (hub, caller) => hub.PVPManager.RefreshNPCPVPTime(caller.Reply))
            {
                Answer = "{NPCPVPInfoList:[{}]}",
                Then = HasOneCoolDown,
            },
            new(
                PVPRoutes.GMGetPVPBattleLog,
                "Camp1CUID Camp2CUID",
                (hub, caller) => hub.PVPManager.GMGetPVPBattleLog("1", "2", caller.Reply)
            ),
        ];

    /// <summary>
    /// Returns a delegate, so the score is read when the assertion runs and not when the list of
    /// cases is built.
    /// </summary>
    private static Action<AccountManager> HasScore(int score) =>
        hub => Assert.Equal(score, hub.Account.PVPData.Info.Score);

    /// <summary>
    /// A null expects the week's info to be missing, which differs from a week numbered 0:
    /// HasWeeks(0, 9) needs a running week to be held, HasWeeks(null, 9) needs none. Both are
    /// compared as one pair, so a failure shows the two values together.
    /// </summary>
    private static Action<AccountManager> HasWeeks(int? running, int? closed) =>
        hub =>
            Assert.Equal(
                (running, closed),
                (hub.Account.PVPData.WeekInfo?.Week, hub.Account.PVPData.LastWeekInfo?.Week)
            );

    /// <summary>
    /// The answers used with it send two empty objects, so opponents without an id must still be
    /// counted separately.
    /// </summary>
    private static void HasTwoOpponents(AccountManager hub) => Assert.Equal(2, hub.Account.PVPData.EnemyList.Count);

    /// <summary>
    /// Fails on an empty list as well as on a second entry, so an NPC's info must neither be
    /// dropped nor added twice.
    /// </summary>
    private static void HasOneCoolDown(AccountManager hub) => Assert.Single(hub.Account.PVPData.NPCPVPInfoList);
}
