namespace Velmora.Tools.Fuzz;

internal sealed partial class RandomWorld
{
    private static readonly EProperty[] Flags =
    [
        .. Enum.GetValues<EProperty>()
            .Where(property =>
                $"{property}"
                    is ['A', 'n', 't', 'i', ..]
                        or ['M', 'u', 's', 't', ..]
                        or ['S', 'e', 'a', 'l', ..]
                        or ['I', 'g', 'n', 'o', 'r', 'e', ..]
            )
            .Except([EProperty.AntiFun, EProperty.AntiList, EProperty.AntiBuffGs]),
        EProperty.Dizzy,
        EProperty.Sleep,
        EProperty.Taunt,
        EProperty.Silence,
        EProperty.Poison,
        EProperty.Immune,
        EProperty.Invincible,
        EProperty.Stealth,
        EProperty.HideOut,
        EProperty.Immortal,
        EProperty.NoDamage,
        EProperty.NoDodge,
        EProperty.NoCritical,
        EProperty.NoBigHit,
        EProperty.NoPinch,
        EProperty.NoCounter,
        EProperty.NoConquer,
        EProperty.NoSplitDamage,
        EProperty.NoSoulCost,
        EProperty.NoWakeUp,
        EProperty.DieOut,
        EProperty.EnemyCantRevive,
        EProperty.AllCantRevive,
        EProperty.IsSourceDeadRemove,
        EProperty.UseSoulRemove,
        EProperty.FunRemoveShowTip,
        EProperty.ReplaceCounterSkill,
        EProperty.IsNormalSkill,
    ];

    private static readonly EProperty[] Rates =
    [
        EProperty.HPRate,
        EProperty.AttackRate,
        EProperty.DefenceFinalRate,
        EProperty.SpeedRate,
        EProperty.CriticalRate,
        EProperty.DeCriticalRate,
        EProperty.CounterRate,
        EProperty.PinchRate,
        EProperty.DodgeRate,
        EProperty.HitRate,
        EProperty.PenetrateRate,
        EProperty.EffectHitRate,
        EProperty.ResistanceRate,
        EProperty.LifeStealRate,
        EProperty.AddTime,
        EProperty.AddTimeRate,
        EProperty.HurtReductionRate,
        EProperty.SourceDamageRate,
        EProperty.AddFightSPRate,
        EProperty.ConditionAttackRate,
    ];

    private static readonly string[] FormulaFields =
    [
        .. typeof(SkillFunctionInfo)
            .GetFields()
            .Where(field => field.FieldType == typeof(SkillValueConvert))
            .Select(field => field.Name)
            .Except([nameof(SkillFunctionInfo.ValueConvert)]),
    ];

    private static readonly string[] Switches =
    [
        .. typeof(SkillFunctionInfo)
            .GetFields()
            .Where(field => field.FieldType == typeof(bool))
            .Select(field => field.Name),
    ];

    /// <summary>What keeps a function from answering its own events.</summary>
    private static readonly Cells[] NotForEventsOfFunctions =
    [
        new() { ["CheckFun"] = ECheckCondition.EventFun, ["CheckID"] = nameof(EFunction.No) },
    ];

    /// <summary>Functions that no world makes, as no content of ours does: no skill marks roles.</summary>
    public static readonly EFunction[] Unmade = [EFunction.MarkRoles];

    private readonly Dictionary<Type, Queue<Enum>> decks = [];
    private int functionCount;

    /// <summary>The role whose skills are being made, so that functions mostly name skills that it owns.</summary>
    private string owner = RoleIDs[0];

    private static string FunctionID(int number) => $"Function{number}";

    /// <summary>Deals every member once before any comes again.</summary>
    private T Deal<T>()
        where T : struct, Enum
    {
        if (decks.GetValueOrDefault(typeof(T)) is not { Count: > 0 } deck)
            decks[typeof(T)] = deck = new(Enum.GetValues<T>().Cast<Enum>().OrderBy(_ => random.Next()));
        return (T)deck.Dequeue();
    }

    private string Functions(int most, Func<Cells> make) => string.Join('~', random.Several(1, most, make));

    private string OwnSkill() => random.Pick(SkillsOf(owner));

    private ETargetType Target() =>
        random.OneIn(2) ? Deal<ETargetType>() : random.Pick(ETargetType.One, ETargetType.All, ETargetType.Self);

    private EFunctionTrigger SkillTrigger() =>
        random.Pick(
            EFunctionTrigger.AfterSkill,
            EFunctionTrigger.AfterSkill,
            EFunctionTrigger.BeforeSkill,
            EFunctionTrigger.PreAfterSkill,
            EFunctionTrigger.AfterRound
        );

    private (EProperty, double) GrantedProperty() =>
        random.OneIn(2) ? (random.Pick(Flags), 1) : (random.Pick(Rates), random.Between(-0.15, 0.4));

