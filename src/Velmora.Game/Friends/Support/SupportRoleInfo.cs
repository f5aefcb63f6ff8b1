/*
 * Describes a slot that lends one role, and holds the rules for which jobs fit it and what a loan
 * earns. The job checks compare enum numbers, so SupportJobType and RoleJob must keep their shared
 * values in step.
 */
namespace Velmora.Game.Friends.Support;

/// <summary>One of the slots in which a player lends a role.</summary>
public sealed class SupportRoleInfo
{
    public const int TotalCount = 7;
    public const int FriendSupportRewardPoint = 10;
    public const int StrangerSupportRewardPoint = 5;
    public const string SupportLockKey = "Support";

    [MongoID]
    public string _id = "";

    [MongoID]
    public string RoleID = "";
    public SupportJobType Job;

    public static int GetRewardPoint(bool inIsFriend) =>
        inIsFriend ? FriendSupportRewardPoint : StrangerSupportRewardPoint;

    /// <summary>
    /// Captain and None accept any job; other slots need an equal number, so Defender (0) takes
    /// only the RoleJob numbered 0.
    /// </summary>
    public static bool IsCanSupport(SupportJobType inSlot, RoleJob inJob) =>
        TakesAnyJob(inSlot) || (int)inSlot == (int)inJob;

    /// <summary>The job whose icon stands for the slot.</summary>
    public static RoleJob ConvertToRoleJob(SupportJobType inSlot) =>
        TakesAnyJob(inSlot) ? RoleJob.Other : (RoleJob)inSlot;

    private static bool TakesAnyJob(SupportJobType inSlot) => inSlot is SupportJobType.Captain or SupportJobType.None;
}
