namespace Velmora.Client.Features.Roles.Debut;

/// <summary>One new role to present, and the summon activity that brings it.</summary>
public sealed class RoleDebutInfo
{
    public ActivityDBSetting? ActivityDBSetting;
    public RoleData? RoleData;

    public string Key => $"{ActivityDBSetting?.ActivityID}_{RoleData?.StaticID}DebutTime";

    /// <summary>The roles that the open pick-up summons guarantee, then those of the mystic ones, in order.</summary>
    public static List<RoleDebutInfo> CreateDebuts(ActivityDBSettingContainer inSchedule)
    {
        List<RoleDebutInfo> debuts = [];
        var activities = inSchedule
            .GetSettinsgByType(EActivityType.SummonPickUp)
            .Concat(inSchedule.GetSettinsgByType(EActivityType.SummonMystic));
        foreach (var activity in activities)
        {
            if (
                CommodityStaticData.GetCommodityByActivityID(activity.ActivityID)
                    is not { HasGuaranteedRoleIDs: true } offer
                || activity.ActivityStaticData is null
            )
                continue;
            foreach (var id in offer.GuaranteedRoleIDList.Where(id => RoleStaticData.GetStaticData(id) is not null))
                debuts.Add(new() { ActivityDBSetting = activity, RoleData = RoleData.CreateRoleData(id, 1, "") });
        }
        return debuts;
    }
}
