namespace Velmora.LocalServer.Friends;

/// <summary>Lets a developer set the lending points and reward time, and fill the lending slots at once.</summary>
public sealed partial class SupportFriendHandler
{
    [DeveloperOnly]
    public QuerySupportRewardTimeResult GMSetSupportPoint(GMSupportChange inRequest)
    {
        Lending.Earnings.Point = Math.Clamp(inRequest.Point, 0, AccountSupportInfo.MaxPoint);
        Database.Put(Account.ID, Lending);
        return QuerySupportRewardTime();
    }

    /// <summary>Brings the reward time nearer by minutes; enough of them make the reward due now.</summary>
    [DeveloperOnly]
    public QuerySupportRewardTimeResult GMAddSupportRewardMinute(GMSupportChange inRequest)
    {
        Require(Math.Abs(inRequest.NextRewardTime) <= AccountHandler.MostGMMinutes, "GMCountTooLarge");
        Lending.Earnings.NextRewardTime = Lending.Earnings.NextRewardTime.AddMinutes(-inRequest.NextRewardTime);
        Database.Put(Account.ID, Lending);
        return QuerySupportRewardTime();
    }

    /// <summary>Forgets whose Wardens the player has borrowed.</summary>
    [DeveloperOnly]
    public JObject GMResetUsedSupport()
    {
        Database.Remove<UsedSupportsInfo>(Account.ID);
        return [];
    }

    /// <summary>Each empty slot lends the highest Warden of a job it takes that no other slot lends.</summary>
    [DeveloperOnly]
    public JObject GMSetAllDefaultSupport()
    {
        var slots = Lending.Slots;
        var lent = slots.SupportInfos.Select(slot => slot.RoleID).Where(id => id != "").ToHashSet();
        foreach (var slot in slots.SupportInfos.Where(slot => slot.RoleID == ""))
        {
            var pick = Account
                .RoleDataContainer.Roles.Where(role =>
                    role.StaticData is { IsHero: true } row
                    && !lent.Contains(role._id)
                    && SupportRoleInfo.IsCanSupport(slot.Job, row.Job)
                )
                .OrderByDescending(role => role.LV)
                .FirstOrDefault(role =>
                    !slots.SupportInfos.Exists(other =>
                        Account.RoleDataContainer.GetRoleByID(other.RoleID)?.StaticID == role.StaticID
                    )
                );
            if (pick is null)
                continue;
            slot.RoleID = pick._id;
            lent.Add(pick._id);
        }
        LockFor(SupportRoleInfo.SupportLockKey, role => slots.GetFriendData(role) is not null);
        Database.Put(Account.ID, Lending);
        return [];
    }
}

public sealed class GMSupportChange
{
    public int Point;
    public int NextRewardTime;
}
