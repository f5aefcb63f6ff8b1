/*
 * Picks the equipment set columns out of the census for the shared ranking code, which calls back
 * into SetData with one combination and its share.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>A combination of equipment sets, and the share of the counted roles that wear it.</summary>
public sealed class CensusEquipSetItemUI : CensusShareUI
{
    private EquipSetIconListUI EquipSetIconListUI;

    public void ShowRank(RoleCensusData inCensus, int inRank) =>
        ShowRank(inCensus.Top3EquipSets, inCensus.Top3EquipSetCounts, inCensus.CensusTotalCount, inRank);

    public override void SetData(string inID, float inShare)
    {
        // One id stands for a whole combination, with its sets separated by commas. An id of two
        // sets gives two icons and a name such as "A + B".
        var sets = EquipmentSetStaticData.GetStaticDataList(inID.Split(','));
        EquipSetIconListUI.SetDataByListToMap(sets);
        ShowShare(string.Join(" + ", sets.Select(set => set.SetName)), inShare);
    }

    [Template("Role/CensusEquipSetItemUI")]
    static Node Build(CensusEquipSetItemUI ui) =>
        ui.Line(Use<EquipSetIconListUI>().Width(150).Justify(EAlign.Center).As(out ui.EquipSetIconListUI));
}
