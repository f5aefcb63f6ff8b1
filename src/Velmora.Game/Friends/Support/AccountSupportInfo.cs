/*
 * Counts how often each support slot was borrowed and sums the points earned, up to a cap, until
 * Reset starts a new reward period.
 */
namespace Velmora.Game.Friends.Support;

/// <summary>The points that a lender has gathered since the last support reward.</summary>
public sealed class AccountSupportInfo
{
    public const int MaxPoint = 1000;
    public const int RewardPeriodHour = 8;

    [MongoID]
    public string _id = "";
    public int Point;
    public DateTime NextRewardTime;
    public List<JobSupportCountInfo> JobCountInfos = [];

    public int TotalCount => JobCountInfos.Sum(info => info.Count);

    /// <summary>
    /// Keeps one entry per job, created at its first use with a count of 1. Uses are still counted
    /// once the points have reached their cap.
    /// </summary>
    public void AddJobCount(SupportJobType inJob, int inPoints)
    {
        if (JobCountInfos.Find(info => info.Job == inJob) is { } held)
            held.Count++;
        else
            JobCountInfos.Add(new JobSupportCountInfo { Job = inJob, Count = 1 });
        AddPoint(inPoints);
    }

    /// <summary>
    /// Points above the cap are lost: 995 plus 10 gives 1000.
    /// </summary>
    public void AddPoint(int inPoints) => Point = Math.Min(Point + inPoints, MaxPoint);

    public void Reset()
    {
        Point = 0;
        NextRewardTime = TimeHelper.NowTime.AddHours(RewardPeriodHour);
        JobCountInfos.Clear();
    }

    public AccountSupportInfo Clone()
    {
        var copy = (AccountSupportInfo)MemberwiseClone();
        // MemberwiseClone copies only the list's reference, so without new entries a count added
        // to the copy would change this object too.
        copy.JobCountInfos = JobCountInfos.ConvertAll(info => new JobSupportCountInfo
        {
            Job = info.Job,
            Count = info.Count,
        });
        return copy;
    }
}
