namespace Velmora.LocalServer.Account;

/// <summary>What a server holds besides its real players: the activity schedule, and a few neighbours to keep them company.</summary>
public static class ServerWorld
{
    private const int FirstNeighbourCUID = 90_000_001;
    internal const int ActivityDays = 28;

    // The main story's own event would badge every chapter of it, and this world holds no such event.
    private static readonly string[] Unscheduled = [ActivityStaticData.GMVersionID, "APActivity"];

    /// <summary>The week in which equipment comes off free: the last of every round of the schedule.</summary>
    internal const string ArmoryWeekID = "EquipActivity";
    internal const int ArmoryWeekDays = 7;

    private static readonly (string Name, int Level, string Greeting)[] Neighbours =
    [
        ("Wren", 6, "New to the road. Be gentle!"),
        ("Tallow", 12, "A trimmed wick burns twice as long."),
        ("Juniper", 19, "Borrow my Wardens, but bring them back polished."),
        ("OldMoth", 27, "I go where the light is."),
        ("Isolde", 38, "Seven beacons lit, three to go."),
        ("Halcyon", 52, "I have seen the dawn. It is worth the stairs."),
    ];

    /// <summary>The public numbers of the made-up players, weakest first.</summary>
    public static IEnumerable<int> NeighbourCUIDs => Enumerable.Range(FirstNeighbourCUID, Neighbours.Length);

    /// <summary>Adds whatever is missing, so that new content reaches an old database too.</summary>
    public static void Prepare(ServerDatabase inDatabase)
    {
        ScheduleActivities(inDatabase);
        foreach (var cuid in NeighbourCUIDs.Where(cuid => inDatabase.Find<AccountNumber>($"{cuid}") is null))
            MoveIn(inDatabase, cuid);
        GuildWorld.Prepare(inDatabase);
        GuildWarWorld.Prepare(inDatabase);
    }

    public static ActivityDBSettingContainer ScheduleOf(ServerDatabase inDatabase) =>
        inDatabase.Find<ActivityDBSettingContainer>() ?? new();

    /// <summary>The Wardens that an account lends: its leader, and its highest of each job.</summary>
    public static BattleSupportData SupportOf(AccountData inAccount) => SupportOf(inAccount, CardOf(inAccount));

    /// <param name="inInfo">What others see of the player: a copy, unless the offer is only turned into text at once.</param>
    internal static BattleSupportData SupportOf(AccountData inAccount, PlayerInfo inInfo) =>
        SupportPick.Of(inAccount.RoleDataContainer).Offer(inInfo, inAccount.RoleDataContainer);

    /// <summary>What other players may see of an account.</summary>
    public static PlayerInfo CardOf(AccountData inAccount) => inAccount.Info.ToJson().ToRecord<PlayerInfo>();

    private const string DailyGiftInfo = "GiftDayShow";

    /// <summary>Nobody tends this schedule, so each activity starts on the day that it is first seen and comes round again.</summary>
    private static void ScheduleActivities(ServerDatabase database)
    {
        var schedule = ScheduleOf(database);
        var isChanged = database.Find<ActivityDBSettingContainer>() is null;
        // An activity that is always open ignores the time of its setting; settings stored before this knew it not.
        foreach (var stored in schedule.SettingList)
            if (stored is { IsIgnoreTime: false, ActivityStaticData.IsUnlimitTime: true })
                (stored.IsIgnoreTime, isChanged) = (true, true);
        foreach (var (order, row) in ActivityStaticData.GetStaticDataList().Index())
        {
            if (Unscheduled.Contains(row.ID) || schedule.GetSetting(row.ID) is not null)
                continue;
            isChanged = true;
            var setting = ActivityDBSetting.Create(database.NewID(), row.ID);
            (setting.EndTime, setting.IsRepeat, setting.Order, setting.IsIgnoreTime) = (
                setting.StartTime.AddDays(ActivityDays),
                true,
                order,
                row.IsUnlimitTime
            );
            if (row.ID == ArmoryWeekID)
                (setting.StartTime, setting.OffDays) = (
                    setting.EndTime.AddDays(-ArmoryWeekDays),
                    ActivityDays - ArmoryWeekDays
                );
            if (row.Type == EActivityType.ExternalLink)
                setting.Info1 = ServerPages.Announcement;
            else if (row is { Type: EActivityType.Gift, IsUnlimitTime: false })
                setting.Info1 = DailyGiftInfo; // a scheduled gift activity's packs pop up once a day
            schedule.SettingList.Add(setting);
        }
        // Written only when it grows, so that logins side by side do not write the same record.
        if (isChanged)
            database.Put("", schedule);
    }

    private static void MoveIn(ServerDatabase database, int cuid)
    {
        var index = cuid - FirstNeighbourCUID;
        var (name, level, greeting) = Neighbours[index];
        var heroes = RoleStaticData
            .Rows.Where(row => row is { IsHero: true, Job: not RoleJob.Other })
            .Select(row => row.ID)
            .ToList();
        var ownOrder = heroes.Concat(heroes).Skip(1 + 2 * index).Distinct().ToList();

        var ledger = NewAccount.Create(database, cuid, ownOrder.Take(TeamSetting.Positions.Count));
        foreach (var hero in ownOrder.Skip(TeamSetting.Positions.Count).Take(2 + index))
            ledger.Grant(hero);
        foreach (var role in ledger.Account.RoleDataContainer.Roles)
        {
            while (role.MaxLV < level)
                role.AddStar();
            role.LV = level;
        }
        var info = ledger.Account.Info;
        (info.Name, info.LV, info.Dialog, info.LoginTime) = (
            name,
            level,
            greeting,
            TimeHelper.NowTime.AddHours(-1 - 5 * index)
        );
    }
}
