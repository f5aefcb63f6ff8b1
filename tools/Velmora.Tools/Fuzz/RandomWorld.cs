namespace Velmora.Tools.Fuzz;

/// <summary>Generates roles, skills, statuses, AIs and scenes, and loads them as table text, the way real content comes.</summary>
internal sealed partial class RandomWorld(Random random)
{
    private const string AbyssSceneID = "Abyss";
    private const int SkillsPerRole = 4;

    private static readonly string[] RoleIDs = Numbered("Role", 10);
    private static readonly string[] StatusIDs = Numbered("Status", 14);
    private static readonly string[] GroupIDs = Numbered("Group", 9);
    private static readonly string[] AIIDs = Numbered("AI", 6);
    private static readonly string[] SceneIDs =
    [
        "Story1",
        "Story2",
        "Story3",
        AbyssSceneID,
        SceneStaticData.PVPSceneID,
        SceneStaticData.RTASceneID,
    ];

    public static StartBattleInfo CreateBattle(Random random)
    {
        var info = StartBattleInfo.CreateBattleInfo(new() { StaticID = random.Pick(SceneIDs) });
        (info.CampData1, info.CampData2) = (CreateTeam(random, "Ally"), CreateTeam(random, "Rival"));
        if (info.SceneData.StaticID == AbyssSceneID)
            info.WaveCampDatas = [info.CampData1, CreateTeam(random, "Second"), CreateTeam(random, "Third")];
        if (random.OneIn(3))
            info.Support = new() { PlayerRoleData = { RoleData = CreateRole(random, "Support") } };
        return info;
    }

    public void Load()
    {
        Load<RolePropertyStaticData>([
            new()
            {
                ["ID"] = "Curve",
                ["LV"] = 1,
                ["HP"] = 3000,
                ["Attack"] = 700,
                ["Defence"] = 300,
                ["Speed"] = 100,
                ["CriticalRate"] = 0.3,
                ["CriticalDamageRate"] = 1.5,
                ["PinchRate"] = 0.1,
            },
        ]);
        Load<StatusStaticData>(
            StatusIDs.Select(Status).Concat(RTAPunisher.RoundDamageList.Select(step => Status(step.Status)))
        );
        Load<SkillStaticData>(RoleIDs.SelectMany(role => SkillsOf(role).Select(Skill)));
        Load<SkillLevelStaticData>(RoleIDs.SelectMany(SkillsOf).Select(Level));
        Load<AIActionStaticData>(AIIDs.SelectMany(id => random.Several(1, 4, () => AI(id))));
        Load<RoleStaticData>(RoleIDs.Select(Role));
        Load<SceneStaticData>(SceneIDs.Select(Scene));
    }

    private static string[] Numbered(string stem, int count) =>
        [.. Enumerable.Range(0, count).Select(number => stem + number)];

    private static string[] SkillsOf(string role) => Numbered($"{role}Skill", SkillsPerRole);

    private static TeamData CreateTeam(Random random, string name)
    {
        var team = new TeamData();
        foreach (var position in Enumerable.Range(0, 4).Where(position => position == 1 || !random.OneIn(5)))
            team.PositionRoleMap[$"{position}"] = CreateRole(random, name + position);
        return team;
    }

    private static RoleData CreateRole(Random random, string id)
    {
        var role = RoleData.CreateRoleData(random.Pick(RoleIDs), 1, id)!;
        role.Skills.Skills.ForEach(skill => skill.Level = random.Next(1, 3));
        return role;
    }

    private static void Load<TRow>(IEnumerable<Cells> rows)
        where TRow : StaticRow<TRow>, new()
    {
        var all = rows.ToList();
        var columns = all.SelectMany(row => row.Keys).Distinct().ToList();
        var lines = all.Select(row => string.Join('@', columns.Select(column => row.GetValueOrDefault(column))));
        StaticTable.Of<TRow>().Load(string.Join('\n', lines.Prepend(string.Join('@', columns))));
    }

    private Cells Role(string id)
    {
        var points = random.Any<ESPType>();
        return new()
        {
            ["ID"] = id,
            ["RolePropertyID"] = "Curve",
            ["Job"] = random.Any<RoleJob>(),
            ["Element"] = random.Any<RoleElement>(),
            ["SPType"] = points,
            ["HurtSP"] = random.Next(3),
            ["Speed"] = random.Between(0.7, 1.4),
            ["SkillIDs"] = string.Join('~', SkillsOf(id)),
            ["AIs"] = random.Pick(AIIDs),
        };
    }

