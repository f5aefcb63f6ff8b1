/*
 * Builds the text that tells how close an offer's guaranteed draw is. The offer's row first
 * decides which Warden is named; then that Warden, the draws left and the activity's type together
 * pick the text.
 */
namespace Velmora.Client.Features.Summon;

public sealed partial class SummonPanel
{
    /// <summary>How far the guaranteed draw is; when one draw is left, that draw is the guaranteed one.</summary>
    public static string GuaranteedRecruitString(CommodityRecord inRecord)
    {
        if (inRecord.StaticData is not { HasGuaranteed: true } row)
            return "";
        // The first matching arm wins: a multi-mystic offer with summon info but no chosen Warden
        // falls through to the guaranteed list, then to the default.
        var targetID = row switch
        {
            { IsMultiMysticSummon: true, HasSummonInfo: false } => inRecord.SummonRoleID,
            { IsMultiMysticSummon: true } when inRecord.SummonRoleCount > 0 => inRecord.SummonRoleIDs.FirstOrDefault(),
            { HasGuaranteedRoleIDs: true } => row.GuaranteedRoleIDList[0],
            _ => RoleData.FirstRoleID,
        };
        var role = RoleStaticData.GetStaticData(targetID);
        var name = role?.CharacterName ?? "";
        // With a GuaranteedCount of 80 and 79 recorded, left is 1 and the texts for the guaranteed
        // draw apply; at 78 it is 2.
        var left = row.GuaranteedCount - inRecord.GuaranteedCount;
        var type = row.ActivityStaticData.Type;
        // The null arm has to stay first, or a multi-mystic offer without a Warden would get a
        // text with an empty name.
        return (role, left <= 1, type) switch
        {
            (null, _, EActivityType.MultiSummonMystic) => LocalizationText.GetText("UI_MultiSummon_UnSelect"),
            (_, true, EActivityType.SummonMystic) => LocalizationText.GetText("UI_Summon_MysteryGuarantee"),
            (_, true, EActivityType.MultiSummonMystic) => LocalizationText.GetFormat("UI_Summon_Guarantee", name),
            (_, true, _) when row.IsOneGuaranteedRole => LocalizationText.GetFormat("UI_Summon_Guarantee", name),
            (_, true, _) => LocalizationText.GetFormat("UI_Recruit_UPGuaranteedNormal", name),
            (_, false, EActivityType.MultiSummonMystic) => LocalizationText.GetFormat(
                "UI_Recruit_GuaranteedRecruitMystic2",
                name,
                left
            ),
            (_, false, EActivityType.SummonMystic) => LocalizationText.GetFormat(
                "UI_Recruit_GuaranteedRecruitMoonlight",
                left
            ),
            (_, false, _) when row.IsOneGuaranteedRole => LocalizationText.GetFormat(
                "UI_Recruit_GuaranteedRecruit",
                name,
                left
            ),
            _ => LocalizationText.GetFormat("UI_Recruit_GuaranteedRecruitNormal", name, left),
        };
    }
}
