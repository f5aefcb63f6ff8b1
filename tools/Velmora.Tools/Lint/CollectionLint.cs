/*
 * Checks that each collection entry refers to existing rows and can be unlocked, and that each
 * signature has its role and text.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the characters' collections and signatures.</summary>
public sealed class CollectionLint : TableLint
{
    protected override void Check()
    {
        Each<RoleCollectionStaticData>(row =>
        {
            Row<RoleStaticData>(row.RoleID);
            Row<LineDramaStaticData>(row.LineRewardID);
            Row<SceneStaticData>(row.SceneID);
            Row<ItemStaticData>(row.ItemID);
            Rows<ActivityStaticData>(row.ActivityIDs);
            // Dramas are looked up by key in a map of their own, so the single ID is wrapped in a
            // list for AllExist.
            AllExist("drama", [row.DramaID], DialogStaticData.DramaStaticDataMap.ContainsKey);
            Template(row.Template);
            Picture(row.TemplateIcon);
            // One of the four flags is enough.
            Require(
                row.IsNeedPassScene || row.IsAwaken || row.IsNeedFinishLine || row.IsNeedItem,
                "nothing unlocks it"
            );
        });
        Each<RoleSignatureStaticData>(row =>
        {
            Row<RoleStaticData>(row.RoleID);
            Text(row.Signature);
        });
    }
}
