/*
 * Fills the battle's role map and keeps it in step with waves and reinforcements. Init starts from
 * an empty map and picks one of three set-ups by scene type, while InitPVENewWave swaps the last
 * wave's roles for the next. Fighters made here pass through CreateBattleRoleData, which builds
 * the ID and puts the role in AllRoleMap; the turn marker stays outside the map. Creating a role
 * and calling its Init are separate steps, so that a wave's roles are in the map, with their
 * statuses, before Init runs on them.
 */
namespace Velmora.Game.Battle.Fighters;

public sealed partial class BattleRoleContainer
{
    /// <summary>
    /// Both ends are inclusive, so the search for a support position tries 0, 1, 2 and 3.
    /// </summary>
    public const int FrontPosition = 0;
    public const int BackPosition = 3;

    private StartBattleInfo Info => BattleData.StartBattleInfo;

    public void Init()
    {
        AllRoleMap.Clear();
        NowRoundRoleID = "";
        if (BattleData.Scene.IsPVPTypeScene)
        {
            CreatePVPRoles();
        }
        else if (BattleData.Scene.IsMysteriousRealmAbyss)
        {
            // No fighters are made for this scene yet: InitPVENewWave fields its player team and
            // monsters wave by wave. The callback below still fires, with an empty map.
            ProcessCreateTurnRole();
        }
        else
        {
            CreateNormalPVEPlayerRoles();
            // Must follow the player's roles, because it looks for the first position without a
            // living one, and precede InitAndAnnounce, which initialises the support with the
            // rest.
            ProcessCreateSupportBattleRole();
        }
        InitAndAnnounce([.. AllRoleMap.Values]);
    }

    public void CreatePVPRoles()
    {
        CreateBattleRoles(Info.CampData1.CreateIntPositionMap(), BattleData.Camp1, []);
        CreateBattleRoles(Info.CampData2.CreateIntPositionMap(), BattleData.Camp2, []);
    }

    public void CreateNormalPVEPlayerRoles() =>
        CreateBattleRoles(Info.CampData1.CreateIntPositionMap(), BattleData.PVEPlayerCamp, []);

    public void ProcessCreateTurnRole()
    {
        if (
            BattleData.Scene.TurnRole is not { Length: > 0 } roleID
            || RoleData.CreateRoleData(roleID, 1, "") is not { } record
        )
            return;
        // The marker is not put in AllRoleMap, so searches over the map pass it by and it needs
        // its own Init call. IsTurnRole knows it by its fixed ID, and position -1 lies outside the
        // positions a support can take.
        TurnRole = new()
        {
            BattleData = BattleData,
            RoleData = record,
            ID = TurnRoleID,
            Camp = BattleData.Camp2,
            CampPosition = -1,
            NowRound = 0,
        };
        TurnRole.Init();
        BattleLog.Debug?.Write("回合君:{0} 初始成功", roleID);
    }

    /// <summary>Fields the borrowed role, once, in the first position that is empty or whose role has fallen.</summary>
    public BattleRoleData? ProcessCreateSupportBattleRole()
    {
        // The map holds the dead too, so a fallen support that is still in it also blocks a second
        // one.
        if (Info.Support?.RoleData is not { } support || AllRoleMap.Values.Any(role => role.IsSupport))
            return null;
        for (var position = FrontPosition; position <= BackPosition; position++)
        {
            // With living roles at 0 and 1 and a dead one at 2, the support takes 2; an empty
            // position gives null here and is taken as well.
            if (FindPlayerAt(position) is { IsDead: false })
                continue;
            // Comes before creation because the new role's ID is built from camp, wave and
            // position, and the fallen role may bear the same one.
            MakeRoomForSupport(position);
            return CreateBattleRoleData(support, position, BattleData.PVEPlayerCamp);
        }
        return null;
    }

    /// <summary>
    /// Initialises the support itself, where Init leaves that to InitAndAnnounce. UpdateCallback is
    /// not raised here.
    /// </summary>
    public BattleRoleData? ProcessCreateInitSupportBattleRole()
    {
        var support = ProcessCreateSupportBattleRole();
        support?.Init();
        return support;
    }

    /// <summary>
    /// The result is built as a list at once, not lazily, so the roles are in the map when this
    /// returns. They still need Init.
    /// </summary>
    public List<BattleRoleData> CreateBattleRoles(
        IEnumerable<KeyValuePair<int, RoleData>> inPositionMap,
        int inCamp,
        IEnumerable<string> inStatusIDs
    ) =>
        [
            .. inPositionMap.Select(entry =>
                WithStatuses(CreateBattleRoleData(entry.Value, entry.Key, inCamp), inStatusIDs)
            ),
        ];

    /// <summary>The battle works on a copy, so it never changes the player's role.</summary>
    public BattleRoleData CreateBattleRoleData(RoleData inRoleData, int inPosition, int inCamp)
    {
        // Camp 1, wave index 2, position 0 gives "1-2-0". A position refilled in the same wave
        // therefore gets the same ID again. NowHP starts at 1 because position checks can meet the
        // role before its Init.
        var role = new BattleRoleData(inRoleData.Clone())
        {
            BattleData = BattleData,
            ID = $"{inCamp}-{BattleData.NowWaveIndex}-{inPosition}",
            Camp = inCamp,
            CampPosition = inPosition,
            NowHP = 1,
        };
        BattleLog.Debug?.Write("Create BattleRole:{0}", role);
        AllRoleMap.Put(role);
        return role;
    }

