namespace Velmora.Game.RealTimeArena.Matches;

/// <summary>
/// The room server's side of a match before its battle. It takes each fighter's wish, with the camp that the connection
/// gives, decides it against the rules of <see cref="RTAData"/> and the fighter's own roles, and returns what the room is
/// to be sent. A wish that it does not accept changes nothing and gets no answer. A fighter who lets a phase's time run
/// out gets what the computer opponent would choose, and the computer opponent's own camp chooses at once. Its
/// messages never include the match's information nor the battle, which the room sends itself.
/// </summary>
public sealed partial class RTAMatchPhases
{
    /// <summary>Seconds beyond a count-down that the server waits, so that a wish sent in its last moment still counts.</summary>
    public const float Grace = 3;

    private readonly IReadOnlyDictionary<int, IReadOnlyList<RoleData>> rosters;

    public RTAData Match { get; }
    public ERTAPhase Phase { get; private set; } = ERTAPhase.PreBan;

    /// <summary>On the game clock, when the phase, or the current pick, runs out.</summary>
    public DateTime Deadline { get; private set; }

    /// <summary>The camp that the computer opponent plays, 0 when both are people.</summary>
    public int BotCamp { get; }

    /// <param name="inMatch">The match, which holds its <see cref="RTAData.RTAInfo"/>.</param>
    /// <param name="inRosters">By camp, the roles that its fighter owns, as the server has stored them.</param>
    /// <param name="inBotCamp">The camp that the computer opponent plays, or 0.</param>
    public RTAMatchPhases(
        RTAData inMatch,
        IReadOnlyDictionary<int, IReadOnlyList<RoleData>> inRosters,
        int inBotCamp = 0
    )
    {
        (Match, rosters, BotCamp) = (inMatch, inRosters, inBotCamp);
    }

    /// <summary>The match's first messages; the room has given every member the match's information already.</summary>
    public List<JObject> Start()
    {
        List<JObject> sent = [];
        if (Match.IsPreBanFinish)
            OpenPicks(sent);
        else
            Open(ERTAPhase.PreBan, PublicVariableStaticData.RTAPreBanCountDown);
        PlayBot(sent);
        return sent;
    }

    /// <summary>One message of a fighter. An observer's camp is 0.</summary>
    public List<JObject> Receive(int inCamp, JObject inMessage)
    {
        List<JObject> sent = [];
        if (!RTAData.AllCamps.Contains(inCamp) || inCamp == BotCamp)
            return sent;

        if (NetCmdHelper.DeserializeNetCmd(inMessage, out RTABattlePreBanCMD? preBan))
            PreBan(inCamp, preBan?.BanRoleStaticIDs ?? [], sent);
        else if (RTABattleRequest.CreateSelectRole(inMessage) is { } pick)
            Pick(inCamp, pick.RoleData!._id, sent);
        else if (RTABattleRequest.CreateBanRole(inMessage) is { } ban)
            Ban(inCamp, ban.Camp, ban.RoleID!, sent);
        else if (RTABattleRequest.CreateSetTeam(inMessage) is { } team)
            SetTeam(inCamp, team.TeamData!);
        PlayBot(sent);
        return sent;
    }

    /// <summary>Chooses for each fighter who is late in the current phase.</summary>
    public List<JObject> OnClock()
    {
        List<JObject> sent = [];
        if (Phase == ERTAPhase.Battle || TimeHelper.NowTime < Deadline)
            return sent;

        switch (Phase)
        {
            case ERTAPhase.PreBan:
                foreach (int camp in RTAData.AllCamps)
                    if (!Match.PreBanCampRoleListMap.ContainsKey(camp))
                        PreBan(camp, ChoosePreBans(), sent);
                break;
            case ERTAPhase.Pick:
                int next = NextPickCamp;
                Pick(next, ChoosePick(next)?._id ?? "", sent);
                break;
            case ERTAPhase.Ban:
                foreach (int camp in RTAData.AllCamps)
                    if (ChooseBan(camp) is { } role)
                        Ban(camp, BattleData.GetOtherCamp(camp), role._id, sent);
                break;
            case ERTAPhase.Team:
                foreach (int camp in RTAData.AllCamps)
                    if (!Match.ReadyTeamDataMap.ContainsKey(camp))
                        SetTeam(camp, ChooseTeam(camp));
                break;
        }
        PlayBot(sent);
        return sent;
    }

    private int NextPickCamp => RTAData.SelectRoleOrderCampList[Match.NowAllSelectRoleCount].Camp;

    private void Open(ERTAPhase phase, float seconds)
    {
        Phase = phase;
        Deadline = TimeHelper.NowTime.AddSeconds(seconds + Grace);
    }

