/*
 * Picks the artifact columns out of the census for the shared ranking code, which calls back into
 * SetData with an id and its share. The picture comes from an artifact made from that id, and the
 * name from the item's static data.
 */
namespace Velmora.Client.Features.Roles.Statistics;

/// <summary>An artifact, and the share of the counted roles that wear it.</summary>
public sealed class CensusArtifactItemUI : CensusShareUI
{
    private ArtifactInfoUI ArtifactInfoUI;

    public void ShowRank(RoleCensusData inCensus, int inRank) =>
        ShowRank(inCensus.Top3ArtifactIDs, inCensus.Top3ArtifactCounts, inCensus.CensusTotalCount, inRank);

    public override void SetData(string inID, float inShare)
    {
        ArtifactInfoUI.SetData(ArtifactData.CreateArtifactData(inID, ""));
        // An id without static data gives a null name, which ShowShare writes as empty text.
        ShowShare(ItemStaticData.GetStaticData(inID)?.ItemName, inShare);
    }

    [Template("Role/CensusArtifactItemUI")]
    static Node Build(CensusArtifactItemUI ui) =>
        ui.Line(
            Part<ArtifactInfoUI>(artifact => Picture(88).Blocking().As(out artifact.Icon)).As(out ui.ArtifactInfoUI)
        );
}
