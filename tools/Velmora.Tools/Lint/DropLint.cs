/*
 * Checks the drops and the activities, each table through its own method. A drop is tested for
 * sensible counts and for items that match its tags, and an activity for the rows, templates and
 * banners it names.
 */
namespace Velmora.Tools.Lint;

/// <summary>Checks that every drop can pay out and that every activity's references hold.</summary>
public sealed class DropLint : TableLint
{
    protected override void Check()
    {
        Each<DropStaticData>(CheckDrop);
        Each<ActivityStaticData>(CheckActivity);
    }

    private void CheckDrop(DropStaticData row)
    {
        Activities(row.ActivityIDs);
        Text(row.ShowRateName, row.ShowRateGroup);
        Require(row.MinDropCount <= row.MaxDropCount, "MinDropCount is above MaxDropCount");
        foreach (var pick in row.DropTagInfoList)
        {
            // Equal bounds pass, which gives a fixed count.
            Require(pick.Min <= pick.Max, $"the least count of \"{pick.Tag}\" is above its greatest");
            // One matching item in the whole table is enough; without any, the pick would have
            // nothing to give.
            Require(
                ItemStaticData.Rows.Any(item => item.CheckTags(pick.TagSetting)),
                $"no item matches \"{pick.Tag}\""
            );
        }

        // DropFun is parsed from JSON and may yield null, in which case null is passed on in place
        // of the two lists.
        var function = Json<DropFunctionInfo>(row.DropFun);
        Row<EquipmentSetStaticData>(function?.EquipSet);
        Rows<ItemStaticData>(function?.IgnoreIDs);
    }

    private void CheckActivity(ActivityStaticData row)
    {
        Text(row.ShowName, row.ActivityDialog);
        Template(row.BGPefab, row.RoleTemplate);
        Banner(row.LocalizationBanner, row.LocalizationLogoBanner);
        Drops(row.DropID);
        Row<MailStaticData>(row.SignInMailID, row.ContinuousMailID);
        Row<ServerStatusStaticData>(row.StatusID);
        Rows<ArtifactStaticData>(row.SummonArtifactID);
        Row<ItemStaticData>(row.SideStoryDropInfoList.SelectMany(channel => channel.ItemIDs));
        foreach (var bonus in row.ServerStatusInfoList)
        {
            Row<ItemStaticData>(bonus.ID);
            Row<ServerStatusStaticData>(bonus.Conditions.Select(condition => condition.ID));
        }
    }
}
