/*
 * Turns a status, a function or a named group of statuses into the name, description and buff flag
 * to show. The Create methods set InfoType, which decides how ID and ExtraIDs are read. Nothing is
 * cached, so texts and rows are looked up on each read.
 */
namespace Velmora.Game.Skills.Tips;

/// <summary>A status, function or list of statuses that a description mentions and the skill card explains.</summary>
public sealed class SkillTipsExtraInfo
{
    public ESkillTipsExtraInfoType InfoType;
    public string ID = "";
    public List<string> ExtraIDs = [];

    public string Name =>
        InfoType == ESkillTipsExtraInfoType.StatusList ? ID : LocalizationText.GetText("UI_SkillFunction_" + ID);

    /// <summary>
    /// In a list, IDs without a row or with a blank name are dropped before joining, so no empty
    /// gaps appear; a single status without a row gives null.
    /// </summary>
    public string? Description =>
        InfoType switch
        {
            ESkillTipsExtraInfoType.StatusList => string.Join(
                ", ",
                ExtraIDs.Select(GetStatusName).Where(name => !string.IsNullOrEmpty(name))
            ),
            ESkillTipsExtraInfoType.Fun => LocalizationText.GetText("UI_SkillFunction_Description_" + ID),
            _ => GetStatusName(ID),
        };

    /// <summary>
    /// A list takes its flag from its first ID alone, whatever the others are.
    /// </summary>
    public bool IsBuff =>
        InfoType switch
        {
            ESkillTipsExtraInfoType.Fun => true,
            ESkillTipsExtraInfoType.Status => IsBuffOrUnknown(ID),
            _ => IsBuffOrUnknown(ExtraIDs.FirstOrDefault()),
        };

    public static SkillTipsExtraInfo CreateStatusInfo(string inID) =>
        new() { InfoType = ESkillTipsExtraInfoType.Status, ID = inID };

    public static SkillTipsExtraInfo CreateFunInfo(string inID) =>
        new() { InfoType = ESkillTipsExtraInfoType.Fun, ID = inID };

    public static SkillTipsExtraInfo CreateStatusListInfo(string inID, IEnumerable<string> inStatusIDs) =>
        new()
        {
            InfoType = ESkillTipsExtraInfoType.StatusList,
            ID = inID,
            ExtraIDs = [.. inStatusIDs],
        };

    private static string? GetStatusName(string inID) => StatusStaticData.GetStaticData(inID)?.StatusName;

    /// <summary>
    /// Gives true when no row is found, but false for a found row of type None.
    /// </summary>
    private static bool IsBuffOrUnknown(string? inID) => StatusStaticData.GetStaticData(inID)?.IsBuff ?? true;
}
