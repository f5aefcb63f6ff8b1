/*
 * Checks what each artifact refers to, and that the cost table has a row for its star at each
 * level.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the artifacts, and that each has a cost for every level.</summary>
public sealed class ArtifactLint : TableLint
{
    protected override void Check() =>
        Each<ArtifactStaticData>(artifact =>
        {
            Row<ItemStaticData>(artifact.ID);
            // Range takes a start and a count, so from 1 it ends at MaxLevel itself. The ID of a
            // cost row is made from level and star together.
            Row<ArtifactLVUpCostStaticData>(
                Enumerable
                    .Range(1, ArtifactStaticData.MaxLevel)
                    .Select(level => ArtifactLVUpCostStaticData.GetID(level, artifact.Star))
            );
            Text(artifact.Description, artifact.FunDescription);
            Picture(artifact.Image, artifact.LongIcon);
            Template(artifact.CutInTemplate, artifact.CutInSound);
            Functions(artifact.Base, artifact.Max, artifact.LVProp);
        });
}