    private Cells StatusFunction() =>
        random.Next(3) switch
        {
            0 => new()
            {
                ["Fun"] = EFunction.BuffAttack,
                ["Trigger"] = EFunctionTrigger.BuffRound,
                ["Target"] = ETargetType.Self,
            },
            1 => Function(random.Pick(EFunctionTrigger.BuffRound, EFunctionTrigger.AfterBuffRound)),
            _ => PassiveFunction(),
        };

    private Cells PassiveFunction()
    {
        var trigger = random.OneIn(6) ? EFunctionTrigger.Property : Deal<EFunctionTrigger>();
        if (trigger is not (EFunctionTrigger.Property or EFunctionTrigger.SkillProperty))
            return Function(trigger);
        var (property, value) = GrantedProperty();
        return new()
        {
            ["Trigger"] = trigger,
            ["Property"] = property,
            ["Value"] = value,
            ["IsAura"] = random.OneIn(3),
            ["Condition"] = random.Sometimes(2, Condition),
        };
    }

    /// <summary>Any function but those that no world makes, and the spawn, which has a place of its own.</summary>
    private EFunction DealFunction()
    {
        EFunction kind;
        do kind = Deal<EFunction>();
        while (kind == EFunction.SpawnMonster || Unmade.Contains(kind));
        return kind;
    }

    /// <summary>
    /// As content calls monsters: by one function of one active skill of a role, on its user alone and with nothing
    /// following, so that one skill event spawns at most once.
    /// </summary>
    private Cells Spawn() =>
        new()
        {
            ["ID"] = FunctionID(functionCount++),
            ["Fun"] = EFunction.SpawnMonster,
            ["Target"] = ETargetType.Self,
            ["Rate"] = random.Pick(1, 1, 0.7),
            ["Monsters"] = random.Several(1, 3, Monster),
            ["SpawnCount"] = random.Pick(-1, -1, 1, 2),
            ["Condition"] = random.Sometimes(3, Condition),
            ["CD"] = random.Next(3),
        };

    private Cells Function(EFunctionTrigger trigger, int depth = 0)
    {
        var kind = random.OneIn(5) ? EFunction.AddStatus : DealFunction();
        var needsEvent =
            kind
            is EFunction.AddEventHPDiff
                or EFunction.SetEventHPDiff
                or EFunction.SplitDamage
                or EFunction.MultiplySoul
                or EFunction.ResetEventSoulCost;
        if (needsEvent && !random.OneIn(4))
            trigger = EFunctionTrigger.BeforeEvent;
        var (low, high) = ValueRange(kind);
        var function = new Cells
        {
            ["ID"] = FunctionID(functionCount++),
            ["GID"] = random.Sometimes(12, () => random.Pick(GroupIDs)),
            ["Fun"] = kind,
            ["Trigger"] = trigger,
            ["TargetCamp"] = random.Any<ETargetCamp>(),
            ["Target"] = kind is EFunction.Revive or EFunction.DirectRevive
                ? random.Pick(ETargetType.DeadOne, ETargetType.AllWithDead)
                : Target(),
            ["TargetScope"] = random.OneIn(8) ? random.Any<ETargetScope>() : ETargetScope.All,
            ["SelectInfo"] = random.Sometimes(5, () => Selection()),
            ["FromSelect"] = Selection(),
            ["Rate"] = random.Pick(1, 1, 0.7, 0.3),
            ["Count"] = random.Pick(1, 1, 1, 2),
            ["Value"] = random.Between(low, high),
            ["ValueConvert"] = random.Sometimes(3, () => Formula(high)),
            ["FID"] = Subject(kind),
            ["FIDs"] = random.Several(0, 3, () => random.Pick(StatusIDs)),
            ["Monsters"] = kind == EFunction.ReviveMonster ? random.Several(1, 3, Monster) : null,
            ["Tags"] = random.Pick(GroupIDs),
            ["Condition"] = random.Sometimes(3, Condition),
            ["Conditions"] = trigger is EFunctionTrigger.BeforeEvent or EFunctionTrigger.AfterEvent
                ? NotForEventsOfFunctions
                : null,
            ["NoResistCondition"] = random.Sometimes(10, Condition),
            [random.Pick("CD", "GCD", "IgnoreResist", "StatusRound", "RandCount", "ParamOrder")] = random.Next(4),
            [random.Pick(FormulaFields)] = Formula(1),
            [random.Pick(Switches)] = random.OneIn(2),
        };
        return depth < 2 && random.OneIn(3) ? WithFollowers(function, depth + 1) : function;
    }

