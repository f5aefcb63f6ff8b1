namespace Velmora.Game.Common.Settings;

public sealed partial class GameSettingControl
{
    public Dictionary<ESummonRank, Rgba> SummonRankColorMap => BySummonRank(SummonStarColors);
    public Dictionary<ESummonRank, Rgba> SummonRankTextColorMap => BySummonRank(SummonRankTextColors);

    public bool IsNeedHideR18(RoleStaticData inRole) => inRole.IsSteamSafeMode && IsSteamSafeMode;

    public (Rgba Description, Rgba Background) GetIsBuffColor(EIsBuffType inType) =>
        inType switch
        {
            EIsBuffType.Buff => (BuffDescriptionColor, BuffBGColor),
            EIsBuffType.DeBuff => (DeBuffDescriptionColor, DeBuffBGColor),
            _ => (NoneBuffDescriptionColor, NoneBuffBGColor),
        };

    public string AnnouncementURLFor(BulletinInfo? inBulletin, LowercaseLanguages inLanguage) =>
        inBulletin?.AnnouceDomain + (IsAnnouncementAddLanguage ? inLanguage.ToString() : "");

    private static Dictionary<ESummonRank, Rgba> BySummonRank(List<Rgba> colors) =>
        new()
        {
            [ESummonRank.Normal] = colors[0],
            [ESummonRank.Rare] = colors[1],
            [ESummonRank.Gold] = colors[2],
            [ESummonRank.Monlight] = colors[3],
        };
}
