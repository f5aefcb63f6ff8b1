namespace Velmora.Game.Adventure.Activities;

/// <summary>Tests gated content against a schedule; without a schedule everything is open.</summary>
public static class ActivityGate
{
    extension(IActivityGated inContent)
    {
        public bool CheckIsActivitOpen(ActivityDBSettingContainer? inSchedule) =>
            inSchedule is null || inSchedule.IsActivityListOpen(inContent.ActivityIDList);

        public bool CheckIsActivitOpenOrRemain(ActivityDBSettingContainer? inSchedule) =>
            inSchedule is null || inSchedule.IsActivityListOpenOrRemain(inContent.ActivityIDList);
    }

    public static List<T> OpenIn<T>(this IEnumerable<T> inContent, ActivityDBSettingContainer? inSchedule)
        where T : IActivityGated => [.. inContent.Where(content => content.CheckIsActivitOpen(inSchedule))];

    public static List<T> OpenOrRemainingIn<T>(this IEnumerable<T> inContent, ActivityDBSettingContainer? inSchedule)
        where T : IActivityGated => [.. inContent.Where(content => content.CheckIsActivitOpenOrRemain(inSchedule))];

    /// <summary>The IDs of a list cell, followed by a single ID when there is one.</summary>
    public static List<string> JoinIDs(string inListCell, string inLastID) =>
        [.. StaticDataHelper.GetListStrings(inListCell), .. inLastID.Length > 0 ? [inLastID] : Array.Empty<string>()];
}