    private Cells WithFollowers(Cells function, int depth)
    {
        Cells Follower() => Function(EFunctionTrigger.None, depth);

        function["ContinueFun"] = random.Sometimes(2, Follower);
        function["ContinueFuns"] = random.Several(0, 1, Follower);
        function["SubFuns"] = random.Several(0, 2, Follower);
        function["ConditionAddFun"] = random.Sometimes(
            2,
            () =>
                new Cells
                {
                    ["Condition"] = Condition(),
                    ["Rate"] = 0.1,
                    ["StatusRound"] = 1,
                    ["ValueConvert"] = Formula(1),
                }
        );
        return function;
    }

    private static (double Low, double High) ValueRange(EFunction kind) =>
        kind switch
        {
            EFunction.AddHP or EFunction.AddHPWithInjury or EFunction.AddEventHPDiff or EFunction.SetEventHPDiff => (
                -900,
                600
            ),
            EFunction.DirectHit or EFunction.DirectHPValueHit or EFunction.BlastBuff or EFunction.BlastBuffWithInjury =>
                (0, 900),
            EFunction.Revive or EFunction.DirectRevive or EFunction.ReviveMonster or EFunction.SetStatusValue => (
                0,
                900
            ),
            EFunction.AddStatus or EFunction.AddStatusList or EFunction.RandomAddStatus => (0, 500),
            EFunction.AddTime
            or EFunction.SetHPRate
            or EFunction.SetNowHPRate
            or EFunction.AddInjuryRate
            or EFunction.SplitDamage => (-0.4, 1),
            _ => (-2, 4),
        };

    private string? Subject(EFunction kind) =>
        kind switch
        {
            EFunction.No => nameof(EProperty.PenetrateRate),
            // These may be performed by another role, which would not own the skill.
            EFunction.AddPinchSkill or EFunction.CounterSkill => null,
            _ when $"{kind}".Contains("Skill") => random.Sometimes(2, OwnSkill),

            // Mostly the same one, so that what needs a status on its target often finds it.
            _ => random.Pick(StatusIDs[0], random.Pick(StatusIDs)),
        };

    private Cells Selection(bool mayFilter = true) =>
        new()
        {
            ["TargetCamp"] = random.Any<ETargetCamp>(),
            ["TargetType"] = Deal<ETargetType>(),
            ["TargetTypeID"] = AnyName(),
            ["Count"] = random.Next(1, 3),
            ["Property"] = Deal<EProperty>(),
            [random.Pick("NoSelf", "IncludeHideOut", "IncludeStealth", "IncludeInvincible", "RemoveWillPassRound")] =
                random.OneIn(2),
            ["Filter"] = mayFilter ? random.Sometimes(4, () => Selection(mayFilter: false)) : null,
        };

    private Cells Condition() =>
        new()
        {
            ["CheckFun"] = Deal<ECheckCondition>(),
            ["Who"] = random.Any<EFunctionWho>(),
            ["TargetInfo"] = random.Sometimes(5, () => Selection()),
            ["RoleSelectInfo"] = random.Sometimes(2, () => Selection()),
            ["IsAllWhoPass"] = random.OneIn(2),
            ["Invert"] = random.OneIn(2),
            ["CheckID"] = AnyName(),
            ["CheckID2"] = random.Pick(RoleIDs),
            ["CheckIDs"] = random.Several(1, 3, () => random.Pick(StatusIDs)),
            ["Property"] = Deal<EProperty>(),
            ["Comparer"] = random.Any<EComparer>(),
            ["Value"] = random.Pick(0, 0.5, 1, 500),
            ["ComparedValue"] = random.Sometimes(8, () => Formula(1)),
            ["NextCondition"] = random.Sometimes(6, Condition),
        };

    private Cells Formula(double bound) =>
        new()
        {
            ["Who"] = random.Any<EFunctionWho>(),
            ["Property"] = random.OneIn(4) ? EProperty.MaxHP : Deal<EProperty>(),
            ["PropertyID"] = AnyName(),
            ["Rate"] = random.Between(-0.1, 0.5),
            ["Base"] = random.Between(0, bound / 2),
            ["AddRandom"] = random.Pick(0, 0, 0.1),
            ["FinalMaxValue"] = bound,
            ["MustPositive"] = random.OneIn(2),
            ["Class"] = random.Pick("", "Other"),
            ["Condition"] = random.Sometimes(8, Condition),
            ["ConditionRates"] = random.Sometimes(
                10,
                () =>
                    new[]
                    {
                        new Cells { ["Rate"] = 0.2, ["Condition"] = Condition() },
                    }
            ),
            [random.Pick("ExtraRate", "ValueConvert", "MaxValueConvert")] = random.Sometimes(6, () => Formula(1)),
        };

    private string AnyName() =>
        random.Next(9) switch
        {
            0 => random.Pick(GroupIDs),
            1 => OwnSkill(),
            2 => $"{random.Any<RoleJob>()}",
            3 => $"{random.Any<RoleElement>()}",
            4 => random.Pick("0", "1", nameof(EFunction.AddHP), nameof(ERoleRoundSkillState.AfterSkill)),
            _ => random.Pick(StatusIDs),
        };
}
