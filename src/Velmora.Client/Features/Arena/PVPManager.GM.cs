/*
 * Sends the arena's developer commands and fits the stored state to the answers. Commands that
 * change the level or idle weeks clear both stored weeks through ForgetWeeks, while the week boost
 * keeps its answer as the closed week. The others store one list or only pass the answer to the
 * caller.
 */
namespace Velmora.Client.Features.Arena;

public sealed partial class PVPManager
{
    public void GMBoostPVPWeek(Reply<PVPWeekInfo>? inCallback) =>
        Call(PVPRoutes.GMBoostPVPWeek)
            .Then(
                inCallback,
                week =>
                {
                    // The answer becomes the closed week and the running week is cleared, before
                    // listeners are told.
                    SetWeekInfo(null, week);
                    AccountManager.FireDataUpdateEvent(week);
                }
            );

    public void GMSetPVPLV(int inLV, Reply<PVPWeekInfo>? inCallback) =>
        Call(PVPRoutes.GMSetPVPLV, new JObject { ["GMSetPVPLV"] = inLV }).Then(inCallback, ForgetWeeks);

    public void GMSetPVPIdleWeek(int inWeekCount, Reply<PVPWeekInfo>? inCallback) =>
        Call(PVPRoutes.GMSetPVPIdleWeek, new JObject { ["GMSetPVPIdleWeek"] = inWeekCount })
            .Then(inCallback, ForgetWeeks);

    public void ResetPVPLV(Reply<PVPWeekInfo>? inCallback) =>
        Call(PVPRoutes.GMResetPVPLV).Then(inCallback, ForgetWeeks);

    public void GMSetDefenseTeamForAll(Reply<PVPInfo>? inCallback) =>
        Call(PVPRoutes.GMSetDefenseTeamForAll).Then(inCallback);

    /// <summary>
    /// Only the list of NPC opponents is taken from the answer; the rest of the stored arena data
    /// stays as it was.
    /// </summary>
    public void RefreshNPCPVPTime(Reply<PVPData>? inCallback) =>
        Call(PVPRoutes.GMRefreshNPCPVPTime).Then(inCallback, arena => PVPData.NPCPVPInfoList = arena.NPCPVPInfoList);

    public void GMGetPVPBattleLog(string inCamp1CUID, string inCamp2CUID, Reply<PVPBattleEndRequest>? inCallback) =>
        Call(PVPRoutes.GMGetPVPBattleLog, new JObject { ["Camp1CUID"] = inCamp1CUID, ["Camp2CUID"] = inCamp2CUID })
            .Then(inCallback);

    /// <summary>
    /// The answer is not stored: both weeks become null first, and listeners then receive it as the
    /// event's data.
    /// </summary>
    private void ForgetWeeks(PVPWeekInfo answer)
    {
        SetWeekInfo(null, null);
        AccountManager.FireDataUpdateEvent(answer);
    }
}
