namespace Velmora.Client.UI.Lists;

/// <summary>Markers along a bar, one at each milestone, copied from a hidden template.</summary>
public static class MilestoneMarkers
{
    /// <summary>
    /// Shows one copy of the template for each milestone, as far along as the milestone's count is of
    /// <paramref name="inMax"/>, and returns the copies with the width that they were laid along. A marker stands by
    /// its left edge, so that the track runs between the middles of a first and a last one.
    /// </summary>
    public static (List<TMarker> Markers, float Width) Lay<TMarker, TMilestone>(
        this TMarker inTemplate,
        IEnumerable<TMilestone> inMilestones,
        Func<TMilestone, int> inCountOf,
        int inMax,
        Action<TMarker, TMilestone> inShow
    )
        where TMarker : Component
    {
        var width = inTemplate.SceneObject.Parent?.Size.X ?? 0;
        var markers = inTemplate.Fill(
            inMilestones,
            (marker, milestone) =>
            {
                inShow(marker, milestone);
                var x = MathHelper.GetIntRate(inCountOf(milestone), inMax) * Math.Max(0, width - TileSide);
                marker.SceneObject.AnchoredPosition = new(x, marker.SceneObject.AnchoredPosition.Y);
            }
        );
        return (markers, width);
    }
}
