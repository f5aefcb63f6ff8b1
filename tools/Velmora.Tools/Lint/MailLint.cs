/*
 * Checks each mail row's texts, pictures and drops.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks the kinds of mail.</summary>
public sealed class MailLint : TableLint
{
    protected override void Check() =>
        Each<MailStaticData>(row =>
        {
            Text(row.Sender, row.Message);
            Picture(row.SenderIcon, row.ItemIcon);
            // DropIDs holds a list in one value; each ID split from it must equal some drop row's
            // DropID.
            AllExist(
                "drop",
                StaticDataHelper.GetListStrings(row.DropIDs),
                id => DropStaticData.Rows.Any(drop => drop.DropID == id)
            );
        });
}
