namespace Velmora.LocalServer.Ledgers;

public partial class Ledger
{
    /// <summary>Each level that is reached brings its gift of energy.</summary>
    public void AddAccountExp(int inExp)
    {
        var info = changes.AccountInfo = Account.Info;
        var (formerLevel, energy) = (info.LV, StackOf(ItemStaticData.EnergyItemID));
        info.AddExp(inExp);
        if (info.LV == formerLevel)
            return;
        for (var level = formerLevel + 1; level <= info.LV; level++)
            energy.AddCount(AccountLevelStaticData.GetStaticData(level)?.AddEnergy ?? 0);
        // Asked for again, so that it takes the new level's cap.
        NoteCost(StackOf(ItemStaticData.EnergyItemID), 0);
        Reach(EQuestCondition.AccountLV, info.LV);
    }

    /// <summary>Passing it again changes nothing.</summary>
    public TutorialInfo PassTutorial(string inTutorialID, float inSeconds = 0)
    {
        var passed = Account.TutorialInfoContainer.TutorialInfoList;
        if (passed.Find(info => info.ID == inTutorialID) is { } known)
            return known;
        passed.Add(TutorialInfo.CreateTutorialInfo(Database.NewID(), inTutorialID, inSeconds));
        Count(EQuestCondition.PassTutor, 1, inTutorialID);
        return passed[^1];
    }

    /// <summary>Puts a status on the account for its row's lifetime, or makes a running one last that much longer.</summary>
    public AccountStatusData AddStatus(ServerStatusStaticData inRow)
    {
        // A status that counts in days lasts to the end of its last day, so today is its first.
        var start = inRow.LifeTimeType == ETimeType.Day ? TimeHelper.NowTime2359.AddDays(-1) : TimeHelper.NowTime;
        if (Account.StatusContainer.GetStatus(inRow.ID) is not { IsExpired: false } status)
            Account.StatusContainer.OnUpdate(status = AccountStatusData.Create(Database.NewID(), inRow.ID, start));
        status.EndTime += SpanOf(inRow.LifeTimeType, inRow.LifeTime);
        changes.AccountStatusList.Add(status);
        return status;
    }

    /// <summary>Brings in what time alone has changed: the schedule and its statuses, regenerated items and a new day.</summary>
    public void CatchUp()
    {
        CopySchedule();
        foreach (var row in ItemStaticData.Rows.Where(row => row.IsTimeCollect))
            StackOf(row.ID);
        RenewLentStatuses();
        OpenRecordedQuests();
        OpenContacts();
        OpenBattlePasses();
        Events.SignInCalendars.Open(this);
        if (Player.Day < TimeHelper.NowTime0000)
            BeginDay();
    }

    /// <summary>The account holds a copy of the server's schedule, made again only when the schedule has changed since.</summary>
    private void CopySchedule()
    {
        var held = Player.Schedule is { } known && known.Copy == Account.ActivityDBSettingContainer ? known.Text : null;
        var (schedule, text) = Database.FindUnlessSeen<ActivityDBSettingContainer>("", held);
        if (text is not null && text == held)
            return;
        Account.ActivityDBSettingContainer = schedule ?? new();
        Player.Schedule = text is null ? null : (text, Account.ActivityDBSettingContainer);
    }

    protected static TimeSpan SpanOf(ETimeType inUnit, int inCount) =>
        inUnit switch
        {
            ETimeType.Minute => TimeSpan.FromMinutes(inCount),
            ETimeType.Hour => TimeSpan.FromHours(inCount),
            ETimeType.Day => TimeSpan.FromDays(inCount),
            ETimeType.Week => TimeSpan.FromDays(7 * inCount),
            _ => TimeSpan.Zero,
        };

    /// <summary>The statuses that come with the VIP level and with running activities.</summary>
    private void RenewLentStatuses()
    {
        var (held, perks) = (Account.StatusContainer, Account.VIPInfo.GetVIPStatus());
        held.List.RemoveAll(status =>
            status.StaticData is { StatusSource: EServerStatusGroup.VIP } row && !perks.Contains(row)
        );
        foreach (var perk in perks.Where(perk => held.GetStatus(perk.ID) is null))
            held.OnUpdate(AccountStatusData.CreateByVIP(perk.ID));
        foreach (var activity in Schedule.SettingList.Where(activity => !activity.IsExpired))
        {
            if (
                activity.ActivityStaticData?.AccountStatus is { } row
                && held.GetStatus(row.ID) is not { IsExpired: false }
            )
                held.OnUpdate(AccountStatusData.CreateByActivity(row.ID, activity.ActivityEndTime));
        }
    }

    private void BeginDay()
    {
        ResetQuests(EQuestResetType.Day);
        ResetPoints(EItemType.DayAP);
        if (TimeHelper.GetGameWeek(Player.Day) != TimeHelper.NowGameWeek)
        {
            ResetQuests(EQuestResetType.Week);
            ResetPoints(EItemType.WeekAP);
        }
        foreach (
            var row in ItemStaticData.Rows.Where(row => row.DayResetCount > Account.ItemContainer.GetItemCount(row.ID))
        )
        {
            var stack = StackOf(row.ID);
            stack.Count = row.DayResetCount;
            NoteCost(stack, 0);
        }
        Account.AccountSaveData.RandomStoreDayRefreshCount = 0;
        Player.Day = TimeHelper.NowTime0000;
        Count(EQuestCondition.LoginDay);
    }

    /// <summary>The day's and the week's points are stacks of their own, which begin again with their period.</summary>
    private void ResetPoints(EItemType kind)
    {
        foreach (
            var stack in Account.ItemContainer.Items.Where(item => item.StaticData?.ItemType == kind && item.Count > 0)
        )
        {
            stack.Count = 0;
            NoteCost(stack, 0);
        }
    }
}