    private Cells Skill(string id, int index)
    {
        owner = id[..id.IndexOf("Skill", StringComparison.Ordinal)];
        var isPassive = index == SkillsPerRole - 1;
        var isAttack = index == 0 || !random.OneIn(3);
        var functions = Functions(isPassive ? 5 : 3, isPassive ? PassiveFunction : () => Function(SkillTrigger()));

        // Of a role's skills, the last active one may call monsters.
        if (index == SkillsPerRole - 2 && random.OneIn(3))
            functions = $"{Spawn()}~{functions}";
        var cells = new Cells
        {
            ["ID"] = id,
            ["SkillType"] = isPassive ? ESkillType.Passive : ESkillType.Active,
            ["TargetCamp"] = isAttack ? ETargetCamp.Enemy : ETargetCamp.My,
            ["TargetType"] = index == 0 ? ETargetType.One : Target(),
            ["TargetTypeFun"] = random.Sometimes(
                8,
                () => new Cells { ["Condition"] = Condition(), ["TargetType"] = Target() }
            ),
            ["AttRate"] = random.Between(0.5, 1.5),
            ["Pow"] = isAttack ? 1 : 0,
            ["SP"] = index == 0 ? 2 : random.Next(-1, 3),
            ["CoolDown"] = index == 0 ? 0 : random.Next(4),
            ["IsInitCoolDown"] = random.OneIn(8),
            ["Soul"] = random.Next(15),
            ["SkillSoulCost"] = random.Next(2) * 10,
            ["SoulSkillFunc"] = Functions(1, () => Function(EFunctionTrigger.AfterSkill)),
            ["AddOtherSkillFun"] = random.Sometimes(10, OwnSkill),
            ["Fun"] = functions,
        };
        return WithProperties(cells);
    }

    private Cells Level(string skill) =>
        new()
        {
            ["SkillID"] = skill,
            ["LV"] = 2,
            ["CoolDown"] = random.Next(-1, 1),
            ["Fun"] = new Cells
            {
                ["Fun"] = EFunction.AddValue,
                ["ID"] = FunctionID(random.Next(functionCount)),
                ["Rate"] = 0.1,
                ["StatusRound"] = 1,
                ["ValueConvert"] = new Cells { ["Rate"] = 0.05 },
            },
        };

    private Cells Status(string id)
    {
        var cells = new Cells
        {
            ["ID"] = id,
            ["Group"] = random.Pick(GroupIDs),
            ["Level"] = random.Next(2),
            ["IsBuffType"] = random.Any<EIsBuffType>(),
            ["RoundCount"] = random.Pick(-1, 1, 2, 3, 4),
            ["MaxStack"] = random.Next(4),
            ["Value"] = random.Next(300),
            ["Shield"] = random.Sometimes(6, () => "1"),
            ["BuffStackReplace"] = random.Sometimes(8, () => $"{id}~{random.Pick(StatusIDs)}"),
            ["Fun"] = random.Sometimes(2, () => Functions(2, StatusFunction)),
        };
        foreach (var flag in typeof(StatusStaticData).GetFields().Where(field => field.FieldType == typeof(bool)))
            if (flag.Name != nameof(StatusStaticData.IsValueMultiplyProp) && random.OneIn(6))
                cells[flag.Name] = !(bool)flag.GetValue(new StatusStaticData())!;
        return WithProperties(cells);
    }

    private Cells WithProperties(Cells cells)
    {
        foreach (var (property, value) in random.Several(0, 3, GrantedProperty))
            cells[$"{property}"] = value;
        if (random.OneIn(10))
            cells[$"{EProperty.AntiFun}"] = random.Any<EFunction>();
        if (random.OneIn(20))
            cells[$"{EProperty.AllSkillReplace}"] = string.Join('~', SkillsOf(owner).Reverse());
        if (random.OneIn(10))
            cells[$"{random.Pick(EProperty.ConstAttEnhance, EProperty.ConditionAttEnhance)}"] = new Cells
            {
                ["Property"] = EProperty.MaxHP,
                ["Rate"] = 1.2,
            };
        return cells;
    }

    private Cells AI(string id) =>
        new()
        {
            ["ID"] = id,
            ["Priority"] = random.Next(3),
            ["SkillIndex"] = random.Pick(0, 1, 1, 2, 2, -1, SkillsPerRole),
            ["Condition1"] = random.Sometimes(4, Condition),
            ["TargetSetting1"] = new Cells
            {
                ["Type"] = random.Any<ETargetType>(),
                ["Rate"] = 0.8,
                ["Condition"] = random.Sometimes(3, Condition),
            },
            ["TargetSetting2"] = new Cells { ["Type"] = ETargetType.All },
        };

    private Cells Scene(string id) =>
        new()
        {
            ["ID"] = id,
            ["LV"] = 1,
            ["Chapter"] = id == AbyssSceneID ? ChapterStaticData.MysteriousRealmID : null,
            ["TurnRole"] = RoleIDs[0],
            ["WaveInfoJsonString"] = id is SceneStaticData.PVPSceneID or SceneStaticData.RTASceneID
                ? null
                : string.Join(',', random.Several(1, 3, () => new Cells { ["Ms"] = random.Several(1, 4, Monster) })),
        };

    private Cells Monster() =>
        new()
        {
            ["M"] = random.Pick(RoleIDs),
            ["Pos"] = random.Next(4),
            ["Boss"] = random.OneIn(6),
            ["AIs"] = random.Sometimes(3, () => random.Pick(AIIDs)),
        };
}