    private void OpenPicks(List<JObject> sent)
    {
        Open(ERTAPhase.Pick, PublicVariableStaticData.RTASelectRoleCountDown);
        sent.Add(RTABattleRequest.CreateReadySelectRole());
    }

    /// <summary>Both lists travel together, so that neither fighter chooses knowing the other's.</summary>
    private void PreBan(int camp, List<string> staticIDs, List<JObject> sent)
    {
        if (Phase != ERTAPhase.PreBan || !IsPreBanList(staticIDs))
            return;
        Match.AddPreBanRoleStaticIDs(camp, [.. staticIDs]);
        if (!Match.IsPreBanFinish)
            return;
        foreach (int each in RTAData.AllCamps)
            sent.Add(
                NetCmdHelper.SerializeNetCmd(
                    new RTABattlePreBanCMD { Camp = each, BanRoleStaticIDs = [.. Match.PreBanCampRoleListMap[each]] }
                )
            );
        OpenPicks(sent);
    }

    private bool IsPreBanList(List<string> staticIDs) =>
        staticIDs.Count == Match.RTAInfo!.PreBanCount
        && staticIDs.Distinct().Count() == staticIDs.Count
        && staticIDs.All(id => RoleStaticData.GetStaticData(id) is { IsHero: true });

    /// <summary>The role is the server's own record of the fighter's role, never the copy that the wish carried.</summary>
    private void Pick(int camp, string roleID, List<JObject> sent)
    {
        if (Phase != ERTAPhase.Pick || camp != NextPickCamp)
            return;
        if (Legal(camp).FirstOrDefault(role => role._id == roleID) is not { } owned)
            return;

        var pick = owned.Clone();
        Match.AddSelectRole(camp, pick);
        sent.Add(RTABattleRequest.CreateSelectRole(pick, camp));
        if (!Match.IsSelectRolesFinish)
        {
            Open(ERTAPhase.Pick, PublicVariableStaticData.RTASelectRoleCountDown);
            return;
        }
        Open(ERTAPhase.Ban, PublicVariableStaticData.RTABanRoleCountDown);
        sent.Add(RTABattleRequest.CreateReadyBanRole());
    }

    /// <summary>The fighter's roles that may still be picked: none of a character already picked or pre-banned.</summary>
    private IEnumerable<RoleData> Legal(int camp) =>
        rosters
            .GetValueOrDefault(camp, [])
            .Where(role => !Match.HasDuplicateRole(role) && !Match.IsInPreBanRole(role.StaticID));

    /// <summary>A fighter bans a role of the other camp; the wish names the camp that loses it.</summary>
    private void Ban(int camp, int bannedCamp, string roleID, List<JObject> sent)
    {
        if (Phase != ERTAPhase.Ban || bannedCamp != BattleData.GetOtherCamp(camp))
            return;
        if (!Match.BanRole(bannedCamp, roleID))
            return;
        sent.Add(RTABattleRequest.CreateBanRole(bannedCamp, roleID));
        if (!Match.IsBanRoleFinish)
            return;
        Open(ERTAPhase.Team, PublicVariableStaticData.RTATeamSettingCountDown);
        sent.Add(RTABattleRequest.CreateReadySetTeam());
    }

    /// <summary>A fighter may send its line-up again while the other's is still missing; the last one accepted holds.</summary>
    private void SetTeam(int camp, TeamData team)
    {
        if (Phase != ERTAPhase.Team)
            return;
        if (team.PositionRoleMap.Keys.Any(position => !TeamSetting.Positions.Contains(position)))
            return;
        // The room starts the battle once every team is in.
        if (Match.SetTeam(camp, team) && Match.IsAllTeamFinish)
            Phase = ERTAPhase.Battle;
    }

    /// <summary>The computer opponent plays its camp's turn as soon as it comes.</summary>
    private void PlayBot(List<JObject> sent)
    {
        int bot = BotCamp;
        if (bot == 0)
            return;
        if (Phase == ERTAPhase.PreBan && !Match.PreBanCampRoleListMap.ContainsKey(bot))
            PreBan(bot, ChoosePreBans(), sent);
        while (Phase == ERTAPhase.Pick && NextPickCamp == bot && ChoosePick(bot) is { } role)
            Pick(bot, role._id, sent);
        if (Phase == ERTAPhase.Ban && ChooseBan(bot) is { } target)
            Ban(bot, BattleData.GetOtherCamp(bot), target._id, sent);
        if (Phase == ERTAPhase.Team && !Match.ReadyTeamDataMap.ContainsKey(bot))
            SetTeam(bot, ChooseTeam(bot));
    }
}
