/*
 * Raises a Warden's awakening level in two ways. Gifts fill a bar through RoleAwakenTouch, and
 * RoleAwaken then pays the next level's cost and moves up one; a special item goes straight to the
 * top level instead. Both ways of gaining a level end in AwakenTo, which uses Grow so that the
 * quests hear of the rise.
 */
namespace Velmora.LocalServer.Roles;

public sealed partial class RoleHandler
{
    public RoleAwakenResult RoleAwakenTouch(RoleAwakenRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        var next = NextAwakening(role);
        var gifts = StacksOf(inRequest.CostItems, ItemStaticData.GetAwakenItemList(role.StaticData!.Element) ?? []);
        Spend(new CostInfo { Items = gifts });
        // Each gift costs one unit of energy: stacks of 3 and 2 cost 5.
        Spend(ItemStaticData.AwakenEnergyItemID, gifts.Sum(gift => gift.Count));
        // The total may pass the maximum by less than the largest gift. With 90 of 100 filled and
        // gifts worth 8, two give 106 and pass, as 106 - 8 is below 100; three give 114 and are
        // refused.
        var value = role.AwakenValue + gifts.Sum(gift => gift.Count * gift.StaticData!.Value);
        // Only the last gift may fill the bar, and the order within a report is not known.
        Require(value - gifts.Max(gift => gift.StaticData!.Value) < next.AwakenMaxValue, "AwakenValueFull");
        role.AwakenValue = (int)value;
        Changed(role);
        return Answer(new RoleAwakenResult(), EServerEvent.RoleAwaken);
    }

    /// <summary>What overfilled the bar counts toward the next level.</summary>
    public RoleAwakenResult RoleAwaken(RoleAwakenRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        var next = NextAwakening(role);
        // The level has to be below the star count, so a Warden needs more stars before it can
        // awaken further.
        Require(
            role.AwakenLV < role.Star && role is { IsAwakenValueFull: true, IsRoleLVCanAwakenLVUp: true },
            "RoleCannotAwaken"
        );
        Spend(next.CostInfo ?? new());
        return AwakenTo(role, next.LV, role.AwakenValue - next.AwakenMaxValue);
    }

    public RoleAwakenResult RoleAwakenUseMaxItem(RoleAwakenRequest inRequest)
    {
        var role = OwnRole(inRequest.RoleID);
        Require(role.CanUseAwakenMaxItem, "RoleCannotAwaken");
        Spend(ItemStaticData.AwakenMaxItemID, 1);
        return AwakenTo(role, RoleStaticData.MaxStar, 0);
    }

    /// <summary>
    /// At the top level there is no next row, so the request is refused.
    /// </summary>
    private static RoleAwakenStaticData NextAwakening(RoleData role) =>
        RoleAwakenStaticData.GetStaticData(role.StaticID, role.AwakenLV + 1) ?? throw new Refusal("RoleCannotAwaken");

    private RoleAwakenResult AwakenTo(RoleData role, int level, int value)
    {
        Grow(role, () => role.AwakenLV = level);
        // IsMaxAwaken is read after Grow has set the new level; at the maximum, any overflow is
        // dropped.
        role.AwakenValue = role.IsMaxAwaken ? 0 : value;
        return Answer(new RoleAwakenResult(), EServerEvent.RoleAwaken);
    }
}