    public void InitPVENewWave()
    {
        // In other scenes the player's roles carry over from wave to wave.
        if (BattleData.Scene.IsMysteriousRealmAbyss)
            InitWavePlayer(BattleData.NowWaveIndex);
        InitWaveMonster(BattleData.NowWaveIndex);
    }

    public List<BattleRoleData> InitWavePlayer(int inWaveIndex)
    {
        RemoveCamp(BattleData.PVEPlayerCamp, RemovePlayerRoleList);
        var team = Info.WaveCampDatas.ElementAtOrDefault(inWaveIndex) ?? new();
        var roles = CreateBattleRoles(
            team.CreateIntPositionMap(),
            BattleData.PVEPlayerCamp,
            GetWaveStatuses(inWaveIndex, BattleData.PVEPlayerCamp)
        );
        // No callback here: InitPVENewWave goes on to InitWaveMonster, which announces once for
        // both sides.
        roles.ForEach(role => role.Init());
        return roles;
    }

    public List<BattleRoleData> InitWaveMonster(int inWaveIndex)
    {
        RemoveCamp(BattleData.PVEEnemyCamp, RemoveEnemyRoleList);
        var wave = BattleData.SceneWaveStaticInfoContainer.Waves.ElementAtOrDefault(inWaveIndex);
        // An index past the last wave spawns no monsters, yet the old ones have left and the
        // callback still fires.
        return SpawnMonsters(wave?.Ms ?? [], GetWaveStatuses(inWaveIndex, BattleData.PVEEnemyCamp));
    }

    /// <summary>
    /// Removes nobody, so it can add to a wave under way. Monsters that could not be placed are
    /// missing from the result.
    /// </summary>
    public List<BattleRoleData> SpawnMonsters(
        IEnumerable<SceneMonsterStaticInfo> inMonsters,
        IEnumerable<string> inStatusIDs
    )
    {
        List<BattleRoleData> spawned = [];
        foreach (var monster in inMonsters)
        {
            BattleLog.Debug?.Write("BattleRoleContainer.SpawnMonsters :{0}", monster);
            if (CreateMonsterBattleRole(monster, BattleData.PVEEnemyCamp) is { } role)
                spawned.Add(WithStatuses(role, inStatusIDs));
        }
        InitAndAnnounce(spawned);
        return spawned;
    }

    /// <summary>None when a living role holds the position; a dead one of the same wave is replaced.</summary>
    public BattleRoleData? CreateMonsterBattleRole(SceneMonsterStaticInfo inMonster, int inCamp)
    {
        if (
            GetPositionRowRole(inCamp, inMonster.Pos) is not null
            || RoleData.CreateMonsterRoleData(inMonster) is not { } record
        )
            return null;
        var role = CreateBattleRoleData(record, inMonster.Pos, inCamp);
        role.MonsterSetting = inMonster;
        role.RoleData._id = role.ID;
        return role;
    }

    /// <summary>Takes in a role that joined the battle where it is computed.</summary>
    public void ApplyNewRole(BattleRoleData inRole)
    {
        BattleLog.Debug?.Write("ApplyNewRole:{0} HP:{1} ", inRole, inRole.NowHP);
        // A support that already stands in its position is left there; otherwise it would be
        // recorded as the role it replaced.
        if (inRole.IsSupport && FindPlayerAt(inRole.CampPosition) != inRole)
            MakeRoomForSupport(inRole.CampPosition);
        AllRoleMap.Put(inRole);
    }

    private static BattleRoleData WithStatuses(BattleRoleData inRole, IEnumerable<string> inStatusIDs)
    {
        foreach (var statusID in inStatusIDs)
            inRole.StatusContainer.AddStatus(inRole, StatusData.CreateStatus(inRole, statusID, inRole.ID));
        return inRole;
    }

    private IEnumerable<string> GetWaveStatuses(int inWaveIndex, int inCamp) =>
        BattleData.Scene.GetWaveBuffList(inWaveIndex, inCamp, BattleData.ActivityDBSettingContainer);

    /// <summary>
    /// Finds the dead as well as the living, unlike GetPositionRowRole, so callers must test IsDead
    /// themselves.
    /// </summary>
    private BattleRoleData? FindPlayerAt(int inPosition) =>
        AllRoleMap.Values.FirstOrDefault(role =>
            role.Camp == BattleData.PVEPlayerCamp && role.CampPosition == inPosition
        );

    private void MakeRoomForSupport(int inPosition)
    {
        // Overwritten on each call, and null when the position was empty.
        BeforeSupportDeadRole = FindPlayerAt(inPosition);
        if (BeforeSupportDeadRole is not null)
            AllRoleMap.Remove(BeforeSupportDeadRole);
    }

    private void RemoveCamp(int inCamp, List<BattleRoleData> inRemoved)
    {
        // This is a list of its own, living and dead alike, so taking roles out of the map does
        // not disturb the walk.
        var leaving = GetAllCampRoles(inCamp);
        leaving.ForEach(AllRoleMap.Remove);
        inRemoved.AddRange(leaving);
    }

    /// <summary>
    /// Runs Init on the whole group before the callback, so that a listener does not see it half
    /// ready.
    /// </summary>
    private void InitAndAnnounce(List<BattleRoleData> inRoles)
    {
        inRoles.ForEach(role => role.Init());
        UpdateCallback?.Invoke(this);
    }
}
