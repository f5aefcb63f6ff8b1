/*
 * Works out what a win pays in experience and star items, and builds the reward lists shown for a
 * scene. Experience is the base plus its share of the summed status rates: 100 with a rate of 0.2
 * gives 120. The reward methods build display items only, either previewed from drop IDs or listed
 * from item IDs, and the WithFirstDrop variants add the first-win drops.
 */
namespace Velmora.Game.Adventure.Scenes;

public sealed partial class SceneStaticData
{
    /// <summary>What a win gives for each star that it newly earns.</summary>
    public static int StarRewardCount(int inNewStars) => PublicVariableStaticData.SceneStarRewardItemCount * inNewStars;

    /// <summary>The experience that each fighter gains from a win, raised by the statuses that are running.</summary>
    public float WinExpFor(AccountStatusDataContainer inStatuses) =>
        Exp * inStatuses.Running.SumRate(EStatusDisplayType.Exp) + Exp;

    /// <summary>What the hatchery gains from a win's experience when so many fighters are already at their cap.</summary>
    public static int HatchExp(float inWinExp, int inCappedCount) =>
        (int)(inWinExp * PublicVariableStaticData.HatchExpConvertRate(inCappedCount));

    public List<string> FirstDropList => StaticDataHelper.GetListStrings(FirstDrop);

    public DropResult GetRealNormalRewardDorpItems(ActivityDBSettingContainer? inSchedule) =>
        Preview(DropString, inSchedule);

    public DropResult GetFirstRealRewardDropItems(ActivityDBSettingContainer? inSchedule) =>
        Preview(FirstDrop, inSchedule);

    /// <summary>
    /// RewardItems overrides the preview when filled; when empty, the list comes from DropString.
    /// </summary>
    public DropResult GetRewardItemList(ActivityDBSettingContainer? inSchedule) =>
        ListedRewards(RewardItems, inSchedule);

    public DropResult ShortRewardItemList(ActivityDBSettingContainer? inSchedule) =>
        ListedRewards(ShortRewardItems, inSchedule);

    public DropResult GetRewardItemListWithFirstDrop(ActivityDBSettingContainer? inSchedule) =>
        WithFirstDrop(GetRewardItemList(inSchedule), inSchedule);

    public DropResult ShortRewardItemListWithFirstDrop(ActivityDBSettingContainer? inSchedule) =>
        WithFirstDrop(ShortRewardItemList(inSchedule), inSchedule);

    private DropResult Preview(string dropIDs, ActivityDBSettingContainer? schedule) =>
        new() { Items = DropStaticData.CreateShowDropItems(dropIDs, schedule, IsRewardShowDuplicated) };

    /// <summary>
    /// Each listed ID is shown with a count of 1, and an ID for which no item can be created is
    /// left out.
    /// </summary>
    private DropResult ListedRewards(string itemIDs, ActivityDBSettingContainer? schedule) =>
        itemIDs.Length == 0
            ? GetRealNormalRewardDorpItems(schedule)
            : new()
            {
                Items =
                [
                    .. StaticDataHelper
                        .GetListStrings(itemIDs)
                        .Select(id => DropItem.CreateShowOnlyDropReward(id, 1))
                        .OfType<DropItem>(),
                ],
            };

    /// <summary>
    /// Changes and returns the result it is given, which works because its callers pass one just
    /// built for that call.
    /// </summary>
    private DropResult WithFirstDrop(DropResult rewards, ActivityDBSettingContainer? schedule)
    {
        rewards.MergeDropResult(GetFirstRealRewardDropItems(schedule));
        return rewards;
    }
}
