namespace Velmora.Game.Battle.Fighters;

/// <summary>One fighter of a running battle.</summary>
public sealed partial class BattleRoleData
{
    [NonSerialized]
    public BattleData BattleData = null!;
    public RoleData RoleData = new();
    public int CampPosition;
    public AbilityData AbilityData = new();
    public int NowHP;
    public string ID = "";
    public int Camp = BattleData.Camp1;
    public int NowRound = 1;
    public int DisplayRound = 1;
    public BattleRoleTimeInfo RoleTimeInfo = new();
    public BattleSkillContainer SkillContainer = new();
    public BattleStatusContainer StatusContainer = new();
    public PropertySetting FormationPropertySetting = new();
    public SceneMonsterStaticInfo? MonsterSetting;

    public RoleStaticData StaticData => RoleData.StaticData ?? new();
    public bool IsDead => NowHP < 1;
    public bool IsMonster => MonsterSetting is not null;
    public bool IsSupport => BattleData.StartBattleInfo.Support?.RoleData?._id == RoleData._id;

    // TODO(SkillFunctionParam): add the properties that the role's functions grant.
    public void ResetData() => AbilityData.Reset(this);
}
