/*
 * Fills the rows of a census and switches between its three sections. SetData hands the data to
 * rows that must already stand in the lists, opens on the equipment sets and sets the head image;
 * after that the Show methods only switch which section is active, without filling anything again.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>The three sections of a census, of which one shows at a time.</summary>
public sealed class RoleCensusDataUI : Component
{
    public SceneObject ArtifactList,
        EquipSetList,
        PropertyList;
    public Image HeadBImage;
    public readonly List<CensusArtifactItemUI> CensusArtifactItemUIList = [];
    public readonly List<CensusEquipSetItemUI> CensusEquipSetItemUIList = [];
    public readonly List<CensusPropertyItemUI> CensusPropertyItemUIList = [];
    private RoleCensusData? RoleCensusData;

    public void SetData(RoleCensusData inData)
    {
        RoleCensusData = inData;
        ShowEquipSet();
        // Both lists need at least RankCount rows, or the indexer throws; rows beyond that keep
        // what they showed before.
        for (var rank = 0; rank < RoleCensusData.RankCount; rank++)
        {
            CensusArtifactItemUIList[rank].ShowRank(inData, rank);
            CensusEquipSetItemUIList[rank].ShowRank(inData, rank);
        }
        // Zip stops at the shorter side, so surplus rows or surplus spreads are passed over
        // without an error.
        foreach (var (row, spread) in CensusPropertyItemUIList.Zip(inData.CensusPropertyList))
            row.SetDate(spread);
        HeadBImage.ShowArt(inData.RoleStaticData?.HeadB);
    }

    public void ShowArtifact() => ShowOnly(ArtifactList);

    public void ShowEquipSet() => ShowOnly(EquipSetList);

    public void ShowProperty() => ShowOnly(PropertyList);

    private void ShowOnly(SceneObject shown)
    {
        foreach (var section in (SceneObject[])[ArtifactList, EquipSetList, PropertyList])
            section.SetActive(section == shown);
    }
}
