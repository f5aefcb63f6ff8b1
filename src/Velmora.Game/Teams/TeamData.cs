using System.Globalization;

namespace Velmora.Game.Teams;

/// <summary>The roles that one side sends into a battle, each on a position and each character at most once.</summary>
public sealed partial class TeamData
{
    private static readonly EProperty[] HiddenInPVP =
    [
        EProperty.AttackRate,
        EProperty.AttackValue,
        EProperty.DefenceRate,
        EProperty.DefenceValue,
        EProperty.CriticalRate,
        EProperty.EffectHitRate,
        EProperty.CriticalDamageRate,
        EProperty.ResistanceRate,
        EProperty.SpeedValue,
    ];

    public string? Name;

    /// <summary>The roles by their position number in decimal; the team does not own them.</summary>
    public Dictionary<string, RoleData> PositionRoleMap = [];

    public int RoleCount => PositionRoleMap.Count;
    public List<string> RoleIDList => CreateRoleDataList().ConvertAll(role => role._id);
    public List<string> RoleStaticIDList => CreateRoleDataList().ConvertAll(role => role.StaticID);
    public List<RoleStaticData> RoleStaticDatas =>
        [.. CreateRoleDataList().Select(role => role.StaticData).OfType<RoleStaticData>()];

    /// <summary>The team of a stored setting, without the roles that the player no longer has.</summary>
    public static TeamData CreateTeamData(TeamSetting inSetting, IEnumerable<RoleData> inRoles)
    {
        var team = new TeamData();
        foreach (var (id, index) in inSetting.RolePosMap)
        {
            if (inRoles.FirstOrDefault(owned => owned._id == id) is { } role)
                team.AddRole(BattleData.GetPositionByIndex(index), role);
        }
        return team;
    }

    public static List<TeamData> CreateTeamDataByScenes(IEnumerable<SceneWaveStaticInfo> inWaves) =>
        [.. inWaves.Select(CreateTeamDataByScene)];

    public static TeamData CreateTeamDataByScene(SceneWaveStaticInfo inWave)
    {
        var team = new TeamData();
        foreach (var monster in inWave.Ms)
            team.AddRole(monster.Pos, RoleData.CreateMonsterRoleData(monster));
        return team;
    }

    public TeamSetting CreateTeamSetting()
    {
        var setting = new TeamSetting();
        foreach (var (position, role) in CreateIntPositionMap())
            setting.RolePosMap[role._id] = position;
        return setting;
    }

    /// <summary>Moves the role's character to the position, displacing whoever stood there; null empties it.</summary>
    public void AddRole(string inPosition, RoleData? inRole)
    {
        if (inRole is null)
        {
            PositionRoleMap.Remove(inPosition);
            return;
        }
        RemoveRoleBStaticID(inRole.StaticID);
        PositionRoleMap[inPosition] = inRole;
    }

    public void AddRole(int inPosition, RoleData? inRole) => AddRole(ToKey(inPosition), inRole);

    public void RemoveRole(int inPosition) => PositionRoleMap.Remove(ToKey(inPosition));

    public void RemoveRoleBStaticID(string inStaticID) =>
        ReplaceRoles(role => role.StaticID == inStaticID ? null : role);

    public void RemoveDeadRolesByRoleIDs(IEnumerable<string> inRoleIDs) =>
        ReplaceRoles(role => inRoleIDs.Contains(role._id) ? null : role);

    /// <summary>Takes the account's current record of each role; one that the account no longer has stays.</summary>
    public void RefreshRoleDatasFromAccountData(AccountData inAccountData) =>
        ReplaceRoles(role => inAccountData.RoleDataContainer.GetRoleByID(role._id) ?? role);

    /// <summary>Takes the given record of each role; one that is not given leaves the team.</summary>
    public void RefreshRoleDatas(IEnumerable<RoleData> inRoles) =>
        ReplaceRoles(role => inRoles.FirstOrDefault(given => given._id == role._id));

    public Dictionary<int, RoleData> CreateIntPositionMap() =>
        PositionRoleMap.ToDictionary(slot => int.Parse(slot.Key, CultureInfo.InvariantCulture), slot => slot.Value);

    public List<RoleData> CreateRoleDataList() =>
        [.. PositionRoleMap.OrderBy(slot => slot.Key, StringComparer.Ordinal).Select(slot => slot.Value)];

    public RoleData? GetRoleDataByPosition(int inPosition) => PositionRoleMap.GetValueOrDefault(ToKey(inPosition));

    public string GetPositionIDByRole(RoleData inRole) =>
        FindPosition(role => role == inRole || (!string.IsNullOrEmpty(inRole._id) && role._id == inRole._id));

    public string GetPositionIDByRoleID(string inRoleID) => FindPosition(role => role._id == inRoleID);

    public int GetTeamFightValue() => PositionRoleMap.Values.Sum(role => role.FightValue);

    /// <summary>A team of copied roles, without the name.</summary>
    public TeamData Clone() =>
        new() { PositionRoleMap = PositionRoleMap.ToDictionary(slot => slot.Key, slot => slot.Value.Clone()) };

    /// <summary>A copy that shows who fought, but neither their gear nor their skill levels.</summary>
    public TeamData CloneClearRoleExtraInfo()
    {
        var copy = Clone();
        foreach (var role in copy.PositionRoleMap.Values)
        {
            role.ClearEquip();
            role.Skills.Skills.ForEach(skill => skill.Level = 1);
        }
        return copy;
    }

    /// <summary>Blanks the equipment values that an opponent may not see. It changes the pieces, so use it on a copy.</summary>
    public void ClearPVPEquipmentInfo()
    {
        foreach (var piece in PositionRoleMap.Values.SelectMany(role => role.EquipmentMap.Values))
        {
            if (piece.MainProp is { } main && HiddenInPVP.Contains(main.EPropertyType))
                main.Value = 0;
            foreach (var kind in HiddenInPVP)
                piece.SubProps?.RemoveProperty(kind);
        }
    }

    public void ClearRoleEquipID()
    {
        foreach (var role in PositionRoleMap.Values)
            role.ClearObjectID();
    }

    public override string ToString() =>
        string.Join('-', PositionRoleMap.Select(slot => $"Role:{slot.Value}[{slot.Key}]"));

    private static string ToKey(int position) => position.ToString(CultureInfo.InvariantCulture);

    private string FindPosition(Func<RoleData, bool> matches) =>
        PositionRoleMap.FirstOrDefault(slot => matches(slot.Value)).Key ?? "";

    private void ReplaceRoles(Func<RoleData, RoleData?> replacement)
    {
        foreach (var (position, role) in PositionRoleMap.ToList())
        {
            if (replacement(role) is { } next)
                PositionRoleMap[position] = next;
            else
                PositionRoleMap.Remove(position);
        }
    }
}
