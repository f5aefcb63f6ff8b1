/*
 * Picks one row by GroupWeight, counting only rows whose item is open under the schedule; a row
 * without a known item counts as open.
 */
namespace Velmora.Game.Adventure.Drops;

/// <summary>Rows of a drop among which one is picked by weight.</summary>
public sealed class DropGroup
{
    public List<DropStaticData> Drops = [];

    public DropStaticData FirstDropStaticData => Drops[0];

    /// <summary>The chance that one drop unit pays out.</summary>
    public float RateSum => Drops.Sum(row => row.Rate);

    public float GroupWeightSum(ActivityDBSettingContainer? inSchedule) =>
        OpenRows(inSchedule).Sum(row => row.GroupWeight);

    public DropStaticData RandomDrop(ActivityDBSettingContainer? inSchedule)
    {
        // A lone row is returned without checking its activity.
        if (Drops is [var only])
            return only;

        var remainder = MathHelper.RandomFloat(0, GroupWeightSum(inSchedule));
        foreach (var row in OpenRows(inSchedule))
        {
            // With weights 1 and 3, a draw of 2.5 leaves 1.5 after the first row and -1.5 after
            // the second, which wins.
            remainder -= row.GroupWeight;
            if (remainder <= 0)
                return row;
        }
        return Drops[^1];
    }

    private IEnumerable<DropStaticData> OpenRows(ActivityDBSettingContainer? schedule) =>
        Drops.Where(row => row.ItemStaticData?.CheckIsActivitOpen(schedule) ?? true);
}
