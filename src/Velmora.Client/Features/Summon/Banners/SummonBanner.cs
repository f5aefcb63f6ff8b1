namespace Velmora.Client.Features.Summon.Banners;

/// <summary>What the banners of activity summons share: their schedule entry and the time it leaves.</summary>
public static class SummonBanner
{
    private static AccountData Account => GameControl.Account;

    /// <summary>The schedule entry of a commodity's activity; an activity that never ends may be open without one.</summary>
    public static ActivityDBSetting? ScheduleOf(CommodityStaticData inRow) =>
        Account.ActivityDBSettingContainer.GetSetting(inRow.ActivityID);

    /// <summary>Shows the time left, or hides its line for an activity without an end or an entry to read it from.</summary>
    public static void ShowTimeLeft(TextLabel inText, CommodityStaticData inRow, bool inIsShown)
    {
        var entry = ScheduleOf(inRow);
        var shown = inIsShown && entry is not null;
        inText.SceneObject.Parent.SetActivity(shown);
        if (shown)
            inText.SetTextValue(TimeHelper.RemainTimeText(entry!.ActivityEndTime));
    }

    /// <summary>A display copy of a role, at level 1, or none for an ID without a row.</summary>
    public static RoleData? ShownRole(string? inRoleID) =>
        RoleStaticData.GetStaticData(inRoleID) is null ? null : RoleData.CreateRoleData(inRoleID!, 1, "");
}
