namespace Velmora.LocalServer.Adventure;

/// <summary>One account's attempt at a scene, whoever computes the battle. It lives within one transaction.</summary>
public sealed partial class SceneVisit
{
    private readonly Ledger ledger;
    private AccountData? lender;

    /// <summary>Refuses a battle that the account may not fight. It reads only identifiers and positions from the sent one.</summary>
    public SceneVisit(Ledger inLedger, StartBattleInfo inSent)
    {
        ledger = inLedger;
        var scene = Account.SceneDataContainer.GetSceneDataByStaticID(inSent.SceneData.StaticID);
        Ledger.Require(
            scene?.SceneStaticData is { IsPVE: true, IsPVPTypeScene: false, IsTestSkillScene: false },
            "UnknownScene"
        );
        (Scene, Row) = (scene, scene.SceneStaticData);
        CheckEntry();
        Battle = StartBattleInfo.CreateBattleInfo(Scene.Clone());
        if (Row.IsWaveChangePlayerTeam)
        {
            Battle.WaveCampDatas = WaveTeamsOf(inSent.WaveCampDatas);
            return;
        }
        Battle.CampData1 = TeamOf(inSent.CampData1);
        Battle.Support = SupportOf(inSent.Support);
    }

    /// <summary>The account's stored record.</summary>
    public SceneData Scene { get; }

    public SceneStaticData Row { get; }

    /// <summary>The battle as the server's own records describe it.</summary>
    public StartBattleInfo Battle { get; }

    private AccountData Account => ledger.Account;

    private void CheckEntry()
    {
        Ledger.Require(Row.CheckIsActivitOpen(ledger.Schedule), nameof(EEnterSceneError.NotInTime));
        ledger.StackOf(ItemStaticData.EnergyItemID);
        var (error, _) = Account.SceneDataContainer.CheckEnterScene(Account, Scene);
        Ledger.Require(error == EEnterSceneError.NoError, error.ToString());
        Ledger.Require(
            !Row.IsUrgentScene || Account.UrgentMissionContainer.Missions.Exists(IsOpenMission),
            UrgentMissionData.NoMissionError
        );

        bool IsOpenMission(UrgentMissionData mission) => mission.SceneID == Row.ID && !mission.IsOverTimeForClient;
    }

    private TeamData TeamOf(TeamData sent)
    {
        if (Row.IsVideo)
            return new();
        if (Row.MyCampTeamInfo is { } fixedTeam)
            return TeamAsSent(fixedTeam, sent);
        return OwnTeamOf(sent);
    }

    /// <summary>A team of the account's own roles, each where the sent one stands.</summary>
    private TeamData OwnTeamOf(TeamData sent)
    {
        var team = new TeamData();
        foreach (var (position, role) in sent.PositionRoleMap)
        {
            Ledger.Require(TeamSetting.Positions.Contains(position));
            team.AddRole(position, ledger.OwnRole(role?._id));
        }
        Ledger.Require(team.RoleCount > 0, "UI_RoleCountCantBeZero");
        Ledger.Require(team.RoleCount == sent.RoleCount, TeamData.HasDuplicateRoleError);
        return team;
    }

    /// <summary>
    /// A team that the scene gives, lent to the player or met as an opponent, whose records are made afresh with
    /// identifiers of their own each time. They take the identifiers of the client's copy, so that the two battles name
    /// the same fallen.
    /// </summary>
    internal static TeamData TeamAsSent(SceneWaveStaticInfo inWave, TeamData inSent)
    {
        var team = TeamData.CreateTeamDataByScene(inWave);
        foreach (var (position, role) in team.PositionRoleMap)
        {
            if (
                role is not null
                && inSent.PositionRoleMap.GetValueOrDefault(position) is { _id.Length: > 0 and <= 64 } copy
            )
                role._id = copy._id;
        }
        return team;
    }

    /// <summary>A lender may have taken the Warden back during the battle, so an unknown support is left out and not refused.</summary>
    private BattleSupportPlayerRoleData? SupportOf(BattleSupportPlayerRoleData? sent)
    {
        if (sent is null || Row is not { IsCanSupportFriend: true, IsUseSceneDefaultTeamInfo: false, IsVideo: false })
            return null;
        if (sent.IsNPC)
            return Row.NPCSupportRoleList.Find(ally => ally.RoleData?.StaticID == sent.RoleData?.StaticID);
        if (!Account.SceneDataContainer.IsPass(BattleSupportData.BattleSupporConditionScence))
            return null;
        lender =
            sent.PlayerInfo is { CUID: var cuid } && cuid != Account.Info.CUID
                ? ledger.Database.FindAccount(cuid)
                : null;
        return lender is null ? null : ledger.OfferOf(lender).GetSupportRoleByJob(sent.Job);
    }
}
