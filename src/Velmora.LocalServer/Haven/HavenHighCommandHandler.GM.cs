namespace Velmora.LocalServer.Haven;

/// <summary>Lets a developer bring dispatched teams back sooner.</summary>
public sealed partial class HavenHighCommandHandler
{
    private static readonly TimeSpan Boost = TimeSpan.FromHours(1);

    /// <summary>Every team out comes back an hour sooner, and none before now.</summary>
    [DeveloperOnly]
    public HavenHighCommandData GMBoostDispatchQuest() =>
        Hasten(quest => quest.FinishTime - Boost > TimeHelper.NowTime ? quest.FinishTime - Boost : TimeHelper.NowTime);

    /// <summary>Every team out is back now, its reward ready.</summary>
    [DeveloperOnly]
    public HavenHighCommandData GMFinishDispatchQuest() => Hasten(_ => TimeHelper.NowTime);

    private HavenHighCommandData Hasten(Func<DispatchQuestData, DateTime> finishTime)
    {
        HavenGates.RequireOpen(Account, HavenGates.HighCommandScene);
        var record = Record;
        foreach (var quest in record.DispatchedQuests.Where(quest => quest.OnQuest))
            quest.FinishTime = finishTime(quest);
        return record;
    }
}
