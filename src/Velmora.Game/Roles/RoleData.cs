namespace Velmora.Game.Roles;

/// <summary>One copy of a character, with its growth, skills and gear.</summary>
public sealed partial class RoleData
{
    public const string LeaderLockKey = "Leader";
    public const string RepresentLockKey = "Represent";
    public const string FirstRoleID = "H076";

    [MongoID]
    public string _id = "";
    public string StaticID = "";
    public int Exp;
    public int LV = 1;
    public int AwakenLV;
    public int AwakenValue;
    public int Star = 1;
    public int ImprintLV;

    /// <summary>What holds the role: the leader's post, a support slot, the saved teams that it is in.</summary>
    public HashSet<string> Locks = [];

    /// <summary>The player's own protection against selling or consuming the role.</summary>
    public bool IsLock;
    public bool IsSelfImprintOpen;
    public bool IsDispatched;
    public bool IsSelfImprint;
    public SkillContainer Skills = new();
    public ArtifactData? ArtifactData;

    /// <summary>The worn pieces by the name of their part.</summary>
    public Dictionary<string, EquipmentData> EquipmentMap = [];

    [NonSerialized]
    private RowLookup<RoleStaticData>? _row;

    public RoleStaticData? StaticData => RowLookup<RoleStaticData>.Find(ref _row, StaticID);

    public bool IsLeader => Locks.Contains(LeaderLockKey);

    /// <summary>Whether the role is in use anywhere.</summary>
    public bool IsEquip => IsDispatched || Locks.Count > 0;
    public bool CanCost => !IsLock && !IsEquip;
    public bool CanSell => CanCost && StaticData is { CanSell: true };

    public static RoleData? CreateRoleData(string inStaticID, int inLevel, string inID)
    {
        if (RoleStaticData.GetStaticData(inStaticID) is not { } row)
        {
            DLogger.Error("!!!!  錯誤錯誤  角色不存在 ID:" + inStaticID);
            return null;
        }

        var role = new RoleData
        {
            _id = inID,
            StaticID = inStaticID,
            LV = inLevel,
            Star = row.InitStar,
        };
        role.Skills.InitRoleSkill(role);
        return role;
    }

    public static RoleData? CreateRoleDataFromDrop(string inStaticID, string inID)
    {
        var role = CreateRoleData(inStaticID, 1, inID);
        if (role is not null && role.HasRowFlag(EProperty.InitMaxLV))
            role.LV = role.MaxLV;
        return role;
    }

    public static RoleData? CreateMonsterRoleData(SceneMonsterStaticInfo inMonsterSetting)
    {
        if (CreateRoleData(inMonsterSetting.M, inMonsterSetting.LV, Guid.NewGuid().ToString()) is not { } monster)
            return null;

        if (!string.IsNullOrEmpty(inMonsterSetting.ArtifactID))
        {
            monster.ArtifactData = ArtifactData.CreateArtifactData(inMonsterSetting.ArtifactID, "");
            monster.ArtifactData.LV = inMonsterSetting.ArtifactLV;
        }
        if (monster.HasRowFlag(EProperty.IsMaxSkillLV))
            monster.Skills.Skills.ForEach(skill => skill.SetToMaxLV());
        return monster;
    }

    public void SetIsLeader(bool isLeader)
    {
        if (isLeader)
            Locks.Add(LeaderLockKey);
        else
            Locks.Remove(LeaderLockKey);
    }

    public RoleData Clone()
    {
        var copy = CloneSharingGear();
        copy.EquipmentMap = EquipmentMap.ToDictionary(worn => worn.Key, worn => worn.Value.Clone());
        copy.ArtifactData = ArtifactData?.Clone();
        return copy;
    }

    public RoleData CloneNoEquip()
    {
        var copy = CloneSharingGear();
        copy.ClearEquip();
        return copy;
    }

    /// <summary>
    /// A bare copy for battle logs, with no gear, no skills and no locks; a log is read back from its stored text, which
    /// gives its Wardens empty ones.
    /// </summary>
    public RoleData CloneNoEquipNoSkills()
    {
        var copy = CloneNoEquip();
        copy.Skills = null!;
        copy.Locks = null!;
        return copy;
    }

    public override string ToString() => $"StaticID:{StaticID} Name:{StaticData?.CharacterName} _id:[{_id}]";

    /// <summary>A copy with its own skills and locks; its caller replaces the gear that it still shares.</summary>
    private RoleData CloneSharingGear()
    {
        var copy = (RoleData)MemberwiseClone();
        copy.Skills = Skills.Clone();
        copy.Locks = [.. Locks];
        return copy;
    }

    private bool HasRowFlag(EProperty flag) => StaticData?.PropertySetting.GetBool(flag) ?? false;
}
